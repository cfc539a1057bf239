using Vexmoor.Game;

namespace Vexmoor.Tests.Game.UI;

public sealed class FrameCostTests : GameSceneTest
{
    [Fact]
    public void AWarmFrameOfTheModulesAndTimersAllocatesNothing()
    {
        ScheduleModule.AddTimer(_ => { });
        ScheduleModule.AddTimer(100, _ => { });
        Seconds(5);
        var managers = new Action[] { CommonModuleManager.Update, EngineModuleManager.Update, GameModuleManager.Update };

        long bytes = BytesAllocatedBy(() =>
        {
            for (int i = 0; i < 60; i++)
            {
                Clock.Now += TimeSpan.FromMilliseconds(16);
                foreach (Action update in managers)
                    update();
            }
        });

        Assert.Equal(0, bytes);
    }
}
