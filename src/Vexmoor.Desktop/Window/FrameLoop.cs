using System.Diagnostics;
using static SDL.SDL3;

namespace Vexmoor.Desktop;

/// <summary>
/// Runs frames at 60 a second until the window is closed, the game asks to quit or a signal comes. A minimised game
/// runs no frames and sleeps between events; a long gap between frames means the machine slept.
/// </summary>
public sealed class FrameLoop(GameWindow window, GameRun run, Renderer renderer, HeldClock clock, Shutdown shutdown)
{
    private const double FrameSeconds = 1 / 60.0;
    private const double SleptAfter = 5;

    // A frame never moves the game on by more than this, so a stall does not throw things through walls.
    private const float LongestStep = 0.1f;

    private readonly EventPump _pump = new(window, run.World);

    public EventPump Pump => _pump;

    /// <summary>Called after each drawn frame, before the picture is shown.</summary>
    public Action<FrameLoop>? AfterFrame { get; set; }

    public int Frames { get; private set; }

    public bool IsRunning => !_pump.IsCloseRequested && !shutdown.IsRequested && !run.World.IsQuitRequested;

    public void Run()
    {
        long last = Stopwatch.GetTimestamp();
        DateTime lastWall = clock.UtcNow;
        while (IsRunning)
        {
            _pump.Drain();
            if (_pump.IsMinimised)
            {
                Idle();
                (last, lastWall) = (Stopwatch.GetTimestamp(), clock.UtcNow);
                continue;
            }

            long start = Stopwatch.GetTimestamp();
            double gap = Stopwatch.GetElapsedTime(last, start).TotalSeconds;
            if (gap > SleptAfter && Frames > 0)
            {
                Slept(lastWall);
                gap = FrameSeconds;
            }

            (last, lastWall) = (start, clock.UtcNow);
            Step((float)Math.Min(gap, LongestStep));
            Pace(start);
        }
    }

    /// <summary>One frame: the game's step, then the drawing, then the picture shown.</summary>
    public void Step(float seconds)
    {
        run.Frame(Frames == 0 ? (float)FrameSeconds : seconds);
        if (Frames++ == 0)
            run.World.SetPaused(false);

        (int width, int height) = window.PixelSize;
        renderer.Draw(run.World, width, height);
        AfterFrame?.Invoke(this);
        window.Swap();
    }

    /// <summary>What a minimised game does instead of a frame: it waits a tenth of a second for the window.</summary>
    public void Idle() => _pump.Wait(100);

    private void Slept(DateTime since)
    {
        clock.Hold(since);
        run.World.SetPaused(true);
        clock.Release();
        run.World.SetPaused(false);
    }

    /// <summary>Vsync paces most screens; this holds faster ones, and drivers without it, to 60 frames.</summary>
    private static void Pace(long start)
    {
        double left = FrameSeconds - Stopwatch.GetElapsedTime(start).TotalSeconds;
        if (left > 0.0005)
            SDL_DelayPrecise((ulong)(left * 1e9));
    }
}
