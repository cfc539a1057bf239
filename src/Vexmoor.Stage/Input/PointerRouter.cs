/*
 * Turns pointer moves, presses, releases and wheel turns into calls on the components of nodes.
 * Press picks the nearest node for each kind of handler and remembers it, so that a later drag or
 * release reaches it wherever the pointer is. All calls share one event record, so its position
 * and target must be current before handlers run.
 */
namespace Vexmoor.Stage;

/// <summary>Follows the pointer, and turns what it does into presses, clicks, drags and hovering on nodes.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 10;

    private readonly PointerEvent _event = new();
    private readonly Hover _hover = new();
    private Node? _pressed;
    private Node? _clickable;
    private Node? _draggable;
    private bool _isDragging;
    /// <summary>
    /// False until the first move, press or release, because Position starts at (0, 0) and would
    /// otherwise hit whatever lies there.
    /// </summary>
    private bool _hasAppeared;

    public List<Node> Locks { get; } = [];

    public Vector2 Position => _event.Position;

    public bool IsHeld { get; private set; }

    public bool WasPressed { get; private set; }

    public bool WasReleased { get; private set; }

    public bool WasCancelled { get; private set; }

    public bool WasPressOnCanvas { get; private set; }

    public Node? Selected { get; private set; }

    public void BeginFrame() => WasPressed = WasReleased = WasCancelled = false;

    public void Move(Vector2 point)
    {
        _hasAppeared = true;
        _event.Movement = point - _event.Position;
        _event.Position = point;
        if (_draggable is null || _event.Movement == Vector2.Zero)
            return;

        // Measured from the press, not from the last move: after a press at (100, 100), a move to
        // (106, 108) is exactly 10 away and starts the drag. The same move then also calls OnDrag.
        if (!_isDragging && Vector2.Distance(point, _event.PressPosition) >= DragThreshold)
            BeginDrag();
        if (_isDragging)
            Handlers.Tell<IDragHandler>(_draggable, _event, static (handler, pointer) => handler.OnDrag(pointer));
    }

    public void Press(Vector2 point)
    {
        if (IsHeld)
            return;

        Move(point);
        UpdateHover();
        IsHeld = WasPressed = true;
        _event.PressPosition = point;
        // Uses the raw target, so a press on an inert or locked-out node still counts as on the
        // canvas, although no handler hears it.
        WasPressOnCanvas = _event.Target is not null;
        Node? target = Answering();
        Selected = Handlers.Nearest<Control>(target);
        _pressed = Handlers.Nearest<IPressHandler>(target);
        _clickable = Handlers.Nearest<IClickHandler>(target);
        _draggable = Handlers.Nearest<IDragHandler>(target);
        Handlers.Tell<IPressHandler>(_pressed, _event, static (handler, pointer) => handler.OnPress(pointer));
    }

    public void Release(Vector2 point)
    {
        Move(point);
        UpdateHover();
        EndPress();
    }

    public void Cancel()
    {
        // Read before EndPress clears IsHeld. With no target Answering gives null, so no click
        // follows, yet OnRelease and OnDragEnd still reach their nodes.
        WasCancelled = IsHeld;
        _event.Target = null;
        EndPress();
    }

    public void Wheel(float notches)
    {
        UpdateHover();
        Node? node = Handlers.Nearest<IWheelHandler>(Answering());
        for (int i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is IWheelHandler handler and Component { IsEnabled: true })
                Guard.Run((handler, notches), static told => told.handler.OnWheel(told.notches));
        }
    }

    public void UpdateHover()
    {
        _event.Target = _hasAppeared ? Canvas.HitTest(Position) : null;
        _hover.MoveTo(Answering(), _event);
    }

    /// <summary>The node under the pointer, unless it lies in an inert branch or outside the lock.</summary>
    private Node? Answering()
    {
        for (Node? node = _event.Target; node is not null; node = node.Parent)
        {
            if (node.Rect is { IsInert: true })
                return null;
        }

        // The lock added last rules; once it is removed, the one before it takes over.
        return Locks is [.., var locked] && _event.Target?.IsWithin(locked) != true ? null : _event.Target;
    }

    private void BeginDrag()
    {
        _isDragging = true;

        // A button in a list lets go when the list starts to scroll.
        if (_pressed != _draggable)
            LetGo();
        // A node that handles both keeps its click, so dragging it and releasing over it calls
        // OnClick and then OnDragEnd.
        if (_clickable != _draggable)
            _clickable = null;
        Handlers.Tell<IDragHandler>(_draggable, _event, static (handler, pointer) => handler.OnDragBegin(pointer));
    }

    private void EndPress()
    {
        if (!IsHeld)
            return;

        (IsHeld, WasReleased) = (false, true);
        LetGo();
        // Compares handler nodes, not targets, so press and release may fall on different children
        // of one button. When both are null, Tell does nothing.
        if (_clickable == Handlers.Nearest<IClickHandler>(Answering()))
            Handlers.Tell<IClickHandler>(_clickable, _event, static (handler, pointer) => handler.OnClick(pointer));
        if (_isDragging)
            Handlers.Tell<IDragHandler>(_draggable, _event, static (handler, pointer) => handler.OnDragEnd(pointer));
        (_clickable, _draggable, _isDragging) = (null, null, false);
    }

    private void LetGo()
    {
        Handlers.Tell<IPressHandler>(_pressed, _event, static (handler, pointer) => handler.OnRelease(pointer));
        _pressed = null;
    }
}
