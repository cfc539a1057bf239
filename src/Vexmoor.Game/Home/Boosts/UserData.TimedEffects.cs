namespace Vexmoor.Game;

// The boost and the earnings buff both count down in memory, and both pause while the game is away. Their saved ends
// are written together with the moment of writing, so that the two always differ by the time that was left.
public static partial class UserData
{
    private static World? s_timedStateWorld;

    /// <summary>Until the countdowns have been read back in this run, writing them would wipe what the save holds.</summary>
    public static bool IsTimedStateLoaded => s_timedStateWorld == World.Current;

    /// <summary>When the game last went to the background; now, when it never did.</summary>
    public static DateTime GetLastBackgroudTime() => LastBackgroudTime.GetDate() ?? Time.Now;

    /// <summary>
    /// Writes both countdowns as ends from now, and now as the moment they were left: at a grant, on going to the
    /// background, on leaving the scene and at the regular save.
    /// </summary>
    public static void SaveTimedEffects()
    {
        if (!IsTimedStateLoaded)
            return;

        DateTime now = Time.Now;
        timeSpeedEnd.SetValue(now.AddSeconds(LastTimeSpeed), isAction: true);
        timeGain5End.SetValue(now.AddSeconds(LastTimeGain5), isAction: true);
        LastBackgroudTime.SetValue(now, isAction: true);
    }

    /// <summary>
    /// The seconds that the effect had when it was last written; none when it never was. An end saved further ahead
    /// than the effect can last (the clock ran ahead) counts as its longest.
    /// </summary>
    private static int SecondsLeftOf(DataHelp end, int most) =>
        end.GetDate() is { } savedEnd ? Math.Clamp(WholeSeconds(GetLastBackgroudTime(), savedEnd), 0, most) : 0;

    /// <summary>Adds time to the running countdown, up to a cap.</summary>
    private static int Extend(int left, int seconds, int most) => (int)Math.Min((long)left + seconds, most);

    private static int WholeSeconds(DateTime from, DateTime to) =>
        (int)Math.Clamp(Math.Truncate((to - from).TotalSeconds), int.MinValue, int.MaxValue);

    private static DateTime ToTheSecond(DateTime moment) => moment.AddTicks(-(moment.Ticks % TimeSpan.TicksPerSecond));
}
