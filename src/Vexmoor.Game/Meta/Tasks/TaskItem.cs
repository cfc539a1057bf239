/*
 * Runs a daily task row that follows one of two counters and pays diamonds or coins once its
 * target is reached. Reset sets the row's state, both from the constructor and when Task resets
 * its rows: a finished task shows as claimed, any other goes through Cheak, which starts or stops
 * listening to the counter. GetReward pays, saves the finish mark and lowers the badge count.
 */
namespace Vexmoor.Game;

/// <summary>A daily task: so many merges, or so many rewarded videos, today.</summary>
public sealed class TaskItem : Item
{
    public TaskItem(Node template, Node parent, string key, SpriteShelf? shelf)
        : base(template, parent, key, shelf)
    {
        tmp = TaskTemplate.Require(key);
        targetValue = tmp.targetValue;
        Shelf?.Put(icon, "icon_renwu" + Invariant.Text(tmp.category), atOwnSize: true);
        bool isMerges = tmp.category == 1;
        name?.Text = Common.GetString(isMerges ? "@1073" : "@1075");
        target?.Text = Common.GetString(isMerges ? "@1074" : "@1076", targetValue);
        Reset();
    }

    public TaskTemplate tmp { get; }

    /// <summary>
    /// Category 1 counts merges and any other counts videos; tmp must be set before this is read.
    /// </summary>
    private DataHelp Counter => tmp.category == 1 ? UserData.todayCompoundGun : UserData.todayWatchVideo;

    public override void Reset()
    {
        if (UserData.IsTaskFinish(key))
        {
            ShowClaimed();
            return;
        }

        // Also handles a counter that has gone back: at 5 of 5 the row is claimable, and at 0
        // Cheak shows 0/5, listens again and takes the row off the badge count.
        Cheak();
        ShowReward(tmp.awardDiamond, UnitConversion.StringDisplay(tmp.awardCoin));
    }

    public override void GetNowValue() => finishvalue = Counter.GetInt();

    /// <summary>
    /// Cheak has just read the counter when it registers, so no immediate call is needed.
    /// </summary>
    public override void RegisterCallBack() => Counter.AddAction(Cheak, NowAction: false);

    public override void RemoveCallBack() => Counter.RemoveAction(Cheak);

    public override void GetReward()
    {
        // Only a claimable row pays, however its button came to be pressed.
        if (!IsClaimable || UserData.IsTaskFinish(key))
            return;

        // Diamonds win: a row with both awards pays only the diamonds, matching the icon
        // ShowReward picks.
        if (tmp.awardDiamond != 0)
        {
            CurrencyEffect.ShowDiamond(tmp.awardDiamond);
            MetaPopup.Track("getDiamond", Invariant.Text(tmp.awardDiamond), "6", UserData.diamond.GetValue());
        }
        else
        {
            CurrencyEffect.ShowCoin(new BigDecimal(tmp.awardCoin));
        }

        ShowClaimed();
        // Cleared along with the -1 below, so that a later Dispose does not subtract the row
        // again.
        IsClaimable = false;
        UserData.SetTaskFinish(key);
        TipsCheak.AddTaskCanFinishNumber(-1);
        MetaPopup.Track(
            "task",
            Invariant.Text(UserData.totalTimeFromInstall.GetTotalTime()),
            Invariant.Text(UserData.todayonlineTime.GetTotalTime()),
            "1",
            key,
            tmp.awardCoin,
            Invariant.Text(tmp.awardDiamond));
    }

    protected override void TurnClaimable() => TipsCheak.AddTaskCanFinishNumber(1);

    protected override void CountClaimable(int change) => TipsCheak.AddTaskCanFinishNumber(change);
}
