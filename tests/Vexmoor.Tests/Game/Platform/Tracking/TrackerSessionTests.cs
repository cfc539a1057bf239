/*
 * Checks how pauses, midnight and time away divide play into sessions and reset the day's state.
 * Tests place the clock at a chosen moment, then either pause the world or let seconds run, and
 * read the posted events and saved preferences. Wall clock and game time are moved separately:
 * Clock.Now can jump, while Time.Scale decides whether the game's ticks happen.
 */
using System.Reflection;
using Vexmoor.Content;
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Platform;

public sealed class TrackerSessionTests : PlatformTest
{
    private const string EarlierAway = "2026-03-02 08:00:00";

    public TrackerSessionTests()
        : base(host => host with { Catalogue = GameContent.CreateCatalogue() })
    {
    }

    /// <summary>
    /// The limit itself still belongs to the old session: 60 seconds away adds none, 61 adds one.
    /// </summary>
    [Theory]
    [InlineData(60, 0)]
    [InlineData(61, 1)]
    public void A_gap_of_more_than_a_minute_begins_a_new_session(int awaySeconds, int newSessions)
    {
        StartTracker();
        Seconds(5);

        World.SetPaused(true);
        Clock.Now += TimeSpan.FromSeconds(awaySeconds);
        World.SetPaused(false);
        Frames();

        Assert.Equal(newSessions, Preferences.GetInt(OrlenbrookHelper.SESSION_INDEX_KEY));
        // The same three events are expected for both gaps, so login alone does not mean that a
        // new session began.
        Assert.Equal(["background", "sessionRecord", "login"], Posted().Select(e => e.Action));
        // The first value is the five seconds played before the pause; the time away is not
        // counted.
        Assert.Equal(["5", "0"], Posted()[1].Values);
    }

    [Fact]
    public void A_pause_within_the_first_second_ends_the_session_with_no_record()
    {
        StartTracker();

        World.SetPaused(true);

        // No second was played, so there is no sessionRecord, yet the end of the session is still
        // saved for measuring the gap.
        Assert.Equal(["background"], Posted().Select(e => e.Action));
        long now = OrlenbrookHelper.ConvertToUnixTimestamp(Clock.Now);
        Assert.Equal(now.ToString(System.Globalization.CultureInfo.InvariantCulture), Preferences.GetText(OrlenbrookHelper.SESSION_OVER_KEY));
        Assert.Equal(0, Time.Scale);
        World.SetPaused(false);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void Leaves_the_time_away_alone_while_it_is_still_being_offered(
        bool isFirstLoading, bool isPopupOpen, bool isRecorded)
    {
        // IsFirstLoading is static, so its value is kept here and put back in the finally block,
        // or later tests would inherit it.
        PropertyInfo firstLoading = typeof(Loading).GetProperty(nameof(Loading.IsFirstLoading))!;
        bool wasFirstLoading = Loading.IsFirstLoading;
        firstLoading.SetValue(null, isFirstLoading);
        Preferences.Set("offlineDate", EarlierAway);
        if (isPopupOpen)
        {
            // The popup gets a canvas to stand on before it is created; while it is open, the
            // earlier date must stay.
            Scene.Add(Canvas.Create("Canvas"));
            Assert.NotNull(OfflineReward.Create(new BigDecimal("100")));
        }

        try
        {
            StartTracker();
            World.SetPaused(true);

            Assert.Equal(isRecorded ? SavedDate.Text(Clock.Now) : EarlierAway, Preferences.GetText("offlineDate"));
            // The background time goes down only with the countdowns' ends, which no economy has read back here.
            Assert.False(Preferences.Has("LastBackgroudTime"));
            World.SetPaused(false);
        }
        finally
        {
            firstLoading.SetValue(null, wasFirstLoading);
            // Inst is null in the cases that opened no popup.
            OfflineReward.Inst?.Node.DestroyNow();
        }
    }

    [Fact]
    public void Reports_the_day_at_its_last_second_and_begins_a_session_at_midnight()
    {
        // Three seconds before midnight: after 2.5 seconds the tick of 23:59:59 has closed the
        // session, and one second more passes 00:00:00, which opens the next.
        Clock.Now = new DateTime(2026, 3, 2, 23, 59, 57);
        StartTracker();

        Seconds(2.5);
        Assert.Equal(["background", "sessionRecord"], Posted().Select(e => e.Action));
        Seconds(1);
        Assert.Equal("login", Posted()[^1].Action);
        Assert.Equal(1, Preferences.GetInt(OrlenbrookHelper.SESSION_INDEX_KEY));
    }

    [Fact]
    public void A_tick_that_misses_midnight_still_begins_the_days_tasks_but_sends_no_midnight_login()
    {
        Clock.Now = new DateTime(2026, 3, 2, 23, 59, 50);
        // An hour earlier is still the same day, so starting the tracker does not reset the tasks
        // and the count stays at 4.
        SavedDate.Write(UserData.ResetTodayTaskDate, Clock.Now.AddHours(-1));
        UserData.todayCompoundGun.SetValue(4, isAction: false);
        StartTracker();

        // Game time stands across midnight, so no tick lands on 00:00:00.
        Time.Scale = 0;
        // The clock goes from 23:59:50 to 00:00:10 without a game tick, so nothing is reset yet.
        Seconds(20);
        Assert.Equal(4, Preferences.GetInt("todayCompoundGun"));

        Time.Scale = 1;
        // The first tick after midnight sees that the saved date belongs to another day, resets
        // the count and saves the new date. The login is tied to the exact second, so it is not
        // sent.
        Seconds(1.5);
        Assert.Equal(0, Preferences.GetInt("todayCompoundGun"));
        Assert.StartsWith("2026-03-03 ", Preferences.GetText(UserData.ResetTodayTaskDate));
        Assert.DoesNotContain("login", Posted().Select(e => e.Action));
    }
}
