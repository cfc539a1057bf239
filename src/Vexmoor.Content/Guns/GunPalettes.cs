/*
 * Holds the colour sets that guns are painted with. Every field is built once by Of, from five hex
 * numbers in a fixed order: body, metal, grip, accent, glow. A gun recipe carries one of these
 * palettes, and the model builder asks it for the colour of each piece by the piece's tone, so
 * changing a row recolours the guns that use it. The class keeps no list of its fields, and none
 * depends on another, so their order here is only for the reader.
 */
namespace Vexmoor.Content;

/// <summary>The gun colours, grouped as the collection grows: worn iron, army, brass, gold, the fantastic.</summary>
internal static class GunPalettes
{
    // Worn iron.
    public static readonly GunPalette Worn = Of(0x8d8f99, 0x5b5d6b, 0x9a6a3e, 0xc9b48a, 0xffd166);
    public static readonly GunPalette Rust = Of(0xa8643c, 0x6b5147, 0x4a3a34, 0xd9a066, 0xffb347);
    public static readonly GunPalette Blued = Of(0x4d6a91, 0x36405a, 0xc08a52, 0x9fb4d0, 0x7fe3ff);
    public static readonly GunPalette Ash = Of(0xc5c7cf, 0x6e7080, 0x3c3a48, 0xe0584a, 0xff8a7a);
    public static readonly GunPalette Oak = Of(0x6e7078, 0x4a4b55, 0xb5733a, 0xe8c170, 0xffe066);
    public static readonly GunPalette Slate = Of(0x5c6f6a, 0x3f4a4a, 0xd0a060, 0xb8c8a0, 0xc8ff9a);
    /// <summary>
    /// Soot, like Cinder below, turns the group's usual contrast round: its body is darker than its
    /// metal.
    /// </summary>
    public static readonly GunPalette Soot = Of(0x4a4650, 0x6e6878, 0xa05a30, 0xe08a3a, 0xffb020);
    public static readonly GunPalette Pewter = Of(0xa7b0bc, 0x585e70, 0x7a4a2a, 0x5fa0d0, 0x7fe3ff);
    public static readonly GunPalette Tin = Of(0xd8d2c0, 0x7a766e, 0x8a5030, 0x6f9a50, 0xc8ff9a);
    /// <summary>
    /// The accent 0xee4b45 is also the body of Crimson, and the glow is the same as in Ash.
    /// </summary>
    public static readonly GunPalette Cinder = Of(0x2e3448, 0x6a6c7c, 0x2a2832, 0xee4b45, 0xff8a7a);

    // Army.
    public static readonly GunPalette Olive = Of(0x7c8a3e, 0x4a5030, 0xd8c08a, 0x5a6a2a, 0xe8ff8a);
    public static readonly GunPalette Khaki = Of(0xc8ad74, 0x5a5248, 0x6a7a3a, 0x8a6a40, 0xffe066);
    public static readonly GunPalette Forest = Of(0x4f8a4a, 0x3a4036, 0x8a5a30, 0x2e5a30, 0xb0ff8a);
    public static readonly GunPalette Desert = Of(0xe0b870, 0x4a4440, 0xa07848, 0x6a5a40, 0xffd166);
    public static readonly GunPalette Jungle = Of(0x7ec850, 0x3e4a3a, 0xe0c890, 0x4a8a3a, 0xe8ff8a);
    public static readonly GunPalette Navy = Of(0x3a5a8c, 0x3a3e4e, 0x7a8290, 0xc8d0e0, 0x7fe3ff);
    /// <summary>
    /// The accent lies close to the grip, 0xffd84a against 0xffc83a, so these two tones hardly part
    /// and the blue body carries the contrast.
    /// </summary>
    public static readonly GunPalette Marine = Of(0x3aa8f0, 0x2a4a7a, 0xffc83a, 0xffd84a, 0xfff6e0);
    public static readonly GunPalette Crimson = Of(0xee4b45, 0x38344a, 0x2e2a3a, 0xffd23a, 0xffe066);
    public static readonly GunPalette Sand = Of(0xd8c8a0, 0x5a5048, 0x8a7050, 0xb85a30, 0xff8a4a);
    public static readonly GunPalette Arctic = Of(0xeef0f4, 0x5a6478, 0x8aa0b8, 0x3a70c0, 0x7fe3ff);

    // Brass.
    public static readonly GunPalette Brass = Of(0xd9a441, 0x8a5a2b, 0x6b3a1e, 0xc8683a, 0xffe066);
    public static readonly GunPalette Copper = Of(0xd0703a, 0x7a4a2a, 0x4a2a1a, 0xe8b84a, 0xffd166);
    public static readonly GunPalette Bronze = Of(0xa87a3a, 0x5a4a3a, 0x8a2a2a, 0xe0c070, 0xffb347);
    /// <summary>
    /// The accent 0xd9a441 is the body colour of Brass, and Ivory uses it as its accent too. The
    /// number is repeated in each row, so a change to one does not reach the others.
    /// </summary>
    public static readonly GunPalette Verdigris = Of(0x5fb8a0, 0x8a6a30, 0x5a3a20, 0xd9a441, 0xc8fff0);
    public static readonly GunPalette BrassTeal = Of(0xe0b04a, 0x6a5030, 0x2f7e84, 0x2f9e94, 0x7fffe8);
    /// <summary>
    /// From here to Bottle and Admiral the brass moves from the body into the metal, and the body
    /// takes a deep colour instead.
    /// </summary>
    public static readonly GunPalette Maroon = Of(0x9a3040, 0xb08a40, 0x5a2a20, 0xe8c060, 0xffd166);
    public static readonly GunPalette Bottle = Of(0x3a7a50, 0xc89a40, 0x6a4020, 0xe8c870, 0xc8ff9a);
    public static readonly GunPalette Admiral = Of(0x2e4a8a, 0xc8a040, 0x7a4a28, 0xe8c060, 0xffe066);
    public static readonly GunPalette Cogwork = Of(0xc88a3a, 0x5a4a44, 0x3a3040, 0xa8443a, 0xff8a4a);
    public static readonly GunPalette Ivory = Of(0xf0e4c8, 0xb08a40, 0x8a5a30, 0xd9a441, 0x7fe3ff);

