/*
 * Drives a StateMachine into GameState and out again, checking the messages sent and the main
 * screen that the state asks for.
 */
using Vexmoor.Game;
using Vexmoor.Tests.Game.UI;

namespace Vexmoor.Tests.Game.Engine;

public sealed class GameStateTests : GameSceneTest
{
    [Fact]
    public void TheFurtherPlayStateNamesItselfAndAsksForTheInLevelScreenUntilItIsLeft()
    {
        List<string> heard = [];
        GameStateModule.AddMsgListener<GameStateEnterMsg>(msg => heard.Add("enter " + msg.EnterStateName));
        GameStateModule.AddMsgListener<GameStateLeaveMsg>(msg => heard.Add("leave " + msg.LeaveStateName));
        using var machine = new StateMachine();
        machine.AddState<GameState>();
        machine.ChangeState<GameState>();
        // The screen is loaded over several frames, so it is not checked straight after the state
        // change.
        Frames(3);
        Assert.NotEqual(EnumUIState.UNLOAD, UIModule.GetUI<MainUI>()?.State);

        machine.ChangeState<NullState>();
        Frames(3);
        Assert.Equal(["enter GameState", "leave GameState"], heard);
        // A null would fail here too, so the screen must still be registered, only closed.
        Assert.False(UIModule.GetUI<MainUI>()?.IsOpen());
    }
}
