/*
 * Holds one fixed palette that the mesh builders read directly, so changing a colour changes each
 * piece that uses it. Shirt and Sleeve pick by side, and a side other than Ally gets the enemy
 * colours.
 */
namespace Vexmoor.Content.Levels;

/// <summary>The colours of gunners, props and scenery, for every theme alike.</summary>
public static class LevelColors
{
    public static readonly Color Ink = Color.Hex(0x241a3a);
    public static readonly Color Skin = Color.Hex(0xf4c49c);
    public static readonly Color Cheek = Color.Hex(0xf29a8a);
    /// <summary>
    /// Each sleeve is darker than its shirt in all three channels, so the arms stand out against
    /// the body.
    /// </summary>
    public static readonly Color AllyShirt = Color.Hex(0x3f8ae6);
    public static readonly Color AllySleeve = Color.Hex(0x2f6fc8);
    public static readonly Color EnemyShirt = Color.Hex(0xe5463e);
    public static readonly Color EnemySleeve = Color.Hex(0xc43434);
    public static readonly Color Leather = Color.Hex(0x4a2e1a);
    public static readonly Color Gold = Color.Hex(0xffcf3a);

    public static readonly Color MirrorFace = Color.Hex(0xdff3ff);
    public static readonly Color MirrorEdge = Color.Hex(0x2ea8f0);
    public static readonly Color MirrorEdgeDark = Color.Hex(0x1a6cb8);

    /// <summary>
    /// The health bar's fill uses this red too, lightened on its upper half.
    /// </summary>
    public static readonly Color ChargeRed = Color.Hex(0xe8403a);
    public static readonly Color ChargeYellow = Color.Hex(0xffd23a);
    public static readonly Color Wood = Color.Hex(0xc98a4b);
    public static readonly Color WoodDark = Color.Hex(0x9a6233);
    public static readonly Color Stone = Color.Hex(0xc9c2bc);

    public static Color Shirt(GunnerSide side) => side == GunnerSide.Ally ? AllyShirt : EnemyShirt;

    public static Color Sleeve(GunnerSide side) => side == GunnerSide.Ally ? AllySleeve : EnemySleeve;
}
