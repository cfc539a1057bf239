/*
 * Drives the desktop's cards for rewarded videos and interstitials through the game's own calls,
 * KQUtils and Common. The answers are read from Messages, which the listener node made by the base
 * class fills in order of arrival. The card itself is found as the node NativeCanvas, and
 * simulated seconds, taps and keys move it on. The three classes differ in the settings they give
 * the native layer: the defaults for the video and for the refused interstitial, Interstitials
 * switched on for the one that is shown.
 */
using Vexmoor.Desktop;
using Vexmoor.Game;

namespace Vexmoor.Tests.Desktop.Native;

public sealed class RewardedVideoCardTests : NativeTest
{
    private const string Start = "Native_Callback 0#$##$#54";
    private const string Reward = "Native_Callback 0#$##$#53";
    private const string Stop = "Native_Callback 0#$##$#55";

    /// <summary>
    /// Counts the taps that get past the card to the button behind it.
    /// </summary>
    private int _clicks;

    public RewardedVideoCardTests()
    {
        // The button is as large as the 1080 by 1920 canvas, so a tap at any point counts unless
        // the card takes it.
        Node behind = Scene.Require("Canvas").AddChild(Node.OnCanvas("behind", 1080, 1920));
        behind.Add<Image>();
        behind.Add<Button>().Clicked += () => _clicks++;
        Scene.Add(new Node("base")).Add<PBase>();
        Frames();
    }

    [Fact]
    public void Takes_all_input_from_the_request_on_and_ends_by_itself_with_the_reward_after_three_seconds()
    {
        KQUtils.PlayGetFreeRewardVideo("GetCrown", removeThisGetFreeUnlocked: true);
        Tap(new Vector2(100, 100));
        World.Input.KeyDown(KeyName.Back);
        World.Input.KeyUp(KeyName.Back);
        // 2.8 seconds stop short of the card's three, and the 0.3 further down take the total past
        // them.
        Seconds(2.8);
        Assert.Equal([Start], Messages);
        Assert.NotNull(Scene.Find("NativeCanvas"));
        Assert.Equal(0, _clicks);
        Assert.Null(Quit.Inst);

        Seconds(0.3);
        Assert.Equal([Start, Reward, Stop], Messages);
        Assert.Null(Scene.Find("NativeCanvas"));
        // The same tap and key press as before now get through, which shows that it was the card
        // that held them back.
        Tap(new Vector2(100, 100));
        Assert.Equal(1, _clicks);
        World.Input.KeyDown(KeyName.Back);
        World.Input.KeyUp(KeyName.Back);
        Frames(2);
        Assert.NotNull(Quit.Inst);
    }

    [Fact]
    public void Skipping_closes_it_at_once_without_the_reward()
    {
        KQUtils.PlayGetFreeRewardVideo("GetCrown", removeThisGetFreeUnlocked: true);
        Frames();
        Tap(Scene.Require("NativeCanvas").FindBelow("adSkip")!);
        Frames();
        Assert.Equal([Start, Stop], Messages);
        // Four seconds outlast the full three of a video, so a reward still pending after the skip
        // would show up here.
        Seconds(4);

        Assert.Equal([Start, Stop], Messages);
        Assert.Equal(0, _clicks);
        Assert.Null(Scene.Find("NativeCanvas"));
    }

    [Fact]
    public void Runs_on_while_game_time_stands()
    {
        Time.Scale = 0;
        KQUtils.PlayGetFreeRewardVideo("GetCrown", removeThisGetFreeUnlocked: true);
        Seconds(3.2);
        Time.Scale = 1;

        Assert.Equal([Start, Reward, Stop], Messages);
    }
}

public sealed class InterstitialCardTests() : NativeTest(new Settings { Interstitials = true })
{
    [Fact]
    public void With_interstitials_on_a_card_is_ready_and_closes_on_its_button()
    {
        Assert.True(KQUtils.IsInterstitialReady());
        Common.ShowChartBoost(forceCount: true, forceShow: true);
        // Unlike the video, this card has no end of its own: after five seconds only the first
        // message has come, and the second follows the tap.
        Seconds(5);
        Assert.Equal(["Native_Callback 0#$##$#119"], Messages);

        Tap(Scene.Require("NativeCanvas").FindBelow("adClose")!);
        Frames();
        Assert.Equal(["Native_Callback 0#$##$#119", "Native_Callback 0#$##$#120"], Messages);
        Assert.Null(Scene.Find("NativeCanvas"));
    }
}

public sealed class NoInterstitialTests : NativeTest
{
    [Fact]
    public void With_interstitials_off_none_is_ready_and_a_request_fails()
    {
        Assert.False(KQUtils.IsInterstitialReady());
        Common.ShowChartBoost(forceCount: true, forceShow: true);
        Frames();

        Assert.Equal(["Native_Callback 0#$##$#121"], Messages);
    }
}
