/*
 * Checks the task screen from its hidden start to its rows' progress, claims, order and scrolling.
 * The tests change saved values in UserData; the rows listen to these, update their own look and
 * keep the counts of claimable rows in TipsCheak. That is why most assertions compare a row with
 * the checker's count. The scene start already builds the screen, so a value that must be read at
 * building time has to be saved before OpenGameScene.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Meta.Tasks;

using Task = Vexmoor.Game.Task;

public sealed class TaskScreenTests : MetaSceneTest
{
    private static TipsCheak Checker => TipsCheak.Inst!;

    private static TaskItem Merges => Task.Inst!.taskitemlist[0];

    /// <summary>
    /// Read from the child nodes at each call, so it gives the present order on screen. A row named
    /// "item3" yields "3".
    /// </summary>
    private static string[] AchievementOrder =>
        [.. Task.Inst!.Node.FindBelow("achievementgroupcontent")!.Children.Select(row => row.Name["item".Length..])];

    [Fact]
    public void The_home_start_builds_it_hidden_and_the_menu_entry_shows_it_with_every_row()
    {
        // No Create has run yet in this test: the start of the scene built the screen and left it
        // inactive.
        Assert.False(Task.Inst!.Node.IsActive);

        Task.Create();
        Settle();
        Assert.True(Task.Inst.Node.IsShown);
        Assert.Equal(2, Task.Inst.taskitemlist.Count);
        Assert.Equal(61, Task.Inst.Achievements.Count);
        Assert.Equal(("Sharpshooter", "Compound 5 guns", "0/5"), (Merges.name!.Text, Merges.target!.Text, Merges.progressvalue!.Text));
        Assert.Equal("Own 5 guns of Lv.4", Task.Inst.Achievements[0].target!.Text);
    }

    [Fact]
    public void A_task_turns_claimable_at_its_goal_counts_once_and_pays_once()
    {
        Open();
        // Seven merges pass the goal of five by two: the text must stop at 5/5 and the row must be
        // counted once, not again for each further merge.
        for (int i = 0; i < 7; i++)
            UserData.todayCompoundGun.AddValue(1, isAction: true);

        Assert.Equal((Item.Look.Claimable, "5/5", 1), (Merges.State, Merges.progressvalue!.Text, Checker.TaskCanFinishNumber));
        Assert.True(IsShown(Task.Inst!.Node, "tasktips"));
        // Worked out before the claim, which pays 20000. Gold is kept as text, so the sum goes
        // through BigDecimal.
        string paid = (new BigDecimal(UserData.gold.GetValue()) + new BigDecimal("20000")).GetValue();
        Tap(Merges.claim!.Node);
        Assert.Equal(paid, UserData.gold.GetValue());
        // A second claim that skips the button, which is hidden by now; the gold must stay as it
        // was.
        Merges.GetReward();

        Assert.Equal((paid, 1, 0), (UserData.gold.GetValue(), DataHelp.GetInt("TaskFinish_1"), Checker.TaskCanFinishNumber));
        Assert.Equal(Item.Look.Claimed, Merges.State);
        Assert.True(IsShown(Merges.go, "hasbuy") && !IsShown(Merges.go, "getreward") && !IsShown(Task.Inst.Node, "tasktips"));
    }

    [Fact]
    public void Achievements_line_up_claimable_first_in_the_order_they_got_there_and_claimed_last()
    {
        // The home start builds the rows from the save, so the claimed one is saved before the scene opens again.
        UserData.SetAchievementFinish("3");
        OpenGameScene();
        Open();
        Assert.Equal("3", AchievementOrder[^1]);

        // The guns of achievement 2 come first, so it turns claimable before achievement 1 and
        // stands ahead of it. Next is 4, the first one in progress, as 3 is already claimed.
        for (int i = 0; i < 5; i++)
            UserData.SetGunOwn("1007");
        for (int i = 0; i < 5; i++)
            UserData.SetGunOwn("1004");
        Assert.Equal(["2", "1", "4"], AchievementOrder[..3]);
        Assert.Equal(2, Checker.AchievementCanFinishNumber);

        // Index 1 is achievement 2. Once claimed it goes behind 3, which was claimed earlier, so
        // the list ends in 3, 2.
        Task.Inst!.Achievements[1].GetReward();
        Assert.Equal(["1", "4"], AchievementOrder[..2]);
        Assert.Equal(["3", "2"], AchievementOrder[^2..]);
        Assert.Equal((1, 1), (Checker.AchievementCanFinishNumber, UserData.diamond.GetInt()));
    }

    [Fact]
    public void Two_boxes_of_the_same_gun_in_one_frame_count_the_row_once()
    {
        // Four guns leave the row one short of its goal. The first call below reaches five and the
        // second passes it with no frame between them.
        for (int i = 0; i < 4; i++)
            UserData.SetGunOwn("1004");
        Open();

        UserData.SetGunOwn("1004");
        UserData.SetGunOwn("1004");

        Assert.Equal(1, Checker.AchievementCanFinishNumber);
        Task.Inst!.Achievements[0].GetReward();
        // Had the row been counted twice, one claim would leave a 1 here.
        Assert.Equal(0, Checker.AchievementCanFinishNumber);
    }

    [Fact]
    public void The_reset_after_midnight_puts_a_reached_task_back_in_progress_and_uncounts_it()
    {
        SavedDate.Write(UserData.ResetTodayTaskDate, Clock.Now.AddDays(-1));
        UserData.todayCompoundGun.SetValue(5, isAction: false);
        UserData.SetTaskFinish("2");
        // Set back to yesterday once more, so that a reset is still due when Task.Create runs.
        SavedDate.Write(UserData.ResetTodayTaskDate, Clock.Now.AddDays(-1));
        Task.Create();
        Frames();
        Assert.Equal(0, Checker.TaskCanFinishNumber);
        Assert.Equal((Item.Look.InProgress, Item.Look.InProgress), (Merges.State, Task.Inst!.taskitemlist[1].State));

        // The reset must leave the row listening: three videos make it claimable again.
        UserData.todayWatchVideo.SetValue(3, isAction: true);
        Assert.Equal(Item.Look.Claimable, Task.Inst.taskitemlist[1].State);
    }

    [Fact]
    public void The_achievements_scroll_by_drag_with_inertia_and_by_wheel()
    {
        Open();
        Tap(Below(Task.Inst!.Node, "achievementToggle"));
        Node list = Below(Task.Inst.Node, "achievementgroup");
        ScrollView scroll = list.Require<ScrollView>();
        Vector2 centre = CentreOf(list);

        Drag(centre, centre + new Vector2(0, 500), frames: 6);
        // Read right at the release, so whatever the next ten frames add comes from inertia and
        // not from the drag.
        float released = scroll.Offset;
        Frames(10);
        Assert.True(released > 300 && scroll.Offset > released, $"{released} at the release, then {scroll.Offset}");

        // Three seconds let the inertia run out, so the later change belongs to the wheel. The
        // pointer is first put over the list that should scroll.
        Seconds(3);
        float resting = scroll.Offset;
        World.Input.Move(centre);
        World.Input.Wheel(-2);
        Seconds(1);
        Assert.True(scroll.Offset > resting + 100, $"{resting} before the wheel, then {scroll.Offset}");
    }

    [Fact]
    public void The_screen_going_takes_every_task_and_achievement_listener_with_it()
    {
        int heard = 0;
        UserData.todayWatchVideo.AddAction(() => heard++, NowAction: false);
        UserData.AddGunOwnCallBack(_ => heard++);

        // The test's own two listeners sit on the same values as the rows'. Hearing nothing shows
        // that the screen's end clears these lists whole, so any other listener on them is dropped
        // too.
        Task.Inst!.Node.DestroyNow();
        UserData.todayWatchVideo.AddValue(1, isAction: true);
        UserData.SetGunOwn("1003");

        Assert.Equal(0, heard);
    }

    private void Open()
    {
        Task.Create();
        Settle();
    }
}
