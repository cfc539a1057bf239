namespace Vexmoor.Content;

public enum GunBody { Pistol, Revolver, Carbine, Rifle, Assault, Bullpup, Heavy, Blaster, Cannon }

public enum GunBarrel { Plain, Long, Thick, Braked, Ribbed, Twin, Flared, Shrouded }

public enum GunStock { None, Stub, Wood, Frame, Block, Fin }

public enum GunMagazine { None, Box, Curved, Drum, Tube, Cell }

public enum GunSight { None, Post, Irons, Scope, Dot, Crystal }

public enum GunOrnament { None, Rivets, Bands, Strap, Gem, Spikes, Fins, Wings, Halo }

/// <summary>
/// The colours of a gun: its body, the metal of barrel and fittings, the grip and stock, the accent of magazine and
/// sight, and the glow of gems and cells.
/// </summary>
public sealed record GunPalette(Color Body, Color Metal, Color Grip, Color Accent, Color Glow);

/// <summary>The parts of one gun, from which both its picture and its model are made.</summary>
public sealed record GunRecipe(
    int Key,
    GunBody Body,
    GunBarrel Barrel,
    GunStock Stock,
    GunMagazine Magazine,
    GunSight Sight,
    GunOrnament Ornament,
    GunPalette Palette)
{
    /// <summary>
    /// Model units per unit of the side view. A gun is laid out in the side view, the top of its grip at the origin
    /// and its muzzle to the right, and the model follows it with the side view's right turned to +z.
    /// </summary>
    public const float Scale = 0.004f;

    /// <summary>
    /// The muzzle in the side view. Every gun ends there, or a level's solution would depend on the gun.
    /// </summary>
    public static readonly Vector2 MuzzleSide = new(125, 18);

    /// <summary>The middle of the fist round the grip, in the side view: the origin of every model.</summary>
    public static readonly Vector2 HandSide = new(-4, -12);

    /// <summary>
    /// The tip of the muzzle in the model, whose origin is the hand on the grip and whose barrel runs along +z.
    /// The same for all guns.
    /// </summary>
    public static readonly Vector3 Muzzle = ToModel(MuzzleSide);

    /// <summary>A point of the side view in the model.</summary>
    public static Vector3 ToModel(Vector2 side) => new(0, (side.Y - HandSide.Y) * Scale, (side.X - HandSide.X) * Scale);

    /// <summary>The parts that give the outline, as opposed to the colours.</summary>
    public IEnumerable<Enum> Outline => [Body, Barrel, Stock, Magazine, Sight, Ornament];
}
