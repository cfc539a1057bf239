namespace Vexmoor.Game;

/// <summary>What the features report for attribution; some of it goes on to the client, the rest is not wanted.</summary>
public static class EventTrackingHelper
{
    /// <summary>The consent pages hand their choice's text here, which the attribution does not take.</summary>
    public static void TrackEvent(string name)
    {
    }

    public static void TrackEvent(string name, IReadOnlyDictionary<string, string> values) =>
        AttributionEventHelper.TrackEvent(name, values);

    public static void TrackLevelAchievedEvent(int level) => AttributionEventHelper.TrackLevelAchievedEvent(level);

    public static void TrackTutorialCompleteEvent(string id, string name) =>
        AttributionEventHelper.TrackTutorialCompleteEvent(id, name);

    public static void TrackAdClick(int adType) => AttributionEventHelper.TrackAdClick(adType);

    public static void TrackAdView(int adType) => AttributionEventHelper.TrackAdView(adType);

    public static void TrackWatchRewardedVideo(int level)
    {
    }

    public static void TrackTutorialStart(int level)
    {
    }

    public static void TrackLevelAttempt(int level)
    {
    }

    public static void TrackLevelComplete(int level)
    {
    }
}
