namespace Vexmoor.Content.Levels;

/// <summary>
/// The bar over an enemy's hat: a dark rounded case, and a red fill that is scaled along x by the health left. Both
/// face -z, towards the camera, and are centred on the origin.
/// </summary>
public static class HealthBarMeshes
{
    public const float Width = 0.72f;
    public const float Height = 0.16f;

    private const float Rim = 0.035f;

    /// <summary>Where the bar floats over the gunner's feet.</summary>
    public static readonly Vector3 Mount = new(0, 2.65f, 0);

    public static Mesh Case() =>
        new MeshBuilder().Extrude(Pill(Width, Height), 0.05f, LevelColors.Ink, 0.015f).Smooth().Build();

    /// <summary>Where the fill goes in the case: at the case's left end as the camera sees it, from -z.</summary>
    public static readonly Vector3 FillAt = new(Width / 2 - Rim, 0, 0);

    /// <summary>
    /// The fill at full health. It runs from x = 0 towards -x, the camera's right, so that scaling it along x by
    /// the share of health left empties it from the right.
    /// </summary>
    public static Mesh Fill()
    {
        float width = Width - 2 * Rim, height = Height - 2 * Rim;
        return new MeshBuilder()
            .Box(width, height, 0.03f, LevelColors.ChargeRed, 0.012f)
            .Paint(corner => corner.Position.Y > 0 ? LevelColors.ChargeRed.Lighter(0.35f) : LevelColors.ChargeRed)
            .At(-width / 2, 0, -0.02f)
            .Build();
    }

    private static Vector2[] Pill(float width, float height)
    {
        float radius = height / 2, reach = width / 2 - radius;
        List<Vector2> outline = [];
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
        {
            for (int i = 0; i <= 6; i++)
            {
                float angle = (i / 6f - 0.5f) * MathF.PI;
                outline.Add(new(side * (reach + radius * MathF.Cos(angle)), side * radius * MathF.Sin(angle)));
            }
        }

        return [.. outline];
    }
}
