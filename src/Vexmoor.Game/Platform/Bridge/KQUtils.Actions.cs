/*
 * Numbers the requests and messages that cross between the game and the native layer. The other
 * parts of KQUtils send requests through CallAction_Void, or through CallAction_Retstr where a
 * text answer is needed. Messages coming back carry one of these numbers last, and Native_Callback
 * reads it before HandleActionCallback chooses the work. Both sides must agree on each number, so
 * changing one here alone breaks the match.
 */
namespace Vexmoor.Game;

// The numbers of the native layer's actions that the game sends or answers to, and its yes and no.
public static partial class KQUtils
{
    /// <summary>
    /// IsYes compares the whole answer with this text, so "1" or a missing answer counts as no.
    /// </summary>
    public const string ACTION_RESULT_YES = "Y";
    public const string ACTION_RESULT_NO = "N";
    public const string ACTION_RESULT_OK = "O";

    public const int ACTION_VOID_OPENURL = 1;
    public const int ACTION_VOID_UPLOAD_PHOTO_FACEBOOK = 8;
    public const int _ACTION_VOID_SHOW_ADS = 12;
    public const int _ACTION_VOID_HIDE_ADS = 13;
    /// <summary>
    /// Arrives as a message too: HandleActionCallback answers it by quitting the game.
    /// </summary>
    public const int ACTION_VOID_CONFIRM_QUIT = 16;
    public const int ACTION_VOID_CHARTBOOST = 31;
    public const int ACTION_RETSTR_GET_DEVICE_TYPE = 33;
    public const int _ACTION_RETSTR_ADS_VISIBLE = 36;
    public const int _ACTION_VOID_LOCAL_NOTIFI_CLEARALL = 49;
    public const int _ACTION_VOID_LOCAL_NOTIFI_ADD = 50;
    public const int ACTION_VOID_ADCOLONY_PLAY_VIDEO = 51;
    public const int ACTION_RETSTR_ADCOLONY_IS_READY = 52;
    public const int _ACTION_VOID_CALLBACK_ADCOLONY_REWARD = 53;
    public const int _ACTION_VOID_CALLBACK_ADCOLONY_VIDEO_START = 54;
    public const int _ACTION_VOID_CALLBACK_ADCOLONY_VIDEO_STOP = 55;
    /// <summary>
    /// Caught in Native_Callback before the other actions. Its value is split at the first comma,
    /// so "gift,a,b" hands "a,b" to the handlers of "gift".
    /// </summary>
    public const int _ACTION_BACK_WITH_NOTIFICATION = 56;
    public const int _ACTION_RETSTR_ADS_REALLY_VISIBLE = 57;
    public const int _ACTION_VOID_GAMECENTER_LOGIN = 58;
    public const int _ACTION_RETSTR_CHECK_NETWORK_AVAILABLE = 64;
    public const int _ACTION_VOID_CALLBACK_MOREGAME_SHOW = 68;
    public const int _ACTION_VOID_CALLBACK_MOREGAME_CLOSE = 69;
    public const int _ACTION_VOID_CALLBACK_MOREGAME_SELECTED = 70;
    public const int _ACTION_VOID_CALLBACK_MOREGAME_BUTTON_CLICKED = 74;
    public const int _ACTION_VOID_CALLBACK_CB_SHOWPARENTCONTROL = 81;
    public const int _ACTION_VOID_CALLBACK_MOREGAME_DIALOG_CLICKED = 84;
    public const int _ACTION_VOID_CALLBACK_RATE_CLICKED = 87;
    public const int _ACTION_VOID_CALLBACK_OFFERWALL = 91;
    public const int _ACTION_VOID_CALLBACK_PAUSE_SOUND = 94;
    public const int _ACTION_VOID_CALLBACK_RESUME_SOUND = 95;
    public const int _ACTION_RETSTR_GET_ADS_REAL_SIZE = 102;
    public const int _ACTION_RETSTR_CHECK_WIFI_AVAILABLE = 104;
    public const int ACTION_RETSTR_GET_IDFA_ORIGINAL = 105;
    public const int _ACTION_RETSTR_GET_DEVICE_OS_FULLNAME = 106;
    public const int _ACTION_RETSTR_GET_VARNHOLDBI_STYLE_DEVICE = 107;
    public const int _ACTION_VOID_CALLBACK_GIFT_CODE_SUCCESS = 109;
    /// <summary>
    /// GetDeviceUID asks for this only when the answer to action 105 is an empty text; a null
    /// answer is returned as it is.
    /// </summary>
    public const int ACTION_RETSTR_GET_IDFV_ORIGINAL = 112;
    public const int ACTION_VOID_VIBRATE = 117;
    public const int ACTION_RETSTR_INTERSTITIAL_READY = 118;
    public const int _ACTION_VOID_CALLBACK_INTERSTITIAL_START = 119;
    public const int _ACTION_VOID_CALLBACK_INTERSTITIAL_STOP = 120;
    public const int _ACTION_VOID_CALLBACK_INTERSTITIAL_FAIL = 121;
    public const int _ACTION_VOID_CALLBACK_ADS_CLICK = 122;
    public const int ACTION_VOID_REGISTER_NOFITIFCATION = 123;
    public const int _ACTION_VOID_FIRST_TIME_RATE = 124;
    public const int _ACTION_RETSTR_GET_CENDREL_CHANNEL_NAME = 126;
    public const int _ACTION_VOID_CALLBACK_SHOW_GDPR_DIALOG = 131;
    public const int _ACTION_VOID_SET_GDPR_CONSENT = 132;
    public const int _ACTION_RETSTR_CENDREL_ANDROID_NATIVE_VERSION = 136;
    /// <summary>
    /// Answered with a two-character text: "10" means no consent, "00" and "01" mean not
    /// initialized, and anything else, a missing answer included, is read as consent.
    /// </summary>
    public const int _ACTION_RETSTR_GDPR_CONSENT = 138;
    /// <summary>
    /// The message's tag tells the outcome: 1 is reported as true, any other number as false.
    /// </summary>
    public const int ACTION_VOID_CALLBACK_SHARE_RESULT = 999;
}
