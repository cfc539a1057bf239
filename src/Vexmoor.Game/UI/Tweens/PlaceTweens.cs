/*
 * Moves or scales an object between two vectors. Since the glide runs a single float, both tweens
 * run it from 0 to 1 and turn that progress into a vector in OnMoving or OnScaling. ApplyStart and
 * ApplyEnd call the same methods with 0 and 1, so a jump to either end follows the same path as a
 * glide.
 */
namespace Vexmoor.Game;

/// <summary>Moves an object's anchored position in a straight line.</summary>
public sealed class MoveTween : TweenMember
{
    public MoveTween()
        : this(ClassKey.GetType<MoveTween>())
    {
    }

    public MoveTween(string name)
        : base(name)
    {
    }

    public Vector3 StartPos { get; private set; }

    public Vector3 StopPos { get; private set; }

    public void Assemble(Node? root, Vector3 startPos, Vector3 stopPos, int duration, int delay)
    {
        Assemble(root, duration, delay);
        (StartPos, StopPos) = (startPos, stopPos);
    }

    /// <summary>The anchored position in x and y, the local depth in z.</summary>
    public void OnMoving(float progress)
    {
        // The object may be gone by the time a step arrives; the step then does nothing, as it
        // does for a node without a Rect.
        if (Root is not { Rect: { } rect } root || !root.Exists())
            return;

        // From x = 10 to x = 30, progress 0.25 gives 10 + 20 * 0.25 = 15. Progress is not clamped.
        Vector3 value = StartPos + (StopPos - StartPos) * progress;
        rect.Position = new Vector2(value.X, value.Y);
        // Only the depth is replaced; x and y are kept as they stand after the anchored position
        // was set.
        root.LocalPosition = root.LocalPosition with { Z = value.Z };
    }

    protected override void StartGlide() => GlideStart(0, 1, Duration, OnMoving);

    protected override void ApplyStart() => OnMoving(0);

    protected override void ApplyEnd() => OnMoving(1);
}

/// <summary>Scales an object in a straight line.</summary>
public sealed class ScaleTween : TweenMember
{
    public ScaleTween()
        : this(ClassKey.GetType<ScaleTween>())
    {
    }

    public ScaleTween(string name)
        : base(name)
    {
    }

    public Vector3 StartScale { get; private set; }

    public Vector3 StopScale { get; private set; }

    public void Assemble(Node? root, Vector3 startScale, Vector3 stopScale, int duration, int delay)
    {
        Assemble(root, duration, delay);
        (StartScale, StopScale) = (startScale, stopScale);
    }

    public void OnScaling(float progress)
    {
        // The Rect is required though only the node's scale is written, so a node without one is
        // left unscaled.
        if (Root is { Rect: not null } root && root.Exists())
            root.LocalScale = StartScale + (StopScale - StartScale) * progress;
    }

    protected override void StartGlide() => GlideStart(0, 1, Duration, OnScaling);

    protected override void ApplyStart() => OnScaling(0);

    protected override void ApplyEnd() => OnScaling(1);
}
