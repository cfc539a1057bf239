/*
 * Saved dates, countdowns and time away must stay sensible when the wall clock jumps. The tests
 * write stamps through SavedDate or UserData, move Clock.Now, and ask UserData what remains or is
 * owed. Clock.Steady adds the time since the machine started, which limits time away when the
 * start is the same. The last test covers the limits of saved counters instead.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Data;

/// <summary>The clock ran years ahead and came back, or is turned back and forth.</summary>
public sealed class ClockJumpTests : WorldTest
{
    /// <summary>
    /// The sign-in question itself replaces the future stamp with the present time. The day then
    /// counts as signed in, and the next day is a new one, instead of being blocked for ten years.
    /// </summary>
    [Fact]
    public void Days_stamped_in_a_future_the_clock_came_back_from_go_on_from_now()
    {
        DateTime ahead = Clock.Now.AddYears(10);
        SavedDate.Write(UserData.TodaySigninDate, ahead);
        SavedDate.Write(UserData.ResetTodayTaskDate, ahead);

        Assert.True(UserData.IsTodaySignIn());
        Assert.False(UserData.IsResetTodayTask());
        Assert.Equal(SavedDate.Text(Clock.Now), Sql.GetString(UserData.TodaySigninDate, ""));

        Clock.Now = Clock.Now.AddDays(1);
        Assert.False(UserData.IsTodaySignIn());
        Assert.True(UserData.IsResetTodayTask());
    }

    /// <summary>
    /// A saved end further off than 28800 seconds is cut to that, and waiting those seconds from
    /// now must bring the count to zero.
    /// </summary>
    [Theory]
    [InlineData(3600, 3600)]
    [InlineData(28800, 28800)]
    [InlineData(86400 * 3650, 28800)]
    public void The_wheel_never_waits_more_than_its_eight_hours(int savedAhead, int wait)
    {
        UserData.turntableResetTime.SetValue(Clock.Now.AddSeconds(savedAhead), isAction: false);

        Assert.Equal(wait, UserData.GetTurntableFreeLastTime());
        Clock.Now = Clock.Now.AddSeconds(wait);
        Assert.Equal(0, UserData.GetTurntableFreeLastTime());
    }

    /// <summary>
    /// The remaining time is capped when it is asked for: ten years ahead still gives 1800 seconds
    /// of speed.
    /// </summary>
    [Theory]
    [InlineData("timeSpeedEnd", 1800)]
    [InlineData("timeGain5End", UserData.LongestTimeGain5)]
    public void A_boost_or_a_buff_saved_far_ahead_counts_its_longest(string key, int longest)
    {
        UserData.LastBackgroudTime.SetValue(Clock.Now, isAction: false);
        SavedDate.Write(key, Clock.Now.AddYears(10));

        int left = key == "timeSpeedEnd" ? UserData.GetTimeSpeedLastTime() : UserData.GetTimeGain5LastTime();

        Assert.Equal(longest, left);
    }

    [Fact]
    public void Time_away_is_paid_once_however_the_clock_is_turned_back_and_forth()
    {
        DateTime left = Clock.Now;
        UserData.RecordOfflineDate();
        Clock.Now = left.AddHours(4);
        Assert.Equal(4 * 3600, UserData.GetOfflineTime());
        // Collecting marks the four hours from the moment of leaving as paid, which the later
        // steps rely on.
        UserData.CollectOfflineTime();

        // Back to the moment it was left, away a while, and forward again: those hours were paid.
        Clock.Now = left.AddMinutes(5);
        UserData.RecordOfflineDate();
        Clock.Now = left.AddHours(4);
        Assert.Equal(0, UserData.GetOfflineTime());

        // Hours that were never paid still are, also before the paid ones.
        Clock.Now = left.AddHours(-3);
        UserData.RecordOfflineDate();
        Clock.Now = left.AddHours(-2);
        // This hour is asked for but not collected, so it must still be owed below.
        Assert.Equal(3600, UserData.GetOfflineTime());
        Clock.Now = left.AddHours(6);
        // From three hours before to six hours after is nine hours; less the four paid ones, five
        // remain.
        Assert.Equal(5 * 3600, UserData.GetOfflineTime());
    }

    /// <summary>Left with the machine 1000 s after its start "one"; back five hours later by the wall clock.</summary>
    [Theory]
    [InlineData("one", 1120, 120)]
    [InlineData("one", 1000 + (6 * 3600), 5 * 3600)]
    [InlineData("one", 900, 0)]
    [InlineData("another", 1120, 5 * 3600)]
    [InlineData(null, 0, 5 * 3600)]
    public void Time_away_in_one_start_of_the_machine_is_no_more_than_really_passed(string? boot, int sinceBoot, int away)
    {
        Clock.Steady = new SteadyTime("one", TimeSpan.FromSeconds(1000));
        UserData.RecordOfflineDate();

        Clock.Now = Clock.Now.AddHours(5);
        Clock.Steady = boot is null ? null : new SteadyTime(boot, TimeSpan.FromSeconds(sinceBoot));

        // Within the same start the smaller of wall time and steady time counts: 1120 - 1000 gives
        // 120 seconds, and six steady hours still give the five of the wall clock. A steady time
        // that went backwards gives 0. With another start, or none known, the wall clock alone
        // decides.
        Assert.Equal(away, UserData.GetOfflineTime());
    }

    /// <summary>
    /// 2,147,483,640 + 20 would pass the largest int by 13 and wrap to a negative count, so the sum
    /// stops at the end instead.
    /// </summary>
    [Theory]
    [InlineData(2_147_483_640, 20, int.MaxValue)]
    [InlineData(int.MaxValue, 1, int.MaxValue)]
    [InlineData(5, -5, 0)]
    [InlineData(int.MinValue, -1, int.MinValue)]
    public void Counters_stop_at_the_ends_of_an_int_rather_than_wrap(int count, int added, int expected)
    {
        UserData.diamond.SetValue(count, isAction: false);

        UserData.diamond.AddValue(added, isAction: false);

        Assert.Equal(expected, UserData.diamond.GetInt());
    }
}
