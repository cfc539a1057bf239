namespace Vexmoor.Stage;

/// <summary>Frame time, in seconds, and the wall clock. No frame time passes while the program is paused.</summary>
public static class Time
{
    public const float FixedStep = 1 / 60f;

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta => World.Current.Clock.Delta;

    /// <summary>The real time that this frame covers, whatever the <see cref="Scale"/>.</summary>
    public static float RealDelta => World.Current.Clock.RealDelta;

    /// <summary>Game time since the start.</summary>
    public static double Elapsed => World.Current.Clock.Elapsed;

    /// <summary>Real frame time since the start.</summary>
    public static double Real => World.Current.Clock.Real;

    /// <summary>How fast game time runs, from the next frame on; 0 stops it.</summary>
    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = Math.Max(value, 0);
    }

    public static long Frame => World.Current.Clock.Frame;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => World.Current.Host.Clock.Now;

    public static DateTime UtcNow => World.Current.Host.Clock.UtcNow;

    /// <inheritdoc cref="IClock.Steady"/>
    public static SteadyTime? Steady => World.Current.Host.Clock.Steady;
}
