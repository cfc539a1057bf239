/*
 * Makes two scenery themes, the forest and the jungle, from one recipe. Make picks the colours,
 * names a mesh builder for each piece and lists where the pieces stand; SceneryTemplates later
 * looks up each placement's piece by name and merges the results into one mesh. The jungle starts
 * from the forest's placements, then drops some and adds its own. Both properties build a new
 * theme at each read.
 */
using static Vexmoor.Content.Levels.SceneryFrame;

namespace Vexmoor.Content.Levels;

/// <summary>
/// The sixth chapter's forest: a wall of firs across the far end, round bushes, stumps and toadstools along a dirt
/// trail. Deep in the jungle the green darkens, broad leaves and palms crowd in, and a stone idol watches the trail.
/// </summary>
public static class Forest
{
    public static SceneryTheme Theme => Make(false);

    public static SceneryTheme Jungle => Make(true);

    private static SceneryTheme Make(bool jungle)
    {
        // The u suffix makes the whole conditional a uint, as Color.Hex takes; two plain literals
        // would make it an int, which does not convert by itself.
        Color grass = Color.Hex(jungle ? 0x3f8a3au : 0x78c057), trail = Color.Hex(jungle ? 0xb8905au : 0xd8b078);
        Color fir = Color.Hex(jungle ? 0x2a6a3au : 0x3f9a4a), bush = Color.Hex(jungle ? 0x3aa04au : 0x5cb84a), bark = Color.Hex(0x7a5234);
        // A placement whose name has no entry here fails when the scenery is merged. An entry
        // without a placement costs nothing, since its builder is not run: the forest never builds
        // Idol, nor the jungle Stump.
        Dictionary<string, Func<Mesh>> pieces = new()
        {
            ["Ground"] = () => SceneryKit.Ground(grass, trail, 7.2f),
            ["Fir"] = () => SceneryKit.Pine(4.6f, fir, bark, 4).Build(),
            ["FirSmall"] = () => SceneryKit.Pine(2.4f, fir.Lighter(0.06f), bark).Build(),
            ["Bush"] = () => SceneryKit.Bush(0.6f, bush).Build(),
            ["Stump"] = () => new MeshBuilder().Cylinder(0.36f, 0.5f, bark, 9, 0.04f).At(0, 0.25f, 0)
                .Cylinder(0.3f, 0.02f, Color.Hex(0xe8c08a), 9).At(0, 0.51f, 0).Build(),
            ["Toadstool"] = () => new MeshBuilder().Cylinder(0.07f, 0.36f, Color.Hex(0xfff6e0), 6).At(0, 0.18f, 0)
                .Sphere(0.22f, Color.Hex(0xee4b45), 8).Scale(1, 0.6f, 1).At(0, 0.38f, 0)
                .Cylinder(0.05f, 0.4f, Color.Hex(0xfff6e0), 6).At(0.3f, 0.2f, 0.1f).Sphere(0.14f, Color.Hex(0xee4b45), 8).Scale(1, 0.6f, 1).At(0.3f, 0.4f, 0.1f).Build(),
            ["Palm"] = () => SinCity.Palm(0x2f9a4a, 4),
            ["Leaves"] = () => Leaves(Color.Hex(0x2f8a3a)),
            ["Idol"] = Idol,
        };
        // The single pieces nearer than z = 15 stand at least 4.3 from the middle in x, which
        // leaves the field open between them.
        List<Placement> frame =
        [
            new("Ground", Vector3.Zero),
            new("Fir", new(-7, 0, 16)), new("Fir", new(-3.6f, 0, 17.5f), 40), new("Fir", new(0, 0, 18.5f), 80), new("Fir", new(3.8f, 0, 17), 20),
            new("Fir", new(7.2f, 0, 15.5f)), new("FirSmall", new(-5.4f, 0, 13)), new("FirSmall", new(5.5f, 0, 11.5f)),
            new("FirSmall", new(-5.6f, 0, 4), 30), new("FirSmall", new(5.8f, 0, -3), 60),
            .. BothSides("Bush", 4.8f, 7.5f), new("Bush", new(4.6f, 0, 1.5f)), new("Bush", new(-4.7f, 0, -6)), new("Bush", new(4.7f, 0, -7.5f)),
            new("Stump", new(-4.4f, 0, 0.5f)), new("Stump", new(4.5f, 0, 5)), new("Toadstool", new(-4.3f, 0, -2.5f)), new("Toadstool", new(4.3f, 0, -5), 90),
        ];
        if (jungle)
        {
            // Makes room for what follows: the small fir at x 5.8, z -3 would stand only about 1.2
            // from the new palm at x 6.4, z -4. The tall firs, bushes and toadstools stay.
            frame.RemoveAll(placement => placement.Piece is "FirSmall" or "Stump");
            frame.AddRange([new("Idol", new(0, 0, 15)), new("Palm", new(-6.3f, 0, 12), 30), new("Palm", new(6.3f, 0, 9), 200),
                new("Palm", new(-6.4f, 0, 1), 100), new("Palm", new(6.4f, 0, -4), 300), .. BothSides("Leaves", 5.6f, 4), .. BothSides("Leaves", 6, -2, 30),
                new("Leaves", new(-5.8f, 0, 9.5f), 60)]);
        }

        // The name must match a Theme in ChapterLooks, since SceneryTemplates finds a chapter's
        // theme with Single, which throws when nothing matches.
        return new SceneryTheme(jungle ? "Jungle" : "Forest", pieces, frame);
    }

    /// <summary>A clump of broad leaves that arch out from the ground.</summary>
    private static Mesh Leaves(Color green)
    {
        var builder = new MeshBuilder();
        for (int i = 0; i < 5; i++)
        {
            // Each leaf is a sphere flattened to 0.45 wide, 0.08 thick and 1.5 long, tilted and
            // moved out from the middle. The last Turn must follow At, so that it swings the leaf
            // round the clump instead of spinning it in place: the five land at 10, 82, 154, 226
            // and 298 degrees.
            builder.Sphere(0.5f, i % 2 == 0 ? green : green.Lighter(0.12f), 6).Scale(0.45f, 0.08f, 1.5f)
                .Turn(-35, 0, 0).At(0, 0.55f, 0.6f).Turn(0, i * 72 + 10, 0);
        }

        return builder.Build();
    }

    /// <summary>A mossy stone head on a plinth, its eyes two dark slots.</summary>
    private static Mesh Idol()
    {
        Color stone = Color.Hex(0x9aa08a), moss = Color.Hex(0x5a9a4a), ink = Color.Hex(0x241a3a);
        // The face looks along -z, towards the field. The head's front is at z -0.75, and the
        // eyes, 0.1 deep and centred at -0.76, stand out from it by 0.06.
        return new MeshBuilder()
            .Box(2.6f, 0.6f, 2, stone.Darker(0.15f), 0.08f).At(0, 0.3f, 0)
            .Box(1.8f, 2.6f, 1.5f, stone, 0.14f).At(0, 1.9f, 0)
            .Box(1.9f, 0.3f, 1.6f, moss, 0.1f).At(0, 3.25f, 0)
            .Box(0.4f, 0.16f, 0.1f, ink, 0.03f).At(-0.4f, 2.5f, -0.76f).Box(0.4f, 0.16f, 0.1f, ink, 0.03f).At(0.4f, 2.5f, -0.76f)
            .Box(0.3f, 0.7f, 0.3f, stone.Darker(0.08f), 0.06f).At(0, 2, -0.82f)
            .Box(0.9f, 0.14f, 0.1f, ink, 0.03f).At(0, 1.3f, -0.76f)
            .Build();
    }
}
