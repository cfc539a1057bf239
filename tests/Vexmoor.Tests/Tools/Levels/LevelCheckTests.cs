/*
 * Runs LevelCheck over four levels in a temporary project and checks its exit code and the lines
 * it prints. The constructor lays out the project folder, the test writes sources through Source,
 * LevelBuild turns them into levels, and only then does LevelCheck run. Dispose deletes the folder
 * with all that was built in it.
 */
using Vexmoor.Tools.Levels;

namespace Vexmoor.Tests.Tools.Levels;

/// <summary>The whole check on a small project of its own: its workers, its lines and its verdict.</summary>
public sealed class LevelCheckTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("vexmoor-check").FullName;
    private readonly LevelSources _sources;

    public LevelCheckTests()
    {
        // The empty Vexmoor.slnx is written before Find is asked for the project, since its result
        // is used with no null check.
        File.WriteAllText(Path.Join(_root, "Vexmoor.slnx"), "");
        _sources = LevelSources.Find(_root)!;
        Directory.CreateDirectory(_sources.SourceFolder);
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>The good level of the proof's tests with its enemy near enough for the first chapters' window.</summary>
    private static readonly string Wide = ProofTests.Good
        .Replace("enemy 2.2 0 1.5 yaw 180", "enemy 1.35 0 -1.8 yaw 200", StringComparison.Ordinal)
        .Replace("turn 15", "turn 17", StringComparison.Ordinal);

    [Fact]
    public void A_copied_level_a_narrow_first_level_and_one_with_no_solution_fail_and_the_good_one_is_proved()
    {
        // Level 2 is the one good level. Level 3 adds only scenery to it, level 4 keeps the enemy
        // whose window is too narrow for chapter 1, and level 5 loses its solution line.
        Source(2, Wide);
        Source(3, Wide + "object Levels/Scenery/WestWorld 0 0 30\n");
        Source(4, ProofTests.Good);
        Source(5, Wide.Replace("solution turn 17 fire\n", "", StringComparison.Ordinal));
        // All four must build, so that each failure below is the check's own finding.
        Assert.Equal(0, LevelBuild.Run(_sources, new StringWriter()));

        var output = new StringWriter();
        int exit = LevelCheck.Run(_sources, [], 2, output);

        // Empty lines are dropped, so the indexes count printed lines: level 2 takes one, and each
        // failed level a verdict and then its reason.
        string[] lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(1, exit);
        Assert.StartsWith("level   2  ok    Turn and shoot      gun 1001  volleys 1  window ", lines[0], StringComparison.Ordinal);
        Assert.StartsWith("level   3  FAIL", lines[1], StringComparison.Ordinal);
        Assert.Equal("    it is level 2 again, but for mirroring, a shift or scenery", lines[2]);
        Assert.StartsWith("level   4  FAIL", lines[3], StringComparison.Ordinal);
        Assert.StartsWith("    not so: a ramp: the narrowest window of a level of chapters 1 and 2 is at least 6 steps", lines[4], StringComparison.Ordinal);
        Assert.StartsWith("level   5  FAIL", lines[5], StringComparison.Ordinal);
        Assert.Equal("    it stores no solution", lines[6]);
        Assert.Equal("proved 1 of 180", lines[^1]);
    }

    private void Source(int level, string text) =>
        File.WriteAllText(Path.Join(_sources.SourceFolder, $"level{level}.txt"), text);
}
