namespace Vexmoor.Game;

/// <summary>
/// Reports the game's events to the publishing partner: each event becomes one signed JSON body, posted to the
/// partner's event service, or kept in the offline queue while the machine is offline. Nothing is reported while
/// the player refuses analytics, and nothing at all when the settings name no event service.
/// </summary>
public sealed partial class OrlenbrookHelper : Component
{
    public const string ObjectName = "__Orlenbrook__Helper__";
    public const string LevelKey = "OB_LEVEL";
    public const string InstallKey = "_OB_INSTALL";
    public const string EventPath = "/track.do";
    public const string InstallPath = "/installs.do/orlen/";
    private const int LevelShift = 1000;
    private const int MostValues = 8;

    public static string AppID { get; private set; } = "";

    /// <summary>Only ever the secret that requests are signed with: it is neither sent nor written.</summary>
    public static string AppKey { get; private set; } = "";

    private static RunSingle<OrlenbrookHelper> s_instance;

    public static OrlenbrookHelper? Instance => s_instance.Live;

    /// <summary>The level that a screen sets just before it asks for an advertisement.</summary>
    public static int VideoLevel { get; set; }

    /// <summary>Reads back what was set plus 1000, as the partner counts its levels.</summary>
    public static int Level
    {
        get => Sql.GetInt(LevelKey, 0);
        set => Sql.SetValue(LevelKey, value + LevelShift);
    }

    /// <summary>The partner's event address, or null when the settings name no event service.</summary>
    public static string? OB_URL => PlatformSettings.Current.EventsHost is { } host ? Address(host, EventPath) : null;

    public static void Init(string appId, string appKey)
    {
        (AppID, AppKey) = (appId, appKey);
        if (Instance is not { } tracker)
        {
            Node node = Scene.Add(new Node(ObjectName));
            Scene.Keep(node);
            tracker = node.Add<OrlenbrookHelper>();
            s_instance.Set(tracker);
        }

        OBBrokenNetworkLog.Init(tracker.Node, Post);
    }

    /// <summary>Does nothing: the attribution reporting sends the one start event.</summary>
    public static void TriggerAppStartEvent()
    {
    }

    public static bool IsOrlenbrookEnabled() => true;

    /// <summary>The entry of every feature: an event name and at most eight values, each sent as its text.</summary>
    public static void Track(string eventName, params object?[] values)
    {
        if (Instance is not { } tracker)
        {
            Journal.Warning("未正确初始化[OrlenbrookHelper],请在游戏启动调用OrlenbrookHelper.Init!此次操作将不做统计!");
            return;
        }

        if (values.Length > MostValues)
        {
            Journal.Warning("Orlenbrook 统计参数不能超过8个!此次操作将不做统计!");
            return;
        }

        tracker.TrackOBEvent(eventName, values);
    }

    public static void TrackADS(string eventName, int action, int origin, ADS_FAILED failure)
    {
        string network = KQUtils.IsWifiNetworkAvailable() ? "ReachableViaLocalAreaNetwork"
            : KQUtils.IsNetworkAvailable() ? "ReachableViaCarrierDataNetwork"
            : "NotReachable";
        Track(eventName, action, origin, failure == ADS_FAILED.None ? "" : failure.ToString(), network);
    }

    /// <summary>The same values under the name "ads"; nothing asks for it.</summary>
    public static void TrackADS(int action, int origin, ADS_FAILED failure) => TrackADS(OB_EVENT_ADS, action, origin, failure);

    private static string Address(Uri host, string pathAndQuery) => host.GetLeftPart(UriPartial.Authority) + pathAndQuery;

    protected override void OnDestroyed()
    {
        if (Instance == this)
            s_instance.Set(null);
    }
}
