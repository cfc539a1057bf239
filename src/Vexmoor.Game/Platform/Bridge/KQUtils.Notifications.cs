using System.Globalization;

namespace Vexmoor.Game;

// Local notifications, the rating prompt, sharing and the touch of a button.
public static partial class KQUtils
{
    /// <summary>The address that stands for the privacy policy, whatever its real address.</summary>
    public const string PrivacyPage = "privacy";

    public static void RegisterNotification() => CallAction_Void(ACTION_VOID_REGISTER_NOFITIFCATION, "");

    public static void ClearAllLocalNotifications() => CallAction_Void(_ACTION_VOID_LOCAL_NOTIFI_CLEARALL, "");

    /// <summary>The seven reminders for a player who stays away, from the three texts of the message table.</summary>
    public static void AddCommonLocalNotifications(string morrowMsg, string day357Msg, string day468Msg)
    {
        foreach (ReturnReminders.Reminder reminder in ReturnReminders.Plan(Time.Now, morrowMsg, day357Msg, day468Msg))
            AddLocalNotification(ReturnReminders.Choose(reminder.Text), reminder.WaitSeconds, false, "notifi.mp3");
    }

    public static void AddLocalNotification(string notifiText, float waitSecond, bool clearAllNotifi, string soundFileName)
    {
        string wait = waitSecond.ToString(CultureInfo.InvariantCulture);
        CallAction_Void(
            _ACTION_VOID_LOCAL_NOTIFI_ADD, string.Join('|', notifiText, wait, clearAllNotifi ? "1" : "0", soundFileName));
    }

    /// <summary>Nothing is escaped: a comma in the texts reads as a separator on the other side.</summary>
    public static void FirstTimeRating(string title, string msg, string rateUrl) =>
        CallAction_Void(_ACTION_VOID_FIRST_TIME_RATE, string.Join(',', title, msg, rateUrl));

    public static void SharePhoto(string photoFileName, string description, string facebookId) =>
        CallAction_Void(ACTION_VOID_UPLOAD_PHOTO_FACEBOOK, string.Join('|', facebookId, photoFileName, description));

    /// <summary>The native layer opens http and https addresses only.</summary>
    public static void OpenUrl(string address) => CallAction_Void(ACTION_VOID_OPENURL, address);

    /// <summary>The privacy policy, which the native layer knows the address of.</summary>
    public static void OpenPrivacyPolicy() => OpenUrl(PrivacyPage);

    /// <summary>The desktop has nothing to shake.</summary>
    public static void PlayUIImpactFeedback(int type)
    {
    }
}

/// <summary>Sharing as the share sheet asks for it.</summary>
public static class NCUtils
{
    /// <summary>The address is not passed on: the share sheet takes only a picture and its text.</summary>
    public static void ShareMore(string text, string url, string imagePath) => KQUtils.SharePhoto(imagePath, text, "");
}
