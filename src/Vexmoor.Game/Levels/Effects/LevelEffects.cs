namespace Vexmoor.Game;

/// <summary>
/// The level's short-lived effects, made of plain shapes: cartoon puffs of a blast, splinters of a crate, the burst of
/// a hit, the spark of a bounce and the dust where a shot stops. Each lives under "SceneRoot" and goes with the level.
/// </summary>
public static class LevelEffects
{
    private static readonly Lazy<Mesh> Puff = new(() => new MeshBuilder().Sphere(0.5f, Color.White, 10).Build());
    private static readonly Lazy<Mesh> Chip = new(() => new MeshBuilder().Box(0.32f, 0.06f, 0.1f, Color.White).Build());

    private static readonly Color[] BlastColors =
        [Color.Hex(0xfff1a8), Color.Hex(0xffb63a), Color.Hex(0xff6a2a), Color.Hex(0x8a8a92)];

    private static readonly Material Flat = new() { IsUnlit = true, CastsShadow = false };

    private static readonly Color Wood = Color.Hex(0xc98a4a);
    private static readonly Color HitWhite = Color.Hex(0xfffbe8);
    private static readonly Color HitGold = Color.Hex(0xffd23a);
    private static readonly Color SparkCore = Color.Hex(0xf4fdff);
    private static readonly Color SparkRays = Color.Hex(0x9fe8ff);
    private static readonly Color Dust = Color.Hex(0xd9cbb4);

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

    /// <summary>A cartoon burst where a shot lands on a gunner: a white star and a few golden puffs thrown off.</summary>
    public static void Hit(Vector3 at)
    {
        Burst("Hit", at, Vector3.Zero, HitWhite, HitGold, 0.55f, 0.3f);
        for (int i = 0; i < 5; i++)
        {
            var fling = new Vector3(Dice.Between(-0.6f, 0.6f), Dice.Between(0.2f, 1), Dice.Between(-0.6f, 0.6f));
            Spray(Puff.Value, i % 2 == 0 ? HitWhite : HitGold, at, 0.45f, 0.35f, fling * 1.6f);
        }
    }

    /// <summary>The spark of a shot turned back by a mirror, thrown off its face.</summary>
    public static void Spark(Vector3 at, Vector3 face) => Burst("Spark", at, face, SparkCore, SparkRays, 0.5f, 0.28f);

    /// <summary>The dust of a shot stopped by something solid, blown back the way the shot came.</summary>
    public static void Dusting(Vector3 at, Vector3 back)
    {
        for (int i = 0; i < 4; i++)
        {
            float turn = i * MathF.Tau / 4 + 0.6f;
            var drift = back * 0.9f + new Vector3(MathF.Cos(turn) * 0.35f, 0.45f + 0.15f * (i % 2), MathF.Sin(turn) * 0.35f);
            Spray(Puff.Value, Dust, at + back * 0.05f, 0.55f + 0.1f * (i % 2), 0.5f, drift, "Dust");
        }
    }

    /// <summary>
    /// A flash with rays that shoot out and fade: round it, or over the half that faces along <paramref name="face"/>.
    /// The rays are one line that runs out to each tip and back to the middle.
    /// </summary>
    private static void Burst(string name, Vector3 at, Vector3 face, Color core, Color rays, float reach, float seconds)
    {
        var node = new Node(name) { Position = at, Layer = Gunner.DeadLayer };
        LevelStage.Root.AddChild(node);
        Node flash = node.AddChild(new Node("Flash") { LocalScale = new Vector3(0.22f), Layer = Gunner.DeadLayer });
        flash.Add(new MeshView { Mesh = Puff.Value, Color = core, Material = Flat });
        LineView star = node.Add(new LineView { Color = rays, Width = 0.05f, GlowWidth = 0.14f });
        Vector3[] tips = RayTips(face);
        Tween.Over(node, seconds, t =>
        {
            flash.LocalScale = new Vector3(0.22f * (1 - t));
            star.Points.Clear();
            foreach (Vector3 tip in tips)
            {
                star.Points.Add(at + tip * (reach * 0.2f * t));
                star.Points.Add(at + tip * (reach * (0.1f + 0.9f * t)));
            }

            star.Color = rays.WithAlpha(1 - t * t);
        }).Eased(Ease.OutQuad);
        node.DestroyAfter(seconds);
    }

    /// <summary>Eight ways out: evenly round, or spread over the half toward the face, none flat along it.</summary>
    private static Vector3[] RayTips(Vector3 face)
    {
        var tips = new Vector3[8];
        bool isRound = face.LengthSquared() < 1e-6f;
        Vector3 normal = isRound ? Vector3.UnitY : Vector3.Normalize(face);
        Vector3 side = Vector3.Normalize(Vector3.Cross(normal, MathF.Abs(normal.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY));
        Vector3 up = Vector3.Cross(side, normal);
        for (int i = 0; i < tips.Length; i++)
        {
            float turn = i * MathF.Tau / tips.Length;
            Vector3 across = side * MathF.Cos(turn) + up * MathF.Sin(turn);
            tips[i] = isRound ? across : Vector3.Normalize(across * 0.8f + normal * (0.5f + 0.3f * (i % 2)));
        }

        return tips;
    }

    private static void Spray(Mesh mesh, Color color, Vector3 at, float size, float seconds, Vector3 drift, string name = "Effect")
    {
        var node = new Node(name) { Position = at, LocalScale = new Vector3(size * 0.3f), Layer = Gunner.DeadLayer };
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
