namespace Vexmoor.Game;

/// <summary>The gun that every gunner of a level carries: the player's chosen one.</summary>
public static class ChosenGun
{
    public const string First = "1001";

    public static string Key => UserData.GetChooseGunKey() is { Length: > 0 } key && GunTemplate.Tem(key) is not null
        ? key
        : First;

    public static GunTemplate? Row => GunTemplate.Tem(Key);

    /// <summary>Its level, 1 to 50.</summary>
    public static int Level => Invariant.Int(Key) - GunTemplate.KeyBase;

    /// <summary>A few heavy guns throw a narrow fan of three shots; every other gun fires one.</summary>
    public static bool IsShotgun(GunTemplate row) => row.category == ShotgunCategory && row.Level >= 4;

    /// <summary>The category whose sound is the shotgun's.</summary>
    private const int ShotgunCategory = 3;
}
