namespace Vexmoor.Game;

public static partial class UserData
{
    /// <summary>Followed by a task's key.</summary>
    public const string TaskFinish = "TaskFinish_";
    public const string ResetTodayTaskDate = "ResetTodayTaskDate";

    /// <summary>Starts a new day of tasks when the last reset was before today's midnight.</summary>
    public static void InitTask()
    {
        if (!IsResetTodayTask())
            return;

        ClearAllTaskFinish();
        SetResetTodayTaskDate();
        todayCompoundGun.SetValue(0, isAction: true);
        todayWatchVideo.SetValue(0, isAction: true);
        Task.ResetTaskItem();
    }

    /// <summary>
    /// Due once the last reset or claim lies on an earlier date. A stamp of midnight itself is today's, so that the
    /// reset that the midnight tick writes is not done again by the next check. A player who never had a reset is on
    /// today's tasks already.
    /// </summary>
    public static bool IsResetTodayTask() => !IsTodayOrLater(SavedDate.ReadPast(ResetTodayTaskDate) ?? Time.Now);

    public static void ClearAllTaskFinish()
    {
        foreach (TaskTemplate task in TaskTemplate.Lis())
            DataHelp.SetInt(TaskFinish + task.key, 0);
    }

    public static void SetResetTodayTaskDate() => SavedDate.Write(ResetTodayTaskDate, Time.Now);

    /// <summary>A claim also counts as today's reset, so that it is not undone before midnight.</summary>
    public static void SetTaskFinish(string key)
    {
        SetResetTodayTaskDate();
        DataHelp.SetInt(TaskFinish + key, 1);
    }

    public static bool IsTaskFinish(string key) => DataHelp.GetIntIsValue(TaskFinish + key, 1);

    public static void ClearTaskAndAchimentCallBack()
    {
        ownGunCallBackList.Clear();
        todayWatchVideo.ClearAllAction();
        todayCompoundGun.ClearAllAction();
    }
}
