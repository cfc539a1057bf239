/*
 * Covers two cases in which task progress outlives the screen that shows it. In the first the day
 * ends while the game runs: the clock is set by hand around midnight and UserData.InitTask is
 * called for the reset. In the second the scene is left and opened again, and TipsCheak's counts
 * show which rows were listening.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Meta.Tasks;

using Task = Vexmoor.Game.Task;

public sealed class TaskFaultTests : MetaSceneTest
{
    [Fact]
    public void Playing_through_midnight_resets_the_tasks_once_and_keeps_the_new_days_progress()
    {
        Clock.Now = new DateTime(2026, 3, 2, 23, 50, 0);
        UserData.SetTaskFinish("1");
        Task.Create();
        Frames();
        Clock.Now = new DateTime(2026, 3, 3, 0, 0, 0);

        // The tick at midnight itself resets and stamps 00:00:00; the checks after it must leave the new day alone.
        UserData.InitTask();
        Assert.False(UserData.IsTaskFinish("1"));
        UserData.todayCompoundGun.SetValue(3, isAction: true);
        Clock.Now = new DateTime(2026, 3, 3, 0, 0, 30);
        Task.Create();
        UserData.InitTask();

        // A second reset would have cleared the three merges and shown 0/5.
        Assert.Equal((3, "3/5"), (UserData.todayCompoundGun.GetInt(), Task.Inst!.taskitemlist[0].progressvalue!.Text));
    }

    [Fact]
    public void The_rows_of_a_scene_left_through_the_privacy_button_stop_listening()
    {
        // With this saved, the privacy tap below leaves the scene, which destroys the task screen
        // and the settings popup.
        DataHelp.SetInt("IsEUName", 1);
        Task.Create();
        Frames();
        VoiceSetting.Create();
        Settle();
        Tap(VoiceSetting.Inst!.Node.FindBelow("PrivateButton")!);
        Frames(2);
        Scene.Find("Loading")?.DestroyNow();
        Assert.Null(Task.Inst.IfExists());
        Assert.Null(VoiceSetting.Inst.IfExists());

        // Back in the game scene, only the new rows count what happens.
        OpenGameScene();
        Task.Create();
        Frames();
        UserData.todayCompoundGun.SetValue(5, isAction: true);
        UserData.todayWatchVideo.SetValue(3, isAction: true);
        for (int i = 0; i < 5; i++)
            UserData.SetGunOwn("1004");

        // Five merges and three videos complete both tasks, and five guns complete one
        // achievement; old rows still listening could push the counts higher.
        Assert.Equal((2, 1), (TipsCheak.Inst!.TaskCanFinishNumber, TipsCheak.Inst.AchievementCanFinishNumber));
    }
}
