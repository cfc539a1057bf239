namespace Vexmoor.Stage;

/// <summary>A control that tells its listeners of a click, in the order in which they were added.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    public void RemoveAllListeners() => Clicked = null;

    protected override void Activate() => Guard.Raise(Clicked);
}
