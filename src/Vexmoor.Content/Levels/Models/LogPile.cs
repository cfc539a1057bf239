namespace Vexmoor.Content.Levels;

/// <summary>
/// Logs stacked in a strapped pile that lies along x. Each log is a body of its own, which a snapped strap sets
/// rolling along +z, its forward direction.
/// </summary>
public static class LogPile
{
    public const float LogRadius = 0.24f;
    public const float LogLength = 2.4f;

    /// <summary>The centres of the logs in the pile, bottom row first.</summary>
    public static readonly IReadOnlyList<Vector3> Logs = Stack();

    /// <summary>Where the two straps go round the pile, along x.</summary>
    public static readonly IReadOnlyList<float> Straps = [-0.75f, 0.75f];

    public static Mesh Log()
    {
        Color end = Color.Hex(0xf0c98a);
        return new MeshBuilder()
            .Cylinder(LogRadius, LogLength, LevelColors.WoodDark, 10, 0.04f)
            .Paint(corner => MathF.Abs(corner.Normal.Y) > 0.95f ? end : LevelColors.WoodDark).Turn(0, 0, 90)
            .Cylinder(LogRadius * 0.5f, LogLength + 0.01f, end.Darker(0.15f), 10).Turn(0, 0, 90)
            .Build();
    }

    /// <summary>A rope round the whole pile, at x = 0: wrapped round the corner logs, straight between them.</summary>
    public static Mesh Strap()
    {
        const float thickness = 0.035f;
        float reach = LogRadius + thickness;
        Color rope = Color.Hex(0xe9d39a);
        Vector3[] corners = [Logs[0], Logs[^1], Logs[2]];
        var builder = new MeshBuilder();
        for (int i = 0; i < corners.Length; i++)
        {
            (Vector3 from, Vector3 to) = (corners[i], corners[(i + 1) % corners.Length]);
            Vector3 along = Vector3.Normalize(to - from), outward = new(0, along.Z, -along.Y);
            builder.Rod(from + outward * reach, to + outward * reach, thickness, rope, 6);
            builder.Ring(reach, thickness, rope, 16, 6).Turn(0, 0, 90).At(from);
        }

        return builder.Build();
    }

    /// <summary>The pile at rest: its logs, straps, and stakes that hold the bottom row.</summary>
    public static Mesh Pile()
    {
        var builder = new MeshBuilder();
        Mesh log = Log(), strap = Strap();
        foreach (Vector3 centre in Logs)
            builder.Add(log).At(centre);
        foreach (float x in Straps)
            builder.Add(strap).At(x, 0, 0);
        return builder.Build();
    }

    private static Vector3[] Stack()
    {
        float d = 2 * LogRadius, rise = LogRadius * MathF.Sqrt(3);
        return
        [
            new(0, LogRadius, -d), new(0, LogRadius, 0), new(0, LogRadius, d),
            new(0, LogRadius + rise, -d / 2), new(0, LogRadius + rise, d / 2),
            new(0, LogRadius + 2 * rise, 0),
        ];
    }
}
