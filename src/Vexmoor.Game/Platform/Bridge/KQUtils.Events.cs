namespace Vexmoor.Game;

// Raised by the messages of the native layer. Adding and removing a handler is safe from any thread: an event's
// accessors swap its list in with a compare-and-swap.
public static partial class KQUtils
{
    public delegate void RewardVideoCallbackDelegate(string key, int tag);

    public static event Action? onInterstitialStart;

    public static event Action? onInterstitialStop;

    public static event Action? onInterstitialFail;

    public static event Action<int>? onAdsClick;

    public static event RewardVideoCallbackDelegate? OnGetFreeRewardVideoCallback;

    public static event RewardVideoCallbackDelegate? OnGetFreeRewardVideoStart;

    public static event RewardVideoCallbackDelegate? OnGetFreeRewardVideoClose;

    public static event Action? OnShowGDPRDialog;

    public static event Action? OnChartboostParentControlCallback;

    public static event Action? OnRateClickedCallback;

    public static event Action<int>? OnOfferwallCallback;

    public static event Action? OnHuaWeiGiftCodeSuccessed;

    public static event Action<bool, string>? OnShareResultCallback;
}
