/*
 * Plays small levels from a written source to their verdict: Write stores the level, Play starts
 * it, Fire shoots, and Seconds lets the hits and the judgement happen. Gunners stand on the x and
 * z axes and are turned by yaw, so each layout decides in advance what a line meets. The tests
 * then read the deaths, the game result, the saved progress, the sounds and the result popups.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Levels;

/// <summary>Whole volleys in small levels: what the lines meet, who dies, and how the run is judged.</summary>
public sealed class VolleyTests : LevelTest
{
    /// <summary>
    /// The two stand 12 apart on the z axis and face each other. The enemy has no arms, so the ally
    /// cannot be hit in return.
    /// </summary>
    private const string Duel = """
        ally 0 0 -6
        enemy 0 0 6 yaw 180 arms none
        """;

    [Fact]
    public void ADirectShotKillsTheEnemyAndWinsWithACrown()
    {
        // ResultsOpened is a running count, so the test compares it with its value at the start
        // instead of with 1.
        int results = ResultsOpened;
        Write(1, Duel);
        Play(1);
        Gunner enemy = Find("Enemy");
        Pistol pistol = Assert.IsType<Pistol>(Find("Ally").GetArmedGuns().Single());
        // The target is known while aiming, before any shot is fired.
        Assert.Same(enemy, pistol.HitTargets.Single().Node.GetAbove<Gunner>());
        Assert.True(pistol.IsAimingGunner());

        Fire();
        Seconds(0.2);
        Assert.True(enemy.IsMarkedAsDead());
        Assert.Equal(EnumGameResult.Crown, Manager.GetGameResult());
        Assert.Equal((1, 3), (GameData.GetLevelCrown(1), GameData.GetLevelStar(1)));
        Assert.Equal((2, 1), (GameData.GetMaxPlayableLevel(), GameData.GetPassedLevelCount()));

        // The verdict and the save come within 0.2 s of the shot, but the settlement opens later,
        // after the winners have moved to their spot.
        Seconds(2.5);
        Assert.Equal(SettlementState.NAME, Entered[^1]);
        Assert.Equal(results + 1, ResultsOpened);
        Assert.Equal(Gunner.WinSpot, Find("Ally").Node.LocalPosition);
    }

    [Fact]
    public void ALineBouncesOffAMirrorOntoAnEnemyOutOfSight()
    {
        Write(1, """
            ally 0 0 -6
            mirror 0 0 2 yaw 45
            wall -3 0 -1 size 1 2 1
            enemy -6 0 2.15 yaw 90 arms none
            """);
        Play(1);
        Pistol pistol = Assert.IsType<Pistol>(Find("Ally").GetArmedGuns().Single());
        // The points are the start, the mirror and the end. The ally shoots along +z, and the
        // mirror at 45 degrees sends the line along -x, which gives the direction's X of -1 below.
        Assert.Equal(3, pistol.Line!.Points.Count);
        Assert.Equal(-1, Vector3.Normalize(pistol.Line.Points[2] - pistol.Line.Points[1]).X, 3);

        Fire();
        Seconds(0.2);
        Assert.True(Find("Enemy").IsMarkedAsDead());
        Assert.True(LevelRules.IsWin(Manager.GetGameResult()));
    }

    [Fact]
    public void TheLevelsEndIsReportedForTheLevelWhateverWasReportedSinceItsStart()
    {
        Write(1, Duel);
        Play(1);

        // As an advertisement's report during the run leaves it.
        OrlenbrookHelper.Level = 30;
        Fire();
        Seconds(0.2);
        Assert.Equal(EnumGameResult.Crown, Manager.GetGameResult());
        // The end is reported for the level that was played, so the 30 set during the run must
        // have been replaced.
        Assert.Equal(1001, OrlenbrookHelper.Level);
    }

    /// <summary>
    /// The hostage stands on the line between ally and enemy and takes the shot, so the enemy
    /// survives. Unlike a win, the failure opens its result within 0.2 s, and level 2 stays locked.
    /// </summary>
    [Fact]
    public void HittingAnAllyFailsAtOnceAndSavesNothing()
    {
        int results = ResultsOpened;
        Write(1, """
            ally 0 0 -6
            ally 0 0 0 name Hostage arms none
            enemy 0 0 6 yaw 180 arms none
            """);
        Play(1);

        Fire();
        Seconds(0.2);
        Assert.True(Find("Hostage").IsMarkedAsDead());
        Assert.False(Find("Enemy").IsMarkedAsDead());
        Assert.Equal(EnumGameResult.Failed, Manager.GetGameResult());
        Assert.Equal(results + 1, ResultsOpened);
        Assert.Equal((0, 0, 1), (GameData.GetLevelStar(1), GameData.GetLevelCrown(1), GameData.GetMaxPlayableLevel()));
    }

    /// <summary>
    /// The ally is turned 90 degrees away, so each shot misses and the enemy is left.
    /// </summary>
    [Fact]
    public void EnemiesLeftAfterTheLastShotFailTwoSecondsAfterIt()
    {
        Write(1, """
            ally 0 0 -6 yaw 90
            enemy 0 0 6 yaw 180 arms none
            """);
        Play(1);
        for (int shot = 0; shot < Manager.Allowance; shot++)
        {
            Fire();
            Seconds(0.3);
            Assert.Equal(EnumGameResult.Undefined, Manager.GetGameResult());
        }

        // One shot more than allowed, which is not counted and does not restart the wait. The last
        // counted shot was 0.3 s earlier, so the run is still open at 0.3 + 1.2 = 1.5 s and has
        // failed at 2.0 s.
        Fire();
        Assert.Equal(Manager.Allowance, Manager.OperationsCount);
        Seconds(1.2);
        Assert.Equal(EnumGameResult.Undefined, Manager.GetGameResult());
        Seconds(0.5);
        Assert.Equal(EnumGameResult.Failed, Manager.GetGameResult());
    }

    /// <summary>
    /// Both are armed and facing, so both die in the same volley. The dead ally outweighs the dead
    /// enemy, and the run is failed.
    /// </summary>
    [Fact]
    public void EveryoneFiresAtOnceSoAnEnemyKilledInTheVolleyStillKillsTheAlly()
    {
        Write(1, """
            ally 0 0 -6
            enemy 0 0 6 yaw 180
            """);
        Play(1);

        Fire();
        Seconds(0.2);
        Assert.True(Find("Ally").IsMarkedAsDead());
        Assert.True(Find("Enemy").IsMarkedAsDead());
        Assert.Equal(EnumGameResult.Failed, Manager.GetGameResult());
    }

    [Fact]
    public void EachFallenGunnerOfAJudgementGetsADifferentDeathSoundAndAMissGetsNone()
    {
        Write(1, """
            ally -2 0 -6
            ally 2 0 -6
            enemy -2 0 6 yaw 180 arms none
            enemy 2 0 6 yaw 180 arms none
            """);
        // The sounds need a player in the scene, so one is added where none exists.
        if (Scene.Find<KQSound2D>() is null)
            Scene.Add(new Node("player")).Add<KQSound2D>();
        Play(1);
        string[] deaths = [.. new[] { "Common:death1", "Common:death2", "Common:death3" }.Select(ClipOf)];

        Fire();
        Seconds(0.2);
        string[] heard = [.. Heard.Where(deaths.Contains)];
        // Two gunners fall: two different clips rule out a repeat, and a total of two rules out an
        // extra one.
        Assert.Equal(2, heard.Distinct().Count());
        Assert.Equal(2, heard.Length);

        Write(2, """
            ally 0 0 -6 yaw 90
            enemy 0 0 6 yaw 180 arms none
            """);
        Play(2);
        Heard.Clear();
        Fire();
        Seconds(0.2);
        Assert.DoesNotContain(Heard, deaths.Contains);
    }

    /// <summary>
    /// Throws for a key without a row, since a missing clip would otherwise let the check for
    /// silence pass unnoticed.
    /// </summary>
    private static string ClipOf(string key) => SoundTemplate.Tem(key)?.Name ?? throw new InvalidOperationException(key);
}
