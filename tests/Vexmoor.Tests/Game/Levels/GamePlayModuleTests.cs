/*
 * Sends one message while a listener is registered and one after its removal, passing the same
 * delegate both times; a count of one proves both halves.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Levels;

public sealed class GamePlayModuleTests : LevelTest
{
    [Fact]
    public void The_levels_module_carries_its_messages_to_their_listeners_until_they_leave()
    {
        int heard = 0;
        MsgDefine.CallbackHandler<MainUICompleteLevelMsg> listener = _ => heard++;

        GamePlayModule.AddMsgListener(listener);
        GamePlayModule.DispatchMsg(new MainUICompleteLevelMsg());
        GamePlayModule.RemoveMsgListener(listener);
        GamePlayModule.DispatchMsg(new MainUICompleteLevelMsg());

        Assert.Equal(1, heard);
    }
}
