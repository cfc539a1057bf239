namespace Vexmoor.Game;

/// <summary>A screen has opened.</summary>
public sealed class UIOpenMsg() : Msg(ClassKey.GetType<UIOpenMsg>())
{
    public UIable? UI { get; private set; }

    public void Assemble(UIable ui) => UI = ui;

    public override void Clear()
    {
        UI = null;
        base.Clear();
    }
}

/// <summary>A screen is closing.</summary>
public sealed class UICloseMsg() : Msg(ClassKey.GetType<UICloseMsg>())
{
    public UIable? UI { get; private set; }

    public void Assemble(UIable ui) => UI = ui;

    public override void Clear()
    {
        UI = null;
        base.Clear();
    }
}

/// <summary>A screen's layout load has ended.</summary>
public sealed class UILoadOverMsg() : Msg(ClassKey.GetType<UILoadOverMsg>());

/// <summary>A view has made a scene object inside its open screen.</summary>
public sealed class UIAddGameObjectMsg() : Msg(ClassKey.GetType<UIAddGameObjectMsg>())
{
    public Node? GameObject { get; private set; }

    public void Assemble(Node gameObject) => GameObject = gameObject;

    public override void Clear()
    {
        GameObject = null;
        base.Clear();
    }
}

/// <summary>A view is about to destroy a scene object of its screen.</summary>
public sealed class UIRemoveGameObjectMsg() : Msg(ClassKey.GetType<UIRemoveGameObjectMsg>())
{
    public Node? GameObject { get; private set; }

    public void Assemble(Node gameObject) => GameObject = gameObject;

    public override void Clear()
    {
        GameObject = null;
        base.Clear();
    }
}

/// <summary>Sets the alpha of a screen's collected graphics.</summary>
public sealed class UIAlphaMsg() : Msg(ClassKey.GetType<UIAlphaMsg>())
{
    public float Value { get; private set; }

    public void Assemble(float value) => Value = value;

    public override void Clear()
    {
        Value = 0;
        base.Clear();
    }
}
