using Vexmoor.Game;

namespace Vexmoor.Desktop;

/// <summary>
/// The native layer of the desktop. It answers the game's numbered actions as a phone's would, with placeholder
/// cards for the advertisements, and notes the rest in the log: no notification, banner, rating, share, shake or
/// sign-in leaves the game. Its answers reach the game as the messages that the bridge reads.
/// </summary>
public sealed partial class DesktopNative(Settings settings, IJournal log) : INativeLayer
{
    public const float VideoSeconds = 3;

    private const string Separator = "#$#";

    public void Do(int action, string payload)
    {
        switch (action)
        {
            case KQUtils.ACTION_VOID_OPENURL: Open(payload); break;
            case KQUtils.ACTION_VOID_ADCOLONY_PLAY_VIDEO: PlayVideo(); break;
            case KQUtils.ACTION_VOID_CHARTBOOST: ShowInterstitial(); break;
            case KQUtils.ACTION_VOID_CONFIRM_QUIT: Note("asked to confirm quitting", ""); break;
            default: Note(NameOf(action), payload); break;
        }
    }

    public void DoAndCallBack(int action, int tag, string payload) => Note(NameOf(action), payload);

    /// <summary>The message the bridge reads: the tag, the value and the action, joined by "#$#".</summary>
    public static string Message(int tag, string value, int action) => $"{tag}{Separator}{value}{Separator}{action}";

    private static void Send(int action, int tag = 0, string value = "") =>
        Native.Post(KQApplication.NodeName, nameof(KQApplication.Native_Callback), Message(tag, value, action));

    private void PlayVideo()
    {
        if (NativeCard.IsShowing)
            return;

        Send(KQUtils._ACTION_VOID_CALLBACK_ADCOLONY_VIDEO_START);
        NativeCard card = NativeCard.Show(Content.NativeCards.RewardedVideo((int)VideoSeconds), VideoSeconds, () =>
        {
            Send(KQUtils._ACTION_VOID_CALLBACK_ADCOLONY_REWARD);
            Send(KQUtils._ACTION_VOID_CALLBACK_ADCOLONY_VIDEO_STOP);
        });
        card.CloseWith(Content.NativeCards.SkipButton, () => Send(KQUtils._ACTION_VOID_CALLBACK_ADCOLONY_VIDEO_STOP));
    }

    private void ShowInterstitial()
    {
        if (!settings.Interstitials || NativeCard.IsShowing)
        {
            Send(KQUtils._ACTION_VOID_CALLBACK_INTERSTITIAL_FAIL);
            return;
        }

        Send(KQUtils._ACTION_VOID_CALLBACK_INTERSTITIAL_START);
        NativeCard card = NativeCard.Show(Content.NativeCards.Interstitial(), 0, null);
        card.CloseWith(Content.NativeCards.CloseButton, () => Send(KQUtils._ACTION_VOID_CALLBACK_INTERSTITIAL_STOP));
    }

    /// <summary>
    /// An http or https address goes to the browser, never through a shell. "privacy" is the privacy policy of the
    /// settings, in the game's language; with none set, a short notice of the game's own stands in.
    /// </summary>
    private void Open(string payload)
    {
        if (payload != KQUtils.PrivacyPage)
        {
            if (!Device.Open(payload))
                Note("refused to open", payload);
            return;
        }

        Uri? address = Device.Language == SpokenLanguage.Chinese ? settings.PrivacyUrlChinese ?? settings.PrivacyUrl : settings.PrivacyUrl;
        if (address is not null && Device.Open(address.AbsoluteUri))
            return;

        NativeCard notice = NativeCard.Show(Content.NativeCards.PrivacyNotice(Device.Language), 0, null);
        notice.CloseWith(Content.NativeCards.NoticeClose, () => { });
    }

    private void Note(string what, string payload) =>
        log.Write(Severity.Info, payload.Length == 0 ? $"Native layer: {what}." : $"Native layer: {what}: {payload}");
}
