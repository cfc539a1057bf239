namespace Vexmoor.Game;

/// <summary>One pointer event as a relay hands it on: the node that heard it, and the stage's record of it.</summary>
public sealed class TouchData() : Cacheable(ClassKey.GetType<TouchData>())
{
    public Node? Root { get; private set; }

    public PointerEvent? EventData { get; private set; }

    public void Assemble(Node root, PointerEvent eventData) => (Root, EventData) = (root, eventData);

    public override void Clear()
    {
        (Root, EventData) = (null, null);
        base.Clear();
    }
}

/// <summary>A touch callback that a control asks its screen to wire or unwire.</summary>
public abstract class UITouchMsg(string cacheableName) : Msg(cacheableName)
{
    public EnumTouchType TouchType { get; private set; }

    public Node? Go { get; private set; }

    public EventTriggerListener.TouchHandle? TouchHandle { get; private set; }

    public void Assemble(EnumTouchType touchType, Node go, EventTriggerListener.TouchHandle touchHandle) =>
        (TouchType, Go, TouchHandle) = (touchType, go, touchHandle);

    public override void Clear()
    {
        (TouchType, Go, TouchHandle) = (EnumTouchType.Unkowned, null, null);
        base.Clear();
    }
}

public sealed class UITouchRegisterMsg() : UITouchMsg(ClassKey.GetType<UITouchRegisterMsg>());

public sealed class UITouchUnregisterMsg() : UITouchMsg(ClassKey.GetType<UITouchUnregisterMsg>());

/// <summary>A screen position of a touch; nothing in the game sends these.</summary>
public abstract class TouchPosMsg(string cacheableName) : Msg(cacheableName)
{
    public Vector2 Pos { get; private set; }

    public void Assemble(Vector2 pos) => Pos = pos;

    public void Assemble(float x, float y) => Pos = new Vector2(x, y);

    public override void Clear()
    {
        Pos = Vector2.Zero;
        base.Clear();
    }
}

public sealed class TouchDownMsg() : TouchPosMsg(ClassKey.GetType<TouchDownMsg>());

public sealed class TouchUpMsg() : TouchPosMsg(ClassKey.GetType<TouchUpMsg>());

public sealed class TouchDraggingMsg() : TouchPosMsg(ClassKey.GetType<TouchDraggingMsg>());
