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

    /// <summary>The span of the clock that the last collection paid for, so that the same span is not paid twice.</summary>
    public const string OfflinePaidFrom = "offlinePaidFrom";
    public const string OfflinePaidUntil = "offlinePaidUntil";

    /// <summary>
    /// The machine's steady time at the offline date, and the start of the machine it counts from: within that one
    /// start, it tells the real time away however the wall clock was set.
    /// </summary>
    public const string OfflineBoot = "offlineBoot";
    public const string OfflineSinceBoot = "offlineSinceBoot";

    /// <summary>Since when the player has been away; now, when that was never recorded.</summary>
    public static DateTime GetOfflineDate() => offlineDate.GetDate() ?? Time.Now;

    /// <summary>The time away starts now, by both clocks.</summary>
    public static void RecordOfflineDate()
    {
        SteadyTime? steady = Time.Steady;
        Sql.SetValue(OfflineBoot, steady?.Boot ?? "");
        Sql.SetValue(OfflineSinceBoot, (steady?.SinceBoot.TotalSeconds ?? 0).ToString("R", CultureInfo.InvariantCulture));
        offlineDate.SetValue(Time.Now, isAction: true);
    }

    /// <summary>
    /// Puts the time away down as paid and starts the next from now. A span that meets the one paid before joins it,
    /// so that setting the clock back and forth over the same hours pays them once.
    /// </summary>
    public static void CollectOfflineTime()
    {
        (DateTime from, DateTime until) = (GetOfflineDate(), Time.Now);
        if (SavedDate.Read(OfflinePaidFrom) is { } paidFrom && SavedDate.Read(OfflinePaidUntil) is { } paidUntil
            && from <= paidUntil && until >= paidFrom)
            (from, until) = (from < paidFrom ? from : paidFrom, until > paidUntil ? until : paidUntil);

        SavedDate.Write(OfflinePaidFrom, from);
        SavedDate.Write(OfflinePaidUntil, until);
        RecordOfflineDate();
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

    /// <summary>
    /// Whole seconds since the offline date, less those that the last collection paid for; below 0 when the clock was
    /// set back. Since a date recorded in this start of the machine, no more than really passed, for setting the
    /// clock back past the hours paid and forward again would make them new.
    /// </summary>
    public static int GetOfflineTime()
    {
        int away = WallTimeAway();
        return SteadyTimeAway() is { } steady ? Math.Min(away, steady) : away;
    }

    private static int WallTimeAway()
    {
        (DateTime from, DateTime now) = (GetOfflineDate(), Time.Now);
        int away = WholeSeconds(from, now);
        if (away <= 0 || SavedDate.Read(OfflinePaidFrom) is not { } paidFrom || SavedDate.Read(OfflinePaidUntil) is not { } paidUntil)
            return away;

        DateTime overlapFrom = from > paidFrom ? from : paidFrom;
        DateTime overlapUntil = now < paidUntil ? now : paidUntil;
        return away - Math.Max(WholeSeconds(overlapFrom, overlapUntil), 0);
    }

    /// <summary>Whole seconds of the steady clock since the offline date; null when that was in another start of the machine.</summary>
    private static int? SteadyTimeAway()
    {
        if (Time.Steady is not { Boot.Length: > 0 } now || Sql.GetString(OfflineBoot, "") != now.Boot
            || !double.TryParse(Sql.GetString(OfflineSinceBoot, ""), NumberStyles.Float, CultureInfo.InvariantCulture,
                out double since)
            || !double.IsFinite(since))
            return null;

        return (int)Math.Clamp(Math.Floor(now.SinceBoot.TotalSeconds - since), 0, int.MaxValue);
    }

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
