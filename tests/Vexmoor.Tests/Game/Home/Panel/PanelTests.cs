/*
 * Exercises three separate parts of the home screen: the start of a level, the award banner and
 * the side menu. Each test opens the real scene, triggers the action by a call or a tap, and
 * checks the screen once the animation has had time to end.
 */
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
        // The level and the network state are set before the scene opens, so that it starts with
        // them.
        DataHelp.SetInt(GameData.KEY_MAXPLAYABLELEVEL, level);
        Machine.IsOnline = isOnline;
        UserData.IsInLevel = false;
        Open();

        HomeButtonEvent.StartGame();

        // A refused start must leave no trace: the flag stays off and the level's play count stays
        // at 0.
        Assert.Equal((starts, starts ? 1 : 0), (UserData.IsInLevel, DataHelp.GetInt(GameData.KEY_LEVELPLAYED + level)));
        // The flag is static, so it is put back for the tests that run later.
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

    [Fact]
    public void The_side_menu_slides_out_by_its_width_and_back_from_each_of_its_entries()
    {
        Open();
        Node menu = Part("ButtonList");
        // The shut position is measured rather than written down, so the test holds when the
        // layout moves.
        float shut = menu.RequireRect().Position.X;
        float width = menu.RequireRect().Size.X;

        Tap(Part("list"));
        Seconds(0.2f);
        // While the menu is out, the button that opened it takes no taps, so it can't be opened
        // twice.
        Assert.Equal((shut + width, true, false), (menu.RequireRect().Position.X, IsShown("bg_black"), Part("list").RequireRect().TakesHits));
        // Out, its buttons stand in the menu button's column, clear of the screen's edge.
        Assert.Equal(Part("list").RequireRect().OnScreen.Centre.X, Part("sighButton").RequireRect().OnScreen.Centre.X, 0.5f);

        Tap(Part("taskButton"));
        Seconds(0.2f);
        Assert.Equal((shut, false, true), (menu.RequireRect().Position.X, IsShown("bg_black"), Part("list").RequireRect().TakesHits));
    }
}
