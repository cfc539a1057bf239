namespace Vexmoor.Content.Levels;

/// <summary>Whatever reflects a shot looks alike: a pale glossy face inside a bright blue rim.</summary>
internal static class MirrorMeshes
{
    public const float Width = 2;
    public const float Height = 1.8f;
    public const float Depth = 0.2f;

    /// <summary>How far the stand's feet reach out before and behind the face.</summary>
    public const float FootReach = 0.5f;

    /// <summary>
    /// A framed glass on a stand. Seen face on it is the pale pane inside the blue frame; seen edge on, where the pane
    /// is a sliver, the frame's edges still show a bright stripe of glass, the knobs top it and the feet splay out
    /// below, so that it never reads as a bare pole. All that stands at the height of the shots lies inside the box
    /// that shots meet.
    /// </summary>
    public static Mesh Mirror()
    {
        float rim = 0.14f;
        var builder = new MeshBuilder();
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            float x = side * (Width - rim) / 2;
            builder.Box(rim, Height, Depth, LevelColors.MirrorEdge, 0.04f).Smooth().At(x, Height / 2, 0);
            builder.Box(0.012f, Height - 0.3f, Depth * 0.45f, LevelColors.MirrorFace).At(side * (Width / 2 - 0.004f), Height / 2 + 0.05f, 0);
            builder.Sphere(0.1f, LevelColors.MirrorEdgeDark, 10).Smooth().At(x, Height + 0.06f, 0);
            builder.Box(0.16f, 0.12f, FootReach * 2, LevelColors.MirrorEdgeDark, 0.04f).Smooth().At(x, 0.06f, 0);
            builder.Sphere(0.07f, LevelColors.MirrorEdge, 8).At(x, 0.1f, FootReach - 0.04f);
            builder.Sphere(0.07f, LevelColors.MirrorEdge, 8).At(x, 0.1f, 0.04f - FootReach);
        }

        foreach (float y in (ReadOnlySpan<float>)[rim / 2 + 0.1f, Height - rim / 2])
            builder.Box(Width - rim, rim, Depth, LevelColors.MirrorEdge, 0.04f).Smooth().At(0, y, 0);
        builder.Box(Width - 0.4f, 0.012f, Depth * 0.45f, LevelColors.MirrorFace).At(0, Height + 0.004f, 0);
        builder.Add(Pane(Width - rim * 1.5f, Height - rim * 2.2f, Depth * 0.5f)).At(0, Height / 2 + 0.05f, 0);
        return builder.Build();
    }

    public static Mesh Shield()
    {
        const float w = 0.7f, h = 0.95f;
        return new MeshBuilder()
            .Extrude(Rounded(w, h, 0.16f), 0.1f, LevelColors.MirrorEdge, 0.035f).Smooth()
            .Add(Streaks(
                new MeshBuilder().Extrude(Rounded(w - 0.14f, h - 0.14f, 0.1f), 0.13f, LevelColors.MirrorFace, 0.02f),
                w - 0.2f,
                h - 0.2f,
                0.13f))
            .Build();
    }

    /// <summary>The pane, with bright streaks across it that say "glass" even where the gloss misses the sun.</summary>
    private static MeshBuilder Pane(float width, float height, float depth) =>
        Streaks(new MeshBuilder().Box(width, height, depth, LevelColors.MirrorFace, 0.01f), width, height, depth);

    private static MeshBuilder Streaks(MeshBuilder builder, float width, float height, float depth)
    {
        (float x, float y) = (width / 2, height / 2 - 0.03f);
        float slant = 0.25f * x;
        foreach ((float from, float breadth) in new[] { (-0.55f, 0.16f), (-0.3f, 0.06f) })
        {
            builder.Extrude(
                [
                    new(from * x - slant, -y), new((from + breadth) * x - slant, -y),
                    new((from + breadth) * x + slant, y), new(from * x + slant, y),
                ],
                depth + 0.01f,
                Color.White);
        }

        return builder;
    }

    private static Vector2[] Rounded(float width, float height, float radius)
    {
        List<Vector2> outline = [];
        (float x, float y) = (width / 2 - radius, height / 2 - radius);
        foreach ((float cx, float cy, int quarter) in new[] { (x, y, 0), (-x, y, 1), (-x, -y, 2), (x, -y, 3) })
        {
            for (int i = 0; i <= 3; i++)
            {
                float angle = (quarter + i / 3f) * MathF.PI / 2;
                outline.Add(new(cx + radius * MathF.Cos(angle), cy + radius * MathF.Sin(angle)));
            }
        }

        return [.. outline];
    }
}
