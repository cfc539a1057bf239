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

    /// <summary>A band of rope round the whole pile, centred on x = 0.</summary>
    public static Mesh Strap()
    {
        float top = Logs.Max(log => log.Y) + LogRadius, wide = Logs.Max(log => MathF.Abs(log.Z)) + LogRadius;
        Color rope = Color.Hex(0xe9d39a);
        return new MeshBuilder()
            .Box(0.1f, 0.06f, 2 * wide + 0.06f, rope, 0.02f).At(0, top + 0.02f, 0)
            .Box(0.1f, top, 0.06f, rope, 0.02f).At(0, top / 2, wide + 0.02f)
            .Box(0.1f, top, 0.06f, rope, 0.02f).At(0, top / 2, -wide - 0.02f)
            .Build();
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
