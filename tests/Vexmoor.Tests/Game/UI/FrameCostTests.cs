/*
 * Measures that, once warmed up, a frame of the three module managers with timers and pooled
 * messages allocates no memory.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.UI;

public sealed class FrameCostTests : GameSceneTest
{
    [Fact]
    public void AWarmFrameOfTheModulesTimersAndPooledMessagesAllocatesNothing()
    {
        ScheduleModule.AddTimer(_ => { });
        ScheduleModule.AddTimer(100, _ => { });
        int heard = 0;
        using var bus = new MsgDispatcher("bus");
        bus.AddMsgListener<GameStateEnterMsg>(msg => heard += msg.EnterStateName.Length);
        ScheduleModule.AddTimer(_ =>
        {
            // The pool may hand out nothing, and then this turn sends no message.
            if (MsgObjectPool.Takeout<GameStateEnterMsg>() is { } msg)
            {
                msg.Assemble(PlayState.NAME);
                bus.DispatchMsg(msg);
            }
        });
        // Lets the pools fill and one-time allocations happen before measuring.
        Seconds(5);
        // Built outside the measured block, because the array and its delegates allocate.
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
        // Rules out a zero that comes from messages never reaching the listener.
        Assert.True(heard > 0);
    }
}
