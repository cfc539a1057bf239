/*
 * Makes the moonlit graveyard and its foggy twin from one recipe. Make chooses four colours by the
 * flag, names a mesh builder for each piece, lists the placements and marks which pieces shine;
 * SceneryTemplates then merges the shining pieces into one unlit mesh and the rest into another.
 * Fog keeps every position and changes only colours, two of the pieces and the theme's name.
 * DeadTree is public, so a change to its shape may show in other scenery too.
 */
namespace Vexmoor.Content.Levels;

/// <summary>
/// The fifth chapter's graveyard by moonlight: a crypt and an iron railing across the far end, bare trees, headstones,
/// crosses and glowing pumpkins down the sides. In fog it turns pale, its lanterns the only warm light.
/// </summary>
public static class Graveyard
{
    public static SceneryTheme Theme => Make(false);

    public static SceneryTheme Fog => Make(true);

    private static SceneryTheme Make(bool fog)
    {
        // Only grass, path, stone and bark change with the fog. The iron, the crypt's door, the
        // pumpkins and the lanterns have fixed colours, so they look the same in both themes.
        Color grass = Color.Hex(fog ? 0x7a8a80u : 0x3e6a58), path = Color.Hex(fog ? 0xa8a8a4u : 0x7a7088);
        Color stone = Color.Hex(fog ? 0xc8ccd0u : 0x9a9ab4), bark = Color.Hex(fog ? 0x4a4448u : 0x3a3048);
        // Builders run only for pieces that are placed, so Lantern is never merged without fog.
        // Each name used in the placements below needs an entry here, or merging throws.
        Dictionary<string, Func<Mesh>> pieces = new()
        {
            ["Ground"] = () => SceneryKit.Ground(grass, path, 7.4f),
            ["Crypt"] = () => Crypt(stone),
            ["Railing"] = () => Railing(6),
            ["Headstone"] = () => new MeshBuilder().Extrude([new(-0.35f, 0), new(0.35f, 0), new(0.35f, 0.7f), new(0.18f, 0.92f), new(-0.18f, 0.92f), new(-0.35f, 0.7f)], 0.2f, stone, 0.05f)
                .Box(0.9f, 0.12f, 0.5f, stone.Darker(0.15f), 0.03f).At(0, 0.06f, 0).Build(),
            ["Cross"] = () => new MeshBuilder().Box(0.16f, 1.1f, 0.16f, stone, 0.03f).At(0, 0.55f, 0)
                .Box(0.6f, 0.16f, 0.16f, stone, 0.03f).At(0, 0.78f, 0).Build(),
            ["DeadTree"] = () => DeadTree(bark),
            ["Pumpkin"] = () => new MeshBuilder().Sphere(0.3f, Color.Hex(0xff8a1a), 10).Smooth().Scale(1.2f, 0.85f, 1.2f).At(0, 0.26f, 0)
                .Cylinder(0.04f, 0.14f, Color.Hex(0x3a6a2a), 5).At(0, 0.56f, 0).Build(),
            ["Lantern"] = () => SceneryKit.Lamp(1.6f, Color.Hex(0x2a2232), Color.Hex(0xffd66a)).Build(),
        };
        // Each railing is 6 long and centred 5.5 from the middle, so it runs from 2.5 to 8.5 and
        // leaves a gap of 5 before the crypt, whose base is 4 wide. In fog two pumpkins give way
        // to lanterns on the same spots, while the one at z -7.5 stays.
        List<Placement> frame =
        [
            new("Ground", Vector3.Zero),
            new("Crypt", new(0, 0, 16.5f)), new("Railing", new(-5.5f, 0, 14.5f)), new("Railing", new(5.5f, 0, 14.5f)),
            new("DeadTree", new(-5.6f, 0, 10), 30), new("DeadTree", new(5.8f, 0, 16), 160), new("DeadTree", new(5.6f, 0, -6), 260),
            new("Headstone", new(-4.5f, 0, 6)), new("Headstone", new(-5.4f, 0, 5), 8), new("Cross", new(4.5f, 0, 9)),
            new("Headstone", new(4.6f, 0, 4), -6), new("Cross", new(5.4f, 0, 2.5f), 10), new("Headstone", new(-4.5f, 0, -0.5f), 4),
            new("Cross", new(-4.6f, 0, -4.5f)), new("Headstone", new(4.6f, 0, -2.5f)),
            new(fog ? "Lantern" : "Pumpkin", new(4.4f, 0, 6.5f)), new(fog ? "Lantern" : "Pumpkin", new(-4.4f, 0, 2)),
            new("Pumpkin", new(-4.4f, 0, -7.5f), 40),
        ];
        // The names after the frame are the pieces that shine. Shining goes by whole piece, so a
        // pumpkin's stalk and a lantern's post are unlit as well. Naming Lantern when none is
        // placed does no harm, as merging goes by the placements.
        return new SceneryTheme(fog ? "Cemetery" : "Graveyard", pieces, frame, "Pumpkin", "Lantern");
    }

