namespace Vexmoor.Game;

/// <summary>
/// What a level can hold. The bytes of a damaged or hand-made file can decode to numbers that no editor writes: a
/// NaN or an infinity, a position a million units away, a rotation that is no rotation. The physics takes such a
/// number without complaint and then fails somewhere later, or not at all for minutes, so a level is refused before
/// anything is built from it.
/// </summary>
internal static class LevelLimits
{
    /// <summary>Far beyond the largest level, near enough that a float still tells millimetres apart.</summary>
    public const float MostDistance = 1000;

    /// <summary>How far the length of a stored rotation may stray from 1, as rounding leaves it.</summary>
    public const float RotationSlack = 0.01f;

    /// <summary>Colours are stored from 0 to 1; a little over is left to the editor's picker.</summary>
    public const float MostColor = 4;

    /// <summary>Why the level cannot be played as it is, or null when every number in it fits.</summary>
    public static string? Fault(LevelData data)
    {
        if (data.terrain is { } terrain && Fault(terrain) is { } inTerrain)
            return "The terrain " + inTerrain;

        for (int i = 0; i < data.objects.Count; i++)
        {
            if (Fault(data.objects[i]) is { } inObject)
                return $"Object {Invariant.Text(i + 1)} ({data.objects[i].resourcePath}) {inObject}";
        }

        return null;
    }

    private static string? Fault(LevelObject placed)
    {
        if (!Within(placed.position, -MostDistance, MostDistance))
            return Outside("position", placed.position);
        if (!IsRotation(placed.rotation))
            return $"has the rotation {SourceNumbers.Text(placed.rotation)}, which is not a rotation.";
        if (!Within(placed.localScale, -MostDistance, MostDistance))
            return Outside("scale", placed.localScale);
        if (placed.colorProperty is { } color && !Within(color, 0, MostColor))
            return Outside("colour", color);
        return null;
    }

    private static string? Fault(TerrainBlock terrain)
    {
        Vector3 size = terrain.size;
        if (!Within(size, 0, 2 * MostDistance) || size.X <= 0 || size.Z <= 0)
            return Outside("size", size);

        // Heights and splat weights are shares of the terrain's height and of the ground's mix.
        int height = Array.FindIndex(terrain.heights, value => !Within(value, 0, 1));
        if (height >= 0)
            return $"has the height {SourceNumbers.Text(terrain.heights[height])} at {Invariant.Text(height)}, outside 0 to 1.";
        int weight = Array.FindIndex(terrain.weights, value => !Within(value, 0, 1));
        if (weight >= 0)
            return $"has the splat weight {SourceNumbers.Text(terrain.weights[weight])} at {Invariant.Text(weight)}, outside 0 to 1.";
        return null;
    }

    private static string Outside(string what, Vector3 value) =>
        $"has the {what} {SourceNumbers.Text(value)}, outside what a level can hold.";

    // Written so that a NaN, which fails every comparison, fails the test.
    private static bool Within(float value, float least, float most) => value >= least && value <= most;

    private static bool Within(Vector3 value, float least, float most) =>
        Within(value.X, least, most) && Within(value.Y, least, most) && Within(value.Z, least, most);

    private static bool IsRotation(Quaternion rotation)
    {
        float length = MathF.Sqrt(rotation.X * rotation.X + rotation.Y * rotation.Y + rotation.Z * rotation.Z
            + rotation.W * rotation.W);
        return Within(length, 1 - RotationSlack, 1 + RotationSlack);
    }
}
