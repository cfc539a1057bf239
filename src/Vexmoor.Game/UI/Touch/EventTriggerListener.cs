/*
 * Spreads pointer events on one node to any number of callbacks. The static Add and Remove methods
 * find the listener on a node and use a selector lambda to choose one of its lists. The pointer
 * handlers pass the matching list to Relay, which fills one TouchData and calls the callbacks in
 * the order they were added. Callbacks share that record, and it goes back to the pool when the
 * last one returns.
 */
using System.Buffers;

namespace Vexmoor.Game;

/// <summary>
/// Hears the pointer on its node and hands each event to callback lists, with a pooled record that lives for one
/// relay. Added to a node the first time a callback is, and never taken off.
/// </summary>
public sealed class EventTriggerListener : Component, IPressHandler, IClickHandler, IHoverHandler, IDragHandler
{
    private readonly List<TouchHandle> _onClick = [];
    private readonly List<TouchHandle> _onDown = [];
    private readonly List<TouchHandle> _onUp = [];
    private readonly List<TouchHandle> _onDrag = [];
    private readonly List<TouchHandle> _onEnter = [];
    private readonly List<TouchHandle> _onLeave = [];

    public delegate void TouchHandle(TouchData touchData);

    public static void AddClickListener(Node? go, TouchHandle? handle) => Add(go, handle, l => l._onClick);

    public static void AddDownListener(Node? go, TouchHandle? handle) => Add(go, handle, l => l._onDown);

    public static void AddUpListener(Node? go, TouchHandle? handle) => Add(go, handle, l => l._onUp);

    public static void AddDragListener(Node? go, TouchHandle? handle) => Add(go, handle, l => l._onDrag);

    public static void AddEnterListener(Node? go, TouchHandle? handle) => Add(go, handle, l => l._onEnter);

    public static void AddLeaveListener(Node? go, TouchHandle? handle) => Add(go, handle, l => l._onLeave);

    public static void RemoveClickListener(Node? go, TouchHandle? handle) => Remove(go, handle, l => l._onClick);

    public static void RemoveDownListener(Node? go, TouchHandle? handle) => Remove(go, handle, l => l._onDown);

    public static void RemoveUpListener(Node? go, TouchHandle? handle) => Remove(go, handle, l => l._onUp);

    public static void RemoveDragListener(Node? go, TouchHandle? handle) => Remove(go, handle, l => l._onDrag);

    public static void RemoveEnterListener(Node? go, TouchHandle? handle) => Remove(go, handle, l => l._onEnter);

    public static void RemoveLeaveListener(Node? go, TouchHandle? handle) => Remove(go, handle, l => l._onLeave);

    /// <summary>
    /// Adding goes through here and may create the component; removal uses DoFind, so that taking a
    /// callback off never puts a listener on a node.
    /// </summary>
    public static EventTriggerListener? DoFindOrAdd(Node? go) => go.IfExists()?.GetOrAdd<EventTriggerListener>();

    public static EventTriggerListener? DoFind(Node? go) => go.IfExists()?.Get<EventTriggerListener>();

    public void OnClick(PointerEvent pointer) => Relay(_onClick, pointer);

    public void OnPress(PointerEvent pointer) => Relay(_onDown, pointer);

    public void OnRelease(PointerEvent pointer) => Relay(_onUp, pointer);

    public void OnDrag(PointerEvent pointer) => Relay(_onDrag, pointer);

    public void OnEnter(PointerEvent pointer) => Relay(_onEnter, pointer);

    public void OnLeave(PointerEvent pointer) => Relay(_onLeave, pointer);

    /// <summary>
    /// Empty, as is OnDragEnd: drag callbacks hear only the moves that come through OnDrag.
    /// </summary>
    public void OnDragBegin(PointerEvent pointer)
    {
    }

    public void OnDragEnd(PointerEvent pointer)
    {
    }

    /// <summary>
    /// Registering any callback, even a hover one, thus also makes the node's rect take hits, and
    /// removing the callback does not undo it.
    /// </summary>
    protected override void OnCreated() => Node.Rect?.TakesHits = true;

    /// <summary>
    /// A null callback is ignored. Duplicates are kept, so a callback added twice is called twice
    /// for each event.
    /// </summary>
    private static void Add(Node? go, TouchHandle? handle, Func<EventTriggerListener, List<TouchHandle>> list)
    {
        if (handle is not null && DoFindOrAdd(go) is { } listener)
            list(listener).Add(handle);
    }

    /// <summary>
    /// Takes out the first equal entry only, so a callback added twice needs two removals.
    /// Delegates are equal when method and target are, so a newly made delegate of the same method
    /// on the same object matches.
    /// </summary>
    private static void Remove(Node? go, TouchHandle? handle, Func<EventTriggerListener, List<TouchHandle>> list)
    {
        if (handle is not null && DoFind(go) is { } listener)
            list(listener).Remove(handle);
    }

    private void Relay(List<TouchHandle> handles, PointerEvent pointer)
    {
        // The count is tested first, so that an event nobody listens to takes no record from the
        // pool. Without a record the event is dropped.
        if (handles.Count == 0 || MsgObjectPool.Takeout<TouchData>() is not { } data)
            return;

        // Called from a copy, so that a callback may add or remove callbacks; the copy is rented, so that a relay
        // allocates nothing once the pools are warm.
        int count = handles.Count;
        // The rented array can be longer than asked for, which is why the loop below runs to count
        // and not to its length. A callback removed during the relay is still called this once;
        // one added waits for the next event.
        TouchHandle[] called = ArrayPool<TouchHandle>.Shared.Rent(count);
        handles.CopyTo(called);
        data.Assemble(Node, pointer);
        // A callback that throws stops the ones after it, but the array and the record still go
        // back.
        try
        {
            for (int i = 0; i < count; i++)
                called[i](data);
        }
        finally
        {
            // Without this the shared pool would keep the callbacks, and the objects they belong
            // to, alive.
            Array.Clear(called, 0, count);
            ArrayPool<TouchHandle>.Shared.Return(called);
            // A callback must not keep the record; whatever it needs later has to be copied out
            // before it returns.
            MsgObjectPool.Giveback(data);
        }
    }
}
