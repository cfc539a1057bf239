namespace Vexmoor.Stage;

/// <summary>
/// A value that moves over time, from the next frame's time on. It runs on hidden nodes too, ends silently when its
/// target is destroyed, and arrives exactly. Unless told otherwise it eases out and runs on game time.
/// </summary>
public sealed class Tween
{
    private readonly float _seconds;
    private readonly Action<float>? _apply;
    private readonly long _firstFrame = Time.Frame;
    private Ease _ease = Ease.OutQuad;
    private Action? _then;
    private double _elapsed;
    private bool _isInRealTime;
    private bool _repeats;
    private bool _turnsBack;
    private bool _isOver;

    private Tween(SceneElement target, float seconds, Action<float>? apply)
    {
        Target = target;
        _seconds = seconds;
        _apply = apply;
        World.Current.Tweens.Add(this);
    }

    public bool IsOver => _isOver || Target.IsDestroyed;

    internal SceneElement Target { get; }

    /// <summary>Calls <paramref name="apply"/> in every frame with the eased progress, last with exactly 1.</summary>
    public static Tween Over(SceneElement target, float seconds, Action<float> apply) => new(target, seconds, apply);

    public static Tween Between(SceneElement target, float from, float to, float seconds, Action<float> apply) =>
        Over(target, seconds, progress => apply(from * (1 - progress) + to * progress));

    public static Tween Between(SceneElement target, Vector3 from, Vector3 to, float seconds, Action<Vector3> apply) =>
        Over(target, seconds, progress => apply(from * (1 - progress) + to * progress));

    /// <summary>A delayed call. Unlike a routine it goes on while its target is hidden.</summary>
    public static Tween After(SceneElement target, float seconds, Action action) =>
        new Tween(target, seconds, null).Then(action);

    /// <summary>Stops the tweens of one target or, given none, all of them.</summary>
    public static void StopAll(SceneElement? target = null) => World.Current.Tweens.StopAll(target);

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _elapsed = -seconds;
        return this;
    }

    public Tween InRealTime()
    {
        _isInRealTime = true;
        return this;
    }

    /// <summary>Goes on without end: from the start again, or back and forth.</summary>
    public Tween Repeating(bool backAndForth = false)
    {
        (_repeats, _turnsBack) = (true, backAndForth);
        return this;
    }

    /// <summary>Adds something to do on arrival. A tween that is stopped does not arrive.</summary>
    public Tween Then(Action? action)
    {
        _then += action;
        return this;
    }

    public void Stop() => _isOver = true;

    internal void Advance()
    {
        if (IsOver || Time.Frame == _firstFrame)
            return;

        _elapsed += _isInRealTime ? Time.RealDelta : Time.Delta;
        if (_elapsed < 0)
            return;

        bool arrives = !_repeats && _elapsed >= _seconds - FrameClock.Tolerance;
        _isOver = arrives;
        if (_apply is not null)
            Guard.Run(arrives ? 1 : _ease.At(ShareOfTime()), _apply);
        if (arrives && !Target.IsDestroyed)
            Guard.Raise(_then);
    }

    private float ShareOfTime()
    {
        double rounds = _elapsed / Math.Max(_seconds, FrameClock.Tolerance);
        return (float)(_turnsBack ? 1 - Math.Abs(rounds % 2 - 1) : rounds % 1);
    }
}
