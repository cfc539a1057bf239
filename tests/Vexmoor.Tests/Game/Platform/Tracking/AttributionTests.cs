/*
 * Checks what reaches the attribution service and what goes to the partner tracker instead. Ad
 * messages arrive as text split by ###, and the tests compare the resulting event, written out on
 * one line by Line, or the error logged for a malformed message. The last test starts the partner
 * tracker and reads its posts through Posted.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Platform;

public sealed class AttributionTests : PlatformTest
{
    /// <summary>
    /// The five fields are name, type, revenue, network and unit. A sixth is ignored and an empty
    /// type is passed on empty, but four fields give an error that ends in the number found.
    /// </summary>
    [Theory]
    [InlineData("ad_impression###interstitial###0.0123###networkA###unit7###extra",
        "ad_impression item_id=1,description=Default,type=interstitial,ecpm=0.0123,sdk_name=networkA,pid=unit7")]
    [InlineData("ad_impression######0.5###networkA###unit7",
        "ad_impression item_id=1,description=Default,type=,ecpm=0.5,sdk_name=networkA,pid=unit7")]
    [InlineData("ad_impression###interstitial###0.0123###networkA", "error 4")]
    public void Turns_an_ad_revenue_message_into_an_attribution_event(string message, string expected)
    {
        TarnwickAdTracker.Init();
        // The message is posted by object name, so Init has to create that object first.
        Native.Post(TarnwickAdTracker.ObjectName, nameof(TarnwickAdTracker.TrackTarnwickAdEvent), message);
        Frames();

        Assert.Equal(expected, Describe(Logged.Take(Severity.Error)));
    }

    [Theory]
    [InlineData("rewarded###top-up", "rewarded label=top-up")]
    [InlineData("no separator", "error 1")]
    public void Turns_a_labelled_message_into_an_attribution_event(string message, string expected)
    {
        TarnwickAdTracker.TrackTarnwickAdIPUEvent(message);

        Assert.Equal(expected, Describe(Logged.Take(Severity.Error)));
    }

    [Fact]
    public void Starts_with_one_event_and_sends_the_fixed_events_with_their_parameters()
    {
        AttributionEventHelper.Init(null, "com.vexmoor.game");
        EventTrackingHelper.TrackAdView(1);
        EventTrackingHelper.TrackLevelAchievedEvent(12);
        EventTrackingHelper.TrackEvent("GDPR Accept ALL");
        EventTrackingHelper.TrackWatchRewardedVideo(3);

        // Init itself sends APP_START. The consent event and the rewarded video add nothing here,
        // so five calls leave three events.
        Assert.Equal(
            ["APP_START ", "af_ad_view af_adrev_ad_type=1,af_currency=", "af_level_achieved af_level=12"],
            Attribution.Sent.Select(sent => Line(sent)));
    }

    [Fact]
    public void Reports_a_consent_choice_to_the_partner_and_not_to_the_attribution()
    {
        StartTracker();
        GameData.SetMaxPlayableLevel(7);

        API.GDPR_OB(2, "GDPR Accept Advertising");

        Assert.Equal([("gdpr", "2")], Posted().Select(e => (e.Action, e.Values[0])));
        Assert.Empty(Attribution.Sent);
        // The level is reported as 1000 plus the highest playable one, so 7 becomes 1007.
        Assert.Equal(1007, OrlenbrookHelper.Level);
    }

    /// <summary>
    /// Exactly one error is reduced to its last character. Otherwise exactly one event must have
    /// been sent, or Assert.Single fails.
    /// </summary>
    private static string Describe(List<string> errors) =>
        errors is [var error] ? "error " + error[^1] : Line(Assert.Single(Attribution.Sent));

    private static string Line((string Name, Dictionary<string, string> Values) sent) =>
        sent.Name + " " + string.Join(",", sent.Values.Select(pair => $"{pair.Key}={pair.Value}"));
}
