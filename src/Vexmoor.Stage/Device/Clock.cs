namespace Vexmoor.Stage;

/// <summary>The wall clock.</summary>
public interface IClock
{
    /// <summary>Local time.</summary>
    DateTime Now { get; }

    DateTime UtcNow { get; }
}

/// <summary>The machine's clock.</summary>
public sealed class SystemClock : IClock
{
    public DateTime Now => DateTime.Now;

    public DateTime UtcNow => DateTime.UtcNow;
}

/// <summary>A clock that moves only when it is set, in a place where local time is UTC.</summary>
public sealed class VirtualClock(DateTime start) : IClock
{
    public DateTime Now { get; set; } = start;

    public DateTime UtcNow => DateTime.SpecifyKind(Now, DateTimeKind.Utc);
}
