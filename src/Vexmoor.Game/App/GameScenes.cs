namespace Vexmoor.Game;

/// <summary>
/// The game scene and the framework's own layouts. The content's catalogue calls <see cref="Register"/>; the looks
/// of the loading screen and the toast are set by the theme, over this structure.
/// </summary>
public static class GameScenes
{
    public const string GameScene = "GameScene";

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddScene(GameScene, () => [BuildGameScene()]);
        catalogue.AddLayout(UICenter.POOL_URL, () => Stretched("UIPool"));
        catalogue.AddLayout(UILayer.BACKUP_LAYER_URL, () => Stretched("BackupLayer"));
        catalogue.AddLayout(GameUILayerCenter.CONTENT_LAYER_URL, () => Stretched("ContentLayer"));
        catalogue.AddLayout(GameSceneLayerCenter.CONTENT_LAYER_URL, () => new Node("ContentLayer"));
        // The content dresses the framework's screens; what it leaves is shown plain.
        if (!catalogue.Contains(TipsUI.URL))
            catalogue.AddLayout(TipsUI.URL, FrameworkLayouts.Tips);
        catalogue.AddLayout(LogUI.URL, FrameworkLayouts.Log);
    }

    /// <summary>A rectangle that fills its parent once its offsets are zeroed.</summary>
    public static Node Stretched(string name)
    {
        Node node = Node.OnCanvas(name);
        node.RequireRect().AnchorMin = Vector2.Zero;
        node.RequireRect().AnchorMax = Vector2.One;
        return node;
    }

    private static Node BuildGameScene()
    {
        var root = new Node("AppGame");
        root.Add<CoroutineScript>();
        root.Add<TipsCheak>();
        root.Add<ResourceCoroutineScript>();
        root.Add<LoadCoroutineScript>();

        Node ui = root.AddChild(new Node("UI"));
        Node canvas = ui.AddChild(Canvas.Create("Canvas"));
        UINodes nodes = ui.Add<UINodes>();
        nodes.Canvas = canvas.Get<Canvas>();

        // Pinned to a point, so that a change of the canvas size is what sizes it, as the screen-size watcher expects.
        canvas.AddChild(Node.OnCanvas("UIRoot", Stage.Canvas.Width, Stage.Canvas.Height));
        canvas.AddChild(Assets.Load<Layout>(Loading.URL)?.Build() ?? FrameworkLayouts.LoadingCover());
        root.AddChild(new Node("Cache"));
        root.Add<AppGame>();
        root.Add<PBase>();

        // The levels alone have no home screen, nor the idle economy that runs under it.
        if (GamePlayConst.IsCompoundVersion)
            root.Add<UserDataManager>();
        return root;
    }
}
