using static Vexmoor.Content.Theme;

namespace Vexmoor.Content;

/// <summary>
/// What the desktop shows where a phone would show an advertisement or a web page: plain cards that say what they
/// stand for. The desktop's native layer puts them up and gives them their behaviour.
/// </summary>
public static class NativeCards
{
    public const string SkipButton = "adSkip";
    public const string CloseButton = "adClose";
    public const string NoticeClose = "noticeClose";

    /// <summary>The label that counts down the seconds of the video.</summary>
    public const string Countdown = "adSeconds";

    /// <summary>How far the privacy notice's paper sits below the middle.</summary>
    private const float NoticeDrop = 320;

    public static Node RewardedVideo(int seconds) => Card(
        "rewardedVideo",
        "Video",
        Icon("video", 150).At(0, 200),
        Ink("Placeholder for a rewarded video. No advertisement is shown.", 44, 720).At(0, 60),
        Ink(SecondsLeft(seconds), 48, 720, Countdown).At(0, -95),
        Button(SkipButton, "Skip", Tone.Quiet).At(0, -220));

    public static Node Interstitial() => Card(
        "interstitial",
        "Advert",
        Icon("flag", 150).At(0, 190),
        Ink("Placeholder for a full-screen advertisement. No advertisement is shown.", 44, 720).At(0, 0),
        Button(CloseButton, "Close", Tone.Quiet).At(0, -210));

    /// <summary>
    /// Shown when no address of a privacy policy is set, in the player's language. The paper sits in the lower half,
    /// so that its ribbon stays clear of the titles over the two privacy buttons: the settings' ribbon and the logo of
    /// the title screen.
    /// </summary>
    public static Node PrivacyNotice(SpokenLanguage language)
    {
        bool isChinese = language == SpokenLanguage.Chinese;
        Node card = Card(
            "privacyNotice",
            isChinese ? "隐私" : "Privacy",
            Icon("shield", 130).At(0, 170),
            Ink(isChinese
                ? "游戏记录保存在本机。\n未设定主机时，不连接网络。\n不播放广告。"
                : "This copy of the game keeps its save on this computer and sends nothing anywhere unless its "
                    + "settings name a host. It shows no real advertisements.", 40, 740).At(0, 0),
            Button(NoticeClose, isChinese ? "确定" : "OK", Tone.Go).At(0, -220));
        card.Require("panel").At(0, -NoticeDrop);
        return card;
    }

    public static string SecondsLeft(int seconds) => seconds == 1 ? "1 second" : $"{seconds} seconds";

    /// <summary>A popup without its corner button: each card has its own way out.</summary>
    private static Node Card(string name, string title, params Node[] content)
    {
        Node card = Popup(title, new Vector2(900, 700), content).Named(name);
        card.FindBelow("close")?.DestroyNow();
        return card;
    }
}
