namespace Vexmoor.Content.Levels;

/// <summary>
/// The first chapter's scenery: a desert street of false-fronted shops, saguaros and rocks. It stands round the
/// field, so none of it may be tall where the camera looks across the play.
/// </summary>
public static class WestWorld
{
    public static readonly Color Sand = Color.Hex(0xf3c98c);
    public static readonly Color Trail = Color.Hex(0xfbe3bb);
    public static readonly Color RockColour = Color.Hex(0xc8977a);

    /// <summary>The shop fronts, each a different paint, that line the far end of the street.</summary>
    public static readonly IReadOnlyList<(string Name, Color Wall, Color Trim)> Shops =
    [
        ("Saloon", Color.Hex(0xd9674a), Color.Hex(0x7a4a2e)),
        ("Bank", Color.Hex(0xe2b45a), Color.Hex(0x7a4a2e)),
        ("Store", Color.Hex(0x3fa3a0), Color.Hex(0x6a442c)),
        ("Hotel", Color.Hex(0xc9404e), Color.Hex(0x6a3a2a)),
    ];

    public static SceneryTheme Theme => new("WestWorld", Pieces(), Frame);

    /// <summary>The street: shops across its far end, saguaros, rocks and fences down its sides.</summary>
    public static readonly IReadOnlyList<Placement> Frame =
    [
        new("Ground", Vector3.Zero),
        new("Saloon", new(-6, 0, 15)),
        new("Bank", new(-2, 0, 15.6f)),
        new("Store", new(2, 0, 15)),
        new("Hotel", new(6, 0, 15.6f)),
        new("CactusTall", new(-4.7f, 0, 6)),
        new("CactusShort", new(4.7f, 0, 9.5f), 10),
        new("CactusTall", new(4.8f, 0, -3), 20),
        new("CactusShort", new(-4.7f, 0, -5), 170),
        new("Rock", new(-4.5f, 0, 11)),
        new("Rock", new(4.4f, 0, -7.5f), 50),
        new("Pebble", new(4.2f, 0, 3)),
        new("Pebble", new(-4.2f, 0, -1), 70),
        new("Fence", new(-4.3f, 0, 1.5f), 95),
        new("Fence", new(4.3f, 0, 5), 85),
    ];

    /// <summary>Every piece by name, as the catalogue holds them.</summary>
    public static Dictionary<string, Func<Mesh>> Pieces()
    {
        Dictionary<string, Func<Mesh>> pieces = new()
        {
            ["Ground"] = Ground,
            ["CactusTall"] = () => Cactus(2.4f, 4),
            ["CactusShort"] = () => Cactus(1.6f, -6),
            ["Rock"] = () => SceneryKit.Rock(3, 0.45f, RockColour).Build(),
            ["Pebble"] = () => SceneryKit.Rock(11, 0.22f, RockColour).Build(),
            ["Fence"] = Fence,
        };
        foreach ((string name, Color wall, Color trim) in Shops)
            pieces[name] = () => Shop(wall, trim);
        return pieces;
    }

    /// <summary>Sand far wider and deeper than any view, with the lighter trail of the street down its middle.</summary>
    public static Mesh Ground() => SceneryKit.Ground(Sand, Trail);

    /// <summary>A shop with its face towards -z: a false front over a porch roof, a door and two windows.</summary>
    public static Mesh Shop(Color wall, Color trim)
    {
        Color roof = Color.Hex(0x8a5434), glass = Color.Hex(0x3b2f55), cream = Color.Hex(0xfff1d6);
        var builder = new MeshBuilder()
            .Box(3.6f, 3.2f, 3, wall, 0.08f).At(0, 1.6f, 0)
            .Box(3.8f, 0.3f, 3.2f, roof, 0.08f).At(0, 3.3f, 0.05f)
            .Box(3.8f, 0.7f, 0.2f, wall.Lighter(0.08f), 0.06f).At(0, 3.7f, -1.45f)
            .Box(4, 0.22f, 0.3f, roof, 0.06f).At(0, 4.1f, -1.45f)
            .Box(3.9f, 0.16f, 1.1f, cream, 0.04f).Turn(-12, 0, 0).At(0, 2.15f, -1.95f)
            .Box(0.9f, 1.6f, 0.1f, trim, 0.03f).At(0.5f, 0.8f, -1.52f)
            .Box(0.8f, 0.7f, 0.08f, glass, 0.03f).At(-0.9f, 1.4f, -1.52f)
            .Box(3.6f, 0.12f, 1, roof.Lighter(0.1f), 0.03f).At(0, 0.06f, -1.9f);
        foreach (float x in (ReadOnlySpan<float>)[-1.8f, 1.8f])
            builder.Box(0.14f, 2.1f, 0.14f, trim, 0.03f).At(x, 1.05f, -2.35f);
        return builder.Build();
    }

    /// <summary>Three posts and two rails, 3 long along x: low enough to look over.</summary>
    public static Mesh Fence()
    {
        Color wood = Color.Hex(0xa9703f);
        var builder = new MeshBuilder();
        for (int i = -1; i <= 1; i++)
            builder.Box(0.16f, 1, 0.16f, wood.Darker(0.12f), 0.04f).At(i * 1.4f, 0.5f, 0);
        foreach (float y in (ReadOnlySpan<float>)[0.45f, 0.8f])
            builder.Box(3, 0.12f, 0.08f, wood, 0.03f).Turn(0, 0, y * 3 - 2).At(0, y, 0.1f);
        return builder.Build();
    }

    /// <summary>A saguaro, its arms raised on either side; the lean makes two of them differ.</summary>
    public static Mesh Cactus(float height, float lean, uint colour = 0x4fae4a)
    {
        Color green = Color.Hex(colour), dark = green.Darker(0.2f);
        var builder = new MeshBuilder().Capsule(0.26f, height, green, 8).Smooth(35).At(0, height / 2, 0);
        foreach ((float side, float at, float reach) in new[] { (1f, 0.45f, 0.7f), (-1f, 0.6f, 0.55f) })
        {
            builder.Capsule(0.17f, reach + 0.2f, dark, 8).Smooth(35).Turn(0, 0, 90).At(side * reach / 2, height * at, 0);
            builder.Capsule(0.17f, reach * 1.2f, green, 8).Smooth(35).At(side * reach, height * at + reach * 0.5f, 0);
        }

        return new MeshBuilder().Add(builder.Build()).Turn(0, 0, lean).Build();
    }
}
