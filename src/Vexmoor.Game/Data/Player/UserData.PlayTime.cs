namespace Vexmoor.Game;

public static partial class UserData
{
    public const string TodayOnlineTimeDate = "TodayOnlineTimeDate";

    private const float SecondsBetweenPlayTimeSaves = 30;

    /// <summary>The time on the home screen since the game last came to the foreground.</summary>
    public static readonly GameTimer compoundTime = new();
    public static readonly GameTimer todayonlineTime = new("todayonlineTime");
    public static readonly GameTimer totalTimeFromInstall = new("totalTimeFromInstall");

    private static float FromInstallTime;

    /// <summary>
    /// Whether <see cref="todayonlineTime"/> is already counting for today. A day begun at midnight itself is today's,
    /// or the next return to the game would wipe the time played since.
    /// </summary>
    public static bool IsTodayOnlineTimeStart() => IsTodayOrLater(SavedDate.ReadPast(TodayOnlineTimeDate));

    public static void SetTodayOnlineTimeDate() => SavedDate.Write(TodayOnlineTimeDate, Time.Now);

    public static void SetLastBackgroudTime() => LastBackgroudTime.SetValue(Time.Now, isAction: true);

    public static void TotalTimeFromInstallUpdate()
    {
        FromInstallTime += Time.RealDelta;
        if (FromInstallTime < SecondsBetweenPlayTimeSaves)
            return;

        FromInstallTime -= SecondsBetweenPlayTimeSaves;
        totalTimeFromInstall.SaveTime(IsGet: true);
    }
}
