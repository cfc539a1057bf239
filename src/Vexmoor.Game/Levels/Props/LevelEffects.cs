namespace Vexmoor.Game;

/// <summary>
/// The level's short-lived effects, made of plain shapes: cartoon puffs of a blast, splinters of a crate, drops of a
/// hit. Each lives under "SceneRoot" and goes with the level.
/// </summary>
public static class LevelEffects
{
    private static readonly Lazy<Mesh> Puff = new(() => new MeshBuilder().Sphere(0.5f, Color.White, 10).Build());
    private static readonly Lazy<Mesh> Chip = new(() => new MeshBuilder().Box(0.32f, 0.06f, 0.1f, Color.White).Build());
    private static readonly Lazy<Mesh> Drop = new(() => new MeshBuilder().Sphere(0.07f, Color.White, 6).Build());

    private static readonly Color[] BlastColors =
        [Color.Hex(0xfff1a8), Color.Hex(0xffb63a), Color.Hex(0xff6a2a), Color.Hex(0x8a8a92)];

    private static readonly Material Flat = new() { IsUnlit = true, CastsShadow = false };

    private static readonly Color Wood = Color.Hex(0xc98a4a);
    private static readonly Color Red = Color.Hex(0xd8343a);

    /// <summary>A ring of round puffs that swell and shrink away, bright at the heart and smoky outside.</summary>
    public static void Blast(Vector3 at, float radius)
    {
        for (int i = 0; i < 9; i++)
        {
            float turn = i * MathF.Tau / 8;
            Vector3 offset = i == 0 ? Vector3.Zero : new Vector3(MathF.Cos(turn), 0.4f, MathF.Sin(turn)) * radius * 0.45f;
            Color color = BlastColors[Math.Min(i == 0 ? 0 : 1 + i % 3, BlastColors.Length - 1)];
            Spray(Puff.Value, color, at + offset + Vector3.UnitY * 0.5f, radius * (i == 0 ? 0.9f : 0.55f), 0.55f, Vector3.UnitY * 0.8f);
        }
    }

    /// <summary>Splinters flung out and falling, for a broken crate.</summary>
    public static void Splinters(Vector3 at)
    {
        for (int i = 0; i < 10; i++)
        {
            var fling = new Vector3(Dice.Between(-1.5f, 1.5f), Dice.Between(0.8f, 2), Dice.Between(-1.5f, 1.5f));
            Spray(Chip.Value, Wood, at + Vector3.UnitY * 0.5f, 1, 0.6f, fling);
        }
    }

    /// <summary>A few drops at a hit.</summary>
    public static void Blood(Node gunner, Vector3 at)
    {
        _ = gunner;
        for (int i = 0; i < 5; i++)
        {
            var fling = new Vector3(Dice.Between(-0.6f, 0.6f), Dice.Between(0.2f, 1), Dice.Between(-0.6f, 0.6f));
            Spray(Drop.Value, Red, at, 1, 0.35f, fling);
        }
    }

    private static void Spray(Mesh mesh, Color color, Vector3 at, float size, float seconds, Vector3 drift)
    {
        var node = new Node("Effect") { Position = at, LocalScale = new Vector3(size * 0.3f), Layer = Gunner.DeadLayer };
        node.Add(new MeshView { Mesh = mesh, Color = color, Material = Flat });
        LevelStage.Root.AddChild(node);
        Tween.Over(node, seconds, t =>
        {
            node.Position = at + drift * t - new Vector3(0, 2 * t * t * drift.Y * 0.5f, 0);
            node.LocalScale = new Vector3(size * (t < 0.35f ? 0.3f + t * 2 : 1 - (t - 0.35f) / 0.65f));
        });
        node.DestroyAfter(seconds);
    }
}
