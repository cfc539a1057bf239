/*
 * Lets a caller write node.AddTouchDown(handler) in place of the static calls on
 * EventTriggerListener, to which each method passes its arguments unchanged. The rules on null
 * callbacks and duplicates are therefore the listener's own. UITouchProxy wires itself through the
 * down, drag and up pairs.
 */
namespace Vexmoor.Game;

/// <summary>Short registrations on a node; there is no click form.</summary>
public static class GameObjectTouchExtensionMethods
{
    /// <summary>
    /// Can be called on a null node, since an extension method is a static call that takes the node
    /// as an argument.
    /// </summary>
    public static void AddTouchDown(this Node? go, EventTriggerListener.TouchHandle? handle) =>
        EventTriggerListener.AddDownListener(go, handle);

    /// <summary>
    /// Pass the same method on the same object as was added; a lambda written out a second time is
    /// a different callback and removes nothing.
    /// </summary>
    public static void RemoveTouchDown(this Node? go, EventTriggerListener.TouchHandle? handle) =>
        EventTriggerListener.RemoveDownListener(go, handle);

    public static void AddTouchUp(this Node? go, EventTriggerListener.TouchHandle? handle) =>
        EventTriggerListener.AddUpListener(go, handle);

    public static void RemoveTouchUp(this Node? go, EventTriggerListener.TouchHandle? handle) =>
        EventTriggerListener.RemoveUpListener(go, handle);

    public static void AddTouchDrag(this Node? go, EventTriggerListener.TouchHandle? handle) =>
        EventTriggerListener.AddDragListener(go, handle);

    public static void RemoveTouchDrag(this Node? go, EventTriggerListener.TouchHandle? handle) =>
        EventTriggerListener.RemoveDragListener(go, handle);

    public static void AddTouchEnter(this Node? go, EventTriggerListener.TouchHandle? handle) =>
        EventTriggerListener.AddEnterListener(go, handle);

    public static void RemoveTouchEnter(this Node? go, EventTriggerListener.TouchHandle? handle) =>
        EventTriggerListener.RemoveEnterListener(go, handle);

    public static void AddTouchLeave(this Node? go, EventTriggerListener.TouchHandle? handle) =>
        EventTriggerListener.AddLeaveListener(go, handle);

    public static void RemoveTouchLeave(this Node? go, EventTriggerListener.TouchHandle? handle) =>
        EventTriggerListener.RemoveLeaveListener(go, handle);
}
