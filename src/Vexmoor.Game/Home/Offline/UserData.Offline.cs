namespace Vexmoor.Game;

public static partial class UserData
{
    /// <summary>Fewer seconds away than this earn nothing.</summary>
    public const int offlineActiveGapTime = 180;

    /// <summary>More seconds away than this earn no more.</summary>
    public const int MaxofflineActiveGapTime = 7200;
    public const int offlineDiamondCost = 10;

    public static BigDecimal GetOfflineGain() => new(0);
}
