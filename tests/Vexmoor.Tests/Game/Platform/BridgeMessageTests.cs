/*
 * Feeds raw text messages to KQUtils.Native_Callback and checks which subscriber hears what. A
 * message is a tag, a value and an action number joined by "#$#", and the action decides whether
 * it becomes an event, a named notice or a call of the last callback. The event handlers write
 * what they hear into _heard as plain text, so order and content are compared together. The
 * subscriptions are made in the constructor and undone in Dispose.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Platform;

public sealed class BridgeMessageTests : WorldTest
{
    private readonly List<string> _heard = [];

    public BridgeMessageTests()
    {
        KQUtils.onInterstitialStart += InterstitialStarted;
        KQUtils.OnShareResultCallback += Shared;
        KQUtils.onAdsClick += Clicked;
        KQUtils.OnGetFreeRewardVideoClose += VideoClosed;
    }

    /// <summary>
    /// The events and the speaker volume are static and outlive the test object. Without this,
    /// handlers of finished tests would go on hearing messages, and a test that ends muted would
    /// pass its silence on.
    /// </summary>
    public override void Dispose()
    {
        KQUtils.onInterstitialStart -= InterstitialStarted;
        KQUtils.OnShareResultCallback -= Shared;
        KQUtils.onAdsClick -= Clicked;
        KQUtils.OnGetFreeRewardVideoClose -= VideoClosed;
        Speakers.Volume = 1;
        base.Dispose();
    }

    /// <summary>
    /// Exactly three parts are needed, and tag and action must be plain whole numbers, so a leading
    /// space is refused. 4294967415 is 2^32 + 119 and would turn into the known action 119 if it
    /// wrapped around. For a share, tag 1 means success, while 2 and -3 mean failure.
    /// </summary>
    [Theory]
    [InlineData("0#$##$#119", "interstitial start")]
    [InlineData("1#$#abc#$#999", "shared True abc")]
    [InlineData("2#$#abc#$#999", "shared False abc")]
    [InlineData("0#$#7#$#122", "ad click 7")]
    [InlineData("0#$#x#$#122", "")]
    [InlineData("0#$##$#119#$#", "")]
    [InlineData("0#$#119", "")]
    [InlineData("a#$##$#119", "")]
    [InlineData("0#$##$#1x9", "")]
    [InlineData("0#$##$# 119", "")]
    [InlineData("0#$##$#4294967415", "")]
    [InlineData("", "")]
    [InlineData("-3#$#-#$#999", "shared False -")]
    public void Reads_a_tag_a_value_and_an_action_and_drops_what_is_not_so_made(string message, string heard)
    {
        KQUtils.Native_Callback(message);

        Assert.Equal(heard, string.Join("; ", _heard));
    }

    [Fact]
    public void Mutes_for_an_advertisement_and_gives_the_sound_back_unless_the_player_muted_everything()
    {
        KQUtils.Native_Callback("0#$##$#119");
        Assert.Equal(0, Speakers.Volume);
        KQUtils.Native_Callback("0#$##$#120");
        Assert.Equal(1, Speakers.Volume);

        // The volume stands at 1 here, so the next two messages must bring it to 0, and the close
        // of the video must not give the sound back. The tag 7 of that close is passed on to the
        // subscriber.
        Preferences.Set(KQSound2D.MuteKey, 1);
        KQUtils.Native_Callback("0#$##$#94");
        KQUtils.Native_Callback("7#$##$#55");
        Assert.Equal(0, Speakers.Volume);
        Assert.EndsWith(" 7", _heard[^1]);
    }

    [Fact]
    public void A_granted_reward_is_marked_before_the_close_is_heard()
    {
        KQUtils.PlayGetFreeRewardVideo("GetCrown", removeThisGetFreeUnlocked: true);
        KQUtils.Native_Callback("0#$##$#54");
        KQUtils.Native_Callback("0#$##$#53");
        KQUtils.Native_Callback("0#$##$#55");
        // The second video gets no 53 and must close as not unlocked, so the mark from the first
        // one may not linger. The messages carry no key; GetCrown comes from this call.
        KQUtils.PlayGetFreeRewardVideo("GetCrown", removeThisGetFreeUnlocked: true);
        KQUtils.Native_Callback("0#$##$#55");

        Assert.Equal(["video closed GetCrown True 0", "video closed GetCrown False 0"], _heard);
    }

    [Fact]
    public void A_notification_reaches_only_the_handlers_of_its_name_with_all_after_the_first_comma()
    {
        Node shown = Scene.Add(new Node("ShowTip"));
        var listener = shown.Add<Listener>();
        Action<string> tip = text => _heard.Add("tip " + text);
        Action<string> other = text => _heard.Add("other " + text);
        KQUtils.AddNoticeHandler("ShowTip", tip);
        KQUtils.AddNoticeHandler("Other", other);

        // The name ends at the first comma and the rest is the text: "a,b" arrives whole,
        // "ShowTip," gives an empty text, and "ShowTip" without a comma is dropped.
        KQUtils.Native_Callback("0#$#ShowTip,a,b#$#56");
        KQUtils.Native_Callback("0#$#ShowTip,#$#56");
        KQUtils.Native_Callback("0#$#ShowTip#$#56");
        KQUtils.Native_Callback("0#$#OnNativeMessage,x#$#56");
        KQUtils.Native_Callback("0#$#DestroyNow,x#$#56");
        KQUtils.RemoveNoticeHandler("ShowTip", tip);
        KQUtils.Native_Callback("0#$#ShowTip,late#$#56");
        KQUtils.RemoveNoticeHandler("Other", other);

        Assert.Equal(["tip a,b", "tip "], _heard);
        Assert.Empty(listener.Heard);
        Assert.True(shown.Exists());
    }

    [Fact]
    public void What_the_bridge_does_not_know_goes_to_the_last_callback_only()
    {
        KQUtils.CallAction_Void_Callback(200, 1, "", (tag, value) => _heard.Add($"first {tag} {value}"));
        KQUtils.CallAction_Void_Callback(200, 2, "", (tag, value) => _heard.Add($"last {tag} {value}"));

        KQUtils.Native_Callback("5#$#v#$#300");
        // Action 74 must not reach the callback, unlike 300 above.
        KQUtils.Native_Callback("6#$#w#$#74");

        Assert.Equal(["last 5 v"], _heard);
    }

    private void InterstitialStarted() => _heard.Add("interstitial start");

    private void Shared(bool success, string text) => _heard.Add($"shared {success} {text}");

    private void Clicked(int placement) => _heard.Add($"ad click {placement}");

    /// <summary>
    /// Asks for the unlocked state inside the handler, which records whether the grant was marked
    /// by the time the close is heard.
    /// </summary>
    private void VideoClosed(string key, int tag) => _heard.Add($"video closed {key} {KQUtils.IsGetFreeUnlocked(key)} {tag}");

    /// <summary>
    /// Sits on a node named like the notice, to show that a notice is matched to registered
    /// handlers and not to nodes or their methods.
    /// </summary>
    private sealed class Listener : Component, INativeListener
    {
        public List<string> Heard { get; } = [];

        public void OnNativeMessage(string handler, string message) => Heard.Add(handler);
    }
}
