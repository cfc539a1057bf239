using Vexmoor.Game;

namespace Vexmoor.Desktop;

// The answers to the questions of the game, and the names of what is only noted.
public sealed partial class DesktopNative
{
    /// <summary>Where the id of this copy of the game is kept; it is made at random the first time it is asked for.</summary>
    public const string DeviceIdKey = "nativeDeviceId";

    private const string Yes = KQUtils.ACTION_RESULT_YES;
    private const string No = KQUtils.ACTION_RESULT_NO;

    // "1" and "0" are the consent service's: the first says it is ready, the second whether consent is given.
    private const string ConsentMissing = "10";
    private const string ConsentGiven = "11";

    public string? Ask(int action, string payload) => action switch
    {
        KQUtils.ACTION_RETSTR_GET_DEVICE_TYPE or KQUtils._ACTION_RETSTR_GET_VARNHOLDBI_STYLE_DEVICE => Device.Model,
        KQUtils._ACTION_RETSTR_GET_DEVICE_OS_FULLNAME => Device.System,
        KQUtils._ACTION_RETSTR_GET_CENDREL_CHANNEL_NAME => "desktop",
        KQUtils._ACTION_RETSTR_ADS_VISIBLE or KQUtils._ACTION_RETSTR_ADS_REALLY_VISIBLE => No,
        KQUtils._ACTION_RETSTR_GET_ADS_REAL_SIZE => "(0,0)",
        KQUtils._ACTION_RETSTR_CHECK_NETWORK_AVAILABLE or KQUtils._ACTION_RETSTR_CHECK_WIFI_AVAILABLE =>
            Device.IsOnline ? Yes : No,
        KQUtils.ACTION_RETSTR_ADCOLONY_IS_READY => NativeCard.IsShowing ? "0" : "1",
        KQUtils.ACTION_RETSTR_INTERSTITIAL_READY => settings.Interstitials && !NativeCard.IsShowing ? "1" : "0",
        KQUtils.ACTION_RETSTR_GET_IDFA_ORIGINAL => "",
        KQUtils.ACTION_RETSTR_GET_IDFV_ORIGINAL => DeviceId(),
        KQUtils._ACTION_RETSTR_CENDREL_ANDROID_NATIVE_VERSION => Yes,
        KQUtils._ACTION_RETSTR_GDPR_CONSENT => settings.AsksConsent(Device.Region) ? ConsentMissing : ConsentGiven,
        _ => Unanswered(action, payload),
    };

    /// <summary>Random, and never leaves the machine except as the game itself reports it.</summary>
    private static string DeviceId()
    {
        string id = Preferences.GetText(DeviceIdKey);
        if (id.Length > 0)
            return id;

        id = Guid.NewGuid().ToString("N");
        Preferences.Set(DeviceIdKey, id);
        Preferences.Save();
        return id;
    }

    private string? Unanswered(int action, string payload)
    {
        Note("no answer to " + NameOf(action), payload);
        return null;
    }

    private static string NameOf(int action) => action switch
    {
        KQUtils.ACTION_VOID_UPLOAD_PHOTO_FACEBOOK => "share",
        KQUtils._ACTION_VOID_SHOW_ADS => "show a banner",
        KQUtils._ACTION_VOID_HIDE_ADS => "hide the banner",
        KQUtils._ACTION_VOID_LOCAL_NOTIFI_CLEARALL => "clear the notifications",
        KQUtils._ACTION_VOID_LOCAL_NOTIFI_ADD => "notification",
        KQUtils.ACTION_VOID_VIBRATE => "vibrate",
        KQUtils.ACTION_VOID_REGISTER_NOFITIFCATION => "ask to notify",
        KQUtils._ACTION_VOID_FIRST_TIME_RATE => "rating prompt",
        KQUtils._ACTION_VOID_SET_GDPR_CONSENT => "personalised advertising",
        KQUtils._ACTION_VOID_GAMECENTER_LOGIN => "sign in to the game services",
        _ => "action " + Invariant.Text(action),
    };
}
