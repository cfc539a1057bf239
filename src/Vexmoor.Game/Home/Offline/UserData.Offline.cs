using System.Globalization;

namespace Vexmoor.Game;

public static partial class UserData
{
    /// <summary>Fewer seconds away than this earn nothing.</summary>
    public const int offlineActiveGapTime = 180;

    /// <summary>More seconds away than this earn no more.</summary>
    public const int MaxofflineActiveGapTime = 7200;
    public const int offlineDiamondCost = 10;

    /// <summary>A quarter of the grid's production for each second away.</summary>
    private const double OfflineShare = 0.25;

    /// <summary>
    /// How far ahead of the clock a saved offline date may lie and still be believed. Within it, the clock was set back
    /// and the time since that date has been counted already; beyond it, the clock that wrote it was wrong.
    /// </summary>
    private static readonly TimeSpan s_believedAhead = TimeSpan.FromDays(1);

    /// <summary>Since when the player has been away; now, when that was never recorded or the clock was wrong.</summary>
    public static DateTime GetOfflineDate() =>
        offlineDate.GetDate() is { } date && date <= Time.Now + s_believedAhead ? date : Time.Now;

    /// <summary>
    /// Never moves the date back, so that setting the clock back and forth pays no time away twice: each moment
    /// counts once, from the latest that was ever recorded.
    /// </summary>
    public static void RecordOfflineDate()
    {
        DateTime now = Time.Now;
        DateTime saved = GetOfflineDate();
        offlineDate.SetValue(saved > now ? saved : now, isAction: true);
    }

    /// <summary>
    /// Moves the offline date up to now while the game runs, so that a kill or a new scene does not pay the time
    /// played as time away; but not while the time away is still to be offered, or offered and not yet collected.
    /// </summary>
    public static void KeepOfflineDate()
    {
        if (Loading.IsFirstLoading || OfflineReward.Inst is not null)
            return;

        RecordOfflineDate();
    }

    /// <summary>Whole seconds; below 0 when the clock was set back.</summary>
    public static int GetOfflineTime() => WholeSeconds(GetOfflineDate(), Time.Now);

    /// <summary>The coins earned while away, given one production tick of the whole grid at the bonus alone.</summary>
    public static BigDecimal GetOfflineGain(BigDecimal gridTick)
    {
        int away = GetOfflineTime();
        if (away < offlineActiveGapTime)
            return new BigDecimal(0);

        double ticks = Math.Min(away, MaxofflineActiveGapTime) * OfflineShare;
        return gridTick * new BigDecimal(ticks.ToString("R", CultureInfo.InvariantCulture));
    }
}
