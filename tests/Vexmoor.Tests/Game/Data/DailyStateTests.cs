/*
 * Daily and timed state of the player is checked by moving the test clock: free spins, task
 * resets, waiting boxes, pay for time away and the parachute. The state is held in static members
 * of UserData, and EconomyTicker advances the running countdowns as Seconds passes time. Callbacks
 * on UserData are static too, so the tests that set them clear them again.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Data;

public sealed class DailyStateTests : WorldTest
{
    [Fact]
    public void Takes_free_spins_and_refills_them_eight_hours_after_the_first()
    {
        UserData.InitTurntableFree();
        int ticks = 0;
        UserData.LastTurntableResetTimeChangeUpdate = () => ticks++;

        Assert.True(UserData.CostTurntableFreeNunber());
        Clock.Now += TimeSpan.FromHours(1);
        Assert.True(UserData.CostTurntableFreeNunber());
        Assert.True(UserData.CostTurntableFreeNunber());
        Assert.False(UserData.CostTurntableFreeNunber());
        // The countdown field moves with the ticker, which has not started, so it still shows the
        // full 28800.
        Assert.Equal((0, 28800), (UserData.GetNowTurntableFreeNunber(), UserData.LastTurntableResetTime));
        // Measured by the clock, one of the eight hours has passed: 28800 - 3600 = 25200. The
        // second and third spins did not move the end.
        Assert.Equal(25200, UserData.GetTurntableFreeLastTime());

        EconomyTicker.Start();
        Seconds(28801);
        UserData.LastTurntableResetTimeChangeUpdate = null;
        // The field reaches zero after 28800 ticks, one a second; the extra second adds none.
        Assert.Equal((3, 0, 28800), (UserData.GetNowTurntableFreeNunber(), UserData.LastTurntableResetTime, ticks));
    }

    [Fact]
    public void Refills_the_spins_at_start_when_their_time_has_come()
    {
        UserData.turntableFreeNumber.SetValue(1, isAction: false);
        UserData.turntableResetTime.SetValue(Clock.Now.AddSeconds(-5), isAction: false);

        UserData.InitTurntableFree();

        Assert.Equal((3, 0), (UserData.GetNowTurntableFreeNunber(), UserData.LastTurntableResetTime));
    }

    /// <summary>
    /// A stamp at 23:59:59 yesterday brings a reset, while one at midnight exactly already belongs
    /// to today.
    /// </summary>
    [Theory]
    [InlineData(-1, true)]
    [InlineData(0, false)]
    [InlineData(3600, false)]
    public void Starts_a_new_day_of_tasks_after_midnight(int secondsAfterMidnight, bool isReset)
    {
        SavedDate.Write(UserData.ResetTodayTaskDate, Clock.Now.Date.AddSeconds(secondsAfterMidnight));
        UserData.SetTaskFinish("1");
        // The stamp is written again so that InitTask meets the date of the case, whatever
        // finishing a task did to it.
        SavedDate.Write(UserData.ResetTodayTaskDate, Clock.Now.Date.AddSeconds(secondsAfterMidnight));
        UserData.todayCompoundGun.SetValue(4, isAction: false);
        int heard = 0;
        UserData.todayCompoundGun.AddAction(() => heard++, NowAction: false);

        UserData.InitTask();
        UserData.ClearTaskAndAchimentCallBack();

        // A reset clears the finished task and the counter and tells the counter's listener once;
        // otherwise nothing changes and nobody is told.
        Assert.Equal((!isReset, isReset ? 0 : 4, isReset ? 1 : 0),
            (UserData.IsTaskFinish("1"), UserData.todayCompoundGun.GetInt(), heard));
    }

    /// <summary>
    /// A missing stamp counts as no reset due, and asking does not create one.
    /// </summary>
    [Fact]
    public void Keeps_the_tasks_of_a_player_who_never_had_a_reset()
    {
        UserData.SetAchievementFinish("36");
        UserData.InitTask();

        Assert.False(UserData.IsResetTodayTask());
        Assert.Null(SavedDate.Read(UserData.ResetTodayTaskDate));
        Assert.True(UserData.IsAchievementFinish("36"));
    }

    [Fact]
    public void Takes_the_waiting_boxes_up_once()
    {
        // The empty entry between two plus signs is dropped, and the second call must not add the
        // boxes again.
        UserData.boxFactory.SetValue("1003+1003++1005", isAction: false);

        UserData.InitBoxFactory();
        UserData.InitBoxFactory();

        Assert.Equal(["1003", "1003", "1005"], UserData.List);
    }

    /// <summary>
    /// At 2.0 coins a tick, 180 seconds pay 180 * 2.0 / 4 = 90.00. Less than 180 seconds pays
    /// nothing, pay stops growing at 7200 seconds, and a clock turned back gives "0".
    /// </summary>
    [Theory]
    [InlineData(179, "0")]
    [InlineData(180, "90.00")]
    [InlineData(181, "90.5000")]
    [InlineData(7200, "3600.00")]
    [InlineData(86400, "3600.00")]
    [InlineData(-60, "0")]
    public void Pays_a_quarter_of_a_tick_for_each_second_away_up_to_two_hours(int away, string coins)
    {
        UserData.RecordOfflineDate();
        Clock.Now += TimeSpan.FromSeconds(away);

        Assert.Equal(coins, UserData.GetOfflineGain(new BigDecimal("2.0")).GetValue());
    }

    [Fact]
    public void Counts_no_time_away_before_it_was_recorded() =>
        Assert.Equal("0", UserData.GetOfflineGain(new BigDecimal("100")).GetValue());

    [Fact]
    public void Drops_a_parachute_from_player_level_five_every_minute_and_a_half()
    {
        int shown = 0, closed = 0;
        UserData.ParachuteShow = () => shown++;
        UserData.ParachuteClose = () => closed++;
        UserData.level.SetValue(4, isAction: false);
        UserData.InitParachute();
        EconomyTicker.Start();
        Seconds(100);
        Assert.Equal((false, 0), (UserData.IsParachuteStart, shown));

        // Reaching level five with the action on starts the parachute, which shows on the next
        // frame.
        UserData.level.SetValue(5, isAction: true);
        Frames();
        Assert.Equal((true, 1), (UserData.IsParachuteShowing, shown));

        // Time inside a level does not count towards closing, so 100 seconds pass and it still
        // shows.
        UserData.IsInLevel = true;
        Seconds(100);
        UserData.IsInLevel = false;
        Assert.Equal((true, 0), (UserData.IsParachuteShowing, closed));

        // About 30 seconds outside a level close it, and 60 more bring the next one: together the
        // minute and a half.
        Seconds(30.5);
        Assert.Equal((false, 1), (UserData.IsParachuteShowing, closed));
        Seconds(60);
        Assert.Equal(2, shown);

        // The reset closes the second parachute, so it must come before the callbacks are removed,
        // or closed would stay at 1.
        UserData.ResetParachute();
        UserData.ParachuteShow = UserData.ParachuteClose = null;
        UserData.level.SetValue(0, isAction: true);
        Assert.Equal((false, 60f, 2), (UserData.IsParachuteShowing, UserData.ParachuteCheakTime, closed));
    }
}
