/*
 * Leaves a level screen while something timed is still pending, then waits past the moment it
 * would have acted. The checks look at what a leftover timer would disturb: the next level's card
 * or buttons, or the home top bar. The waits therefore have to stay longer than the time left on
 * each delay.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Levels.Screens;

/// <summary>What a level screen started must end with it, and never reach the home screen or the next showing.</summary>
public sealed class ScreenLifeTests : LevelScreenTest
{
    [Fact]
    public void A_card_cut_short_neither_ends_the_next_card_early_nor_stays_over_a_plain_level()
    {
        EnterLevel(1);
        Seconds(1.5);
        LeaveLevel();
        EnterLevel(13);

        // Three seconds after the first card began, but only 1.5 into the second. A timer left
        // from level 1 would by now have faded this card or let the player fire.
        Seconds(1.5);
        Assert.True(At(MainRoot, "Intro").IsShown);
        Assert.False(InputController.CanFire);
        Assert.Equal(1, At(MainRoot, "Intro").Require<Image>().Opacity);

        Seconds(1.2);
        LeaveLevel();
        EnterLevel(1);
        Seconds(0.5);
        LeaveLevel();
        EnterLevel(2);
        Assert.False(At(MainRoot, "Intro").IsShown);
    }

    [Fact]
    public void The_top_bar_coming_back_after_the_level_closed_leaves_the_home_top_bar_alone()
    {
        EnterLevel(3);
        Send<MainUISetTopVisibleMsg>(msg => msg.Assemble(false));
        Send<MainUISetTopVisibleMsg>(msg => msg.Assemble(true));
        // Half of the two second delay is used up here, so the three second wait after leaving
        // covers the rest.
        Seconds(1);
        LeaveLevel();
        Vexmoor.Game.Home.SetTopVisible(true);

        Seconds(3);
        Assert.True(IsHomeTopVisible);
        EnterLevel(3);
        Assert.True(At(MainRoot, "Top").IsShown);
    }

    [Fact]
    public void The_dark_overlay_of_a_restart_does_not_lift_into_the_next_opening()
    {
        EnterLevel(5);
        GamePlayModule.Reset();
        Seconds(0.3);
        LeaveLevel();
        EnterLevel(5);
        // Hides Back, which serves as the sign: the overlay had about 0.7 seconds left when the
        // level was left, and its late end must not bring the button back.
        Send<MainUICompleteLevelMsg>();

        Seconds(1.5);
        Assert.False(At(MainRoot, "Top/BtnBack").IsShown);
    }

    [Fact]
    public void A_result_closed_before_its_panel_opens_nothing_over_the_home_screen()
    {
        EnterLevel(5);
        Judge(EnumGameResult.Star2, 5);
        GameStateModule.ChangeState<SettlementState>();
        GameResult result = GameResult.Inst!;
        Frames(2);
        // Kept now because Inst is null once the result closes, and the node is still needed to
        // check that it was destroyed.
        Node root = result.Node;
        Seconds(1);
        API.BackToHome();
        Vexmoor.Game.Home.SetTopVisible(true);

        Seconds(4);
        Assert.True(root.IsDestroyed);
        Assert.Null(GameResult.Inst);
        Assert.True(IsHomeTopVisible);
    }

    [Fact]
    public void The_home_top_bar_shown_over_a_failure_is_not_hidden_after_going_home()
    {
        EnterLevel(5);
        Judge(EnumGameResult.Failed, 5);
        GameStateModule.ChangeState<NullState>();
        GameResult.Create();
        Frames(2);
        // Puts the home bar up while the failure is open. Going home must also drop whatever would
        // have hidden that bar again later.
        GameResult.ShowTop();
        Assert.True(IsHomeTopVisible);
        Seconds(1);
        API.BackToHome();

        Seconds(3);
        Assert.True(IsHomeTopVisible);
    }
}
