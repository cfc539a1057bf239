namespace Vexmoor.Game;

public enum EnumUIState
{
    UNLOAD = 0,

    /// <summary>Also where a screen whose layout never came stays.</summary>
    LOADING = 1,
    CLOSE = 2,
    OPEN = 3,
}

public enum EnumUIRequest
{
    UNKOWNED = 0,
    LOAD = 1,
    OPEN = 2,
}

/// <summary>
/// A framework screen: data, views and controls over a layout that is loaded on first use, parked hidden under
/// "UIPool" while closed and placed in its layer while open. Its parts are live exactly while it is open.
/// </summary>
public abstract partial class UIable : MVCable<UIInitializeParam>
{
    private GameObjectHolder? _root;
    private UIBaseData? _baseData;
    private EnumUIState _state;
    private EnumUIRequest _request;
    private UIEnableData? _enableData;

    protected UIable(string objectableName, string name, string url, string type, string layer, EnumLoadType loadType)
        : base(objectableName)
    {
        _baseData = DoAddData<UIBaseData>();
        _baseData?.Assemble(layer, url, name, type, loadType);
        _enableData = DoAddData<UIEnableData>();
        DoAddView<UIAdaptiveView>();
        DoAddView<UIAlphaView>();
        DoAddControl<UIAlphaControl>();
        DoAddControl<UITouchControl>();
    }

    public delegate bool IsEnableHandler();

    public delegate void SetEnableHandler(bool value);

    /// <summary>The layout's copy; null until it is loaded.</summary>
    public Node? Root => _root?.GameObject;

    public UIBaseData? BaseData => _baseData;

    public EnumUIState State => _state;

    public UIEnableData? EnableData => _enableData;

    /// <summary>Shows the screen, loading its layout first if it never was; the opening may come on a later frame.</summary>
    public void Open()
    {
        if (_baseData is null)
            return;

        if (_state == EnumUIState.UNLOAD)
        {
            _request = EnumUIRequest.OPEN;
            DoLoad();
        }
        else if (_state == EnumUIState.CLOSE)
        {
            DoOpen();
        }
    }

    /// <summary>Loads the layout without opening.</summary>
    public void Load()
    {
        if (_baseData is null || _state != EnumUIState.UNLOAD)
            return;

        _request = EnumUIRequest.LOAD;
        DoLoad();
    }

    /// <summary>Hides and parks an open screen.</summary>
    public void Close()
    {
        if (_state != EnumUIState.OPEN || Root is not { IsDestroyed: false } root)
            return;

        DispatchOnBoth<UICloseMsg>(msg => msg.Assemble(this));
        OnClose();
        _state = EnumUIState.CLOSE;
        root.IsActive = false;
        UIModule.BackUp(root);
        DoUninitialize();
    }

    public virtual void SetScale(float x, float y)
    {
        if (Root.IfExists() is { Rect: not null } root)
            root.LocalScale = new Vector3(x, y, 1);
    }

    public virtual void SetPosition(float x, float y)
    {
        if (Root.IfExists()?.Rect is { } rect)
            rect.Position = new Vector2(x, y);
    }

    /// <summary>Only the registry disposes a screen, after closing it.</summary>
    public override void Dispose()
    {
        (_enableData, _baseData) = (null, null);
        _root?.Dispose();
        _root = null;
        base.Dispose();
    }

    protected virtual void OnOpen()
    {
    }

    protected virtual void OnClose()
    {
    }
}
