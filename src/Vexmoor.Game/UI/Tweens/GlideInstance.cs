namespace Vexmoor.Game;

/// <summary>
/// One running tween, stepped by an every-frame timer. It ends at the first step whose value is the stop value
/// exactly, which the last step is made to be.
/// </summary>
public sealed class GlideInstance(
    long id, float startValue, float stopValue, float duration, TweenModule.TweenUpdateHandle? tweenUpdateHandle,
    TweenModule.TweenOverHandle? tweenOverHandle, TweenModule.ModuleOverHandle moduleOverHandle) : IDisposable
{
    private bool _isRunning;
    private float _startValue = duration == 0 ? stopValue : startValue;
    private float _stopValue = stopValue;
    private float _currentTime;
    private float _duration = duration;
    private TweenModule.TweenUpdateHandle? _tweenUpdateHandle = tweenUpdateHandle;
    private TweenModule.TweenOverHandle? _tweenOverHandle = tweenOverHandle;
    private TweenModule.ModuleOverHandle? _moduleOverHandle = moduleOverHandle;

    public long ID { get; private set; } = id;

    /// <summary>Joins the timers and reports the start value at once, without ending even if it is the stop value.</summary>
    public void Begin()
    {
        _isRunning = true;
        ScheduleModule.AddTimer(OnUpdate);
        OnUpdateValue(_startValue, isCanComplete: false);
    }

    /// <summary>The timer's step, given the wall-clock milliseconds since the last one.</summary>
    public void OnUpdate(int delta)
    {
        _currentTime = Math.Min(_currentTime + delta / 1000f, _duration);
        float fraction = _duration == 0 ? 0 : _currentTime / _duration;
        float value = _currentTime >= _duration ? _stopValue : _startValue + fraction * (_stopValue - _startValue);
        OnUpdateValue(value, isCanComplete: true);
    }

    public void OnUpdateValue(float value, bool isCanComplete)
    {
        if (!_isRunning)
            return;

        _tweenUpdateHandle?.Invoke(value);
        if (value != _stopValue || !isCanComplete || !_isRunning)
            return;

        _tweenOverHandle?.Invoke();
        _moduleOverHandle?.Invoke(this);
    }

    public void Dispose()
    {
        if (_isRunning)
            ScheduleModule.RemoveTimer(OnUpdate);
        _isRunning = false;
        (_tweenUpdateHandle, _tweenOverHandle, _moduleOverHandle) = (null, null, null);
        _startValue = _stopValue = _currentTime = _duration = 0;
    }
}
