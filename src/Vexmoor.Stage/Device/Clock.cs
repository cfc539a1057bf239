namespace Vexmoor.Stage;

/// <summary>
/// The time since the machine started, counting the time it slept, which no setting of the clock moves. It is
/// compared only within one start of the machine, named by <paramref name="Boot"/>.
/// </summary>
public readonly record struct SteadyTime(string Boot, TimeSpan SinceBoot);

/// <summary>The wall clock, and the steady one beside it.</summary>
public interface IClock
{
    /// <summary>Local time.</summary>
    DateTime Now { get; }

    DateTime UtcNow { get; }

    /// <summary>Null where the machine does not tell it.</summary>
    SteadyTime? Steady { get; }
}

/// <summary>The machine's clock; its steady time comes from <paramref name="steady"/>, which the host knows how to read.</summary>
public sealed class SystemClock(Func<SteadyTime?>? steady = null) : IClock
{
    public DateTime Now => DateTime.Now;

    public DateTime UtcNow => DateTime.UtcNow;

    public SteadyTime? Steady => steady?.Invoke();
}

/// <summary>A clock that moves only when it is set, in a place where local time is UTC.</summary>
public sealed class VirtualClock(DateTime start) : IClock
{
    public DateTime Now { get; set; } = start;

    public DateTime UtcNow => DateTime.SpecifyKind(Now, DateTimeKind.Utc);

    public SteadyTime? Steady { get; set; }
}
