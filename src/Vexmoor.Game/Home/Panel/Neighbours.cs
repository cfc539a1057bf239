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

    /// <summary>Standing in: the empty unlocked cells, counted by <see cref="IsBlankExist"/>.</summary>
    public int BlankCount { get; set; }

    public bool IsBlankExist() => BlankCount > 0;

    protected override void OnCreated() => Inst = this;
}

/// <summary>Standing in for the home screen.</summary>
public sealed partial class Home : Component
{
    public static Home? Instance { get; private set; }

    public static float GetBuff { get; set; } = 1;

    public static void SetBottomVisible(bool visible) => Instance?.Node.FindBelow("bottom")?.IsActive = visible;

    public static void SetTopVisible(bool visible) => Instance?.Node.FindBelow("top")?.IsActive = visible;

    /// <summary>Standing in: shows or hides the bars, not the popups among the screen's nodes.</summary>
    public static void Hide(bool isShow)
    {
        SetTopVisible(isShow);
        SetBottomVisible(isShow);
    }

    /// <summary>Standing in: set while the home screen registers its listeners.</summary>
    public bool IsInit { get; set; }

    /// <summary>Standing in: redraws the experience bar.</summary>
    public void ExpDisplay()
    {
    }

    /// <summary>Standing in: shows the gun of that model name in the preview, or the best gun for an empty name.</summary>
    public void GunModelDisplay(string name) =>
        DisPlayModels(name.Length > 0 ? name : "Gun_" + (GunTemplate.Tem(UserData.GetMaxGunKey())?.srcnumber ?? ""));

    /// <summary>Standing in: shows the chosen gun in the preview.</summary>
    public void DisPlayGun()
    {
        UserDataManager.curentGunIndex = RectList.Index;
        GunModelDisplay("Gun_" + (GunTemplate.Tem(UserData.GetChooseGunKey())?.srcnumber ?? ""));
    }

    protected override void OnCreated() => Instance = this;
}

/// <summary>Standing in for the home screen's buttons.</summary>
public sealed partial class HomeButtonEvent : Component
{
    public static HomeButtonEvent? inst { get; private set; }

    public static string GetCanBuyGunKey() => UserData.GetMaxGunKey();

    public static void BuyGun()
    {
    }

    public static void UpGunButtonClick()
    {
    }

    public static void LowGunButtClick()
    {
    }

    public static void CulMoreCheaper()
    {
    }

    public static void Buygunspeed()
    {
    }

    protected override void OnCreated() => inst = this;
}

public static partial class UserData
{
    /// <summary>Standing in: the number of boxes taken from the queue into the grid.</summary>
    public static int BoxesPlaced { get; set; }

    public static void CreateBoxFromFactory() => BoxesPlaced++;

    public static void AddBoxInFactory(string key) => List.Enqueue(key);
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

public static partial class Common
{
    /// <summary>Standing in for the sound player: plays nothing.</summary>
    public static int PlaySoundEffect(string soundKey) => -1;
}

/// <summary>Standing in for the scene's looks.</summary>
public static class GameSceneControl
{
    public static void OpenLevel()
    {
    }
}

/// <summary>Standing in for the feature screens that the home screen opens.</summary>
public static class Shop
{
    public static void Create()
    {
    }
}

/// <summary>Standing in.</summary>
public static class SignIn
{
    public static void Create()
    {
    }
}

/// <summary>Standing in.</summary>
public static class Task
{
    public static void Create()
    {
    }
}

/// <summary>Standing in.</summary>
public static class Turntable
{
    public static void Create()
    {
    }
}

/// <summary>Standing in.</summary>
public static class VoiceSetting
{
    public static void Create()
    {
    }
}
