/*
 * Turns ad messages from the native layer into attribution events. Init puts one listening
 * component on a kept node, and OnNativeMessage picks the static method whose name the message
 * gives. That method splits the text at "###", checks the number of fields and passes an event
 * name with its values to AttributionEventHelper. Both tracking methods are static and use no
 * state of the component.
 */
namespace Vexmoor.Game;

/// <summary>Hears the native layer's ad-revenue messages, fields joined by "###", and reports them for attribution.</summary>
public sealed class TarnwickAdTracker : Component, INativeListener
{
    public const string ObjectName = "__TARNWICK_AD_TRACKER__";
    public const string SceneIdParam = "item_id";
    public const string SceneDespParam = "description";
    public const string AdTypeParam = "type";
    public const string AdEcpmParam = "ecpm";
    public const string AdSdkNetworkParam = "sdk_name";
    public const string AdUnitIdParam = "pid";
    public const string AdLabelParam = "label";
    public const string delimeter = "###";

    public static int sceneId { get; } = 1;

    public static string sceneDesp { get; } = "Default";

    public static TarnwickAdTracker? Instance { get; private set; }

    public static void Init()
    {
        // Calling Init again while the component exists does nothing, so a second listener is not
        // added.
        if (Instance.IfExists() is not null)
            return;

        var node = new Node(ObjectName);
        Instance = node.Add<TarnwickAdTracker>();
        Scene.Keep(Scene.Add(node));
    }

    public static void TrackTarnwickAdEvent(string message)
    {
        Journal.Info("Tarnwick Ad Track Event : " + message);
        string[] fields = message.Split(delimeter);
        // Fields past the fifth are ignored. For example, "shown###2###1.5###net###unit" reports
        // the event "shown" with type 2, ecpm 1.5, sdk_name net and pid unit, beside the fixed
        // scene values.
        if (fields.Length < 5)
        {
            Journal.Error("Wrong Parameter for Tarnwick Ad Tracker. Num of Params : " + Invariant.Text(fields.Length));
            return;
        }

        AttributionEventHelper.TrackEvent(fields[0], new OrderedDictionary<string, string>
        {
            [SceneIdParam] = Invariant.Text(sceneId),
            [SceneDespParam] = sceneDesp,
            [AdTypeParam] = fields[1],
            [AdEcpmParam] = fields[2],
            [AdSdkNetworkParam] = fields[3],
            [AdUnitIdParam] = fields[4],
        });
    }

    public static void TrackTarnwickAdIPUEvent(string message)
    {
        Journal.Info("Tarnwick Ad Track IPU Event : " + message);
        string[] fields = message.Split(delimeter);
        if (fields.Length < 2)
        {
            Journal.Error("Wrong Parameter for Tarnwick Ad Tracker IPU Event. Num of Params : "
                + Invariant.Text(fields.Length));
            return;
        }

        AttributionEventHelper.TrackEvent(fields[0], new Dictionary<string, string> { [AdLabelParam] = fields[1] });
    }

    public void OnNativeMessage(string handler, string message)
    {
        // Handler names are matched exactly against the method names, so renaming either method
        // changes which messages are accepted. Other names are ignored.
        if (handler == nameof(TrackTarnwickAdEvent))
            TrackTarnwickAdEvent(message);
        else if (handler == nameof(TrackTarnwickAdIPUEvent))
            TrackTarnwickAdIPUEvent(message);
    }

    protected override void OnCreated() => Journal.Info("Tarnwick Ad Tracker Start.");
}
