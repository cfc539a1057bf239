namespace Vexmoor.Content.Levels;

/// <summary>A long wall, 3 wide, 1.18 high and 0.66 deep, built as its chapter builds walls.</summary>
internal static class WallMeshes
{
    public static Mesh Wall(PropStyle style) => style.Wall switch
    {
        WallKind.Bricks => Bricks(style),
        WallKind.Rendered => Rendered(style),
        WallKind.Planks => Planks(style),
        WallKind.Logs => Logs(style),
        _ => Blocks(style),
    };

    private static MeshBuilder Plinth(Color color) =>
        new MeshBuilder().Box(3, 0.14f, 0.66f, color, 0.04f).At(0, 0.07f, 0);

    /// <summary>Three dressed blocks, their tops lit in the trim where the chapter paints a band.</summary>
    private static Mesh Blocks(PropStyle style)
    {
        MeshBuilder builder = Plinth(style.Stone.Darker(0.12f));
        for (int i = -1; i <= 1; i++)
        {
            Color tone = style.Stone.Lighter(0.05f * (i + 1));
            builder.Box(0.97f, 1.04f, 0.6f, tone, 0.06f).Smooth(35).At(i, 0.66f, 0);
        }

        if (style.Chapter != 1)
            builder.Box(2.94f, 0.12f, 0.62f, style.Trim, 0.03f).At(0, 0.94f, 0);
        return builder.Build();
    }

    private static Mesh Bricks(PropStyle style)
    {
        MeshBuilder builder = Plinth(style.Trim);
        for (int row = 0; row < 4; row++)
        {
            float shift = row % 2 * 0.25f;
            for (float x = -1.5f + shift; x < 1.49f; x += 0.5f)
            {
                float from = Math.Max(x, -1.5f), to = Math.Min(x + 0.5f, 1.5f);
                Color tone = (row + (int)(x * 2)) % 3 == 0 ? style.Stone.Darker(0.06f) : style.Stone;
                // Bevelled along the row only: the joints between bricks are narrow enough to hide square ends.
                builder.Beam(0.6f, 0.24f, to - from - 0.03f, tone, 0.03f).Turn(0, 90, 0)
                    .At((from + to) / 2, 0.28f + row * 0.26f, 0);
            }
        }

        return builder.Build();
    }

    private static Mesh Rendered(PropStyle style) =>
        Plinth(style.Stone.Darker(0.18f))
            .Box(2.94f, 0.86f, 0.56f, style.Stone, 0.04f).At(0, 0.57f, 0)
            .Box(3, 0.18f, 0.66f, style.Trim, 0.05f).At(0, 1.09f, 0)
            .Build();

    private static Mesh Planks(PropStyle style)
    {
        var builder = new MeshBuilder();
        foreach (float x in (ReadOnlySpan<float>)[-1.42f, 1.42f])
            builder.Box(0.16f, 1.18f, 0.66f, style.Trim, 0.04f).At(x, 0.59f, 0);
        for (int row = 0; row < 4; row++)
            builder.Box(2.7f, 0.26f, 0.5f, row % 2 == 0 ? style.Stone : style.Stone.Darker(0.08f), 0.04f).At(0, 0.16f + row * 0.28f, 0);
        return builder.Build();
    }

    private static Mesh Logs(PropStyle style)
    {
        var builder = new MeshBuilder();
        for (int row = 0; row < 4; row++)
        {
            // Eight-sided, so flat faces meet the top and the sides: 0.148 from the axis at this radius.
            builder.Cylinder(0.16f, 3, row % 2 == 0 ? style.Stone : style.Stone.Darker(0.1f), 8).Turn(0, 0, 90)
                .Scale(1, 1, 2.23f).At(0, 0.148f + row * 0.295f, 0);
        }

        return builder.Build();
    }
}
