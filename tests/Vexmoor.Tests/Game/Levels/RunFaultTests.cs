/*
 * Drives a run to its end or to a failed load, then lets about three seconds pass to see that
 * nothing more happens. A win is decided within 0.2 seconds of the shot, while the settlement
 * state and its result screen come later. Several tests act inside that gap by judging again,
 * going home or restarting. The rest cover the saved progress, the nodes a level leaves behind and
 * files that must be refused.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Levels;

/// <summary>A run's end is final: late judgements, interrupted saves, leftover waits and levels that cannot load.</summary>
public sealed class RunFaultTests : LevelTest
{
    /// <summary>
    /// The unarmed enemy stands straight in the ally's line, so a single shot wins, with a crown.
    /// </summary>
    private const string Duel = """
        ally 0 0 -6
        enemy 0 0 6 yaw 180 arms none
        """;

    [Fact]
    public void AJudgementThatWakesAfterTheWinChangesNothing()
    {
        Write(1, Duel);
        Play(1);
        Fire();
        Seconds(0.2);
        Assert.Equal(EnumGameResult.Crown, Manager.GetGameResult());
        // Counted before the settlement opens its screen, so exactly one more is expected at the
        // end.
        int results = ResultsOpened;

        // As a log would, late: the ally dies and the level is judged again.
        Find("Ally").TakeDamage(Vector3.UnitZ, Vector3.Zero, true);
        Manager.CalculateResultAfterRollingLogHit();
        Seconds(3);
        Assert.Equal(EnumGameResult.Crown, Manager.GetGameResult());
        Assert.Equal((1, 3), (GameData.GetLevelCrown(1), GameData.GetLevelStar(1)));
        Assert.Equal(results + 1, ResultsOpened);
        Assert.Single(Entered, SettlementState.NAME);
    }

    /// <summary>
    /// The pass count is already 1 when the level is won again. It must stay 1, while level 2 still
    /// has to open, so the opening cannot depend on the count having just grown.
    /// </summary>
    [Fact]
    public void AWinAfterAnInterruptedFirstWinStillOpensTheNextLevel()
    {
        // The pass count was written, and the game died before the next level was opened.
        GameData.ModPassedLevelCount(1);
        Write(1, Duel);
        Play(1);
        Fire();
        Seconds(0.2);

        Assert.Equal(2, GameData.GetMaxPlayableLevel());
        Assert.Equal(1, GameData.GetPassedLevelCount());
    }

    [Fact]
    public void GoingHomeEndsTheRunsWaitsSoNoResultOpensOverTheHomeScreen()
    {
        Write(1, Duel);
        Play(1);
        int results = ResultsOpened;
        Fire();
        Seconds(0.2);
        API.BackToHome();
        // Long enough for the settlement to have opened, as it does within the same three seconds
        // in the first test.
        Seconds(3);

        Assert.Equal(results, ResultsOpened);
        Assert.DoesNotContain(SettlementState.NAME, Entered);
        Assert.DoesNotContain(LevelStage.Root.Children, child => child.IsShown);
    }

    [Fact]
    public void ARestartEndsTheOldRunsWaits()
    {
        Write(1, Duel);
        Play(1);
        Fire();
        Seconds(0.2);
        // Leaves the play state first, so that the second Play enters it afresh.
        GameStateModule.ChangeState<NullState>();
        Play(1);
        Seconds(3);

        Assert.DoesNotContain(SettlementState.NAME, Entered);
        Assert.Equal(EnumGameResult.Undefined, Manager.GetGameResult());
        Assert.True(Manager.IsPlaying);
    }

    [Fact]
    public void AThrownGunsMuzzleFlashGoesWithTheLevel()
    {
        Write(1, """
            ally 0 0 -6
            enemy 0 0 6 yaw 180
            """);
        Play(1);
        // The gun and its flash are held from before the shot, so they can still be checked once
        // the enemy and the level are gone.
        Gun gun = Find("Enemy").GetArmedGuns().Single();
        Node flash = gun.Flash ?? throw new InvalidOperationException("The gun has no flash.");
        Fire();
        Seconds(0.2);
        Assert.True(Find("Enemy").IsMarkedAsDead());
        Assert.False(flash.IsShown);

        API.BackToHome();
        Frames(2);
        Assert.False(gun.Exists());
        Assert.False(flash.Exists());
    }

    /// <summary>
    /// Each change works on the parsed Duel, where object 0 is the ally and object 1 the enemy. One
    /// bad number is enough: the other terrain heights, or the other object, are in order.
    /// </summary>
    public static TheoryData<string, Func<LevelData, LevelData>> OutOfBounds => new()
    {
        { "a NaN terrain height", data => data with { terrain = Files.LevelFixtures.TerrainData(0) with { heights = [0, 0, 0, float.NaN, 0, 0] } } },
        { "an enemy a million units away", data => data with { objects = [data.objects[0], data.objects[1] with { position = new(1e6f, 0, 6) }] } },
        { "an infinite scale", data => data with { objects = [data.objects[0] with { localScale = new(1, float.PositiveInfinity, 1) }, data.objects[1]] } },
    };

    [Theory]
    [MemberData(nameof(OutOfBounds))]
    public void ALevelHoldingANumberNoLevelCanIsNeverBuiltAndGoesHome(string name, Func<LevelData, LevelData> change)
    {
        Write(7, Duel, change);
        Play(7);
        Seconds(3);

        Assert.Contains(Common.GetString(GamePlayManager.LoadFailedTip), Tips);
        Assert.False(Manager.IsPlaying, name);
        // Hidden nodes are searched too, so a level that was built and then merely switched off
        // would be caught.
        Assert.Empty(LevelStage.Root.GetAllBelow<Body>(includeInactive: true));
        Assert.Null(LevelStage.Root.Find(LevelGround.NodeName));
    }

    /// <summary>
    /// Three ways to be unplayable: no file at all, a file without an enemy, and one whose only
    /// other object has an unknown template and is skipped, which leaves no enemy either.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("ally 0 0 -6")]
    [InlineData("ally 0 0 -6\nobject Levels/Nowhere 0 0 6")]
    public void ALevelThatCannotBePlayedSaysSoAndGoesHomeWithNothingJudgedOrPaid(string? source)
    {
        if (source is not null)
            Write(7, source);
        int results = ResultsOpened;
        Play(7);
        Fire();
        Seconds(3);

        Assert.Contains(Common.GetString(GamePlayManager.LoadFailedTip), Tips);
        Assert.False(Manager.IsPlaying);
        Assert.Equal(results, ResultsOpened);
        // The tap in Fire must not count as a shot, because no run is going on.
        Assert.Equal(0, Manager.OperationsCount);
        // No stars, no level passed, and level 1 still the only one open.
        Assert.Equal((0, 0, 1), (GameData.GetLevelStar(7), GameData.GetPassedLevelCount(), GameData.GetMaxPlayableLevel()));
    }
}
