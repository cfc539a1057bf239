using System.Globalization;

namespace Vexmoor.Game;

public sealed partial class OrlenbrookHelper
{
    public const string SESSION_INDEX_KEY = "SessionIndex";
    public const string SESSION_OVER_KEY = "SessionOver";

    /// <summary>A longer gap than this between two sessions begins a new one.</summary>
    public const long SESSION_INTERUPTION_THRESHOLD = 60;

    public DateTime sessionStartTime { get; private set; } = Time.Now;

    public DateTime backTime { get; private set; } = Time.Now;

    /// <summary>The date that the last tick found.</summary>
    private DateTime _tickDate = Time.Now.Date;

    /// <summary>
    /// The bookkeeping of leaving the game, also done by the quit dialog. While the first loading runs, or while the
    /// offline earnings wait to be collected, the time away is still being offered: it is not started again. The
    /// background time goes down only with the two countdowns' ends, whose difference from it is their time left.
    /// </summary>
    public static void BackGroudDoThings()
    {
        UserData.SaveTimedEffects();
        Time.Scale = 0;
        if (!Loading.IsFirstLoading && OfflineReward.Inst.IfExists() is null)
            UserData.RecordOfflineDate();
        UserData.todayonlineTime.TimeEnd();
        UserData.totalTimeFromInstall.TimeEnd();
    }

    /// <summary>Starts a new session after a gap of more than a minute, or when the clock was set back.</summary>
    public void UpdateSessionIndex()
    {
        long over = long.TryParse(Sql.GetString(SESSION_OVER_KEY, "0"), CultureInfo.InvariantCulture, out long saved)
            ? saved
            : 0;
        long start = ConvertToUnixTimestamp(sessionStartTime);
        if (start < over || start - over > SESSION_INTERUPTION_THRESHOLD)
            Sql.SetValue(SESSION_INDEX_KEY, Sql.GetInt(SESSION_INDEX_KEY, 0) + 1);
    }

    /// <summary>
    /// The day's reports go out at its last second and at midnight. The day's tasks begin on whichever tick first
    /// finds a new date: a tick may miss midnight, while game time stands or a frame comes late.
    /// </summary>
    public void OnTickBySecond()
    {
        if (Time.Now.Date != _tickDate)
        {
            _tickDate = Time.Now.Date;
            UserData.InitTask();
        }

        TimeSpan now = Time.Now.TimeOfDay;
        if (now is { Hours: 23, Minutes: 59, Seconds: 59 })
        {
            Level = GameData.GetMaxPlayableLevel();
            TrackBackground();
            UserData.compoundTime.ResetTime();
            UserData.TurntablePlayNum = 0;
            TrackSessionRecord2(SessionSeconds());
        }
        else if (now is { Hours: 0, Minutes: 0, Seconds: 0 })
        {
            Level = GameData.GetMaxPlayableLevel();
            TrackOBEvent(OB_EVENT_LOGIN);
            sessionStartTime = Time.Now;
            Sql.SetValue(SESSION_INDEX_KEY, Sql.GetInt(SESSION_INDEX_KEY, 0) + 1);
        }
    }

    public void TrackSessionRecord2(long seconds) =>
        TrackOBEvent(OB_EVENT_SESSION, seconds, Sql.GetInt(SESSION_INDEX_KEY, 0));

    protected override void OnPauseChanged(bool isPaused)
    {
        if (isPaused)
            OnPaused();
        else
            OnResumed();
    }

    private void OnPaused()
    {
        UserDataManager.SendAppflyserGameTime(true);
        BackGroudDoThings();
        Level = GameData.GetMaxPlayableLevel();
        TrackBackground();
        UserData.TurntablePlayNum = 0;
        Sql.SetValue(SESSION_OVER_KEY, ConvertToUnixTimestamp(Time.Now).ToString(CultureInfo.InvariantCulture));
        if (SessionSeconds() > 0)
        {
            Level = GameData.GetMaxPlayableLevel();
            TrackSessionRecord2(SessionSeconds());
        }

        GamePlayModule.ClearOnlineGameCount();
        backTime = Time.Now;
    }

    private void OnResumed()
    {
        Time.Scale = 1;
        Level = GameData.GetMaxPlayableLevel();
        TrackOBEvent(OB_EVENT_LOGIN);
        sessionStartTime = Time.Now;
        UserData.compoundTime.ResetTime();
        if (!UserData.IsTodayOnlineTimeStart())
        {
            UserData.SetTodayOnlineTimeDate();
            UserData.todayonlineTime.ResetTime();
        }

        UserData.todayonlineTime.TimeStart();
        UserData.totalTimeFromInstall.TimeStart();
        UpdateSessionIndex();
        if (Loading.IsFirstLoading)
            return;

        API.OfflineShow();
        UserData.InitTask();
    }

    private void TrackBackground() => TrackOBEvent(
        OB_EVENT_BACKGROUND, (Time.Now - sessionStartTime).TotalSeconds, GamePlayModule.OnlineGameCount,
        UserData.compoundTime.GetTotalTime(), UserData.TurntablePlayNum, UserData.GetMaxGunKey());

    private long SessionSeconds() => (long)Math.Floor((Time.Now - sessionStartTime).TotalSeconds);
}
