/*
 * Takes TutorialManager through loading, a shot, a restart and a stop, on a level file that each
 * test writes into the streaming folder. The file must be written before Init, which loads it at
 * once. Results are read from the manager's counts, the nodes under the stage root and the log,
 * where Verdicts picks out the lines that decide the run.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Levels.Tutorial;

/// <summary>The tutorial's twin of the level flow, on its one fixed level file.</summary>
public sealed class TutorialTests : LevelTest
{
    /// <summary>
    /// Looked up at each use, so a test always talks to the current manager, and a missing one
    /// fails with a clear message.
    /// </summary>
    private static TutorialManager Tutorial =>
        GamePlayModule.GetTutorialManager() ?? throw new InvalidOperationException("No tutorial.");

    /// <summary>
    /// Parses the short source, writes it as level text and packs it, which is the form the loader
    /// reads. The source must be valid, since the parsed level is used without a check.
    /// </summary>
    private void WriteTutorial(string source)
    {
        LevelSourceRead read = LevelSource.Parse(source);
        string path = Path.Join(Machine.StreamingFolder, TutorialManager.LevelPath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, LevelFiles.Pack(LevelText.Write(read.level!.data, read.level.meta)));
    }

    /// <summary>The verdicts logged, and "stop" where the level flow was stopped.</summary>
    private List<string> Verdicts() => [.. Logged.Take(Severity.Info)
        .Where(line => line.Contains("游戏", StringComparison.Ordinal))
        .Select(line => line.Contains("结束游戏", StringComparison.Ordinal) ? "stop" : line)];

    /// <summary>
    /// With nobody killed there is no verdict. A killed enemy, the only one, means success, and a
    /// killed ally means failure although the second ally still stands.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData("enemy", "击毙全部敌人, 游戏成功")]
    [InlineData("ally", "击中友方, 游戏失败")]
    public void Loads_its_level_at_once_undressed_and_is_decided_one_frame_after_a_shot(string? killed, string? verdict)
    {
        WriteTutorial("floor 0 0 0 size 8 1 21.5\nally 0 0 -6\nally 3 0 -6 arms none\nenemy 0 0 6 yaw 180");

        Tutorial.Init();
        Assert.Equal((1, 2), (Tutorial.OriginalEnemyCount, Tutorial.OriginalAllyCount));
        // The four are the floor, two allies and one enemy. The run's own node also sits under the
        // root, so it is left out of the count.
        Assert.Equal(4, LevelStage.Root.Children.Count(child => child.Name != LevelRun.NodeName));

        // Its gunners are not dressed for a level: they hold no gun, so a shot fires nothing.
        Assert.All(Tutorial.GetGunners(), gunner => Assert.Empty(gunner.GetArmedGuns()));
        Assert.Empty(LevelStage.Root.GetAllBelow<HealthBar>(includeInactive: true));
        Frames();
        // Discards what loading logged, so that the last assertion sees the shot's verdict alone.
        Verdicts();
        Tutorial.OpenFire();
        // The shot itself hits nobody, so the victim is killed by hand before the result is worked
        // out.
        if (killed is not null)
        {
            Gunner victim = (killed == "ally" ? TutorialManager.AliveAllies : TutorialManager.AliveEnemies)[0];
            ((IDamageable)victim).Damage(Vector3.UnitZ, victim.Node.Position, oneShotOneKill: true);
        }

        Tutorial.CalculateResultAfterOpenFire();
        Seconds(0.3);

        Assert.Equal(verdict is null ? [] : [verdict, "stop"], Verdicts());
    }

    [Fact]
    public void A_restart_loads_the_level_anew_on_the_same_textures_and_stopping_clears_it()
    {
        WriteTutorial("ally 0 0 -6\nenemy 0 0 6 yaw 180 arms none");
        Tutorial.Init();
        TerrainTextureConfig? textures = Tutorial.TERRAIN_TEXTURE_CONFIG;
        Tutorial.Reset();

        // Two gunners rather than four: the restart removed the old ones before it loaded the
        // level again.
        Assert.Equal(2, Tutorial.GetGunners().Count);
        Assert.Same(textures, Tutorial.TERRAIN_TEXTURE_CONFIG);
        Tutorial.Stop();
        Assert.False(Tutorial.IsRunning);
        Assert.Empty(LevelStage.Root.Children);

        // A start takes a fresh copy of the textures.
        Tutorial.Init();
        Assert.NotNull(Tutorial.TERRAIN_TEXTURE_CONFIG);
        Assert.NotSame(textures, Tutorial.TERRAIN_TEXTURE_CONFIG);
    }

    [Fact]
    public void A_file_that_is_not_a_level_loads_nothing_and_says_why()
    {
        string path = Path.Join(Machine.StreamingFolder, TutorialManager.LevelPath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Packed like a real level, so it is the text inside that gets refused, not the packing.
        File.WriteAllBytes(path, LevelFiles.Pack("not*base64#"));

        Tutorial.Init();

        Assert.Empty(Tutorial.GetGunners());
        Assert.Contains(Logged.Take(Severity.Error), line => line.Contains("Convert failed: unknown format! Error: ", StringComparison.Ordinal));
    }
}