    /// <summary>A squat crypt with a pointed roof and a dark door.</summary>
    private static Mesh Crypt(Color stone) =>
        new MeshBuilder()
            .Box(4, 0.4f, 3.4f, stone.Darker(0.15f), 0.05f).At(0, 0.2f, 0)
            .Box(3.4f, 2.6f, 2.8f, stone, 0.06f).At(0, 1.7f, 0)
            .Extrude([new(-2, 0), new(2, 0), new(0, 1.3f)], 3.2f, stone.Darker(0.25f), 0.08f).At(0, 3, 0)
            .Extrude([new(-0.6f, 0), new(0.6f, 0), new(0.6f, 1.3f), new(0, 1.8f), new(-0.6f, 1.3f)], 0.1f, Color.Hex(0x241a3a), 0.03f).At(0, 0.4f, -1.42f)
            .Box(0.16f, 0.9f, 0.16f, stone.Lighter(0.1f), 0.03f).At(0, 4.6f, 0).Box(0.5f, 0.16f, 0.16f, stone.Lighter(0.1f), 0.03f).At(0, 4.75f, 0)
            .Build();

    /// <summary>An iron railing of spiked bars, as long as asked, along x.</summary>
    private static Mesh Railing(float length)
    {
        Color iron = Color.Hex(0x2a2438);
        var builder = new MeshBuilder().Box(length, 0.1f, 0.1f, iron).At(0, 1.2f, 0).Box(length, 0.1f, 0.1f, iron).At(0, 0.25f, 0);
        // Bars stand 0.4 apart from the left end: a length of 6 starts at -3, -2.6, -2.2. A length
        // that is no multiple of 0.4 ends short of the right end, so 5 has its last bar at 2.3,
        // not 2.5. Each spike is centred at 1.48 and 0.16 high, so its foot meets the bar's top at
        // 1.4.
        for (float x = -length / 2; x <= length / 2; x += 0.4f)
            builder.Box(0.06f, 1.4f, 0.06f, iron).At(x, 0.7f, 0).Cone(0.07f, 0.16f, iron, 4).At(x, 1.48f, 0);
        return builder.Build();
    }

    /// <summary>A bare, crooked tree: a trunk and a few forked limbs.</summary>
    public static Mesh DeadTree(Color bark)
    {
        // Turned before it is raised, so the trunk leans 6 degrees about its own middle.
        var builder = new MeshBuilder().Cylinder(0.2f, 2.2f, bark, 6).Turn(0, 0, 6).At(0, 1.1f, 0);
        // Each pair is a limb's start and end. The third limb forks from the first, which passes
        // about y 2.16, z 0.11 at x 0.6; the others start by the trunk, so moving the first means
        // moving the third. The first pair spells out Vector3 because it gives the array its type,
        // from which the bare new(...) take theirs.
        foreach ((Vector3 from, Vector3 to) in new[] { (new Vector3(0.1f, 1.6f, 0), new Vector3(1, 2.6f, 0.2f)), (new(0, 1.9f, 0), new(-0.9f, 2.9f, -0.2f)),
            (new(0.6f, 2.2f, 0.1f), new(0.8f, 3.2f, 0.4f)), (new(0.1f, 2.1f, 0), new(0.2f, 3.1f, -0.5f)) })
            builder.Rod(from, to, 0.07f, bark, 5);
        return builder.Build();
    }
}
