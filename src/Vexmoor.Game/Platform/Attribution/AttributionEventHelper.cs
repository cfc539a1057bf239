/*
 * Turns game events into named events for the attribution client. Init must come first: it starts
 * the client and sends APP_START. The Track methods for events build their text parameters and
 * pass through TrackEvent to Client.Send, so a client put into Client receives them all.
 */
namespace Vexmoor.Game;

/// <summary>Starts the attribution client and sends it named events with text parameters.</summary>
public static class AttributionEventHelper
{
    public const string APP_START = "APP_START";

    /// <summary>The program may put the real client here before the start.</summary>
    public static IAttributionClient Client { get; set; } = new LoggedAttributionClient();

    /// <summary>The developer key, from the settings.</summary>
    public static string AF_DEV_KEY => PlatformSettings.Current.AttributionKey;

    public static void Init(string? iosAppId, string androidPackageName)
    {
        // The start comes before the first event, because the logged client drops events while it
        // is stopped and only Start clears that.
        Client.Start(AF_DEV_KEY, androidPackageName);
        TrackEvent(APP_START);
    }

    public static void TrackEvent(string eventName) => TrackEvent(eventName, new Dictionary<string, string>());

    public static void TrackEvent(string eventName, IReadOnlyDictionary<string, string> eventValues) =>
        Client.Send(eventName, eventValues);

    /// <summary>
    /// Level 12 is sent as af_level "12", written through Invariant like the other numbers here.
    /// </summary>
    public static void TrackLevelAchievedEvent(int level) =>
        TrackEvent("af_level_achieved", new Dictionary<string, string> { ["af_level"] = Invariant.Text(level) });

    public static void TrackTutorialCompleteEvent(string id, string name) =>
        TrackEvent("af_tutorial_completion", new Dictionary<string, string>
        {
            ["af_success"] = "1",
            ["af_content_id"] = id,
            ["af_content_type"] = name,
        });

    public static void TrackAdClick(int adType) => TrackEvent("af_ad_click", AdType(adType));

    public static void TrackAdView(int adType) => TrackEvent("af_ad_view", AdType(adType));

    /// <summary>
    /// After this the logged client ignores events until Init starts it again.
    /// </summary>
    public static void StopTracking() => Client.Stop();

    private static Dictionary<string, string> AdType(int adType) =>
        new() { ["af_adrev_ad_type"] = Invariant.Text(adType), ["af_currency"] = "" };
}
