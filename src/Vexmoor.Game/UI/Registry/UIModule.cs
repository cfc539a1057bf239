/*
 * Owns the layers, the registry and the size watcher, and passes static calls on to them through
 * _instance. The constructor makes the three parts, OnAssemble connects them to the scene's
 * UINodes and canvas, Update drives the watcher, and Dispose takes them down again. The static
 * message methods are the bus on which the layers and the registry receive their commands, so
 * _instance must be set for as long as those parts live.
 */
namespace Vexmoor.Game;

/// <summary>
/// The UI framework's face to the game: the screen layers, the screen registry and the screen-size watcher behind
/// static operations that do nothing, or answer null, while the module is absent.
/// </summary>
public sealed class UIModule : Module
{
    private static UIModule? _instance;

    private UINodes? _nodes;
    private UILayer? _layer;
    private UICenter? _center;
    private UIScreenSize? _screenSize;

    public UIModule()
        : base(ClassKey.GetType<UIModule>())
    {
        // The layer map and the registry listen on this module's bus as they are made.
        _instance = this;
        _layer = new UILayer();
        _center = new UICenter();
        _screenSize = new UIScreenSize();
    }

    /// <summary>The canvas size as last seen by the watcher.</summary>
    public static Vector2 ScreenSize => _instance?._screenSize?.Size ?? Vector2.Zero;

    public static T? GetUI<T>()
        where T : UIable => _instance?._center?.GetUI<T>();

    /// <summary>
    /// A screen that is not registered is passed over without a word; opening does not create it.
    /// </summary>
    public static void Open<T>()
        where T : UIable => GetUI<T>()?.Open();

    public static void Close<T>()
        where T : UIable => GetUI<T>()?.Close();

    public static void SetActive<T>(bool state)
        where T : UIable => GetUI<T>().SetActive(state);

    public static void SetAlpha<T>(float value)
        where T : UIable => GetUI<T>().SetAlpha(value);

    public static void GetOpenUIs(string uiType, List<UIable>? openUIs, UIable? exceptUI) =>
        _instance?._center?.GetOpenUIs(uiType, openUIs, exceptUI);

    public static Node? GetUIRoot() => _instance?._layer?.UIRoot;

    public static void AddLayer(Node? layer) => _instance?._layer?.AddLayer(layer);

    public static Node? GetLayer(string layer) => _instance?._layer?.GetLayer(layer);

    public static void AddGameObject(string layerType, Node? go) => _instance?._layer?.AddGameObject(layerType, go);

    public static void RemoveGameObject(Node? go) => _instance?._layer?.RemoveGameObject(go);

    public static void BackUp(Node? go) => _instance?._center?.BackUp(go);

    public static Camera? GetCamera() => _instance?._nodes?.Camera;

    public static Canvas? GetCanvas() => _instance?._nodes?.Canvas;

    /// <summary>
    /// The cast reaches the inherited instance method, which this static one of the same name
    /// hides.
    /// </summary>
    public static new void AddMsgListener<T>(MsgDefine.CallbackHandler<T> handler) =>
        ((MsgDispatcher?)_instance)?.AddMsgListener(handler);

    public static new void RemoveMsgListener<T>(MsgDefine.CallbackHandler<T> handler) =>
        ((MsgDispatcher?)_instance)?.RemoveMsgListener(handler);

    public static new void DispatchMsg<T>(T eventObj)
        where T : Msg => ((MsgDispatcher?)_instance)?.DispatchMsg(eventObj);

    public override void OnAssemble(Node root)
    {
        base.OnAssemble(root);
        _nodes = root.Find("UI")?.Get<UINodes>();
        // The layers come before the registry, whose OnAssemble puts its pool under the "Backup"
        // layer made here; in the other order that layer would not be found and the pool would
        // stay unparented.
        _layer?.OnAssemble(_nodes?.Canvas?.Node);
        _center?.OnAssemble();
        _screenSize?.Assemble(_nodes?.Canvas);
    }

    public override void Update()
    {
        // Measured ahead of the base update, so ScreenSize is fresh for whatever that call runs.
        _screenSize?.Update();
        base.Update();
    }

    public override void Dispose()
    {
        _screenSize?.Dispose();
        _screenSize = null;
        // The registry goes before the layers, so screens are closed while their layers still
        // stand.
        _center?.Dispose();
        _center = null;
        _layer?.Dispose();
        _layer = null;
        _nodes = null;
        // Cleared only after the parts are disposed, because they take their listeners off through
        // the static methods, which do nothing once this is null.
        _instance = null;
        base.Dispose();
    }
}
