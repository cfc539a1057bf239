namespace Vexmoor.Stage;

/// <summary>What a routine yields: how long it sleeps. Only <see cref="EndOfFrame"/> can end in the same frame.</summary>
public readonly record struct Wait
{
    /// <summary>Until every component has had its step of the next frame.</summary>
    public static Wait Frame => default;

    /// <summary>Until this frame's late steps are over and the canvas is arranged.</summary>
    public static Wait EndOfFrame => new() { IsForEndOfFrame = true };

    internal bool IsForEndOfFrame { get; private init; }

    internal bool IsInRealTime { get; private init; }

    internal float Length { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    /// <summary>In game time, which stands still while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new() { Length = seconds };

    public static Wait RealSeconds(float seconds) => new() { Length = seconds, IsInRealTime = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => routine.IsOver);
}
