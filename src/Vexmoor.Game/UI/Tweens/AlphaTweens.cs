/*
 * Two tweens that fade a group of graphics by writing one alpha to them all. Assemble stores the
 * end values and collects the graphics below the root; StartGlide then runs the value from start
 * to stop, and each step goes through OnChanging to AlphaFade.Apply. ApplyStart and ApplyEnd write
 * an end value directly, without a glide. They differ in that AlphaTween leaves out marked
 * graphics and can collect again on request.
 */
namespace Vexmoor.Game;

/// <summary>Fades the graphics of an object and its shown descendants, except those that keep their own alpha.</summary>
public sealed class AlphaTween : TweenMember
{
    private readonly List<Graphic> _graphics = [];

    public AlphaTween()
        : this(ClassKey.GetType<AlphaTween>())
    {
    }

    public AlphaTween(string name)
        : base(name)
    {
    }

    public float StartValue { get; private set; }

    public float StopValue { get; private set; }

    public void Assemble(Node? root, float startValue, float stopValue, int duration, int delay)
    {
        // Comes first because UpdateGraphics works from Root.
        Assemble(root, duration, delay);
        (StartValue, StopValue) = (startValue, stopValue);
        UpdateGraphics();
    }

    /// <summary>
    /// The list is a snapshot. Call this again when children are added or shown, or when a
    /// UIForbidChangeAlpha is put on or taken off, or the fade keeps using the old set.
    /// </summary>
    public void UpdateGraphics()
    {
        if (!Root.Exists())
            return;

        _graphics.Clear();
        Root.CollectBelow(_graphics);
        // The mark is looked up on each graphic's own node, so marking a parent does not spare its
        // children.
        _graphics.RemoveAll(static graphic => graphic.Node.Get<UIForbidChangeAlpha>() is not null);
    }

    public void OnChanging(float alpha) => AlphaFade.Apply(_graphics, alpha);

    protected override void StartGlide() => GlideStart(StartValue, StopValue, Duration, OnChanging);

    protected override void ApplyStart() => OnChanging(StartValue);

    protected override void ApplyEnd() => OnChanging(StopValue);
}

/// <summary>Fades every graphic of an object and its shown descendants, with no exception.</summary>
public sealed class BlurTween : TweenMember
{
    private readonly List<Graphic> _graphics = [];

    public BlurTween()
        : this(ClassKey.GetType<BlurTween>())
    {
    }

    public BlurTween(string name)
        : base(name)
    {
    }

    public float StartValue { get; private set; }

    public float StopValue { get; private set; }

    public void Assemble(Node? root, float startValue, float stopValue, int duration, int delay)
    {
        Assemble(root, duration, delay);
        (StartValue, StopValue) = (startValue, stopValue);
        // Emptied even when the root is null, so a reused tween cannot go on fading the graphics
        // of its former root.
        _graphics.Clear();
        root?.CollectBelow(_graphics);
    }

    public void OnChanging(float alpha) => AlphaFade.Apply(_graphics, alpha);

    protected override void StartGlide() => GlideStart(StartValue, StopValue, Duration, OnChanging);

    protected override void ApplyStart() => OnChanging(StartValue);

    protected override void ApplyEnd() => OnChanging(StopValue);
}

internal static class AlphaFade
{
    public static void Apply(List<Graphic> graphics, float alpha)
    {
        foreach (Graphic graphic in graphics)
        {
            // A graphic may be destroyed while the tween still lists it. The alpha replaces the
            // graphic's own and is not multiplied with it: one at 0.5 faded to 1 ends fully
            // opaque.
            if (graphic.Exists())
                graphic.Color = graphic.Color.WithAlpha(alpha);
        }
    }
}
