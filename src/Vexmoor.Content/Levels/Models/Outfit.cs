namespace Vexmoor.Content.Levels;

/// <summary>The two sides of a level. Anyone can tell them apart by colour and by the shape of the hat.</summary>
public enum GunnerSide
{
    Ally,
    Enemy,
}

public enum HatShape
{
    /// <summary>A tall crown over a wide brim that curls up at the sides.</summary>
    WideBrim,

    /// <summary>A round dome over a narrow brim.</summary>
    Bowler,

    /// <summary>A pinched crown over a short brim, turned down at the front.</summary>
    Fedora,

    /// <summary>A flat lacquered cone.</summary>
    Jingasa,

    /// <summary>A brim turned up into three corners, one of them to the front.</summary>
    Tricorn,

    /// <summary>A tall cylinder over a narrow brim.</summary>
    TopHat,

    /// <summary>A peaked cap swept back, with a feather at its side.</summary>
    Feathered,

    /// <summary>A glassy dome with an antenna.</summary>
    SpaceHelmet,

    /// <summary>An iron kettle helmet, its brim turned down, a ridge along its top.</summary>
    Helm,

    /// <summary>A knitted cap with a rolled cuff.</summary>
    Beanie,
}

/// <summary>What one side wears in a chapter, beyond the blue or red shirt that says whose side it is on.</summary>
public sealed record Dress(
    HatShape Hat, Color HatColor, Color HatBand, Color Trousers, Color Boots, Color Scarf, Color Hair, bool Moustache)
{
    public static Dress Of(
        HatShape hat, uint hatColor, uint band, uint trousers, uint boots, uint scarf, uint hair, bool moustache = false) =>
        new(
            hat, Color.Hex(hatColor), Color.Hex(band), Color.Hex(trousers), Color.Hex(boots), Color.Hex(scarf), Color.Hex(hair),
            moustache);
}

/// <summary>How a chapter dresses its gunners.</summary>
public sealed record Outfit(int Chapter, string Theme, Dress Ally, Dress Enemy)
{
    public Dress For(GunnerSide side) => side == GunnerSide.Ally ? Ally : Enemy;
}

/// <summary>
/// The outfits, a line to a chapter: hat, hat colour, band, trousers, boots, scarf and hair, for the enemy. The allies
/// are the player's own men and dress alike in every chapter; the enemies dress for theirs, always under a dark hat
/// whose outline is unlike the allies' wide brim.
/// </summary>
public static class Outfits
{
    public static readonly Dress Ally = Dress.Of(HatShape.WideBrim, 0xf6ecd4, 0x8a5a34, 0x3c4f86, 0x6b3f22, 0xffd84a, 0xa8683a);

    public static readonly IReadOnlyList<Outfit> All =
    [
        Enemy(1, "West World", HatShape.Bowler, 0x2a2232, 0x6e2a2e, 0x3a2f45, 0x4a2c1c, 0x2a2232, 0x2a2232, true),
        Enemy(2, "Sin City", HatShape.Fedora, 0x2a2232, 0xe8d8a0, 0x2a2440, 0x1a1420, 0xfff6e0, 0x2a2232),
        Enemy(3, "Shrine in Japan", HatShape.Jingasa, 0x2a2232, 0xc8322e, 0x2a2a3a, 0x3a2a22, 0xfff6e0, 0x1a1a1a),
        Enemy(4, "Caribbean Pirates", HatShape.Tricorn, 0x221a2a, 0xe2b45a, 0xe8dcc0, 0x2a1a12, 0xffd23a, 0x3a2a22, true),
        Enemy(5, "Night Graveyard", HatShape.TopHat, 0x1e1828, 0x8a3a9a, 0x2a2232, 0x1a1420, 0x8a3a9a, 0xd8d8e8),
        Enemy(6, "Thick Forrest", HatShape.Feathered, 0x2a4a22, 0xc8322e, 0x5a4a2a, 0x4a2c1c, 0x6aa040, 0x6a3a1a),
        Enemy(7, "Mysterious Planet", HatShape.SpaceHelmet, 0x2a2050, 0x5ff0ff, 0x4a4a6a, 0xe8e8f4, 0x5ff0ff, 0x3a2a5a),
        Enemy(8, "Empire Castle", HatShape.Helm, 0x3a3a4a, 0xc8a040, 0x4a4a5a, 0x3a2a22, 0xffd23a, 0x8a5a2a, true),
        Enemy(9, "Twilight Prison", HatShape.Beanie, 0x22283a, 0xff8a2a, 0xf08a2a, 0x2a2232, 0x2a2232, 0x2a2232, true),
        Enemy(10, "Wild Wasteland", HatShape.Bowler, 0x3a2a2a, 0xa85a2a, 0x5a4a3a, 0x3a2418, 0x8a2a2a, 0x3a2a22, true),
        Enemy(11, "City of Bullet Rain", HatShape.Fedora, 0x1e2434, 0x3fe0e8, 0x1e2434, 0x141822, 0x3fe0e8, 0x1e2434),
        Enemy(12, "Sakura Lawn", HatShape.Jingasa, 0x3a1a2a, 0xff8ab0, 0x3a2a3a, 0x2a1a22, 0xffc0d8, 0x1a1a1a),
        Enemy(13, "Bloody Beach", HatShape.Tricorn, 0x2a1218, 0xc8323a, 0x3a2a2a, 0x1e1210, 0xc8323a, 0x2a1a12, true),
        Enemy(14, "Thrilling Cemetery", HatShape.TopHat, 0x2a2a32, 0xc8ccd0, 0x32323c, 0x1e1e26, 0xc8ccd0, 0xf4f4f4),
        Enemy(15, "Crisis Jungle", HatShape.Feathered, 0x1e3a1a, 0xffd23a, 0x4a5a2a, 0x3a2a1a, 0xff8a2a, 0x3a2a1a),
    ];

    public static Outfit Of(int chapter) => All[Math.Clamp(chapter, 1, All.Count) - 1];

    private static Outfit Enemy(
        int chapter, string theme, HatShape hat, uint hatColor, uint band, uint trousers, uint boots, uint scarf, uint hair,
        bool moustache = false) =>
        new(chapter, theme, Ally, Dress.Of(hat, hatColor, band, trousers, boots, scarf, hair, moustache));
}
