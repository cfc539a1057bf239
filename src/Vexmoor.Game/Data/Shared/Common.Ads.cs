namespace Vexmoor.Game;

public static partial class Common
{
    public const string RATE_MESSAGE =
        "If you like this game please rate it to keep free updates coming. Thanks!";

    private const char BannerSize = KQUtils.ADSIZE_BANNER_AUTO;
    private const int ChancesPerInterstitial = 3;
    private const string FirstRateShown = "first_rate_show";

    private static AdsPosition s_lastAdPos = AdsPosition.Bottom;
    private static int s_chartBoostCount;

    public enum AdsPosition
    {
        Top,
        Bottom,
    }

    /// <summary>The store page that the rating prompt opens; set by the program from its settings.</summary>
    public static string StorePage { get; set; } = "";

    public static void ShowAds(AdsPosition adPos)
    {
        s_lastAdPos = adPos;
        int y = adPos == AdsPosition.Top ? KQUtils.ADPOS_Y_TOP : KQUtils.ADPOS_Y_BOTTOM;
        KQUtils.ShowAds("", BannerSize, KQUtils.ADPOS_X_CENTER, y);
    }

    public static AdsPosition GetAdsLastPos() => s_lastAdPos;

    public static void ShowAdsLastPos() => ShowAds(s_lastAdPos);

    public static void HideAds() => KQUtils.HideAds();

    public static bool IsAdsVisible() => KQUtils.IsAdsVisible();

    public static bool IsAdsReallyVisible() => KQUtils.IsAdsReallyVisible();

    /// <summary>In pixels; zero when the native layer does not say.</summary>
    public static Vector2 GetAdsRealSize() => KQUtils.GetAdsRealSize(BannerSize);

    /// <summary>Counts a chance for an interstitial and asks for one every third chance, or at once when forced.</summary>
    public static void ShowChartBoost(bool forceCount, bool forceShow, string location = "")
    {
        if (++s_chartBoostCount != ChancesPerInterstitial && !forceCount && !forceShow)
            return;

        Journal.Info("show chart boost integration.");
        Do(KQUtils.ACTION_VOID_CHARTBOOST);
        s_chartBoostCount = 0;
    }

    /// <summary>Opens the rating prompt the first time it is asked for, and never again.</summary>
    public static bool ShowFirstTimeRate()
    {
        if (DataHelp.GetInt(FirstRateShown) != 0)
            return false;

        KQUtils.FirstTimeRating("", RATE_MESSAGE, StorePage);
        DataHelp.SetInt(FirstRateShown, 1);
        return true;
    }
}
