/*
 * Plays advertising requests against AdsManager in a test scene, with a recorded native layer and
 * a clock and network state the tests control. A request goes out through ShowInterstitialAds or
 * ShowRewardAds and lands in Bridge.Done; the test then plays the native side by handing action
 * codes to KQUtils.HandleActionCallback. Here 119 and 120 open and close an interstitial, 54, 53
 * and 55 start, reward and close a video, and 122 is a click. Outcomes are read from the return
 * value, Posted() and Attribution.Sent.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Platform;

public sealed class AdsManagerTests : PlatformTest
{
    public AdsManagerTests()
    {
        Scene.Add(new Node("_QVLibraryGame_")).Add<AdsManager>();
        StartTracker();
        // Questions 118 and 52 ask whether an interstitial and a reward video are ready. "1" means
        // yes, so a refusal has another cause unless a test changes the answer.
        Bridge.Answers[118] = "1";
        Bridge.Answers[52] = "1";
    }

    /// <summary>
    /// The cooldown lasts 15 seconds with an inclusive end: 14.9 is refused, 15 is shown. A stored
    /// ADVERTISING of 1 means declined, and it lifts the wait only together with the EU flag.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 14.9, "Cooldown")]
    [InlineData(false, 0, 15, "shown")]
    [InlineData(true, 1, 0, "shown")]
    [InlineData(true, 0, 0, "Cooldown")]
    public void Waits_out_the_cooldown_unless_a_player_in_the_EU_declined_advertising(
        bool isEu, int advertising, double later, string outcome)
    {
        Preferences.Set(Gdpr.IsEUNameKey, isEu ? 1 : 0);
        Preferences.Set(Gdpr.ADVERTISING, advertising);
        AdsManager.ShowInterstitialAds(EInserType.LevelReset);
        Clock.Now += TimeSpan.FromSeconds(later);

        bool isShown = AdsManager.ShowInterstitialAds(EInserType.CompoundLevelFailed);

        Assert.Equal(outcome == "shown", isShown);
        // The LevelReset request normally just starts the cooldown, so a shown second request
        // leaves one native call 31. A declining EU player gets both shown, which makes two.
        Assert.Equal(isShown, Bridge.Done.Count(call => call == (31, "")) == (isEu && advertising == 1 ? 2 : 1));
        if (!isShown)
            Assert.Equal($"interstitial 3,5,{outcome},NotReachable", Posted()[^1].Action + " " + string.Join(",", Posted()[^1].Values));
    }

    [Fact]
    public void The_first_request_of_a_run_starts_the_cooldown_whatever_its_kind()
    {
        AdsManager.ShowRewardAds(ERewardVideoType.GetDoubleRewardInOffline, _ => { });
        KQUtils.HandleActionCallback(0, "", 55);
        Clock.Now += TimeSpan.FromSeconds(15);

        Assert.True(AdsManager.ShowInterstitialAds(EInserType.CompoundLevelSuccess));
    }

    /// <summary>
    /// Action 119 freezes Time.Scale and 120 restores it. Each step posts a tracker event, but the
    /// pair yields a single attribution view.
    /// </summary>
    [Fact]
    public void Stops_game_time_while_an_interstitial_shows_and_reports_its_steps()
    {
        KQUtils.HandleActionCallback(0, "", 119);
        Assert.Equal(0, Time.Scale);

        KQUtils.HandleActionCallback(0, "", 120);
        Assert.Equal(1, Time.Scale);
        Assert.Equal(["interstitial", "interstitial"], Posted().Select(e => e.Action));
        Assert.Equal([("af_ad_view", "0")], Attribution.Sent.Select(sent => (sent.Name, sent.Values["af_adrev_ad_type"])));
    }

    [Fact]
    public void The_cooldown_runs_again_from_the_close_of_the_last_interstitial()
    {
        AdsManager.ShowInterstitialAds(EInserType.LevelReset);
        Clock.Now += TimeSpan.FromSeconds(20);
        Assert.True(AdsManager.ShowInterstitialAds(EInserType.CompoundLevelSuccess));
        KQUtils.HandleActionCallback(0, "", 119);
        // The interstitial opens at second 20 and closes at 50, so the wait ends at 65: the
        // request at 64 is refused and the one at 65 is shown. Counting from the opening would let
        // both through.
        Clock.Now += TimeSpan.FromSeconds(30);
        KQUtils.HandleActionCallback(0, "", 120);

        Clock.Now += TimeSpan.FromSeconds(14);
        Assert.False(AdsManager.ShowInterstitialAds(EInserType.CompoundLevelFailed));
        Clock.Now += TimeSpan.FromSeconds(1);
        Assert.True(AdsManager.ShowInterstitialAds(EInserType.CompoundLevelFailed));
    }

    [Theory]
    [InlineData(true, "2", "", 1)]
    [InlineData(false, "3", "UserCancel", 0)]
    public void Tells_the_caller_whether_the_reward_was_earned_before_counting_the_video(
        bool isEarned, string action, string failure, int watched)
    {
        var heard = new List<(bool Granted, int Watched)>();
        // The callback reads todayWatchVideo while it runs, so a count of 0 in both cases proves
        // that the caller is told before the counter moves.
        AdsManager.ShowRewardAds(
            ERewardVideoType.GetDoubleRewardInOffline, granted => heard.Add((granted, UserData.todayWatchVideo.GetInt())));
        Assert.Equal((51, "GetDoubleRewardInOffline"), Bridge.Done[^1]);

        KQUtils.HandleActionCallback(0, "GetDoubleRewardInOffline", 54);
        if (isEarned)
            KQUtils.HandleActionCallback(0, "GetDoubleRewardInOffline", 53);
        KQUtils.HandleActionCallback(0, "GetDoubleRewardInOffline", 55);
        // A repeated close posts its report again, hence three posted rows, but it must neither
        // call back nor count a second time.
        KQUtils.HandleActionCallback(0, "GetDoubleRewardInOffline", 55);

        Assert.Equal([(isEarned, 0)], heard);
        Assert.Equal(watched, UserData.todayWatchVideo.GetInt());
        Assert.Equal(["1", action, action], Posted().Select(e => e.Values[0]));
        Assert.Equal(failure, Posted()[^1].Values[2]);
    }

    [Fact]
    public void A_second_request_while_a_video_plays_is_ignored_and_the_first_caller_gets_the_answer()
    {
        var heard = new List<string>();
        Assert.True(AdsManager.ShowRewardAds(ERewardVideoType.GetCrown, granted => heard.Add("crown " + granted)));
        KQUtils.HandleActionCallback(0, "", 54);

        // The callback of the playing video has to survive this call; replacing it would hand the
        // crown's reward to the wheel.
        Assert.False(AdsManager.ShowRewardAds(ERewardVideoType.VideoToTurntable, granted => heard.Add("wheel " + granted)));
        KQUtils.HandleActionCallback(0, "", 53);
        KQUtils.HandleActionCallback(0, "", 55);

        Assert.Equal(["crown True"], heard);
        Assert.Equal([(51, "GetCrown")], Bridge.Done.Where(call => call.Action == 51));
        Assert.Equal(["1 1", "2 1"], Posted().Where(e => e.Action == "rewardedVideo").Select(e => e.Values[0] + " " + e.Values[1]));
        Assert.True(AdsManager.ShowRewardAds(ERewardVideoType.VideoToTurntable, _ => { }));
    }

    [Fact]
    public void A_refused_video_says_why_and_never_calls_back()
    {
        bool isCalled = false;
        Machine.IsOnline = false;

        Assert.False(AdsManager.ShowRewardAds(ERewardVideoType.GetCrown, _ => isCalled = true));
        Machine.IsOnline = true;
        Bridge.Answers[52] = "0";
        Assert.False(AdsManager.ShowRewardAds(ERewardVideoType.GetCrown, _ => isCalled = true));
        // Gives a deferred callback the chance to run before its absence is checked.
        Frames(2);

        Assert.False(isCalled);
        Assert.Equal(["NetworkNotReachable", "NotReady"], Posted().Select(e => e.Values[2]).Order());
    }

    /// <summary>
    /// Codes 1 to 3 have a partner event name. 7 has none, so nothing is posted, while the
    /// attribution still gets the code as it came.
    /// </summary>
    [Theory]
    [InlineData(1, "banner")]
    [InlineData(2, "interstitial")]
    [InlineData(3, "rewardedVideo")]
    [InlineData(7, null)]
    public void Reports_a_click_to_the_partner_and_always_to_the_attribution(int code, string? partnerEvent)
    {
        KQUtils.HandleActionCallback(0, code.ToString(System.Globalization.CultureInfo.InvariantCulture), 122);

        Assert.Equal(partnerEvent is null ? [] : [(partnerEvent, "4")], Posted().Select(e => (e.Action, e.Values[0])));
        Assert.Equal(("af_ad_click", code.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            (Attribution.Sent[^1].Name, Attribution.Sent[^1].Values["af_adrev_ad_type"]));
    }
}
