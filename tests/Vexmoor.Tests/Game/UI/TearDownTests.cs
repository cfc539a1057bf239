/*
 * Loads another scene while the play state is active and checks that the state is left by name and
 * that the static modules then hold nothing.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.UI;

public sealed class TearDownTests : GameSceneTest
{
    [Fact]
    public void LeavingTheGameSceneLeavesThePlayStateFirstAndThenEveryFacadeFindsNothing()
    {
        GameStateModule.ChangeState<PlayState>();
        string? left = null;
        GameStateModule.AddMsgListener<GameStateLeaveMsg>(msg => left = msg.LeaveStateName);
        Catalogue.AddScene("Elsewhere", () => [new Node("other")]);
        Scene.Load("Elsewhere");
        Frames();

        Assert.Equal(PlayState.NAME, left);
        // With the game scene gone, the facades must answer with null or 0 instead of throwing or
        // returning old objects.
        Assert.Null(UIModule.GetUI<TipsUI>());
        Assert.Null(GameUIModule.Advance);
        Assert.Null(UIModule.GetUIRoot());
        Assert.Equal(0, ScheduleModule.CurrentTime);
        Assert.Null(MsgObjectPool.Takeout<UIOpenMsg>());
        Assert.Equal(0, TweenModule.To(0, 1, 100, null, null));
    }
}
