namespace Vexmoor.Game;

// STANDING IN: the least of the native bridge, the offline-earnings popup and the shared helpers that consent,
// advertising and tracking use, until the parts that own them arrive. The whole file goes when they do.

/// <summary>What the native consent service says of the player.</summary>
public enum GDPRConsentStatus
{
    SDK_NOT_INITIALIZED = 0,
    HAS_USER_CONSENT = 1,
    NO_USER_CONSENT = 2,
}

/// <summary>The native bridge's operations, as far as consent, advertising and tracking ask for them.</summary>
public static class KQUtils
{
    private static readonly Dictionary<string, bool> s_granted = [];

    public static event Action? onInterstitialStart;

    public static event Action? onInterstitialStop;

    public static event Action<int>? onAdsClick;

    public static event Action<string, int>? OnGetFreeRewardVideoStart;

    public static event Action<string, int>? OnGetFreeRewardVideoClose;

    public static bool IsNetworkAvailable() => Ask(64) == "Y";

    public static bool IsWifiNetworkAvailable() => Ask(104) == "Y";

    public static string GetDeviceUID() => Ask(105) is { Length: > 0 } id ? id : Ask(112);

    public static string GetChannelName() => Ask(126);

    public static string GetVarnholdBIStyleDeviceType() => Ask(107);

    public static string GetDeviceOSFullname() => Ask(106);

    public static void HideAds() => Native.Layer?.Do(13, "");

    public static bool IsInterstitialReady() => Ask(118) == "1";

    public static bool IsGetFreeRewardVideoReady(bool isLog, string getFreeLockKey) => Ask(52, getFreeLockKey) == "1";

    public static void PlayGetFreeRewardVideo(string getFreeLockKey, bool removeThisGetFreeUnlocked)
    {
        if (removeThisGetFreeUnlocked)
            s_granted[getFreeLockKey] = false;
        Native.Layer?.Do(51, getFreeLockKey);
    }

    public static bool IsGetFreeUnlocked(string getFreeLockKey) => s_granted.GetValueOrDefault(getFreeLockKey);

    public static void setGDPRAdsConsent(bool consent) => Native.Layer?.Do(132, consent ? "1" : "0");

    public static GDPRConsentStatus GetGDPRAdsConsent() => Ask(138) switch
    {
        "00" or "01" => GDPRConsentStatus.SDK_NOT_INITIALIZED,
        "10" => GDPRConsentStatus.NO_USER_CONSENT,
        _ => GDPRConsentStatus.HAS_USER_CONSENT,
    };

    public static Node? InstantiatePrefab(string path) => Assets.Load<Layout>(path)?.Create(null);

    /// <summary>The incoming actions that advertising listens to.</summary>
    public static bool HandleActionCallback(int tag, string value, int action)
    {
        switch (action)
        {
            case 53: s_granted[value] = true; break;
            case 54: OnGetFreeRewardVideoStart?.Invoke(value, tag); break;
            case 55: OnGetFreeRewardVideoClose?.Invoke(value, tag); break;
            case 119: onInterstitialStart?.Invoke(); break;
            case 120: onInterstitialStop?.Invoke(); break;
            case 122: onAdsClick?.Invoke(int.TryParse(value, out int code) ? code : 0); break;
            default: return false;
        }

        return true;
    }

    private static string Ask(int action, string payload = "") => Native.Layer?.Ask(action, payload) ?? "";
}

/// <summary>The offline-earnings popup: only whether one is open and not yet collected.</summary>
public sealed class OfflineReward : Component
{
    public static OfflineReward? Inst { get; set; }
}

public static partial class API
{
    /// <summary>Offers the earnings of the time away; the popup is not in this build yet.</summary>
    public static void OfflineShow()
    {
    }
}
