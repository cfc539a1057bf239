/*
 * Holds the recipes of all guns in one list, built once when the class is initialised, and looks
 * them up by key. Guns.Register walks All to enter each gun's picture and models, while Find turns
 * a key straight into a position in the list. That only works while the rows, FirstKey and LastKey
 * agree. The static usings let a row name its parts without their enum, but None belongs to four
 * of the enums and has to be qualified, as in Stock.None.
 */
using static Vexmoor.Content.GunBarrel;
using static Vexmoor.Content.GunBody;
using static Vexmoor.Content.GunMagazine;
using static Vexmoor.Content.GunOrnament;
using static Vexmoor.Content.GunPalettes;
using static Vexmoor.Content.GunSight;
using static Vexmoor.Content.GunStock;
using Stock = Vexmoor.Content.GunStock;

namespace Vexmoor.Content;

/// <summary>
/// The fifty guns, one row each. Each gun differs from the one before it in at least two parts of its outline and in
/// its body colour, since merging is spotting equal pairs at a glance.
/// </summary>
public static class GunTable
{
    /// <summary>
    /// The key of the first row, which Find subtracts to get a position: 1027 - 1001 is 26, the
    /// place of the twenty-seventh gun.
    /// </summary>
    public const int FirstKey = 1001;
    /// <summary>
    /// The key of the last row, to be raised with each row added at the end. If it lags behind,
    /// Find returns null for the new gun; if it runs ahead, Find reads past the end of the list and
    /// throws. As these are constants, other assemblies that use them keep the old value until they
    /// are compiled again.
    /// </summary>
    public const int LastKey = 1050;

