/*
 * Builds one scene in two moods from a single recipe. Theme and Blossom both call Make, whose flag
 * picks the colours, the name and the extra placements. Make pairs a table of mesh delegates with
 * a list of placements that refer to them by key, so a renamed key must change in both. No mesh is
 * built until its delegate is called, and each read of either property makes a new theme.
 */
using static Vexmoor.Content.Levels.SceneryFrame;

namespace Vexmoor.Content.Levels;

/// <summary>
/// The third chapter's shrine: a red gate and a hall with a sweeping roof across the far end, stone lanterns, maples
/// and raked gravel. In blossom the lawn turns green and the trees pink, with petals fallen round them.
/// </summary>
public static class Shrine
{
    public static SceneryTheme Theme => Make(false);

    public static SceneryTheme Blossom => Make(true);

    private static SceneryTheme Make(bool blossom)
    {
        Color lawn = Color.Hex(blossom ? 0x8fd06au : 0x9cc47au), gravel = Color.Hex(blossom ? 0xf2e6d2u : 0xebe0cau);
        Color leaves = Color.Hex(blossom ? 0xffa8c8u : 0xe8683au), trunk = Color.Hex(0x6a4634);
        Dictionary<string, Func<Mesh>> pieces = new()
        {
            ["Ground"] = () => SceneryKit.Ground(lawn, gravel, 7.6f),
            ["Gate"] = () => Gate(Color.Hex(0xe2412f), Color.Hex(0x2a2232)),
            ["Hall"] = Hall,
            ["Lantern"] = Lantern,
            ["Tree"] = () => SceneryKit.Tree(3, 1.1f, leaves, trunk).Build(),
            ["TreeSmall"] = () => SceneryKit.Tree(2.2f, 0.8f, leaves.Darker(0.08f), trunk).Build(),
            ["Pine"] = () => SceneryKit.Pine(2.6f, Color.Hex(0x3f8a4a), trunk).Build(),
            ["Rock"] = () => SceneryKit.Rock(5, 0.45f, Color.Hex(0xa8a4a0)).Build(),
            ["Fence"] = () => SceneryKit.Fence(3, 0.8f, Color.Hex(0x7a9a4a), Color.Hex(0xa8c46a)).Build(),
            ["Petals"] = () => SceneryKit.Patch(1.8f, 1.2f, Color.Hex(0xffc4da), 9),
        };
        // Standing pieces keep outside SceneryFrame.Field, which ends at x 3.8 either way: a
        // lantern's base, 0.6 wide at x 4.5, comes in to 4.2.
        List<Placement> frame =
        [
            new("Ground", Vector3.Zero),
            new("Hall", new(0, 0, 18)), new("Gate", new(0, 0, 14.2f)),
            new("Tree", new(-6, 0, 15.5f)), new("Tree", new(6.2f, 0, 16), 60), new("Pine", new(-7.5f, 0, 19)), new("Pine", new(7.6f, 0, 19.5f)),
            .. BothSides("Lantern", 4.5f, 10), .. BothSides("Lantern", 4.5f, 2), .. BothSides("Fence", 4.6f, -3.5f, 90),
            new("TreeSmall", new(5.2f, 0, 6), 30), new("TreeSmall", new(-5.4f, 0, -7), 120),
            new("Rock", new(-4.5f, 0, 6.5f)), new("Rock", new(4.5f, 0, -7), 40),
        ];
        if (blossom)
        {
            // A petal patch is 1.8 wide, so the one at x 4.8 reaches in to about 3.9, just clear
            // of the field.
            frame.AddRange([new("Petals", new(-4.9f, 0, 5.5f)), new("Petals", new(5.2f, 0, 8), 40), new("Petals", new(-5, 0, -6), 80),
                new("Petals", new(4.8f, 0, 1), 10), new("TreeSmall", new(-5.3f, 0, 0.5f), 200), new("TreeSmall", new(5.5f, 0, -3.5f), 80),
                new("Petals", new(5.3f, 0, -5.5f), 60), new("Tree", new(-6.4f, 0, 11), 150)]);
        }

        // The name must differ from every other theme's, since SceneryFrame.ByTheme keys a
        // dictionary by it and ToDictionary throws on a duplicate.
        return new SceneryTheme(blossom ? "SakuraLawn" : "Shrine", pieces, frame);
    }

