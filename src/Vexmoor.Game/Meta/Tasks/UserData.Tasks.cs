namespace Vexmoor.Game;

public static partial class UserData
{
    /// <summary>Followed by a task's key.</summary>
    public const string TaskFinish = "TaskFinish_";
    public const string ResetTodayTaskDate = "ResetTodayTaskDate";

    public static void InitTask()
    {
    }

    public static void SetResetTodayTaskDate() => SavedDate.Write(ResetTodayTaskDate, Time.Now);

    public static void ClearTaskAndAchimentCallBack()
    {
        ownGunCallBackList.Clear();
        todayWatchVideo.ClearAllAction();
        todayCompoundGun.ClearAllAction();
    }
}
