/*
 * Checks level progress, the player's group and the switches kept by the static GameData class.
 * Values are written through its setters, or straight into storage to stage an earlier state, and
 * read back through its getters. Dispose selects group "a" again, because some tests end with an
 * empty group or with group "b".
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Data;

public sealed class ProgressTests : WorldTest
{
    public override void Dispose()
    {
        GameData.SetAbType("a");
        base.Dispose();
    }

    [Fact]
    public void Keeps_the_best_stars_and_the_plays_of_the_first_win()
    {
        GameData.AddLevelPlayedCount(5);
        GameData.AddLevelPlayedCount(5);
        // Zero stars is a loss: it records neither a star nor a first pass, though the two plays
        // before it stay counted.
        GameData.SetLevelStar(5, 0);
        Assert.Equal((0, 0, 0), (GameData.GetLevelStar(5), GameData.GetTotalStar(), GameData.GetLevelFirstPass(5)));

        GameData.SetLevelStar(5, 2);
        GameData.AddLevelPlayedCount(5);
        GameData.SetLevelStar(5, 1);
        // The first win came after two plays and fixes that number. The later, poorer result
        // changes neither the best stars nor the total.
        Assert.Equal((2, 2, 2), (GameData.GetLevelStar(5), GameData.GetTotalStar(), GameData.GetLevelFirstPass(5)));

        GameData.SetLevelStar(5, 3);
        GameData.SetLevelStar(6, 1);
        // The total grows by the improvement only: level 5 goes from 2 to 3 and level 6 adds 1,
        // giving 4.
        Assert.Equal((3, 4, 2), (GameData.GetLevelStar(5), GameData.GetTotalStar(), GameData.GetLevelFirstPass(5)));
        Assert.Equal(3, Store.Saved["Kestrove_LevelStar5"]);
    }

    [Fact]
    public void Counts_crowns_and_passes_once_each()
    {
        int? told = null;
        GameData.OnPassedLevelCountUpdate = count => told = count;
        GameData.SetLevelCrown(4, 1);
        // Setting the same crown again leaves the total at 1, whereas the passed count below is a
        // plain addition and reaches 2.
        GameData.SetLevelCrown(4, 1);
        GameData.ModPassedLevelCount(1);
        GameData.ModPassedLevelCount(1);
        // The callback is static and would otherwise still be called by later tests.
        GameData.OnPassedLevelCountUpdate = null;

        Assert.Equal((1, 1, 2, 2), (GameData.GetLevelCrown(4), GameData.GetTotalCrown(), GameData.GetPassedLevelCount(), told));
    }

    /// <summary>
    /// Winning level 3 with level 5 already open must not close levels, so the larger number
    /// stands.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 5)]
    [InlineData(5, 6, 6)]
    [InlineData(1, 2, 2)]
    public void Only_ever_raises_the_playable_level(int stored, int won, int playable)
    {
        Sql.SetValue(GameData.KEY_MAXPLAYABLELEVEL, stored);
        GameData.SetMaxPlayableLevel(won);

        Assert.Equal(playable, GameData.GetMaxPlayableLevel());
    }

    [Fact]
    public void Keeps_the_next_level_open_when_the_game_is_killed_right_after_a_first_win()
    {
        Assert.Equal(1, GameData.GetMaxPlayableLevel());
        GameData.SetMaxPlayableLevel(2);

        // The level has to be in storage as soon as the setter returns, since the restart leaves
        // no later moment to save it.
        KillAndRestart();

        Assert.Equal(2, GameData.GetMaxPlayableLevel());
    }

    [Fact]
    public void Answers_group_a_with_a_warning_until_the_group_is_decided()
    {
        GameData.SetAbType("");

        Assert.Equal("a", GameData.GetAbType());
        Assert.Equal(["AB test status is invalid!"], Logged.Take(Severity.Warning));
    }

    /// <summary>
    /// Marker 1 gives group "a" and no task day; marker 0 gives group "b", sets FixTaskDay to 1 and
    /// stamps the reset date with the present moment.
    /// </summary>
    [Theory]
    [InlineData(1, "a", "1110", 0)]
    [InlineData(0, "b", "1111", 1)]
    public void Puts_installs_from_before_the_marker_in_group_b(int marker, string group, string version, int fixDay)
    {
        Sql.SetValue(GameData.ABTESTSIGN, marker);

        GameData.InitAbType();

        Assert.Equal((group, version, fixDay), (GameData.GetAbType(), GameData.confVersion, DataHelp.GetInt("FixTaskDay")));
        Assert.Equal(fixDay == 1 ? Clock.Now : null, SavedDate.Read(UserData.ResetTodayTaskDate));
    }

    [Fact]
    public void Stamps_the_task_day_of_group_b_only_once()
    {
        // No marker is written here, so the install counts as one from before it and lands in
        // group "b".
        GameData.InitAbType();
        Clock.Now = Clock.Now.AddDays(1);
        GameData.InitAbType();

        // The second call a day later keeps the first stamp; a renewed one would equal Clock.Now.
        Assert.Equal(Clock.Now.AddDays(-1), SavedDate.Read(UserData.ResetTodayTaskDate));
    }

    [Fact]
    public void Reads_the_switches_of_the_levels()
    {
        Assert.True(GameData.GetEnableImpact());
        GameData.SetEnableImpact(false);
        Assert.False(GameData.GetEnableImpact());
        Assert.True(GameData.GetGDPR_ADS() && GameData.GetGDPR_Analytics());
        Assert.False(GameData.GetGDPR_EUUser() || GameData.GetGDPR_Verify());
        GameData.ModFreeHintCount(2);
        GameData.SetLevelFailCount(3, 4);
        Assert.Equal((2, 4), (GameData.GetFreeHintCount(), GameData.GetLevelFailCount(3)));
    }
}
