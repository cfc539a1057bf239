using System.Diagnostics;
using static SDL.SDL3;

namespace Vexmoor.Desktop;

/// <summary>
/// Runs frames at 60 a second until the window is closed, the game asks to quit or a signal comes. A minimised game
/// runs no frames and sleeps between events.
/// </summary>
public sealed class FrameLoop
{
    private const double FrameSeconds = 1 / 60.0;

    // A frame never moves the game on by more than this, so a stall does not throw things through walls.
    private const float LongestStep = 0.1f;

    private readonly GameWindow _window;
    private readonly GameRun _run;
    private readonly Renderer _renderer;
    private readonly Shutdown _shutdown;
    private readonly PauseKeeper _pauses;

    public FrameLoop(GameWindow window, GameRun run, Renderer renderer, HeldClock clock, Shutdown shutdown)
    {
        (_window, _run, _renderer, _shutdown) = (window, run, renderer, shutdown);
        _pauses = new PauseKeeper(run.World, clock);
        Pump = new EventPump(window, run.World, _pauses);

        // Only a game in a window is played for long enough to gain by it; the headless runs of the tools and the
        // tests start too often.
        CodeWarmer.Start();
    }

    public EventPump Pump { get; }

    public int Frames { get; private set; }

    /// <summary>How long the last frame's game step took, physics included and drawing not.</summary>
    public TimeSpan LastLogic { get; private set; }

    public bool IsRunning => !Pump.IsCloseRequested && !_shutdown.IsRequested && !_run.World.IsQuitRequested;

    public void Run()
    {
        long last = Stopwatch.GetTimestamp();
        while (IsRunning)
        {
            Pump.Drain();
            if (Pump.IsMinimised)
            {
                Idle();
                last = Stopwatch.GetTimestamp();
                continue;
            }

            // The sleep is found by the wall clock: the monotonic one stands still while the machine is suspended.
            long start = Stopwatch.GetTimestamp();
            double gap = _pauses.BeforeFrame() ? FrameSeconds : Stopwatch.GetElapsedTime(last, start).TotalSeconds;
            last = start;
            Step((float)Math.Min(gap, LongestStep));
            Pace(start);
        }
    }

    /// <summary>One frame: the game's step, then the drawing, then the picture shown.</summary>
    public void Step(float seconds)
    {
        long start = Stopwatch.GetTimestamp();
        _run.Frame(Frames++ == 0 ? (float)FrameSeconds : seconds);
        LastLogic = Stopwatch.GetElapsedTime(start);
        _pauses.FrameDone();
        (int width, int height) = _window.PixelSize;
        _renderer.Draw(_run.World, width, height);
        _window.Swap();
    }

    /// <summary>What a minimised game does instead of a frame: it waits a tenth of a second for the window.</summary>
    public void Idle() => Pump.Wait(100);

    /// <summary>Tells the game it is minimised, as the window's event would.</summary>
    public void Minimised() => _pauses.Minimised();

    /// <summary>Vsync paces most screens; this holds faster ones, and drivers without it, to 60 frames.</summary>
    private static void Pace(long start)
    {
        double left = FrameSeconds - Stopwatch.GetElapsedTime(start).TotalSeconds;
        if (left > 0.0005)
            SDL_DelayPrecise((ulong)(left * 1e9));
    }
}
