/*
 * Drives an iterator one yield at a time: IsDue tells whether the current wait has ended, and Step
 * runs the iterator to its next yield and begins that wait. Running out, Stop, a destroyed host or
 * a hidden node ends it for good. An exception from the iterator or from a wait's condition is
 * logged and ends only this routine.
 */
namespace Vexmoor.Stage;

/// <summary>Work spread over frames, started by <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    /// <summary>
    /// The count at the start; any change since ends the routine, even if the node is shown again
    /// by the time anyone looks.
    /// </summary>
    private readonly int _timesHidden;
    private bool _isOver;
    private Wait _wait;
    private long _waitFrame;
    private double _waitEnd;

    internal Routine(Component host, IEnumerator<Wait> steps)
    {
        Host = host;
        _steps = steps;
        _timesHidden = host.Node.TimesHidden;
    }

    public bool IsOver => _isOver || Host.IsDestroyed || Host.Node.TimesHidden != _timesHidden;

    internal Component Host { get; }

    private double Now => _wait.IsInRealTime ? Time.Real : Time.Elapsed;

    public void Stop() => _isOver = true;

    internal void Step()
    {
        try
        {
            if (!IsOver && _steps.MoveNext())
                Begin(_steps.Current);
            else
                Stop();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal bool IsDue(bool atEndOfFrame)
    {
        if (IsOver || _wait.IsForEndOfFrame != atEndOfFrame)
            return false;

        try
        {
            // The condition is called last, only once a later frame has come and the time is up; a
            // wait without one gives null, which counts as met.
            return atEndOfFrame || (Time.Frame > _waitFrame && Now >= _waitEnd && _wait.Condition?.Invoke() != false);
        }
        catch (Exception exception)
        {
            Fail(exception);
            return false;
        }
    }

    private void Begin(Wait wait)
    {
        // Must be set before Now is read, since the wait decides which clock that is.
        _wait = wait;
        _waitFrame = Time.Frame;
        _waitEnd = Now + wait.Length - FrameClock.Tolerance;
    }

    private void Fail(Exception exception)
    {
        Stop();
        Journal.Exception(exception);
    }
}
