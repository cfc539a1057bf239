namespace Vexmoor.Game;

public static partial class API
{
    /// <summary>The gun the player must have made before the time away earns anything.</summary>
    private const int FirstOfflineGun = 1002;

    /// <summary>Offers the coins of the time away, when there are any.</summary>
    public static void OfflineShow()
    {
        if (int.TryParse(UserData.GetMaxGunKey(), out int best) && best < FirstOfflineGun)
            return;

        BigDecimal gain = UserData.GetOfflineGain(UserDataManager.GetNowBaseGoldGrow());
        // Decimals of the product can make a zero that reads "0.0000".
        if (gain > new BigDecimal(0))
            OfflineReward.Create(gain);
    }
}
