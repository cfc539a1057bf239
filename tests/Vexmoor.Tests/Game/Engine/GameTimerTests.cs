/*
 * Checks GameTimer, which adds up elapsed time from the test clock and keeps the total as text in
 * Preferences under its key. A new timer with the same key carries on from the saved total.
 * Reading gives whole seconds, though fractions are saved.
 */
using System.Globalization;
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Engine;

public sealed class GameTimerTests : WorldTest
{
    private const string Key = "totalTimeFromInstall";

    [Fact]
    public void StoppingAStoppedTimerCountsNothingAgain()
    {
        var timer = new GameTimer(Key);
        Clock.Now += TimeSpan.FromSeconds(10);
        timer.TimeEnd();
        Clock.Now += TimeSpan.FromSeconds(50);
        // The 50 seconds passed while the timer was stopped, so the total stays at 10.
        timer.TimeEnd();

        Assert.Equal(10, timer.GetTotalTime());
        Assert.Equal("10", Preferences.GetText(Key));
    }

    [Fact]
    public void RunningTotalsAreCountedOnceAndCutToWholeSeconds()
    {
        var timer = new GameTimer();
        Clock.Now += TimeSpan.FromSeconds(59.9);
        Assert.Equal(59, timer.GetTotalTime());
        Clock.Now += TimeSpan.FromSeconds(1);
        // 59.9 + 1 = 60.9 is cut to 60; had the first reading been counted again, the total would
        // be about twice that.
        Assert.Equal(60, timer.GetTotalTime());
        Assert.False(Preferences.Has(""));
    }

    [Fact]
    public void UnderACommaCultureTheTotalIsSavedAndReadInvariantly()
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        // German writes 2.5 with a comma, so formatting or parsing by the current culture would
        // show up here.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            var timer = new GameTimer(Key);
            Clock.Now += TimeSpan.FromSeconds(2.5);
            timer.SaveTime(IsGet: true);

            Assert.Equal("2.5", Preferences.GetText(Key));
            var restarted = new GameTimer(Key);
            Clock.Now += TimeSpan.FromSeconds(1);
            // The saved 2.5 plus 1 second makes 3.5, read as 3, so the fraction survived the
            // restart.
            Assert.Equal(3, restarted.GetTotalTime());
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// A comma is not accepted as a decimal or a group sign, so "2,5" counts as 0, neither 2 nor
    /// 25.
    /// </summary>
    [Theory]
    [InlineData("2,5")]
    [InlineData("soon")]
    [InlineData("")]
    public void ATotalThatCannotBeReadCountsAsAbsent(string saved)
    {
        Preferences.Set(Key, saved);

        Assert.Equal(0, new GameTimer(Key).GetTotalTime());
    }
}
