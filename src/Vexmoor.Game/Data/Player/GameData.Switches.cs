namespace Vexmoor.Game;

public static partial class GameData
{
    /// <summary>The level files carry "_1.0" in their names.</summary>
    public static bool IsShowConfig108() => true;

    public static bool IsNewLevelOrderVersion() => false;

    public static bool IsShowHomeTask() => false;

    public static bool IsOpenCrossPromoView() => false;

    public static bool IsOpenInterstitial() => true;

    /// <summary>Interstitials wait out the shorter of the two cooldowns.</summary>
    public static bool IsLessInterstitialCdVersion() => true;

    /// <summary>Interstitials begin at an earlier level.</summary>
    public static bool IsOpenLevelShortStartInterstitial() => false;

    public static bool IsResetInterstitialCDAfterVideo() => false;

    /// <summary>A free upgrade gains at least this many gun levels.</summary>
    public static int GetGunFreeGrowMinLevel() => 1;

    /// <summary>Watching a video multiplies a reward by this.</summary>
    public static int GetVideoMultiplying() => 2;

    /// <summary>Paying diamonds multiplies the offline earnings by this.</summary>
    public static int GetOffLineDiamindNumber() => 3;

    /// <summary>The guns in a gun-box reward.</summary>
    public static int GetGunBoxNumber() => 4;

    public static string GetGunBoxNameCode() => "@1096";

    /// <summary>The timed buff multiplies the earnings by this.</summary>
    public static int GetGainBuffNumber() => 5;

    public static string GetGainBuffIcon() => "icon_06";

    public static string GetGainBuffCode() => "@1100";

    public static string GetGainBuffNameCode() => "@1121";

    /// <summary>The boost divides the production interval by this.</summary>
    public static int GetTimeSpeedNumber() => 2;

    public static string GetTimeSpeedNameCode() => "@1097";

    public static string GetHomeTimeSpeedButtonIcon() => "btn_zuo";
}
