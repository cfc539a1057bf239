namespace Vexmoor.Game;

public enum GDPRConsentStatus
{
    SDK_NOT_INITIALIZED,
    HAS_USER_CONSENT,
    NO_USER_CONSENT,
}

// Facts of the device, the network and the consent, each asked of the native layer.
public static partial class KQUtils
{
    public const string NewNativeVersionKey = "IsNewCendrelAndroidNativeVersion";

    private static string? s_deviceType;
    private static string? sChannelName;

    /// <summary>Asked once; a missing answer is asked for again.</summary>
    public static string? GetDeviceType() => s_deviceType ??= CallAction_Retstr(ACTION_RETSTR_GET_DEVICE_TYPE, "");

    public static bool IsIphoneXSeries() => false;

    public static string? GetChannelName() =>
        sChannelName ??= CallAction_Retstr(_ACTION_RETSTR_GET_CENDREL_CHANNEL_NAME, "");

    public static string? GetVarnholdBIStyleDeviceType() =>
        CallAction_Retstr(_ACTION_RETSTR_GET_VARNHOLDBI_STYLE_DEVICE, "");

    public static string? GetDeviceOSFullname() => CallAction_Retstr(_ACTION_RETSTR_GET_DEVICE_OS_FULLNAME, "");

    /// <summary>The advertising id, or the vendor's id where there is none.</summary>
    public static string? GetDeviceUID()
    {
        string? advertising = CallAction_Retstr(ACTION_RETSTR_GET_IDFA_ORIGINAL, "");
        return advertising == "" ? CallAction_Retstr(ACTION_RETSTR_GET_IDFV_ORIGINAL, "") : advertising;
    }

    public static bool IsNetworkAvailable() => IsYes(_ACTION_RETSTR_CHECK_NETWORK_AVAILABLE);

    public static bool IsWifiNetworkAvailable() => IsYes(_ACTION_RETSTR_CHECK_WIFI_AVAILABLE);

    public static void setGDPRAdsConsent(bool consent) =>
        CallAction_Void(_ACTION_VOID_SET_GDPR_CONSENT, consent ? "1" : "0");

    public static GDPRConsentStatus GetGDPRAdsConsent() => CallAction_Retstr(_ACTION_RETSTR_GDPR_CONSENT, "") switch
    {
        "00" or "01" => GDPRConsentStatus.SDK_NOT_INITIALIZED,
        "10" => GDPRConsentStatus.NO_USER_CONSENT,
        _ => GDPRConsentStatus.HAS_USER_CONSENT,
    };

    /// <summary>Remembers, unsaved until the next save, that the native layer is of the new version.</summary>
    public static void SetCendrelNativeAndroidVersion(int version)
    {
        if (CallAction_Retstr(_ACTION_RETSTR_CENDREL_ANDROID_NATIVE_VERSION, Invariant.Text(version)) == ACTION_RESULT_YES)
            Sql.SetValue(NewNativeVersionKey, 1, Save: false);
    }

    private static bool IsYes(int action) => CallAction_Retstr(action, "") == ACTION_RESULT_YES;
}
