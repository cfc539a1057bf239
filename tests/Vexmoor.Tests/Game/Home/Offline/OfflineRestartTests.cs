/*
 * Checks the saved date from which time away is counted, across a kill, a scene change, an open
 * offer and a pause. Seconds stands for time played, while moving the clock by hand during a pause
 * stands for time away.
 */
using Vexmoor.Content;
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Home.Offline;

/// <summary>Time played is never paid again as time away, whatever ends the run.</summary>
public sealed class OfflineRestartTests : HomeSideTest
{
    [Fact]
    public void Pays_nothing_for_the_time_played_before_a_kill()
    {
        Open();
        Seconds(600);

        KillAndRestart();
        Open();

        // Ten minutes were played, yet at most 35 seconds may count as away. That is well under
        // the three minutes from which an offer is made.
        Assert.InRange(UserData.GetOfflineTime(), 0, 35);
        Assert.Null(OfflineReward.Inst);
    }

    [Fact]
    public void Pays_nothing_for_the_time_played_before_a_new_scene()
    {
        Open();
        Seconds(100);
        Scene.Load(GameContent.FirstScene);
        Frames();

        Assert.InRange(UserData.GetOfflineTime(), 0, 1);
    }

    [Fact]
    public void Keeps_the_date_of_an_offer_until_it_is_collected()
    {
        Open();
        DateTime away = Clock.Now.AddHours(-1);
        UserData.offlineDate.SetValue(away, isAction: false);
        API.OfflineShow();

        // An open offer holds the date still, so 90 seconds of play and a kill don't cost the
        // player the hour.
        Seconds(90);
        KillAndRestart();
        Open();

        // The date comes back in whole seconds, so the fraction is cut from the expected value
        // too.
        Assert.Equal(away.AddTicks(-(away.Ticks % TimeSpan.TicksPerSecond)), UserData.GetOfflineDate());
    }

    [Fact]
    public void Offers_the_time_away_again_on_coming_back_from_the_background()
    {
        Open();
        World.SetPaused(true);
        // The clock moves only while the game is paused, so none of this hour counts as played.
        Clock.Now += TimeSpan.FromHours(1);
        World.SetPaused(false);
        Frames();

        Assert.NotNull(OfflineReward.Inst);
    }
}
