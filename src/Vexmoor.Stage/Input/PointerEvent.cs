namespace Vexmoor.Stage;

/// <summary>The pointer as a handler sees it, in screen units. The record is reused: keep none of it for later.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }

    /// <summary>The movement since the event before.</summary>
    public Vector2 Movement { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The topmost node under the pointer; none when the press was cut short by a loss of focus.</summary>
    public Node? Target { get; internal set; }
}

/// <summary>Hears a press on its node or below it, and the release wherever that happens.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent pointer);

    void OnRelease(PointerEvent pointer);
}

/// <summary>Hears a press and a release that both fall on its node or below it.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}

/// <summary>Hears the pointer come onto its branch and leave it.</summary>
public interface IHoverHandler
{
    void OnEnter(PointerEvent pointer);

    void OnLeave(PointerEvent pointer);
}

/// <summary>Hears a drag that begins on its node or below it, to the end, wherever the node is moved meanwhile.</summary>
public interface IDragHandler
{
    void OnDragBegin(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}

/// <summary>Hears the mouse wheel over its branch. Notches away from the player are positive.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}

/// <summary>Lets hits pass through its node.</summary>
public interface IHitFilter
{
    bool AcceptsHit(Vector2 screenPoint);
}
