namespace Vexmoor.Content;

/// <summary>A bar that is filled from the left as far as its value, from 0 to 1.</summary>
public sealed class Meter : Component
{
    /// <summary>The image that shows how far the bar is filled.</summary>
    public Image? Fill { get; set; }

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Fill?.Fill = field;
        }
    }
}
