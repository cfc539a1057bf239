/*
 * Puts questions and commands to the desktop's native layer, some by bare action number and some
 * through the KQUtils calls that the game uses. The machine is a double whose model, region,
 * language and network state the tests set, and which lists the addresses it was told to open.
 * Answers come back directly, while notices appear under a NativeCanvas node in the scene, so
 * tests that expect one run frames before looking for it.
 */
using Vexmoor.Desktop;
using Vexmoor.Game;

namespace Vexmoor.Tests.Desktop.Native;

public sealed class NativeAnswerTests : NativeTest
{
    public NativeAnswerTests()
        : base(new Settings { Consent = ConsentMode.Auto })
    {
        (Machine.Model, Machine.System, Machine.Region) = ("Desk 5", "Linux 6", "DE");
    }

    /// <summary>
    /// The model and system answers repeat what the constructor gave the machine. An action that is
    /// not known, such as 999, gives null, which differs from the empty answer of 105.
    /// </summary>
    [Theory]
    [InlineData(33, "Desk 5")]
    [InlineData(107, "Desk 5")]
    [InlineData(106, "Linux 6")]
    [InlineData(126, "desktop")]
    [InlineData(36, "N")]
    [InlineData(57, "N")]
    [InlineData(102, "(0,0)")]
    [InlineData(64, "Y")]
    [InlineData(104, "Y")]
    [InlineData(52, "1")]
    [InlineData(118, "0")]
    [InlineData(105, "")]
    [InlineData(136, "Y")]
    [InlineData(138, "10")]
    [InlineData(999, null)]
    public void Answers_each_question_as_a_phone_without_advertisements_would(int action, string? answer) =>
        Assert.Equal(answer, Native.Ask(action, ""));

    [Fact]
    public void Follows_the_network_and_asks_consent_only_where_the_settings_say()
    {
        Machine.IsOnline = false;
        // Both questions were answered Y while online, so the answers follow the machine's present
        // state.
        Assert.Equal(("N", "N"), (Native.Ask(64, ""), Native.Ask(104, "")));

        Machine.Region = "US";
        Assert.Equal(GDPRConsentStatus.HAS_USER_CONSENT, KQUtils.GetGDPRAdsConsent());
    }

    [Fact]
    public void The_device_id_is_made_at_random_once_and_kept_in_the_save()
    {
        string id = KQUtils.GetDeviceUID()!;

        // 32 lowercase hexadecimal digits without dashes.
        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.Equal(id, KQUtils.GetDeviceUID());
        KillAndRestart();
        // Asking by number after the restart must give the same id, so it comes from the save and
        // not from memory.
        Assert.Equal(id, Native.Ask(112, ""));
    }

    [Fact]
    public void Notes_what_it_cannot_do_and_sends_nothing_back()
    {
        foreach (int action in (int[])[8, 12, 13, 16, 49, 50, 58, 117, 123, 124, 132])
            Native.Do(action, "x");
        // With the eleven actions above, this makes the twelve notes counted below. The frames
        // that follow give a callback time to arrive, so the empty message list means something.
        Native.DoAndCallBack(200, 1, "");
        Frames();

        Assert.Empty(Messages);
        Assert.Null(Scene.Find("NativeCanvas"));
        List<string> notes = Logged.Take(Severity.Info);
        Assert.Equal(12, notes.Count(note => note.StartsWith("Native layer: ", StringComparison.Ordinal)));
        Assert.Contains("Native layer: sign in to the game services: x", notes);
    }

    [Fact]
    public void Opens_only_web_addresses_and_stands_a_notice_in_for_a_missing_privacy_policy()
    {
        Native.Do(KQUtils.ACTION_VOID_OPENURL, "https://example.org/a");
        Native.Do(KQUtils.ACTION_VOID_OPENURL, "file:///etc/passwd");
        Native.Do(KQUtils.ACTION_VOID_OPENURL, "javascript:alert(1)");
        // Of the three addresses only the https one reaches the machine; the file and javascript
        // schemes are dropped.
        Assert.Equal(["https://example.org/a"], Machine.Opened.Select(uri => uri.AbsoluteUri));

        KQUtils.OpenPrivacyPolicy();
        Frames();
        // Closing the notice must remove the whole canvas, or it would stay over the game.
        Tap(Scene.Require("NativeCanvas").FindBelow("noticeClose")!);
        Assert.Null(Scene.Find("NativeCanvas"));
    }

    [Theory]
    [InlineData(SpokenLanguage.English, "Privacy", "OK")]
    [InlineData(SpokenLanguage.Chinese, "隐私", "确定")]
    public void With_no_privacy_page_set_the_privacy_buttons_show_a_notice_in_the_players_language_clear_of_the_titles(
        SpokenLanguage language, string title, string ok)
    {
        // The language is set before the screens and the notice are created, so their texts are
        // made in it.
        Machine.Language = language;
        // The two screens with a privacy button, one over the other: the settings, and the title screen of the levels alone.
        Node canvas = Scene.Require("Canvas");
        foreach (string path in new[] { MetaPopup.PrefabPath + VoiceSetting.Name, LoginUI.URL })
            Assets.Require<Layout>(path).Create(canvas);
        Frames();

        PrivacyPage.Open();
        // A second of frames lets the notice settle before its place is measured.
        Seconds(1);

        Node card = Scene.Require("NativeCanvas").FindBelow("privacyNotice")!;
        Assert.Equal((title, ok), (TextOf(card.FindBelow("title")!), TextOf(card.FindBelow("noticeClose")!)));
        Area[] titles = [.. new[] { "VoiceSetting/panel/title", "Login/logo/title", "Login/logo/badge" }
            .Select(path => canvas.Require(path).RequireRect().OnScreen)];
        // Both the panel and the title of the notice are checked against each of the three titles,
        // six pairs in all.
        foreach (Area covering in new[] { card.Require("panel"), card.FindBelow("title")! }.Select(node => node.RequireRect().OnScreen))
            Assert.All(titles, covered => Assert.True(covering.Intersect(covered).IsEmpty, $"The notice's {covering} covers the title at {covered}."));
        Assert.Empty(Machine.Opened);
    }

    /// <summary>
    /// Takes the label found below the node, which must have one.
    /// </summary>
    private static string TextOf(Node node) => node.GetBelow<Label>()!.Text;
}
