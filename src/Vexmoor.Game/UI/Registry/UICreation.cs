namespace Vexmoor.Game;

/// <summary>Makes one screen.</summary>
public abstract class IUICreator : IDisposable
{
    public abstract UIable Create();

    public virtual void Dispose() => GC.SuppressFinalize(this);
}

public sealed class TUICreator<T> : IUICreator
    where T : UIable, new()
{
    public override UIable Create() => new T();
}

/// <summary>Registers a screen under the type key of its class.</summary>
public sealed class UICreateMsg() : Msg(ClassKey.GetType<UICreateMsg>())
{
    public string Type { get; private set; } = "";

    public IUICreator? Creator { get; private set; }

    /// <summary>Load the new screen's layout at once.</summary>
    public bool IsLoad { get; private set; }

    public void Assemble<T>(bool isLoad)
        where T : UIable, new() => (Type, Creator, IsLoad) = (ClassKey.GetType<T>(), new TUICreator<T>(), isLoad);

    public override void Clear()
    {
        IsLoad = false;
        Creator?.Dispose();
        Creator = null;
        Type = "";
        base.Clear();
    }
}

/// <summary>Closes and disposes every screen, and ends the registry.</summary>
public sealed class UIAllDestoryMsg() : Msg(ClassKey.GetType<UIAllDestoryMsg>())
{
    public string Type { get; private set; } = "";

    public void Assemble(string type) => Type = type;

    public override void Clear()
    {
        Type = "";
        base.Clear();
    }
}

/// <summary>Names the UI camera and canvas; it sits on the game scene's "UI" object.</summary>
public sealed class UINodes : Component
{
    public Camera? Camera { get; set; }

    public Canvas? Canvas { get; set; }
}

/// <summary>A loader of a whole screen, for code that wants a screen's layout through the pipeline.</summary>
public sealed class UILoader() : BaseLoader(ClassKey.GetType<UILoader>())
{
    private UIable? _ui;

    public void Assemble(UIable ui) => _ui = ui;

    public override void Run()
    {
        if (_ui is null)
            return;

        _ui.AddMsgListener<UILoadOverMsg>(OnLoadOver);
        _ui.Load();
    }

    public override void Clear()
    {
        _ui = null;
        base.Clear();
    }

    private void OnLoadOver(UILoadOverMsg msg)
    {
        _ui?.RemoveMsgListener<UILoadOverMsg>(OnLoadOver);
        if (MsgObjectPool.Takeout<LoadOverMsg>() is { } over)
        {
            over.Assemble(this, _ui, _ui?.BaseData?.Url ?? "");
            DispatchMsg(over);
        }

        LoadObjectPool.Giveback(this);
    }
}
