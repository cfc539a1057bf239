using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Home.Panel;

public sealed class PanelTests : HomeStage
{
    [Theory]
    [InlineData(3, false, true)]
    [InlineData(4, false, false)]
    [InlineData(4, true, true)]
    public void From_level_four_a_level_starts_only_with_the_network(int level, bool isOnline, bool starts)
    {
        DataHelp.SetInt(GameData.KEY_MAXPLAYABLELEVEL, level);
        Machine.IsOnline = isOnline;
        UserData.IsInLevel = false;
        Open();

        HomeButtonEvent.StartGame();

        Assert.Equal((starts, starts ? 1 : 0), (UserData.IsInLevel, DataHelp.GetInt(GameData.KEY_LEVELPLAYED + level)));
        UserData.IsInLevel = false;
    }

    [Fact]
    public void The_award_banner_shows_the_prize_and_goes()
    {
        Open();

        HomeButtonEvent.AwardAni("@1096", "icon_02");
        Frames();
        Assert.Equal((true, "Guns x4", ""), (IsShown("turntableaward"), Text("turntableawardText"), UserData.MainEffectCode));

        Seconds(3);
        Assert.False(IsShown("turntableaward"));
    }
}