    /// <summary>The gate: two round posts, a tie beam and an upswept lintel, 5.4 wide.</summary>
    private static Mesh Gate(Color red, Color black)
    {
        // The posts leave 3.76 between them. The cap's lift is 0.03 times x squared, about 0.31 at
        // x 3.2.
        var builder = new MeshBuilder()
            .Cylinder(0.22f, 4, red, 10).At(2.1f, 2, 0).Mirror()
            .Cylinder(0.3f, 0.3f, black, 10).At(2.1f, 0.15f, 0).Mirror()
            .Box(5, 0.3f, 0.3f, red, 0.04f).At(0, 3.2f, 0)
            .Box(6, 0.3f, 0.45f, red, 0.05f).At(0, 4.05f, 0)
            .Box(6.4f, 0.22f, 0.6f, black, 0.05f).Warp(point => point with { Y = point.Y + 0.03f * point.X * point.X }).At(0, 4.3f, 0);
        return builder.Build();
    }

    /// <summary>The hall on its stone base, white walls under a wide dark roof whose eaves curl up.</summary>
    private static Mesh Hall()
    {
        Color wood = Color.Hex(0x9a3a2a), plaster = Color.Hex(0xfff6e6), tile = Color.Hex(0x4a4a5e);
        var builder = new MeshBuilder()
            .Box(8, 0.6f, 4.6f, Color.Hex(0xb8b0a8), 0.06f).At(0, 0.3f, 0)
            .Box(7, 2.4f, 3.6f, plaster, 0.04f).At(0, 1.8f, 0);
        for (int i = -2; i <= 2; i++)
            builder.Box(0.2f, 2.4f, 0.12f, wood, 0.02f).At(i * 1.7f, 1.8f, -1.82f);
        builder.Box(7.2f, 0.22f, 0.14f, wood, 0.02f).At(0, 2.9f, -1.84f);
        // The lift is full at the eaves, where y is 0, and fades to none at y 1.6: at x 5 it goes
        // from 1.25 to 0. Warp must come before At, because the formula needs y measured from the
        // roof's own base.
        builder.Extrude([new(-5, 0), new(5, 0), new(3.2f, 1.6f), new(-3.2f, 1.6f)], 5.4f, tile, 0.1f)
            .Warp(point => point with { Y = point.Y + 0.05f * point.X * point.X * (1.6f - point.Y) / 1.6f }).Turn(0, 0, 0).At(0, 3, 0);
        builder.Box(6.6f, 0.24f, 0.4f, tile.Darker(0.2f), 0.05f).At(0, 4.7f, 0);
        return builder.Build();
    }

    /// <summary>A stone lantern: a base, a post, a lit box and a little roof.</summary>
    private static Mesh Lantern()
    {
        Color stone = Color.Hex(0xb8b4ae);
        // Heights are centres, so each part rests on the last: base to 0.2, post to 0.9, lit box
        // to 1.26, roof to 1.56.
        return new MeshBuilder()
            .Box(0.6f, 0.2f, 0.6f, stone.Darker(0.1f), 0.04f).At(0, 0.1f, 0)
            .Cylinder(0.12f, 0.7f, stone, 8).At(0, 0.55f, 0)
            .Box(0.46f, 0.36f, 0.46f, Color.Hex(0xfff0b0), 0.04f).At(0, 1.08f, 0)
            .Cone(0.45f, 0.3f, stone.Darker(0.06f), 6).At(0, 1.41f, 0)
            .Sphere(0.08f, stone, 6).At(0, 1.6f, 0)
            .Build();
    }
}
