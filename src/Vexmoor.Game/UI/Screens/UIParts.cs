namespace Vexmoor.Game;

/// <summary>What every part of a framework screen is given when the screen opens. Copy from it: it is emptied after.</summary>
public sealed class UIInitializeParam(
    Node root, UIable.IsEnableHandler isEnableHandler, UIable.SetEnableHandler setEnableHandler) : IDisposable
{
    public Node? Root { get; private set; } = root;

    public UIable.IsEnableHandler? IsEnableHandler { get; private set; } = isEnableHandler;

    public UIable.SetEnableHandler? SetEnableHandler { get; private set; } = setEnableHandler;

    public void Dispose() => (Root, IsEnableHandler, SetEnableHandler) = (null, null, null);
}

/// <summary>Base of a screen's data parts.</summary>
public abstract class UIData : MVCData<UIInitializeParam>;

/// <summary>Base of a screen's view parts; they see the screen's enable flag while it is open.</summary>
public abstract class UIView : MVCView<UIInitializeParam>
{
    private UIable.IsEnableHandler? _isEnableHandler;
    private UIable.SetEnableHandler? _setEnableHandler;

    public bool IsEnable
    {
        get => _isEnableHandler?.Invoke() ?? false;
        set => _setEnableHandler?.Invoke(value);
    }

    public override void Initialize(UIInitializeParam param) =>
        (_isEnableHandler, _setEnableHandler) = (param.IsEnableHandler, param.SetEnableHandler);

    public override void Uninitialize() => (_isEnableHandler, _setEnableHandler) = (null, null);

    /// <summary>A copy of the layout at <paramref name="url"/>, announced to the screen, for the caller to place.</summary>
    public Node? DoCreateGameObject(string url)
    {
        if (Assets.Load<Layout>(url)?.Build() is not { } copy)
            return null;

        if (MsgObjectPool.Takeout<UIAddGameObjectMsg>() is { } msg)
        {
            msg.Assemble(copy);
            DispatchMsg(msg);
        }

        return copy;
    }

    public void DoDestoryGameObject(ref Node? go)
    {
        if (go is null)
            return;

        if (MsgObjectPool.Takeout<UIRemoveGameObjectMsg>() is { } msg)
        {
            msg.Assemble(go);
            DispatchMsg(msg);
        }

        go.Destroy();
        go = null;
    }
}

/// <summary>Base of a screen's control parts; touch callbacks are registered through the screen's touch control.</summary>
public abstract class UIControl : MVCControl<UIInitializeParam>
{
    private UIable.IsEnableHandler? _isEnableHandler;
    private UIable.SetEnableHandler? _setEnableHandler;

    public bool IsEnable
    {
        get => _isEnableHandler?.Invoke() ?? false;
        set => _setEnableHandler?.Invoke(value);
    }

    public override void Initialize(UIInitializeParam param) =>
        (_isEnableHandler, _setEnableHandler) = (param.IsEnableHandler, param.SetEnableHandler);

    public override void Uninitialize() => (_isEnableHandler, _setEnableHandler) = (null, null);

    public void DoAddTouchDown(Node go, EventTriggerListener.TouchHandle touchHandle) =>
        Touch<UITouchRegisterMsg>(EnumTouchType.Down, go, touchHandle);

    public void DoAddTouchDrag(Node go, EventTriggerListener.TouchHandle touchHandle) =>
        Touch<UITouchRegisterMsg>(EnumTouchType.Drag, go, touchHandle);

    public void DoAddTouchUp(Node go, EventTriggerListener.TouchHandle touchHandle) =>
        Touch<UITouchRegisterMsg>(EnumTouchType.Up, go, touchHandle);

    public void DoRemoveTouchDown(Node go, EventTriggerListener.TouchHandle touchHandle) =>
        Touch<UITouchUnregisterMsg>(EnumTouchType.Down, go, touchHandle);

    public void DoRemoveTouchDrag(Node go, EventTriggerListener.TouchHandle touchHandle) =>
        Touch<UITouchUnregisterMsg>(EnumTouchType.Drag, go, touchHandle);

    public void DoRemoveTouchUp(Node go, EventTriggerListener.TouchHandle touchHandle) =>
        Touch<UITouchUnregisterMsg>(EnumTouchType.Up, go, touchHandle);

    private void Touch<T>(EnumTouchType type, Node go, EventTriggerListener.TouchHandle touchHandle)
        where T : UITouchMsg, new()
    {
        if (MsgObjectPool.Takeout<T>() is not { } msg)
            return;

        msg.Assemble(type, go, touchHandle);
        DispatchMsg(msg);
    }
}

/// <summary>The screen's description: its layer, layout, name, group and where the layout loads from.</summary>
public sealed class UIBaseData : UIData
{
    public string Layer { get; private set; } = EnumUILayer.Backup;

    public string Url { get; private set; } = "";

    public string Name { get; private set; } = "";

    public string Type { get; private set; } = "";

    public EnumLoadType LoadType { get; private set; }

    /// <summary>A bundle path is kept in lower case, as bundles are filed.</summary>
    public void Assemble(string layer, string url, string name, string type, EnumLoadType loadType) =>
        (Layer, Url, Name, Type, LoadType) =
        (layer, loadType == EnumLoadType.StreamingAsset ? url.ToLowerInvariant() : url, name, type, loadType);

    public override void Dispose()
    {
        (Layer, Url, Name, Type, LoadType) = (EnumUILayer.Backup, "", "", "", EnumLoadType.Unkowned);
        base.Dispose();
    }
}

/// <summary>The flag that lets the screen's touch relays through; set again at every opening and closing.</summary>
public sealed class UIEnableData : UIData
{
    public bool IsEnable { get; set; } = true;

    public override void Initialize(UIInitializeParam param) => IsEnable = true;

    public override void Uninitialize() => IsEnable = true;
}
