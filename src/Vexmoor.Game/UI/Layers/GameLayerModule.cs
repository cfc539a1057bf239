namespace Vexmoor.Game;

/// <summary>
/// How the game's layers sort against screens that lie outside the layers: popups that the features put straight on
/// the canvas draw above "UIRoot", so the toast's layer is lifted above them.
/// </summary>
public static class ScreenSorting
{
    public const int Toasts = 10;
}

/// <summary>The game's fixed layers, made when the game modules are assembled.</summary>
public sealed class GameLayerModule : Module
{
    private static GameLayerModule? _instance;

    private GameSceneLayerCenter? _sceneLayerCenter;
    private GameUILayerCenter? _uiLayerCenter;

    public GameLayerModule()
        : base(ClassKey.GetType<GameLayerModule>()) => _instance = this;

    public static GameSceneLayerCenter? Scene => _instance?._sceneLayerCenter;

    public static GameUILayerCenter? UI => _instance?._uiLayerCenter;

    public override void OnAssemble(Node root)
    {
        _sceneLayerCenter = new GameSceneLayerCenter();
        _uiLayerCenter = new GameUILayerCenter();
        base.OnAssemble(root);
    }

    /// <summary>Only forgets the layers: they are destroyed with the UI layer set.</summary>
    public override void Uninitialize()
    {
        _uiLayerCenter?.Dispose();
        _sceneLayerCenter?.Dispose();
        (_uiLayerCenter, _sceneLayerCenter) = (null, null);
        base.Uninitialize();
    }

    public override void Dispose()
    {
        _instance = null;
        base.Dispose();
    }
}

/// <summary>"Bottom", "UI", "Top" and "SystemTop" under the UI root, in this order.</summary>
public sealed class GameUILayerCenter : IDisposable
{
    public const string CONTENT_LAYER_URL = "UI/Layer/ContentLayer";

    public GameUILayerCenter()
    {
        Node? root = UIModule.GetUIRoot();
        BottomLayer = DoAddLayer(root, EnumGameUILayer.Bottom);
        UILayer = DoAddLayer(root, EnumGameUILayer.UI);
        TopLayer = DoAddLayer(root, EnumGameUILayer.Top);
        SystemTopLayer = DoAddLayer(root, EnumGameUILayer.SystemTop);
        TopLayer?.Add(new Sorting { Layer = ScreenSorting.Toasts });
        SystemTopLayer?.Add(new Sorting { Layer = ScreenSorting.Toasts, Order = 1 });
    }

    public Node? BottomLayer { get; private set; }

    public Node? UILayer { get; private set; }

    public Node? TopLayer { get; private set; }

    public Node? SystemTopLayer { get; private set; }

    public static Node? DoAddLayer(Node? parent, string name)
    {
        if (Assets.Load<Layout>(CONTENT_LAYER_URL)?.Build() is not { } layer)
            return null;

        layer.Name = name;
        GameObjectTransformExtensionMethods.SetParent(layer, parent);
        UIModule.AddLayer(layer);
        return layer;
    }

    public void Dispose() => (BottomLayer, UILayer, TopLayer, SystemTopLayer) = (null, null, null, null);
}

/// <summary>The scene's content layer, which the game scene keeps at its top level.</summary>
public sealed class GameSceneLayerCenter : IDisposable
{
    public const string CONTENT_LAYER_URL = "Scenes/Layer/ContentLayer";

    public GameSceneLayerCenter()
    {
        ContentLayer = Assets.Load<Layout>(CONTENT_LAYER_URL)?.Build();
        if (ContentLayer is not null)
        {
            ContentLayer.Name = EnumGameSceneLayer.Content;
            Stage.Scene.Add(ContentLayer);
        }

        // The scene module stands beside the game scene only where a scene has its own camera and layers.
        GameObjectTransformExtensionMethods.SetParent(ContentLayer, SceneModule.GetSceneRoot());
        SceneModule.AddLayer(ContentLayer);
    }

    public Node? ContentLayer { get; private set; }

    public void Dispose() => ContentLayer = null;
}
