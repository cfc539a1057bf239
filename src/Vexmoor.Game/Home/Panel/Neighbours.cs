namespace Vexmoor.Game;

// Standing in: the least of the home screen's core, the platform's advertising and tracking, and the level result
// that the popups of this folder call. Each goes when the real one comes in.

/// <summary>Standing in for the grid manager.</summary>
public sealed partial class UserDataManager : Component
{
    public static UserDataManager? Inst { get; private set; }

    /// <summary>The entry of the gun list that is shown enlarged.</summary>
    public static int curentGunIndex { get; set; }

    /// <summary>Standing in: the coins of one production tick of the whole grid at the bonus alone.</summary>
    public static Func<BigDecimal> BaseGoldGrow { get; set; } = () => new BigDecimal(0);

    public static BigDecimal GetNowBaseGoldGrow() => BaseGoldGrow();

    protected override void OnCreated() => Inst = this;
}

/// <summary>Standing in for the home screen.</summary>
public sealed partial class Home : Component
{
    public static Home? Instance { get; private set; }

    public static float GetBuff { get; set; } = 1;

    public static void SetBottomVisible(bool visible) => Instance?.Node.FindBelow("bottom")?.IsActive = visible;

    public static void SetTopVisible(bool visible) => Instance?.Node.FindBelow("top")?.IsActive = visible;

    public static void Hide(bool isShow) => Instance?.Node.IsActive = isShow;

    protected override void OnCreated() => Instance = this;
}

/// <summary>Standing in for the home screen's buttons.</summary>
public sealed partial class HomeButtonEvent : Component
{
    public static HomeButtonEvent? inst { get; private set; }

    public static string GetCanBuyGunKey() => UserData.GetMaxGunKey();

    protected override void OnCreated() => inst = this;
}

/// <summary>Standing in for the counters' count-up: credits at once.</summary>
public static class CurrencyEffect
{
    public static void ShowCoin(BigDecimal amount) => UserData.gold.AddValue(amount, isAction: true);

    public static void ShowDiamond(int amount) => UserData.diamond.AddValue(amount, isAction: true);
}

/// <summary>Standing in for the advertisement manager: every video is watched to its end.</summary>
public static class AdsManager
{
    public enum ERewardVideoType
    {
        GetGunFourInParachute = 8,
        GetBuffInParachute = 9,
        GetTimeSpeedByVideo = 10,
        MaxGunGetDiamondByViode = 11,
        GetDoubleRewardInOffline = 12,
        GetDoubleRewardInPalyerGrow = 14,
    }

    public static void ShowRewardAds(ERewardVideoType type, Action<bool> rewarded) => rewarded(true);
}

/// <summary>Standing in for the partner tracker: records nothing.</summary>
public static class OrlenbrookHelper
{
    public static int Level { get; set; }

    public static int VideoLevel { get; set; }

    public static void Track(string name, params object?[] values)
    {
    }
}

/// <summary>Standing in for the level result screen.</summary>
public static class GameResult
{
    public static bool IsVisible() => false;

    public static void ShowTop()
    {
    }
}

public static partial class API
{
    public static void NotEnoughGold() => GameUIModule.Advance?.Tips.CommonTips(Common.GetString("@1081"));

    public static void NotEnoughDiamond() => GameUIModule.Advance?.Tips.CommonTips(Common.GetString("@1080"));
}
