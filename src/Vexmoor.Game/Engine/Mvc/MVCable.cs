namespace Vexmoor.Game;

/// <summary>
/// A message bus that owns data, view and control parts, at most one of each type. Parts reach only downward (a view
/// reads data, a control reads data and views) and talk over the owner's bus. Initialisation runs data, views,
/// controls, each in the order added; un-initialisation runs the exact reverse.
/// </summary>
public class MVCable<InitClass> : MsgDispatcher
{
    private MVCDataManager<InitClass>? _dataMgr;
    private MVCViewManager<InitClass>? _viewMgr;
    private MVCControlManager<InitClass>? _controlMgr;

    public MVCable(string objectableName)
        : base(objectableName)
    {
        _dataMgr = new MVCDataManager<InitClass>(this);
        _viewMgr = new MVCViewManager<InitClass>(this, _dataMgr);
        _controlMgr = new MVCControlManager<InitClass>(this, _dataMgr, _viewMgr);
    }

    public T? DoAddData<T>()
        where T : MVCData<InitClass>, new() => _dataMgr?.Add<T>();

    public T? DoAddView<T>()
        where T : MVCView<InitClass>, new() => _viewMgr?.Add<T>();

    public T? DoAddControl<T>()
        where T : MVCControl<InitClass>, new() => _controlMgr?.Add<T>();

    public T? DoGetData<T>()
        where T : MVCData<InitClass> => _dataMgr?.Get<T>();

    public T? DoGetView<T>()
        where T : MVCView<InitClass> => _viewMgr?.Get<T>();

    public T? DoGetControl<T>()
        where T : MVCControl<InitClass> => _controlMgr?.Get<T>();

    public void DoInitialize(InitClass param)
    {
        _dataMgr?.Initialize(param);
        _viewMgr?.Initialize(param);
        _controlMgr?.Initialize(param);
    }

    public void DoUninitialize()
    {
        _controlMgr?.Uninitialize();
        _viewMgr?.Uninitialize();
        _dataMgr?.Uninitialize();
    }

    public override void Dispose()
    {
        _controlMgr?.Dispose();
        _controlMgr = null;
        _viewMgr?.Dispose();
        _viewMgr = null;
        _dataMgr?.Dispose();
        _dataMgr = null;
        base.Dispose();
    }
}
