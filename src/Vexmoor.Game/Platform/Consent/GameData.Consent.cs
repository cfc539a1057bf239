namespace Vexmoor.Game;

public static partial class GameData
{
    /// <summary>
    /// Passes the older record of consent on to the reporting and the advertising, for a player it marks as asked.
    /// Nothing of this build writes that record.
    /// </summary>
    public static void InitGDPRState()
    {
        if (!GetGDPR_EUUser())
            return;

        if (!GetGDPR_Analytics())
            AttributionEventHelper.StopTracking();
        KQUtils.setGDPRAdsConsent(GetGDPR_ADS());
    }
}
