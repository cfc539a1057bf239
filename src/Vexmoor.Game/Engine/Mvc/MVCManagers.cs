/*
 * Keeps the data, view and control parts of an MVC group, one manager per kind. Add makes a part
 * and assembles it with the message bus and the managers its kind depends on: views get the data
 * manager, controls get both data and views. Initialize then runs over the parts in the order
 * added and Uninitialize in reverse. After Dispose, Get and Add return null and the passes do
 * nothing.
 */
namespace Vexmoor.Game;

/// <summary>The parts of one kind, by type key and in the order added.</summary>
public abstract class MVCPartManager<TPart, InitClass> : IDisposable
    where TPart : MVCPart<InitClass>
{
    private Dictionary<string, TPart>? _map = [];
    private List<TPart>? _list = [];

    /// <summary>
    /// Looks up the key of T itself, so asking by a base class or interface does not find a part
    /// added under its own type.
    /// </summary>
    public T? Get<T>()
        where T : class => _map?.GetValueOrDefault(ClassKey.GetType<T>()) as T;

    public void Initialize(InitClass param)
    {
        // The count is read afresh each turn, so a part added by another part's Initialize is
        // still reached in this pass.
        for (int i = 0; i < (_list?.Count ?? 0); i++)
            _list![i].Initialize(param);
    }

    public void Uninitialize()
    {
        for (int i = (_list?.Count ?? 0) - 1; i >= 0; i--)
            _list![i].Uninitialize();
    }

    public virtual void Dispose()
    {
        foreach (TPart part in _list ?? [])
            part.Dispose();

        _list = null;
        _map = null;
    }

    /// <summary>Null, keeping the part there is, when one of the type is registered already.</summary>
    protected T? DoAdd<T>(Action<T> assemble)
        where T : TPart, new()
    {
        string key = ClassKey.GetType<T>();
        if (_map is null || _list is null || _map.ContainsKey(key))
            return null;

        var part = new T();
        // Assembled before it is registered, so a part whose assembly throws is not kept. It is
        // not initialised here, even when Initialize has already run.
        assemble(part);
        _map[key] = part;
        _list.Add(part);
        return part;
    }
}

public sealed class MVCDataManager<InitClass>(MsgDispatcher main) : MVCPartManager<MVCData<InitClass>, InitClass>
{
    private MsgDispatcher? _main = main;

    public T? Add<T>()
        where T : MVCData<InitClass>, new() => _main is null ? null : DoAdd<T>(part => part.Assemble(_main));

    public override void Dispose()
    {
        base.Dispose();
        _main = null;
    }
}

public sealed class MVCViewManager<InitClass>(MsgDispatcher main, MVCDataManager<InitClass> dataMgr)
    : MVCPartManager<MVCView<InitClass>, InitClass>
{
    private MsgDispatcher? _main = main;
    private MVCDataManager<InitClass>? _dataMgr = dataMgr;

    public T? Add<T>()
        where T : MVCView<InitClass>, new() =>
        _main is null || _dataMgr is null ? null : DoAdd<T>(part => part.Assemble(_main, _dataMgr));

    public override void Dispose()
    {
        base.Dispose();
        (_main, _dataMgr) = (null, null);
    }
}

public sealed class MVCControlManager<InitClass>(
    MsgDispatcher main, MVCDataManager<InitClass> dataMgr, MVCViewManager<InitClass> viewMgr)
    : MVCPartManager<MVCControl<InitClass>, InitClass>
{
    private MsgDispatcher? _main = main;
    private MVCDataManager<InitClass>? _dataMgr = dataMgr;
    private MVCViewManager<InitClass>? _viewMgr = viewMgr;

    public T? Add<T>()
        where T : MVCControl<InitClass>, new() =>
        _main is null || _dataMgr is null || _viewMgr is null
            ? null
            : DoAdd<T>(part => part.Assemble(_main, _dataMgr, _viewMgr));

    public override void Dispose()
    {
        // The parts go first, then the references; the bus and the other managers are only let go,
        // not disposed.
        base.Dispose();
        (_main, _dataMgr, _viewMgr) = (null, null, null);
    }
}
