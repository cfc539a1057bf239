namespace Vexmoor.Stage;

/// <summary>A control that is on or off.</summary>
public sealed class Toggle : Control
{
    public event Action<bool>? Changed;

    /// <summary>Shown only while it is on.</summary>
    public Node? Mark
    {
        get;
        set
        {
            field = value;
            value?.IsActive = IsOn;
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Mark?.IsActive = value;
            Guard.Raise(Changed, value);
        }
    }

    protected override void Activate() => IsOn = !IsOn;
}