    // Gold.
    public static readonly GunPalette GoldWhite = Of(0xfff0d0, 0xe8b020, 0xd89a20, 0xffd23a, 0x7fe3ff);
    /// <summary>
    /// The metal 0xffc02a comes back in GoldBlack, GoldBlue, GoldPurple, Emerald and Ruby, where
    /// mainly the body sets one gun apart from the next. To shift that gold for the whole set,
    /// change every one of these rows.
    /// </summary>
    public static readonly GunPalette GoldRed = Of(0xe8403a, 0xffc02a, 0x3a2a3a, 0xffd23a, 0xfff0a0);
    public static readonly GunPalette GoldBlack = Of(0x2e2a40, 0xffc02a, 0x4a3a5a, 0xffd23a, 0xff5a7a);
    public static readonly GunPalette GoldBlue = Of(0x3a5ae0, 0xffc02a, 0x2a2a6a, 0xffe066, 0x7fe3ff);
    public static readonly GunPalette GoldPurple = Of(0x8a3fd0, 0xffc02a, 0x4a2a7a, 0xffe066, 0xff9aff);
    public static readonly GunPalette RoseGold = Of(0xf0a090, 0xd08a60, 0xfff0e0, 0xffd0a0, 0xff7ab0);
    public static readonly GunPalette Pearl = Of(0xf8f4ec, 0xe0b040, 0x9a7ad0, 0xffd23a, 0xd79bff);
    public static readonly GunPalette Emerald = Of(0x2fbf71, 0xffc02a, 0x1e6a4a, 0xffe066, 0xb0ffd0);
    public static readonly GunPalette Ruby = Of(0xa01838, 0xffc02a, 0x2e2030, 0xffe066, 0xff5a7a);
    /// <summary>
    /// The gold is in the body here and the metal is the paler of the two, the other way round from
    /// GoldRed or Ruby.
    /// </summary>
    public static readonly GunPalette Sun = Of(0xffcc33, 0xfff0b0, 0xe88a20, 0xff6a2a, 0xffffff);

    // The fantastic.
    public static readonly GunPalette Violet = Of(0x9b55ee, 0x3a2a6a, 0x5a3aa0, 0x3fe0ff, 0x8afcff);
    /// <summary>
    /// Magma and Abyss keep body, metal and grip dark, so the accent and glow stand out.
    /// </summary>
    public static readonly GunPalette Magma = Of(0x3a2a30, 0x6a4a4a, 0x2a1e24, 0xff6a2a, 0xffe04a);
    public static readonly GunPalette Ice = Of(0xbff0ff, 0x4a8ad0, 0x2a5aa0, 0x7fe3ff, 0xffffff);
    public static readonly GunPalette Magenta = Of(0xff4fb8, 0x4a2a6a, 0x7a2a8a, 0xa8ff3a, 0xe8ff8a);
    public static readonly GunPalette Abyss = Of(0x2a1f4a, 0x5a4a8a, 0x1a1430, 0xc040ff, 0xff6aff);
    /// <summary>
    /// The body 0xa8ff3a is the accent of Magenta, and both rows share the glow 0xe8ff8a.
    /// </summary>
    public static readonly GunPalette Toxic = Of(0xa8ff3a, 0x3a4a3a, 0x2a3a2a, 0x6a2aa0, 0xe8ff8a);
    public static readonly GunPalette Ocean = Of(0x1ad0d0, 0x1a4a7a, 0x0a6a8a, 0xffe066, 0xb0ffff);
    public static readonly GunPalette Prism = Of(0xffa0d8, 0x7a5ad0, 0x5ac8ff, 0xfff06a, 0xffffff);
    public static readonly GunPalette Cosmic = Of(0x3a2fa0, 0x1a1850, 0xd79bff, 0xff6ad0, 0x8afcff);
    public static readonly GunPalette Dawn = Of(0xfff6e0, 0xffb020, 0xff7a3a, 0xffd23a, 0xffffff);

    /// <summary>
    /// All five parameters are of the same type, so the compiler does not notice two that are
    /// swapped: check a new row against this order. In Worn, for example, 0x8d8f99 is the body,
    /// 0x5b5d6b the metal, 0x9a6a3e the grip, 0xc9b48a the accent and 0xffd166 the glow.
    /// </summary>
    private static GunPalette Of(uint body, uint metal, uint grip, uint accent, uint glow) =>
        new(Color.Hex(body), Color.Hex(metal), Color.Hex(grip), Color.Hex(accent), Color.Hex(glow));
}
