namespace Vexmoor.Game;

/// <summary>On a node whose graphic keeps its own alpha when its screen's alpha changes.</summary>
public sealed class UIForbidChangeAlpha : Component;

/// <summary>The graphics of an open screen whose alpha the screen controls: those shown when it opened.</summary>
public sealed class UIAlphaView : UIView
{
    private List<Graphic>? _tempGraphics = [];
    private List<Graphic>? _graphics = [];

    public int GraphicCount => _graphics?.Count ?? 0;

    public Graphic? GetGraphic(int index) => index >= 0 && index < GraphicCount ? _graphics![index] : null;

    public void AddGameObject(Node? go) => DoTakeoutGraphics(go);

    public void RemoveGameObject(Node? go) => DoGivebackGraphics(go);

    public override void Initialize(UIInitializeParam param)
    {
        base.Initialize(param);
        AddGameObject(param.Root);
    }

    public override void Uninitialize()
    {
        _graphics?.Clear();
        base.Uninitialize();
    }

    public override void Dispose()
    {
        _tempGraphics = _graphics = null;
        base.Dispose();
    }

    /// <summary>The graphics below <paramref name="go"/> join the collection.</summary>
    private void DoTakeoutGraphics(Node? go) => Gather(go, collect: true);

    /// <summary>The graphics below <paramref name="go"/> leave the collection.</summary>
    private void DoGivebackGraphics(Node? go) => Gather(go, collect: false);

    private void Gather(Node? go, bool collect)
    {
        if (go is null || _tempGraphics is null || _graphics is null)
            return;

        _tempGraphics.Clear();
        go.CollectBelow(_tempGraphics);
        _tempGraphics.RemoveAll(static graphic => graphic.Node.Get<UIForbidChangeAlpha>() is not null);
        foreach (Graphic graphic in _tempGraphics)
        {
            if (collect)
                _graphics.Add(graphic);
            else
                _graphics.Remove(graphic);
        }

        _tempGraphics.Clear();
    }
}

/// <summary>Sets the alpha of the collected graphics, and keeps the collection up to date.</summary>
public sealed class UIAlphaControl : UIControl
{
    private UIAlphaView? _alphaView;

    public override void Initialize(UIInitializeParam param)
    {
        base.Initialize(param);
        _alphaView = DoGetView<UIAlphaView>();
        AddMsgListener<UIAlphaMsg>(OnAlphaChange);
        AddMsgListener<UIAddGameObjectMsg>(OnAddGameObject);
        AddMsgListener<UIRemoveGameObjectMsg>(OnRemoveGameObject);
    }

    public override void Uninitialize()
    {
        RemoveMsgListener<UIRemoveGameObjectMsg>(OnRemoveGameObject);
        RemoveMsgListener<UIAddGameObjectMsg>(OnAddGameObject);
        RemoveMsgListener<UIAlphaMsg>(OnAlphaChange);
        _alphaView = null;
        base.Uninitialize();
    }

    public override void Dispose()
    {
        _alphaView = null;
        base.Dispose();
    }

    private void OnAlphaChange(UIAlphaMsg msg)
    {
        for (int i = 0; i < (_alphaView?.GraphicCount ?? 0); i++)
        {
            if (_alphaView!.GetGraphic(i).IfExists() is { } graphic)
                graphic.Color = graphic.Color.WithAlpha(msg.Value);
        }
    }

    private void OnAddGameObject(UIAddGameObjectMsg msg) => DoGetView<UIAlphaView>()?.AddGameObject(msg.GameObject);

    private void OnRemoveGameObject(UIRemoveGameObjectMsg msg) =>
        DoGetView<UIAlphaView>()?.RemoveGameObject(msg.GameObject);
}

/// <summary>Alpha curves over a screen's progress from 0 to 1.</summary>
public static class UIAlphaAlgorithm
{
    public static void Run(UIable? ui, float startAlpha, float stopAlpha, float process) =>
        ui.SetAlpha(startAlpha + (stopAlpha - startAlpha) * process);
}

/// <summary>Invisible for the first half, then rising to 1.</summary>
public static class UIAlphaSlowlyAppearAlgorithm
{
    public static void Run(UIable? uiObject, float process) => uiObject.SetAlpha(Math.Max(0, 2 * (process - 0.5f)));
}

/// <summary>Gone by the half.</summary>
public static class UIAlphaQuickDisappearAlgorithm
{
    public static void Run(UIable? uiObject, float process) => uiObject.SetAlpha(1 - 2 * Math.Min(process, 0.5f));
}
