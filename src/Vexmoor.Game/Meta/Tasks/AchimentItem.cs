/*
 * Runs an achievement row from its saved count of owned guns to its one-time diamond reward. The
 * constructor either shows a row claimed earlier or calls Cheak, which listens for new guns while
 * the goal is unmet and otherwise makes the row claimable. Rows share Task.canRewardIndex, the
 * length of the claimable block at the top of the list, so TurnClaimable and GetReward must keep
 * it in step.
 */
namespace Vexmoor.Game;

/// <summary>
/// An achievement: having owned so many guns of one level, ever. Claimable rows gather at the top of the list in the
/// order they became claimable, and claimed ones sink to the bottom.
/// </summary>
public sealed class AchimentItem : Item
{
    /// <summary>
    /// Kept so that adding and removing pass the same delegate; it must be set before Cheak runs,
    /// as Cheak may register it.
    /// </summary>
    private readonly Action<string> _ownGun;

    public AchimentItem(Node template, Node parent, string key, SpriteShelf? shelf)
        : base(template, parent, key, shelf)
    {
        _ownGun = CheakOwnGun;
        tmp = AchievementTemplate.Require(key);
        targetValue = tmp.targetValue;
        Shelf?.Put(icon, "lv" + Invariant.Text(tmp.category), atOwnSize: true);
        name?.Text = Common.GetString("@" + Invariant.Text(1065 + tmp.category));
        // The gun's level is its key less 1000, so 1005 reads as 5.
        target?.Text = Common.GetString("@1072", targetValue, tmp.targetCar - 1000);
        if (UserData.IsAchievementFinish(key))
        {
            ShowClaimed();
            // Only queued here: Task.Build moves these rows to the end after creating the others,
            // then clears the list.
            Task.hasRewardTranList.Add(this);
            return;
        }

        Cheak();
        ShowReward(tmp.awardDiamond, "");
    }

    public AchievementTemplate tmp { get; }

    public override bool IsAchievement => true;

    private string Gun => Invariant.Text(tmp.targetCar);

    public void CheakOwnGun(string gunKey)
    {
        // The listener hears about every gun, so other keys are ignored.
        if (gunKey == Gun)
            Cheak();
    }

    public override void GetNowValue() => finishvalue = UserData.GetGunOwn(Gun);

    public override void RegisterCallBack() => UserData.AddGunOwnCallBack(_ownGun);

    public override void RemoveCallBack() => UserData.RemoveGunOwnCallBack(_ownGun);

    public override void GetReward()
    {
        if (!IsClaimable || UserData.IsAchievementFinish(key))
            return;

        CurrencyEffect.ShowDiamond(tmp.awardDiamond);
        MetaPopup.Track("getDiamond", Invariant.Text(tmp.awardDiamond), "6", UserData.diamond.GetValue());
        ShowClaimed();
        IsClaimable = false;
        go.MoveToFront();
        // With three claimable rows the index is 3; claiming one makes it 2, the slot just after
        // the two left.
        Task.canRewardIndex = Math.Max(0, Task.canRewardIndex - 1);
        UserData.SetAchievementFinish(key);
        TipsCheak.AddAchievementCanFinishNumber(-1);
        MetaPopup.Track(
            "task",
            Invariant.Text(UserData.totalTimeFromInstall.GetTotalTime()),
            Invariant.Text(UserData.todayonlineTime.GetTotalTime()),
            "2",
            key,
            "0",
            Invariant.Text(tmp.awardDiamond));
    }

    protected override void TurnClaimable()
    {
        go.SiblingIndex = Task.canRewardIndex;
        Task.canRewardIndex++;
        TipsCheak.AddAchievementCanFinishNumber(1);
    }

    /// <summary>
    /// Leaves canRewardIndex alone, unlike TurnClaimable.
    /// </summary>
    protected override void CountClaimable(int change) => TipsCheak.AddAchievementCanFinishNumber(change);
}
