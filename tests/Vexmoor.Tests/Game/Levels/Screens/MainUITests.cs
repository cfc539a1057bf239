/*
 * Exercises the in-level screen by sending it the messages that play would send and by tapping its
 * buttons. EnterLevel opens the screen, then bullets, tutorial hand, overlay and top bar are read
 * from the nodes under MainRoot. Waits fall just before or just after a delay, so changing a delay
 * in the screen means changing the matching seconds here. Restarts are measured from the module's
 * running count of plays.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Levels.Screens;

public sealed class MainUITests : LevelScreenTest
{
    private Node Top => At(MainRoot, "Top");

    /// <summary>
    /// A bullet counts as lit only if its node is active and its image enabled, so it may go dark
    /// by either means. Indices are kept rather than a count, so the tests also see which bullet
    /// went out.
    /// </summary>
    private int[] LitBullets => [.. At(MainRoot, "Top/BulletsRoot").Children
        .Select((child, index) => (child, index))
        .Where(pair => pair.child.IsActive && pair.child.Require<Image>().IsEnabled)
        .Select(pair => pair.index)];

    [Theory]
    [InlineData(1, 4, "Level 1")]
    [InlineData(27, 5, "Level 27")]
    [InlineData(41, 6, "Level 41")]
    public void Opens_with_the_level_title_and_one_lit_bullet_a_shot(int level, int shots, string title)
    {
        EnterLevel(level);

        Assert.Equal(title, At(MainRoot, "Top/textLevel").Require<Label>().Text);
        Assert.Equal(Enumerable.Range(0, shots), LitBullets);
        Assert.True(At(MainRoot, "Top/BtnBack").IsShown && At(MainRoot, "Top/BtnReset").IsShown);
        Assert.False(At(MainRoot, "Top/BtnSkip").IsShown);
    }

    /// <summary>
    /// Level 2 allows four shots. One message leaves bullets 0 to 2, two more leave one lit with
    /// the bar still up, and the fourth hides the bar. The fifth goes past the allowance and must
    /// do no harm.
    /// </summary>
    [Fact]
    public void Each_counted_shot_darkens_the_rightmost_lit_bullet_and_the_last_hides_the_top_bar()
    {
        EnterLevel(2);

        Send<MainUIOperationCountChangeMsg>(msg => msg.Assemble(1));
        Assert.Equal([0, 1, 2], LitBullets);
        Send<MainUIOperationCountChangeMsg>();
        Send<MainUIOperationCountChangeMsg>();
        Assert.True(Top.IsShown);
        Send<MainUIOperationCountChangeMsg>();
        Assert.False(Top.IsShown);
        Send<MainUIOperationCountChangeMsg>();
        Assert.Empty(LitBullets);
    }

    [Fact]
    public void A_won_level_hides_back_and_reset()
    {
        EnterLevel(2);
        Send<MainUICompleteLevelMsg>();

        Assert.False(At(MainRoot, "Top/BtnBack").IsShown || At(MainRoot, "Top/BtnReset").IsShown);
        Assert.True(Top.IsShown);
    }

    /// <summary>
    /// A null state means the hand must be hidden. The last row sends steps 1 and 2 again after
    /// step 3, to prove that they do not bring it back.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1 }, "teach1")]
    [InlineData(new[] { 1, 2 }, "teach2")]
    [InlineData(new[] { 1, 2, 1 }, "teach1")]
    [InlineData(new[] { 1, 3 }, null)]
    [InlineData(new[] { 1, 3, 1, 2 }, null)]
    public void The_hand_follows_the_steps_until_the_third_hides_it_for_good(int[] steps, string? state)
    {
        EnterLevel(2);
        foreach (int step in steps)
            Send<MainUITutorialStepChangeMsg>(msg => msg.Assemble(step));
        Frames();

        Node teach = At(MainRoot, "Bottom/teach");
        Assert.Equal(state is not null, teach.IsShown);
        if (state is not null)
            Assert.Equal(state, teach.Require<Animator>().State);
    }

    [Fact]
    public void A_reset_restores_the_bullets_and_the_hand_and_lifts_the_dark_overlay_over_a_second()
    {
        EnterLevel(5);
        Send<MainUIOperationCountChangeMsg>();
        // Step 3 hides the hand for the rest of the play, so its return at step 1 below shows that
        // the reset cleared that as well.
        Send<MainUITutorialStepChangeMsg>(msg => msg.Assemble(3));

        Tap(At(MainRoot, "Top/BtnReset"));
        Send<MainUITutorialStepChangeMsg>(msg => msg.Assemble(1));

        Assert.Equal(1, Restarts);
        Assert.Equal([0, 1, 2, 3], LitBullets);
        Assert.True(At(MainRoot, "Bottom/teach").IsShown);
        Assert.True(At(MainRoot, "Black").IsShown);
        // Just past the one second that the overlay takes to lift.
        Seconds(1.1);
        Assert.False(At(MainRoot, "Black").IsShown);
    }

    [Fact]
    public void Back_and_reset_share_one_lock_of_a_second_and_a_half()
    {
        EnterLevel(5);
        Tap(At(MainRoot, "Top/BtnReset"));
        // This tap falls inside the lock begun by the reset, so the screen must stay open. After
        // 1.6 seconds the 1.5 second lock is over and the same tap closes it.
        Tap(At(MainRoot, "Top/BtnBack"));

        Assert.Equal(EnumUIState.OPEN, Main.State);
        Seconds(1.6);
        Tap(At(MainRoot, "Top/BtnBack"));

        Assert.Equal(EnumUIState.CLOSE, Main.State);
        Assert.Equal(1, Restarts);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    public void Reset_on_the_first_level_asks_for_notifications_once_per_installation(int level, int asked)
    {
        EnterLevel(level);
        Seconds(3);
        Tap(At(MainRoot, "Top/BtnReset"));
        // Outlasts the lock shared by the buttons. Without this wait the second tap would be
        // dropped and the test would see one restart, not two.
        Seconds(1.6);
        Tap(At(MainRoot, "Top/BtnReset"));

        Assert.Equal(2, Restarts);
        Assert.Equal(asked, Bridge.Done.Count(call => call.Action == KQUtils.ACTION_VOID_REGISTER_NOFITIFCATION));
        Assert.Equal(2, Restarts);
    }

    [Fact]
    public void The_top_bar_stands_aside_for_the_home_top_bar_and_comes_back_two_seconds_later()
    {
        EnterLevel(3);
        Send<MainUISetTopVisibleMsg>(msg => msg.Assemble(false));
        Vexmoor.Game.Home.SetTopVisible(true);
        // The home bar is up when the level's bar is asked back, which is what delays the return.
        // It is still hidden at 1.9 seconds, and at 2.1 it shows and the home bar is gone.
        Send<MainUISetTopVisibleMsg>(msg => msg.Assemble(true));

        Seconds(1.9);
        Assert.False(Top.IsShown);
        Seconds(0.2);
        Assert.True(Top.IsShown);
        Assert.False(IsHomeTopVisible);
    }

    /// <summary>
    /// Read once, when the test object is built and before any level is entered. As an expression
    /// body it would be read anew each time, and Restarts would always be -1. With the initializer,
    /// entering a level gives 0 and one reset gives 1.
    /// </summary>
    private int StartsBefore { get; } = GamePlayModule.OnlineGameCount;

    /// <summary>The level's plays since the test began, less the one that entered it.</summary>
    private int Restarts => GamePlayModule.OnlineGameCount - StartsBefore - 1;
}