    /// <summary>
    /// Rows must stand in key order without gaps, because Find goes by position and doesn't compare
    /// the row's own Key. A row slipped into the middle would hand each later key its neighbour's
    /// recipe. The key also makes up the gun's picture and model paths in Guns, so a repeated key
    /// would register the same paths twice, and a changed one would move them.
    /// </summary>
    public static IReadOnlyList<GunRecipe> All { get; } =
    [
        // Worn iron.
        Gun(1001, GunBody.Pistol, Plain, Stock.None, GunMagazine.None, Post, GunOrnament.None, Worn),
        Gun(1002, Revolver, Long, Stock.None, GunMagazine.None, Irons, Bands, Rust),
        Gun(1003, Carbine, Plain, Wood, Box, GunSight.None, GunOrnament.None, Blued),
        Gun(1004, Rifle, Long, Block, GunMagazine.None, Post, Bands, Ash),
        Gun(1005, GunBody.Pistol, Braked, Stock.None, Box, Irons, Rivets, Soot),
        Gun(1006, Rifle, Twin, Stub, GunMagazine.None, GunSight.None, Strap, Tin),
        Gun(1007, Carbine, Flared, Wood, GunMagazine.None, GunSight.None, Rivets, Slate),
        Gun(1008, Revolver, Thick, Stock.None, GunMagazine.None, GunSight.None, Rivets, Pewter),
        Gun(1009, Rifle, Plain, Block, GunMagazine.Tube, Post, GunOrnament.None, Oak),
        Gun(1010, Assault, Plain, Frame, Box, Irons, GunOrnament.None, Cinder),

        // Army.
        Gun(1011, Carbine, Shrouded, Wood, Curved, Irons, GunOrnament.None, Olive),
        Gun(1012, Assault, Braked, Block, Box, Dot, Strap, Khaki),
        Gun(1013, Rifle, Long, Wood, GunMagazine.None, Scope, GunOrnament.None, Forest),
        Gun(1014, Bullpup, Plain, Stub, Box, Dot, GunOrnament.None, Desert),
        Gun(1015, Assault, Ribbed, Wood, Curved, Irons, Strap, Jungle),
        Gun(1016, Heavy, Thick, Block, Drum, GunSight.None, Rivets, Navy),
        Gun(1017, Carbine, Plain, Frame, Box, Scope, Bands, Marine),
        Gun(1018, Assault, Shrouded, Block, Curved, Dot, Strap, Crimson),
        Gun(1019, Heavy, Braked, Stub, Box, Irons, Fins, Sand),
        Gun(1020, Rifle, Long, Block, Box, Scope, Bands, Arctic),

        // Brass.
        Gun(1021, Revolver, Flared, Stock.None, GunMagazine.None, Post, Bands, Brass),
        Gun(1022, Rifle, Ribbed, Wood, GunMagazine.Tube, Scope, Rivets, Maroon),
        Gun(1023, Carbine, Twin, Stub, Drum, Irons, Bands, Copper),
        Gun(1024, Heavy, Flared, Frame, GunMagazine.None, Scope, Rivets, Verdigris),
        Gun(1025, GunBody.Pistol, Ribbed, Stock.None, Cell, Dot, Gem, BrassTeal),
        Gun(1026, Assault, Thick, Wood, Drum, Irons, Bands, Bottle),
        Gun(1027, Bullpup, Braked, Fin, Box, Scope, Rivets, Bronze),
        Gun(1028, Rifle, Shrouded, Wood, Curved, Post, Strap, Admiral),
        Gun(1029, Cannon, Flared, Stub, Drum, Irons, Bands, Ivory),
        Gun(1030, Heavy, Ribbed, Block, GunMagazine.Tube, Scope, Gem, Cogwork),

        // Gold.
        Gun(1031, Revolver, Ribbed, Stock.None, GunMagazine.None, Crystal, Gem, GoldWhite),
        Gun(1032, Assault, Braked, Block, Curved, Dot, Bands, GoldRed),
        Gun(1033, Rifle, Long, Wood, GunMagazine.None, Scope, Gem, GoldBlack),
        Gun(1034, Bullpup, Shrouded, Fin, Cell, Dot, Spikes, GoldBlue),
        Gun(1035, Heavy, Thick, Frame, Drum, Crystal, Rivets, RoseGold),
        Gun(1036, Carbine, Twin, Wood, Box, Scope, Wings, GoldPurple),
        Gun(1037, Blaster, Plain, Fin, Cell, Dot, Gem, Pearl),
        Gun(1038, Assault, Ribbed, Block, Drum, Crystal, Fins, Emerald),
        Gun(1039, Cannon, Braked, Stub, Box, Scope, Spikes, Ruby),
        Gun(1040, Heavy, Shrouded, Fin, Curved, Crystal, Wings, Sun),

        // The fantastic.
        Gun(1041, Blaster, Flared, Fin, Cell, Crystal, Halo, Violet),
        Gun(1042, Cannon, Thick, Block, Drum, Dot, Spikes, Magma),
        Gun(1043, Blaster, Twin, Frame, Cell, Scope, Fins, Ice),
        Gun(1044, Bullpup, Ribbed, Fin, Drum, Crystal, Wings, Magenta),
        Gun(1045, Heavy, Shrouded, Block, Cell, Dot, Halo, Abyss),
        Gun(1046, Blaster, Braked, Fin, Curved, Crystal, Spikes, Toxic),
        Gun(1047, Cannon, Ribbed, Frame, Cell, Scope, Wings, Ocean),
        Gun(1048, Blaster, Shrouded, Fin, Drum, Crystal, Halo, Prism),
        Gun(1049, Cannon, Flared, Fin, Cell, Crystal, Wings, Cosmic),
        Gun(1050, Blaster, Thick, Fin, Drum, Crystal, Halo, Dawn),
    ];

    /// <summary>The recipe of a gun key, or null for a key that is no gun.</summary>
    public static GunRecipe? Find(int key) =>
        key is >= FirstKey and <= LastKey ? All[key - FirstKey] : null;

    /// <summary>
    /// Keeps each row to one line, in the order body, barrel, stock, magazine, sight, ornament,
    /// palette. Each column has its own type, so two swapped parts don't compile; a wrong key does,
    /// and nothing here checks it. Row 1003, for example, is a carbine with a plain barrel, a wood
    /// stock and a box magazine, with neither sight nor ornament.
    /// </summary>
    private static GunRecipe Gun(
        int key, GunBody body, GunBarrel barrel, GunStock stock, GunMagazine magazine, GunSight sight,
        GunOrnament ornament, GunPalette palette) =>
        new(key, body, barrel, stock, magazine, sight, ornament, palette);
}
