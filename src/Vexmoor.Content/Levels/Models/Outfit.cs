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
/// The outfits, a line to a chapter: hat, hat colour, band, trousers, boots, scarf and hair, for the ally and then
/// the enemy. Chapters 10 to 15 are new moods of the first six and dress as those do; a chapter not yet listed
/// borrows the first chapter's.
/// </summary>
public static class Outfits
{
    public const int ThemedChapters = 9;

    public static readonly IReadOnlyList<Outfit> All =
    [
        new(1, "West World",
            Dress.Of(HatShape.WideBrim, 0xf6ecd4, 0x8a5a34, 0x3c4f86, 0x6b3f22, 0xffd84a, 0xa8683a),
            Dress.Of(HatShape.Bowler, 0x2a2232, 0x6e2a2e, 0x3a2f45, 0x4a2c1c, 0x2a2232, 0x2a2232, moustache: true)),
    ];

    public static Outfit Of(int chapter)
    {
        int themed = chapter > ThemedChapters ? chapter - ThemedChapters : chapter;
        return All.FirstOrDefault(outfit => outfit.Chapter == themed) ?? All[0];
    }
}

/// <summary>The colours of gunners, props and scenery, for every theme alike.</summary>
public static class LevelColors
{
    public static readonly Color Ink = Color.Hex(0x241a3a);
    public static readonly Color Skin = Color.Hex(0xf4c49c);
    public static readonly Color Cheek = Color.Hex(0xf29a8a);
    public static readonly Color AllyShirt = Color.Hex(0x3f8ae6);
    public static readonly Color AllySleeve = Color.Hex(0x2f6fc8);
    public static readonly Color EnemyShirt = Color.Hex(0xe5463e);
    public static readonly Color EnemySleeve = Color.Hex(0xc43434);
    public static readonly Color Leather = Color.Hex(0x4a2e1a);
    public static readonly Color Gold = Color.Hex(0xffcf3a);

    public static readonly Color MirrorFace = Color.Hex(0xdff3ff);
    public static readonly Color MirrorEdge = Color.Hex(0x2ea8f0);
    public static readonly Color MirrorEdgeDark = Color.Hex(0x1a6cb8);

    public static readonly Color ChargeRed = Color.Hex(0xe8403a);
    public static readonly Color ChargeYellow = Color.Hex(0xffd23a);
    public static readonly Color Wood = Color.Hex(0xc98a4b);
    public static readonly Color WoodDark = Color.Hex(0x9a6233);
    public static readonly Color Stone = Color.Hex(0xc9c2bc);

    public static Color Shirt(GunnerSide side) => side == GunnerSide.Ally ? AllyShirt : EnemyShirt;

    public static Color Sleeve(GunnerSide side) => side == GunnerSide.Ally ? AllySleeve : EnemySleeve;
}
