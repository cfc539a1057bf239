/*
 * Connects touch callbacks to nodes on behalf of a screen, by message. A register message makes
 * UITouchControl take a UITouchProxy from the pool, whose Assemble puts its own OnTouch on the
 * node; a touch then reaches the real callback only if the enable flag allows it. An unregister
 * message finds the proxy by its three values and gives it back. The proxy's Clear is what takes
 * OnTouch off the node again.
 */
namespace Vexmoor.Game;

public enum EnumTouchType
{
    /// <summary>
    /// Wire has no case for this value, so a proxy with it is attached to nothing.
    /// </summary>
    Unkowned = 0,
    Down = 1,
    Drag = 2,
    Up = 3,
}

/// <summary>Passes a touch on only while its screen's enable flag is set.</summary>
public sealed class UITouchProxy() : Cacheable(ClassKey.GetType<UITouchProxy>())
{
    /// <summary>
    /// Kept by reference and read at each touch, so switching the flag takes effect without any
    /// rewiring.
    /// </summary>
    private UIEnableData? _enableData;
    private EnumTouchType _touchType;
    private Node? _go;
    private EventTriggerListener.TouchHandle? _touchHandle;

    public void Assemble(UIEnableData enableData, EnumTouchType touchType, Node? go,
        EventTriggerListener.TouchHandle? touchHandle)
    {
        (_enableData, _touchType, _go, _touchHandle) = (enableData, touchType, go, touchHandle);
        // Comes after the fields are set, because Wire reads the type and the node from them. An
        // earlier wiring is not undone here; that is left to Clear.
        Wire(add: true);
    }

    public bool Equal(EnumTouchType touchType, Node? go, EventTriggerListener.TouchHandle? touchHandle) =>
        _touchType == touchType && _go == go && Equals(_touchHandle, touchHandle);

    public void OnTouch(TouchData touchData)
    {
        if (_enableData is { IsEnable: true })
            _touchHandle?.Invoke(touchData);
    }

    public override void Clear()
    {
        // Must run before the fields are emptied, since Wire needs the old type and node. A node
        // that is gone has nothing to unwire.
        if (_go.Exists())
            Wire(add: false);
        (_go, _touchHandle, _enableData, _touchType) = (null, null, null, EnumTouchType.Unkowned);
        base.Clear();
    }

    private void Wire(bool add)
    {
        // A new delegate on each call, yet equal to the earlier one because method and target are
        // the same; that is how the removal finds it.
        EventTriggerListener.TouchHandle relay = OnTouch;
        switch (_touchType, add)
        {
            case (EnumTouchType.Down, true): _go.AddTouchDown(relay); break;
            case (EnumTouchType.Down, false): _go.RemoveTouchDown(relay); break;
            case (EnumTouchType.Drag, true): _go.AddTouchDrag(relay); break;
            case (EnumTouchType.Drag, false): _go.RemoveTouchDrag(relay); break;
            case (EnumTouchType.Up, true): _go.AddTouchUp(relay); break;
            case (EnumTouchType.Up, false): _go.RemoveTouchUp(relay); break;
        }
    }
}

/// <summary>Turns a screen's touch registrations into proxies, which stay across closing and reopening.</summary>
public sealed class UITouchControl : UIControl
{
    private List<UITouchProxy>? _touchProxies = [];

    public override void Initialize(UIInitializeParam param)
    {
        base.Initialize(param);
        AddMsgListener<UITouchRegisterMsg>(OnTouchRegister);
        AddMsgListener<UITouchUnregisterMsg>(OnTouchUnregister);
    }

    public override void Uninitialize()
    {
        RemoveMsgListener<UITouchRegisterMsg>(OnTouchRegister);
        RemoveMsgListener<UITouchUnregisterMsg>(OnTouchUnregister);
        base.Uninitialize();
    }

    public override void Dispose()
    {
        foreach (UITouchProxy proxy in _touchProxies ?? [])
            UIObjectPool.Giveback(proxy);

        // A register message that arrives after this is ignored, because the handler tests for
        // null.
        _touchProxies = null;
        base.Dispose();
    }

    private void OnTouchRegister(UITouchRegisterMsg msg)
    {
        // The pool is asked last, so that no proxy is taken when there is no enable data or no
        // list to hold it.
        if (DoGetData<UIEnableData>() is not { } enableData || _touchProxies is null
            || UIObjectPool.Takeout<UITouchProxy>() is not { } proxy)
        {
            return;
        }

        proxy.Assemble(enableData, msg.TouchType, msg.Go, msg.TouchHandle);
        _touchProxies.Add(proxy);
    }

    private void OnTouchUnregister(UITouchUnregisterMsg msg)
    {
        // The first match only: registering the same callback twice makes two proxies, and each
        // unregister message removes one. A null list counts as not found.
        int at = _touchProxies?.FindIndex(proxy => proxy.Equal(msg.TouchType, msg.Go, msg.TouchHandle)) ?? -1;
        if (at < 0)
            return;

        UIObjectPool.Giveback(_touchProxies![at]);
        _touchProxies.RemoveAt(at);
    }
}
