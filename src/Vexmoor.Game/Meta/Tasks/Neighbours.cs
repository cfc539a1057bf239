// STANDING IN: the least of the home screen, the platform, the consent pages and the shop that the tasks, the badges,
// the sign-in and the settings call. Each declaration here is replaced by its owner's and this file then goes.
namespace Vexmoor.Game;

/// <summary>Standing in for the home screen: the badge hooks and the bottom bar.</summary>
public partial class Home : Component
{
    public static Home? Instance { get; private set; }

    public static void SetBottomVisible(bool isVisible) => _ = isVisible;
}

/// <summary>Standing in for the counters' effect: it credits at once and animates nothing.</summary>
public static class CurrencyEffect
{
    public static void ShowCoin(BigDecimal amount) => UserData.gold.AddValue(amount, isAction: true);

    public static void ShowDiamond(int amount) => UserData.diamond.AddValue(amount, isAction: true);
}

/// <summary>Standing in for the partner tracker: it sends nothing.</summary>
public static class OrlenbrookHelper
{
    public static int Level { get; set; }

    public static int VideoLevel { get; set; }

    public static void Track(string eventName, params string[] parameters) => _ = (eventName, parameters);
}

/// <summary>Standing in for the advertisement manager: no video is ever ready.</summary>
public static class AdsManager
{
    public enum ERewardVideoType
    {
        GetDoubleRewardInSignIn = 4,
    }

    public static bool ShowRewardAds(ERewardVideoType type, Action<bool> onClose, Action? openMsg = null, Action? closeMsg = null)
    {
        _ = (type, onClose, openMsg, closeMsg);
        return false;
    }
}

/// <summary>Standing in for the audio switches: saved as the real ones are, with no music behind them.</summary>
public static class Voice
{
    public static bool GetMusic() => GameSetting.GetConfig("GameSetting_music", "1") == "1";

    public static bool GetVoice() => GameSetting.GetConfig("GameSetting_voice", "1") == "1";

    public static bool GetVibrator() => GameSetting.GetConfig("GameSetting_vibrator", "1") == "1";

    public static void SetMusic(bool able, bool DoMusic) => GameSetting.SetConfig("GameSetting_music", able ? "1" : "0");

    public static void SetVoice(bool able) => GameSetting.SetConfig("GameSetting_voice", able ? "1" : "0");

    public static void SetVibrator(bool able) => GameSetting.SetConfig("GameSetting_vibrator", able ? "1" : "0");
}

/// <summary>Standing in for the consent pages.</summary>
public static class Gdpr
{
    public static bool IsEu() => DataHelp.GetInt("IsEUName") == 1;

    public static void ChangeToThis(int page, Action startGame, Action<int, string> consent)
    {
        _ = (page, consent);
        startGame();
    }
}

/// <summary>Standing in for the consent reminder banner.</summary>
public static class TopGdprTips
{
    public static bool isshow { get; set; }
}

/// <summary>Standing in for the shop's two badge questions.</summary>
public partial class Shop : Component
{
    public static bool CanShowVide() => false;

    public static bool CanBuyPrivilege() => false;
}

/// <summary>Standing in for the consent pages' report of the player's choice.</summary>
public static partial class API
{
    public static void GDPR_OB(int type, string partner) => _ = (type, partner);
}

/// <summary>Standing in for the grid model: with no grid there is no production.</summary>
public partial class UserDataManager : Component
{
    public static BigDecimal GetNowBaseGoldGrow() => new("0");
}
