/*
 * Plays out countdowns against a clock the tests move by hand. StartEconomy reads the saved
 * countdowns back and makes sure a ticker runs, Seconds plays time, and Away and KillAndRestart
 * interrupt it. Time that passes while paused or killed must not be taken off the countdowns.
 * After a kill, StartEconomy has to run again before the values in UserData mean anything.
 */
using Vexmoor.Game;
using Vexmoor.Tests.Game.Data;

namespace Vexmoor.Tests.Game.Home.Boosts;

/// <summary>The boost and the buff keep the time they had through breaks, kills, quits and new scenes.</summary>
public sealed class BoostRestartTests : WorldTest
{
    private readonly DateTime _noon;

    public BoostRestartTests()
    {
        // From noon, the jumps of up to a few hours made below stay within the same date.
        _noon = Clock.Now.Date.AddHours(12);
        Clock.Now = _noon;
        Catalogue.AddScene("elsewhere", () => []);
        StartEconomy();
    }

    public override void Dispose()
    {
        // Clears the saved stamps and then reads them back, so that no countdown of this test
        // carries over into the next one.
        foreach (DataHelp end in new[] { UserData.timeSpeedEnd, UserData.timeGain5End, UserData.LastBackgroudTime })
            end.SetValue("", isAction: false);
        UserData.InitTimeSpeed();
        UserData.InitGain5Time();
        base.Dispose();
    }

    [Fact]
    public void Adds_a_purchase_to_the_time_left_after_a_break()
    {
        UserData.AddTimeSpeed();
        // The extra 0.05 s carries the run past the tick of the twentieth second. 150 - 20 leaves
        // 130, and the next purchase makes it 280; the ten minutes away cost nothing.
        Seconds(20.05);
        Away(TimeSpan.FromMinutes(10));

        UserData.AddTimeSpeed();
        Assert.Equal(280, UserData.LastTimeSpeed);

        Seconds(1);
        KillAndRestart();
        Clock.Now += TimeSpan.FromHours(1);
        StartEconomy();
        // Still the figure from the purchase: the one second played before the kill is not taken
        // off.
        Assert.Equal(280, UserData.LastTimeSpeed);
    }

    [Fact]
    public void Keeps_a_restored_boost_through_the_next_quit()
    {
        UserData.AddTimeSpeed();
        Seconds(60.05);
        Away(TimeSpan.FromHours(3));
        Restart();
        // 150 - 60 = 90, with the three hours away left out. The second round then takes 30 more
        // and leaves 60.
        Assert.Equal(90, UserData.LastTimeSpeed);

        Seconds(30.05);
        Away(TimeSpan.FromHours(1));
        Restart();
        Assert.Equal((60, 2f), (UserData.LastTimeSpeed, UserData.GoldGrowGapTime));
    }

    [Fact]
    public void Keeps_the_time_left_when_the_player_quits_soon_after_a_break()
    {
        UserData.AddTimeSpeed();
        Seconds(10.05);
        Away(TimeSpan.FromHours(1));
        Seconds(5.05);

        // Runs the quit's saving before the kill, so the last five seconds count as well: 150 - 10
        // - 5 = 135.
        Quit.Bookkeeping();
        KillAndRestart();
        Clock.Now += TimeSpan.FromHours(1);
        StartEconomy();

        Assert.Equal(135, UserData.LastTimeSpeed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Restores_a_fresh_buff_over_stale_stamps_after_a_kill_or_a_new_scene(bool isNewScene)
    {
        // The two old stamps lie 20 s apart. That is less than the 45 s played below, so no
        // speed-up may be left at the end.
        UserData.LastBackgroudTime.SetValue(_noon.AddDays(-1), isAction: false);
        UserData.timeSpeedEnd.SetValue(_noon.AddDays(-1).AddSeconds(20), isAction: false);
        StartEconomy();
        UserData.AddTimeGain5();
        Seconds(45.05);

        if (isNewScene)
        {
            Scene.Load("elsewhere");
            Frames();
            Clock.Now += TimeSpan.FromMinutes(5);
            StartEconomy();
        }
        else
        {
            KillAndRestart();
            Clock.Now += TimeSpan.FromMinutes(5);
            StartEconomy();
        }

        // A kill loses only what came after the regular save at 30 s. The part of a second counted towards the next
        // tick may be left from before.
        int left = isNewScene ? 15 : 30;
        Assert.InRange(UserData.LastTimeGain5, left, left + 1);
        Assert.Equal(0, UserData.LastTimeSpeed);
    }

    [Fact]
    public void Writes_nothing_before_the_countdowns_are_read_back()
    {
        UserData.AddTimeSpeed();
        Seconds(1);
        KillAndRestart();
        // Copied into an array at once, because Saved() is lazy and would otherwise read the store
        // only at the comparison.
        string?[] saved = [.. Saved()];

        Clock.Now += TimeSpan.FromMinutes(1);
        // Three ways to trigger a save, all before StartEconomy. With the clock a minute on, a
        // fresh stamp would differ from the saved one.
        UserData.SaveTimedEffects();
        OrlenbrookHelper.BackGroudDoThings();
        World.SetPaused(true);

        Assert.Equal(saved, Saved());
    }

    private IEnumerable<string?> Saved() =>
        new[] { "timeSpeedEnd", "timeGain5End", "LastBackgroudTime" }.Select(key => Store.Saved.GetValueOrDefault(key)?.ToString());

    private void StartEconomy()
    {
        UserData.InitTimeSpeed();
        UserData.InitGain5Time();
        // The method is called repeatedly within a test, and a second ticker must not be started
        // beside a running one.
        if (Scene.Find<EconomyTicker>() is null)
            EconomyTicker.Start();
    }

    private void Away(TimeSpan time)
    {
        World.SetPaused(true);
        Clock.Now += time;
        World.SetPaused(false);
    }

    private void Restart()
    {
        KillAndRestart();
        StartEconomy();
    }
}
