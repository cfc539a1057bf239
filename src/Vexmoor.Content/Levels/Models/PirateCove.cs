namespace Vexmoor.Content.Levels;

/// <summary>
/// The fourth chapter's cove: a beach before a turquoise sea, a pirate ship riding at anchor beyond the field, palms,
/// barrels and a treasure chest down the sides. Under a red tide the sea and sky run crimson and the ship is a wreck.
/// </summary>
public static class PirateCove
{
    public static SceneryTheme Theme => Make(false);

    public static SceneryTheme RedTide => Make(true);

    private static SceneryTheme Make(bool red)
    {
        Color sand = Color.Hex(red ? 0xe8b88cu : 0xf6dea0), wet = Color.Hex(red ? 0xf2cca6u : 0xfbeac0);
        Color sea = Color.Hex(red ? 0xc8323au : 0x3fd0d8);
        Dictionary<string, Func<Mesh>> pieces = new()
        {
            ["Ground"] = () => new MeshBuilder().Add(SceneryKit.Ground(sand, wet, 7.6f))
                .Add(Sea(sea)).Build(),
            ["Ship"] = () => Ship(red),
            ["Palm"] = () => SinCity.Palm(red ? 0x6a8a3au : 0x3fae5a, 3.4f),
            ["PalmShort"] = () => SinCity.Palm(red ? 0x5a7a30u : 0x4fbe5a, 2.4f),
            ["Barrel"] = () => new MeshBuilder().Cylinder(0.32f, 0.8f, Color.Hex(0xa8683a), 10, 0.04f).Smooth().At(0, 0.4f, 0)
                .Cylinder(0.335f, 0.07f, Color.Hex(0x4a3a3a), 10).At(0, 0.18f, 0).Cylinder(0.335f, 0.07f, Color.Hex(0x4a3a3a), 10).At(0, 0.62f, 0).Build(),
            ["Chest"] = Chest,
            ["Rock"] = () => SceneryKit.Rock(7, 0.5f, Color.Hex(red ? 0x8a6a6au : 0xb8a890)).Build(),
            ["Shell"] = () => SceneryKit.Rock(13, 0.2f, Color.Hex(0xffc8b8)).Build(),
        };
        List<Placement> frame =
        [
            new("Ground", Vector3.Zero),
            new("Ship", new(1.5f, 0, 20), red ? 20 : -10),
            new("Palm", new(-6, 0, 12.5f), 20), new("Palm", new(6, 0, 13.5f), 200), new("PalmShort", new(-5.5f, 0, 3)),
            new("PalmShort", new(5.6f, 0, -2), 130), new("Palm", new(-6.2f, 0, -6), 250),
            new("Barrel", new(4.4f, 0, 8)), new("Barrel", new(4.9f, 0, 8.6f)), new("Barrel", new(-4.4f, 0, -1.5f)),
            new("Chest", new(4.6f, 0, 3.5f), 200), new("Rock", new(-4.6f, 0, 8)), new("Rock", new(4.6f, 0, -7), 40),
            new("Shell", new(-4.3f, 0, -4)), new("Shell", new(4.3f, 0, 1)),
        ];
        return new SceneryTheme(red ? "BloodyBeach" : "PirateCove", pieces, frame);
    }

    /// <summary>The sea, from a little past the field's far end outwards, its shallows paler.</summary>
    private static Mesh Sea(Color water)
    {
        var builder = new MeshBuilder();
        builder.Floor(120, 2, Color.Lerp(water, Color.White, 0.55f)).At(0, 0.004f, 15.5f);
        for (int z = 16; z < 100; z += 12)
            builder.Floor(120, 12, z == 16 ? water.Lighter(0.15f) : water).At(0, 0.006f, z + 6);
        return builder.Build();
    }

    /// <summary>A galleon side on, two masts with square sails and a black flag; as a wreck, listing and torn.</summary>
    private static Mesh Ship(bool wreck)
    {
        Color hull = Color.Hex(0x7a4a2a), trim = Color.Hex(0xe2b45a), sail = Color.Hex(wreck ? 0xc8b8a0u : 0xfff6e0);
        var builder = new MeshBuilder()
            .Extrude([new(-4, 1.4f), new(4.2f, 1.4f), new(3.4f, -0.4f), new(-3.2f, -0.4f), new(-4.4f, 2)], 2, hull, 0.12f)
            .Box(8.4f, 0.2f, 2.1f, trim, 0.05f).At(0, 1.45f, 0)
            .Box(1.8f, 0.9f, 2, hull.Darker(0.1f), 0.06f).At(-3.2f, 2.2f, 0);
        foreach (float x in (ReadOnlySpan<float>)[-1, 1.8f])
        {
            builder.Cylinder(0.1f, wreck ? 3 : 5, hull.Darker(0.2f), 6).At(x, wreck ? 2.8f : 3.8f, 0);
            builder.Box(2.2f, wreck ? 1.1f : 1.8f, 0.08f, sail, 0.04f).Warp(point => point with { Z = point.Z - 0.12f * (1 - point.Y * point.Y) })
                .At(x, wreck ? 3.3f : 4.2f, -0.1f);
        }

        builder.Box(0.9f, 0.55f, 0.04f, Color.Hex(0x241a3a), 0.02f).At(2.3f, wreck ? 4.6f : 6.1f, 0);
        return new MeshBuilder().Add(builder.Build()).Turn(0, 0, wreck ? 8 : 0).At(0, wreck ? -0.3f : 0, 0).Build();
    }

    /// <summary>A treasure chest, its lid ajar on gold.</summary>
    private static Mesh Chest() =>
        new MeshBuilder()
            .Box(0.9f, 0.5f, 0.6f, Color.Hex(0x8a4a2a), 0.04f).At(0, 0.25f, 0)
            .Box(0.92f, 0.08f, 0.62f, LevelColors.Gold, 0.02f).At(0, 0.42f, 0)
            .Sphere(0.26f, LevelColors.Gold, 8).Scale(1.5f, 0.5f, 0.9f).At(0, 0.52f, 0)
            .Box(0.9f, 0.12f, 0.5f, Color.Hex(0x8a4a2a), 0.04f).Turn(-50, 0, 0).At(0, 0.72f, 0.36f)
            .Build();
}
