namespace Vexmoor.Game;

/// <summary>
/// A triangle wave of scale between two values with a period in milliseconds. It starts at the middle, rising, and
/// comes back to the middle when closed.
/// </summary>
public sealed class UIBreathEffect(Node root, int maxTime, float minScale, float maxScale) : IDisposable
{
    private Node? _root = root;
    private int _curTime;
    private bool _isOpen;

    public void Open()
    {
        if (_isOpen)
            return;

        (_curTime, _isOpen) = (0, true);
        ScheduleModule.AddTimer(OnUpdate);
    }

    public void Close()
    {
        if (!_isOpen)
            return;

        ScheduleModule.RemoveTimer(OnUpdate);
        (_curTime, _isOpen) = (0, false);
        SetScale((minScale + maxScale) / 2);
    }

    public void Dispose()
    {
        Close();
        _root = null;
    }

    private void OnUpdate(int delta)
    {
        // The remainder, not one period off: after a long pause one step can span many periods.
        _curTime = maxTime > 0 ? (_curTime + delta) % maxTime : 0;

        if (maxTime < 2)
            return;

        int phase = _curTime + maxTime / 4;
        if (phase > maxTime)
            phase -= maxTime;
        float half = maxTime / 2;
        SetScale(phase < half
            ? minScale + phase / half * (maxScale - minScale)
            : maxScale + (phase - half) / half * (minScale - maxScale));
    }

    private void SetScale(float scale)
    {
        if (_root.Exists())
            _root.LocalScale = new Vector3(scale, scale, 1);
    }
}

/// <summary>Grows to a size, then settles at the target, and closes itself.</summary>
public sealed class UISpringbackEffect(
    Node root, int enlargeTime, int reduceTime, float startScale, float enlargeScale, float targetScale) : IDisposable
{
    private Node? _root = root;
    private int _curTime;
    private bool _isOpen;

    public void Open()
    {
        if (_isOpen)
            return;

        (_curTime, _isOpen) = (0, true);
        ScheduleModule.AddTimer(OnUpdate);
    }

    public void Close()
    {
        if (!_isOpen)
            return;

        ScheduleModule.RemoveTimer(OnUpdate);
        (_curTime, _isOpen) = (0, false);
        SetScale(targetScale);
    }

    public void Dispose()
    {
        Close();
        _root = null;
    }

    private void OnUpdate(int delta)
    {
        _curTime += delta;
        if (_curTime < enlargeTime)
            SetScale(startScale + (float)_curTime / enlargeTime * (enlargeScale - startScale));
        else if (_curTime > enlargeTime + reduceTime)
            Close();
        else
            SetScale(enlargeScale + (float)(_curTime - enlargeTime) / reduceTime * (targetScale - enlargeScale));
    }

    private void SetScale(float scale)
    {
        if (_root.Exists())
            _root.LocalScale = new Vector3(scale, scale, 1);
    }
}
