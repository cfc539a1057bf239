/*
 * Gives tracker tests a world whose outgoing traffic ends in three in-memory recorders instead of
 * a device or a network. The recorders and the tracker's settings are static, so the constructor
 * empties and resets them once the base world is built. A test then calls StartTracker, tracks
 * something, runs frames where time matters, and reads the outcome from Posted, Web.Calls or
 * Bridge.
 */
using System.Text.Json;
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Platform;

/// <summary>
/// A world with a native layer, an HTTP transport and an attribution client that record what reaches them, and
/// partner hosts set, as a deployment that reports would have them.
/// </summary>
public abstract class PlatformTest : WorldTest
{
    public const string AppKey = "0123456789abcdef";

    protected static readonly PlatformSettings Hosts = new()
    {
        EventsHost = new Uri("http://events.example"),
        InstallHost = new Uri("https://installs.example"),
        AppId = "1093",
        AppKey = AppKey,
    };

    /// <summary>
    /// The recorders go into the host before the derived class's function runs, so that function
    /// receives them and may still replace any part of the host.
    /// </summary>
    protected PlatformTest(Func<Host, Host>? more = null)
        : base(host => (more ?? (same => same))(host with { Native = Bridge, Http = Web }))
    {
        // Static recorders outlive a test, so they are emptied here, after the base constructor,
        // which also drops whatever building the world recorded.
        Bridge.Clear();
        Web.Clear();
        Attribution.Clear();
        (Gdpr.StartGame, Gdpr.GDPR_OB, Gdpr.pageNum) = (null, null, 1);
        AttributionEventHelper.Client = Attribution;
        PlatformSettings.Current = Hosts;
        OrlenbrookHelper.VideoLevel = 0;
    }

    protected static RecordingNative Bridge { get; } = new();

    protected static RecordingHttp Web { get; } = new();

    protected static RecordingAttribution Attribution { get; } = new();

    /// <summary>The partner events posted so far, each as its action and its values.</summary>
    protected static List<(string Action, string[] Values)> Posted() =>
        [.. Web.Calls.Where(call => call.Body is not null).Select(call => Read(call.Body!))];

    /// <summary>
    /// Reads the first event of a body only. The values keep their order in the JSON, are picked by
    /// names starting with "v", and a JSON null becomes an empty string.
    /// </summary>
    protected static (string Action, string[] Values) Read(string body)
    {
        JsonElement item = JsonDocument.Parse(body).RootElement.GetProperty("events")[0];
        string[] values = [.. item.EnumerateObject().Where(member => member.Name.StartsWith('v'))
            .Select(member => member.Value.GetString() ?? "")];
        return (item.GetProperty("action").GetString()!, values);
    }

    /// <summary>The tracker of a player who has started before, so that no first-run reports go out.</summary>
    protected void StartTracker(bool isFirstRun = false)
    {
        // Both marks have to be saved before Init, or the install and device reports would go out
        // and upset the counts of calls.
        if (!isFirstRun)
        {
            Preferences.Set(OrlenbrookHelper.InstallKey, 1);
            Preferences.Set(GameData.ABTESTSIGN, 1);
        }
        OrlenbrookHelper.Init(Hosts.AppId, AppKey);
        Frames();
    }

    public sealed class RecordingNative : INativeLayer
    {
        public List<(int Action, string Payload)> Done { get; } = [];

        public Dictionary<int, string> Answers { get; } = [];

        public void Clear()
        {
            Done.Clear();
            Answers.Clear();
        }

        public void Do(int action, string payload) => Done.Add((action, payload));

        /// <summary>
        /// An action with no prepared answer gives null, as a native layer with nothing to say.
        /// </summary>
        public string? Ask(int action, string payload) => Answers.GetValueOrDefault(action);

        /// <summary>
        /// Recorded just like Do: the tag is dropped and no callback follows.
        /// </summary>
        public void DoAndCallBack(int action, int tag, string payload) => Done.Add((action, payload));
    }

    public sealed class RecordingHttp : IHttpTransport
    {
        public List<HttpCall> Calls { get; } = [];

        public Func<HttpCall, HttpAnswer> Answer { get; set; } = _ => new HttpAnswer(200, "");

        public void Clear()
        {
            Calls.Clear();
            Answer = _ => new HttpAnswer(200, "");
        }

        /// <summary>
        /// Answers inside Send, so the sender's handler has run before Send returns. The call is
        /// recorded first, and is therefore kept even if a test's Answer throws.
        /// </summary>
        public void Send(HttpCall call, Action<HttpAnswer> answered)
        {
            Calls.Add(call);
            answered(Answer(call));
        }
    }

    public sealed class RecordingAttribution : IAttributionClient
    {
        public List<(string Name, Dictionary<string, string> Values)> Sent { get; } = [];

        public bool IsStopped { get; private set; }

        public void Clear()
        {
            Sent.Clear();
            IsStopped = false;
        }

        public void Start(string devKey, string appId) => IsStopped = false;

        /// <summary>
        /// Copies the parameters, so a caller that reuses its dictionary cannot change what was
        /// recorded.
        /// </summary>
        public void Send(string eventName, IReadOnlyDictionary<string, string> parameters) =>
            Sent.Add((eventName, new Dictionary<string, string>(parameters)));

        public void Stop() => IsStopped = true;
    }
}
