namespace Vexmoor.Desktop;

/// <summary>
/// When the game is told it pauses and resumes: once resumed at start, paused while minimised, and after the machine
/// has slept paused and resumed at once, with the clocks held at the moment the sleep began so the game counts the
/// sleep as time away. Losing focus is no pause: the guns go on earning.
/// </summary>
public sealed class PauseKeeper(World world, HeldClock clock)
{
    /// <summary>A gap between frames longer than this means the machine slept.</summary>
    public static readonly TimeSpan SleptAfter = TimeSpan.FromSeconds(5);

    private DateTime _lastFrameUtc = clock.UtcNow;
    private SteadyTime? _lastFrameSteady = clock.Steady;
    private bool _hasStarted;

    public bool IsMinimised { get; private set; }

    /// <summary>Called after each frame; the first one raises the resume that every start begins with.</summary>
    public void FrameDone()
    {
        (_lastFrameUtc, _lastFrameSteady) = (clock.UtcNow, clock.Steady);
        if (_hasStarted)
            return;
        _hasStarted = true;
        world.SetPaused(false);
    }

    /// <summary>Called before a frame; true when the gap since the last one was a sleep, now told as a pause.</summary>
    public bool BeforeFrame()
    {
        if (!_hasStarted || IsMinimised || clock.UtcNow - _lastFrameUtc <= SleptAfter)
            return false;

        clock.Hold(_lastFrameUtc, _lastFrameSteady);
        world.SetPaused(true);
        clock.Release();
        world.SetPaused(false);
        return true;
    }

    public void Minimised()
    {
        if (IsMinimised)
            return;
        IsMinimised = true;
        world.SetPaused(true);
    }

    public void Restored()
    {
        if (!IsMinimised)
            return;
        IsMinimised = false;
        world.SetPaused(false);
        (_lastFrameUtc, _lastFrameSteady) = (clock.UtcNow, clock.Steady);
    }
}
