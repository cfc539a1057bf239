using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Levels.Tutorial;

/// <summary>The tutorial's twin of the level flow, on its one fixed level file.</summary>
public sealed class TutorialTests : LevelTest
{
    private static TutorialManager Tutorial =>
        GamePlayModule.GetTutorialManager() ?? throw new InvalidOperationException("No tutorial.");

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

    [Theory]
    [InlineData(0, 0, "击毙全部敌人, 游戏成功")]
    [InlineData(20, 0, null)]
    [InlineData(0, 1, "击中友方, 游戏失败")]
    public void Loads_its_level_at_once_and_is_decided_one_frame_after_a_shot(float yaw, int allyInLine, string? verdict)
    {
        string friend = allyInLine == 1 ? "ally 0 0 -2 arms none" : "ally 3 0 -6 arms none";
        WriteTutorial($"floor 0 0 0 size 8 1 21.5\nally 0 0 -6\n{friend}\nenemy 0 0 6 yaw 180 arms none");

        Tutorial.Init();
        Assert.Equal((1, 2), (Tutorial.OriginalEnemyCount, Tutorial.OriginalAllyCount));
        Assert.Equal(4, LevelStage.Root.Children.Count(child => child.Name != LevelRun.NodeName));
        Frames();
        Tutorial.RecordGunnersRotation();
        Tutorial.RotateGunners(new Vector3(0, yaw, 0));
        Frames();
        Verdicts();

        Tutorial.OpenFire();
        Tutorial.CalculateResultAfterOpenFire();
        Seconds(0.3);

        Assert.Equal(verdict is null ? [] : [verdict, "stop"], Verdicts());
    }

    [Fact]
    public void A_restart_loads_the_level_anew_and_stopping_clears_it()
    {
        WriteTutorial("ally 0 0 -6\nenemy 0 0 6 yaw 180 arms none");
        Tutorial.Init();
        Tutorial.Reset();

        Assert.Equal(2, Tutorial.GetGunners().Count);
        Tutorial.Stop();
        Assert.False(Tutorial.IsRunning);
        Assert.Empty(LevelStage.Root.Children);
    }

    [Fact]
    public void A_file_that_is_not_a_level_loads_nothing_and_says_why()
    {
        string path = Path.Join(Machine.StreamingFolder, TutorialManager.LevelPath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, LevelFiles.Pack("not*base64#"));

        Tutorial.Init();

        Assert.Empty(Tutorial.GetGunners());
        Assert.Contains(Logged.Take(Severity.Error), line => line.Contains("Convert failed: unknown format! Error: ", StringComparison.Ordinal));
    }
}
