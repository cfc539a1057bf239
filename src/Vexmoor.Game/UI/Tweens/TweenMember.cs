namespace Vexmoor.Game;

/// <summary>
/// A package member that animates one object after an optional delay. A member with no duration shows its end at
/// once and reports itself finished inside its Run.
/// </summary>
public abstract class TweenMember : TweenPackageInstance
{
    private int _duration;
    private int _delay;

    protected TweenMember(string name)
        : base(name)
    {
    }

    public Node? Root { get; private set; }

    public override void Run()
    {
        OnRun();
        if (_delay <= 0)
            DoRun();
        else
            ScheduleModule.AddTimer(_delay, OnDelayOver);
    }

    public void DoRun()
    {
        if (_duration <= 0)
            GlideOver();
        else
            StartGlide();
    }

    public void OnDelayOver(int delta)
    {
        ScheduleModule.RemoveTimer(OnDelayOver);
        DoRun();
    }

    public override void Dispose()
    {
        ScheduleModule.RemoveTimer(OnDelayOver);
        Root = null;
        base.Dispose();
    }

    protected void Assemble(Node? root, int duration, int delay) => (Root, _duration, _delay) = (root, duration, delay);

    protected virtual void OnRun()
    {
    }

    /// <summary>Starts the engine tween of the member's own values; <see cref="Duration"/> is above 0.</summary>
    protected abstract void StartGlide();

    protected int Duration => _duration;

    protected override void GlideStart(float startValue, float stopValue, int duration,
        TweenModule.TweenUpdateHandle tweenUpdateHandle)
    {
        base.GlideStart(startValue, stopValue, duration, tweenUpdateHandle);
        ApplyStart();
    }

    protected override void GlideOver()
    {
        ApplyEnd();
        base.GlideOver();
    }

    protected abstract void ApplyStart();

    protected abstract void ApplyEnd();
}
