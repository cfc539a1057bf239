/*
 * Checks the player's saved state through the static UserData class: defaults, purchase counts,
 * guide steps, dates, owned guns and play time. Where a test listens to a change, it clears its
 * listener again, because the static members outlive the test. The dates are measured against the
 * test clock, and the play time test also runs frames so that EconomyTicker can step UserData.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Data;

public sealed class PlayerStateTests : WorldTest
{
    [Fact]
    public void Starts_a_fresh_player_with_the_designed_defaults()
    {
        Assert.Equal(("1001", "", 1, 1, false), (UserData.GetMaxGunKey(), UserData.GetChooseGunKey(),
            UserData.GetGunBuyNum("1037"), UserData.GetNowHelpStep(), UserData.IsFinishHelp()));
        Assert.Equal((1000, 2000), (UserData.GetGainLevel(), UserData.GetDiscountLevel()));
        Assert.Equal(12, UserData.unlockGridRank.Distinct().Count());
        Assert.Equal(340, UserData.signInDiamond.Sum());
    }

    [Fact]
    public void Counts_purchases_from_one()
    {
        UserData.AddGunBuyNum("1003");
        UserData.AddGunBuyNum("1003");

        // An unbought gun already counts as 1, so two purchases give 3 and not 2.
        Assert.Equal(3, UserData.GetGunBuyNum("1003"));
        Assert.Equal(3, Store.Saved["GunBuyNum_1003"]);
    }

    [Fact]
    public void Finishes_the_guide_at_step_four_and_tells_of_each_step()
    {
        int heard = 0;
        // With NowAction false the listener is not called on being added, so the single call heard
        // comes from setting the step.
        UserData.HelpStep.AddAction(() => heard++, NowAction: false);
        UserData.SetNowHelpStep(4);
        UserData.HelpStep.ClearAllAction();

        Assert.Equal((true, 1), (UserData.IsFinishHelp(), heard));
    }

    /// <summary>
    /// Midnight itself belongs to the new day. The last case, -86399, is one second past the
    /// previous midnight and shows that the date decides, not a span of 24 hours.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(-1, false)]
    [InlineData(-86399, false)]
    public void Counts_play_time_as_today_from_midnight_on(int secondsAfterMidnight, bool isToday)
    {
        DateTime midnight = Clock.Now.Date;
        SavedDate.Write(UserData.TodayOnlineTimeDate, midnight.AddSeconds(secondsAfterMidnight));

        Assert.Equal(isToday, UserData.IsTodayOnlineTimeStart());
    }

    [Fact]
    public void Counts_no_play_day_before_one_was_written()
    {
        Assert.False(UserData.IsTodayOnlineTimeStart());
        // An empty saved text has to read like a date that was never written.
        Sql.SetValue(UserData.TodayOnlineTimeDate, "");
        Assert.False(UserData.IsTodayOnlineTimeStart());

        UserData.SetTodayOnlineTimeDate();
        Assert.True(UserData.IsTodayOnlineTimeStart());
    }

    [Fact]
    public void Keeps_the_moment_of_going_to_the_background()
    {
        int heard = 0;
        UserData.LastBackgroudTime.AddAction(() => heard++, NowAction: false);
        UserData.SetLastBackgroudTime();
        UserData.LastBackgroudTime.ClearAllAction();

        // The saved date holds whole seconds, so the expected value drops the fraction: 12.5
        // seconds past the minute is expected back as 12.
        Assert.Equal((Clock.Now.AddTicks(-Clock.Now.Ticks % TimeSpan.TicksPerSecond), 1),
            (UserData.LastBackgroudTime.GetDate(), heard));
    }

    [Fact]
    public void Tells_the_achievements_of_every_gun_that_is_made()
    {
        List<string> told = [];
        UserData.AddGunOwnCallBack(told.Add);
        UserData.SetGunOwn("1004");
        UserData.ClearTaskAndAchimentCallBack();
        // Made after the listeners were cleared, this gun is still counted but no longer told,
        // hence one entry in the list and an owned count of 2.
        UserData.SetGunOwn("1004");

        Assert.Equal(["1004"], told);
        Assert.Equal(2, DataHelp.GetInt(UserData.OwnGun + "1004"));
    }

    [Fact]
    public void Saves_the_play_time_since_install_every_thirty_seconds_of_real_time()
    {
        // The timer lives as long as the process, and an earlier run's ending in it may have stopped it.
        UserData.totalTimeFromInstall.TimeStart();
        EconomyTicker.Start();
        // Returns how many frames pass until the saved value changes, or 0 if 1000 frames bring no
        // change. The clock and the frame move by the same amount, as they would in real time.
        int FramesToNextSave(float seconds)
        {
            object? before = Store.Saved.GetValueOrDefault("totalTimeFromInstall");
            for (int frame = 1; frame <= 1000; frame++)
            {
                Clock.Now += TimeSpan.FromSeconds(seconds);
                World.RunFrame(seconds);
                if (!Equals(before, Store.Saved.GetValueOrDefault("totalTimeFromInstall")))
                    return frame;
            }

            return 0;
        }

        // How far the timer has already run is unknown here, so the first save may come on any
        // frame up to 30 / 0.25 = 120. It also lines the timer up for the exact counts below.
        Assert.InRange(FramesToNextSave(0.25f), 1, 120);
        Assert.Equal(120, FramesToNextSave(0.25f));
        Assert.Equal(1, FramesToNextSave(31));
        // The 31 second frame saved once and carried 1 second over, which leaves 29 / 0.25 = 116
        // frames.
        Assert.Equal(116, FramesToNextSave(0.25f));
    }
}
