namespace Vexmoor.Game;

/// <summary>The timer callback type, given the milliseconds that have passed.</summary>
public static class ScheduleDefine
{
    public delegate void ScheduleHandle(int delta);
}

/// <summary>A timer of the scheduling module.</summary>
public interface IScheduler : IDisposable
{
    /// <summary>A callback built afresh from the same object and method is equal.</summary>
    bool Equal(ScheduleDefine.ScheduleHandle? handle);

    void Update();
}

/// <summary>
/// Called once per frame with the time since its previous call. A clock that was set back gives no time, never a
/// negative span, so what counts on these timers carries on instead of freezing.
/// </summary>
public sealed class TimeScheduler(ScheduleDefine.ScheduleHandle handle) : IScheduler
{
    private ScheduleDefine.ScheduleHandle? _handle = handle;
    private long _lastTime = ScheduleModule.CurrentTime;

    public bool Equal(ScheduleDefine.ScheduleHandle? handle) => handle is not null && Equals(_handle, handle);

    public void Update()
    {
        long now = ScheduleModule.CurrentTime;
        _handle?.Invoke(ScheduleModule.Span(_lastTime, now));
        _lastTime = now;
    }

    public string Tostring() => _handle?.Method.Name ?? "";

    public void Dispose()
    {
        _handle = null;
        _lastTime = 0;
    }
}

/// <summary>
/// Called at most once per frame when its interval has gone by. Time it falls behind is kept, so it fires in each
/// following frame until it has caught up.
/// </summary>
public sealed class TaskScheduler(long standardDelta, ScheduleDefine.ScheduleHandle handle) : IScheduler
{
    private long _standardDelta = standardDelta;
    private long _delta;
    private long _lastInvokTime = ScheduleModule.CurrentTime;
    private ScheduleDefine.ScheduleHandle? _handle = handle;
    private long _lastTime = ScheduleModule.CurrentTime;

    public bool Equal(ScheduleDefine.ScheduleHandle? handle) => handle is not null && Equals(_handle, handle);

    public void Update()
    {
        long now = ScheduleModule.CurrentTime;
        long advance = now - _lastTime;
        if (advance < 0)
        {
            // The time since the last firing counts the frame that went back as no time either.
            _lastInvokTime += advance;
            advance = 0;
        }

        _delta += advance;
        _lastTime = now;
        if (_delta < _standardDelta || _handle is null)
            return;

        _delta -= _standardDelta;
        _handle(ScheduleModule.Span(_lastInvokTime, now));
        _lastInvokTime = now;
    }

    public string Tostring() => _handle?.Method.Name ?? "";

    public void Dispose()
    {
        _handle = null;
        _standardDelta = _delta = _lastInvokTime = _lastTime = 0;
    }
}
