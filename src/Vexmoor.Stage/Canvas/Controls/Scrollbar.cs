/*
 * Each Arrange pass reads the view's progress, tells listeners if it changed, then turns progress
 * and the visible share into the thumb's anchors.
 */
namespace Vexmoor.Stage;

/// <summary>Shows by a thumb within its rectangle how far a scroll view has come.</summary>
public sealed class Scrollbar : Component, IArranger
{
    private const float ShortestThumb = 0.08f;

    public event Action<float>? Changed;

    public ScrollView? View { get; set; }

    public Node? Thumb { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Value { get; private set; }

    public void Arrange()
    {
        if (!View.Exists())
            return;

        // A drag stretched past an end gives progress outside this range.
        float value = Math.Clamp(View.Progress, 0, 1);
        if (Math.Abs(value - Value) > 1e-5f)
            Guard.Raise(Changed, Value = value);
        if (Thumb?.Rect is not { } thumb)
            return;

        int along = (int)View.Axis;
        float seen = View.Node.RequireRect().Size[along];
        // A view 300 long with 900 of slack gives 300 / 1200 = 0.25.
        float length = Math.Max(seen / (seen + View.Slack), ShortestThumb);
        // Vertical anchors count upwards, so at progress 0 that thumb starts at 0.75 and touches
        // the top.
        float start = (1 - length) * (View.Axis == Axis.Horizontal ? Value : 1 - Value);
        thumb.AnchorMin = Vector2.Zero.WithElement(along, start);
        thumb.AnchorMax = Vector2.One.WithElement(along, start + length);
        thumb.Opacity = View.Slack > 0 ? 1 : 0;
    }
}
