namespace Vexmoor.Game;

/// <summary>What every part has: the owner's bus, reachable until the part is disposed.</summary>
public abstract class MVCPart<InitClass> : IDisposable
{
    private MsgDispatcher? _main;

    public MsgDispatcher? DoGetMain() => _main;

    public virtual void Initialize(InitClass param)
    {
    }

    public virtual void Uninitialize()
    {
    }

    /// <summary>Drops the part's references: its lookups then answer null and its messages go nowhere.</summary>
    public virtual void Dispose()
    {
        _main = null;
        GC.SuppressFinalize(this);
    }

    public void AddMsgListener<T>(MsgDefine.CallbackHandler<T> handler) => _main?.AddMsgListener(handler);

    public void RemoveMsgListener<T>(MsgDefine.CallbackHandler<T> handler) => _main?.RemoveMsgListener(handler);

    /// <summary>Without an owner the message is still given back to its pool.</summary>
    public void DispatchMsg<T>(T eventObj)
        where T : Msg
    {
        if (_main is null)
            MsgObjectPool.Giveback(eventObj);
        else
            _main.DispatchMsg(eventObj);
    }

    private protected void SetMain(MsgDispatcher main) => _main = main;
}

/// <summary>State: a data part reaches nothing but the bus.</summary>
public abstract class MVCData<InitClass> : MVCPart<InitClass>
{
    public void Assemble(MsgDispatcher main) => SetMain(main);
}

/// <summary>Display: a view may read the owner's data parts.</summary>
public abstract class MVCView<InitClass> : MVCPart<InitClass>
{
    private MVCDataManager<InitClass>? _dataMgr;

    public void Assemble(MsgDispatcher main, MVCDataManager<InitClass> dataMgr)
    {
        SetMain(main);
        _dataMgr = dataMgr;
    }

    public T? DoGetData<T>()
        where T : MVCData<InitClass> => _dataMgr?.Get<T>();

    public override void Dispose()
    {
        _dataMgr = null;
        base.Dispose();
    }
}

/// <summary>Input and logic: a control may read the owner's data and view parts.</summary>
public abstract class MVCControl<InitClass> : MVCPart<InitClass>
{
    private MVCDataManager<InitClass>? _dataMgr;
    private MVCViewManager<InitClass>? _viewMgr;

    public void Assemble(MsgDispatcher main, MVCDataManager<InitClass> dataMgr, MVCViewManager<InitClass> viewMgr)
    {
        SetMain(main);
        (_dataMgr, _viewMgr) = (dataMgr, viewMgr);
    }

    public T? DoGetData<T>()
        where T : MVCData<InitClass> => _dataMgr?.Get<T>();

    public T? DoGetView<T>()
        where T : MVCView<InitClass> => _viewMgr?.Get<T>();

    public override void Dispose()
    {
        (_dataMgr, _viewMgr) = (null, null);
        base.Dispose();
    }
}
