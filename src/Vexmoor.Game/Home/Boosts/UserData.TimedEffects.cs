namespace Vexmoor.Game;

// The boost and the earnings buff both end at a saved moment, and both pause while the game is away.
public static partial class UserData
{
    /// <summary>When the game last went to the background; now, when it never did.</summary>
    public static DateTime GetLastBackgroudTime() => LastBackgroudTime.GetDate() ?? Time.Now;

    /// <summary>
    /// The seconds that the effect had when the game was left: its saved end less the moment of leaving, since no time
    /// passes for it in the background.
    /// </summary>
    private static int SecondsLeftOf(DataHelp end)
    {
        DateTime now = Time.Now;
        int toEnd = WholeSeconds(now, end.GetDate() ?? ToTheSecond(now));
        return toEnd == 0 ? 0 : Math.Max(toEnd + WholeSeconds(GetLastBackgroudTime(), now), 0);
    }

    /// <summary>Adds time to an effect from its saved end, or from now when that is past, and saves the new end.</summary>
    private static int Extend(DataHelp end, int seconds, int most)
    {
        DateTime now = Time.Now;
        DateTime savedEnd = end.GetDate() ?? ToTheSecond(now);
        int left = savedEnd < now ? seconds : Math.Min(WholeSeconds(now, savedEnd) + seconds, most);
        end.SetValue(now.AddSeconds(left), isAction: true);
        return left;
    }

    private static int WholeSeconds(DateTime from, DateTime to) => (int)(to - from).TotalSeconds;

    private static DateTime ToTheSecond(DateTime moment) => moment.AddTicks(-(moment.Ticks % TimeSpan.TicksPerSecond));
}
