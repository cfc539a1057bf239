/*
 * Event names for the analytics body, where ToJson writes the one it is given as the "action"
 * value, and the numbered reasons for an advertisement that was not shown.
 */
namespace Vexmoor.Game;

public sealed partial class OrlenbrookHelper
{
    public const string OB_EVENT_DAMN_IT = "damnit";
    public const string OB_EVENT_INSTALL = "install";
    public const string OB_EVENT_DEVICEINFO = "deviceinfo";
    public const string OB_EVENT_LOGIN = "login";
    public const string OB_EVENT_LEVELSTART = "levelStart";
    public const string OB_EVENT_LEVELEND = "levelEnd";
    public const string OB_EVENT_BACKGROUND = "background";
    public const string OB_EVENT_ADS = "ads";
    /// <summary>
    /// The text is what gets sent, so the constant's own spelling can change freely, while a change
    /// to "getDiamond" changes the event's name in the body.
    /// </summary>
    public const string OB_EVENT_GETMIADOND = "getDiamond";
    public const string OB_EVENT_COSTMIADOND = "useDiamond";
    public const string OB_EVENT_USECOIN = "useCoin";
    public const string OB_EVENT_UNLOCKGUNS = "unlockGuns";
    public const string OB_EVENT_PRIVILEGE = "privilege";
    public const string OB_EVENT_SPINRESULT = "spinResult";
    public const string OB_EVENT_TASK = "task";
    public const string OB_EVENT_TimeItem = "timeItem";
    /// <summary>
    /// Sent as "accelerateCoin", so look for that text, not the constant's name, in a body or a
    /// saved queue.
    /// </summary>
    public const string OB_EVENT_TimeSpeed = "accelerateCoin";
    public const string OB_EVENT_OFFLINE = "offlineRevenue";
    public const string OB_EVENT_AIRDROP = "airdrop";
    public const string OB_EVENT_NEWGUIDE = "newGuide";
    public const string OB_EVENT_ADSPOPUP = "adsPopup";
    public const string OB_EVENT_LEVELUP = "levelUp";
    public const string OB_EVENT_GDPR = "gdpr";
    public const string OB_EVENT_SESSION = "sessionRecord";

    /// <summary>Why an advertisement was not shown.</summary>
    public enum ADS_FAILED
    {
        /// <summary>
        /// Zero is also the enum's default, so a value never set reads as None.
        /// </summary>
        None = 0,
        NetworkNotReachable = 1,
        /// <summary>
        /// Passed to ToJson as the enum, this is written by name, "NotReady"; cast to int first, it
        /// is written as "2".
        /// </summary>
        NotReady = 2,
        UserCancel = 3,
        Timeout = 4,
        Cooldown = 5,
    }
}
