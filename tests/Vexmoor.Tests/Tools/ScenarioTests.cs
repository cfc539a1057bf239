/*
 * Plays scenarios that must fail and checks that the report names the file, the line, and what was
 * expected or found. The private Play runs Scenario.Play with a data folder inside the test's
 * temporary folder and returns the verdict with the printed report. One test plays a scenario kept
 * in the repository, found through Root; the other writes its own short ones.
 */
using Vexmoor.Tools.Play;

namespace Vexmoor.Tests.Tools;

/// <summary>The runner on scenarios that must fail, which the scenario suite cannot hold.</summary>
public sealed class ScenarioTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("vexmoor-scenario").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_failed_step_in_the_game_names_its_file_and_line_and_what_was_expected_and_found()
    {
        string file = Path.Join(Root(), "tests", "scenarios", "failing", "bad-step.play");

        (bool passed, string report) = Play(file);

        Assert.False(passed);
        Assert.Contains($"FAIL {file}:5: expect saved coins 2000", report, StringComparison.Ordinal);
        Assert.Contains("expected: coins = 2000", report, StringComparison.Ordinal);
        Assert.Contains("found:    coins = 3000", report, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("start\nstart", 2, "expected: no game running")]
    [InlineData("tap title", 1, "found:    no game running: start it first")]
    [InlineData("start\nsave coins int 1", 2, "expected: the game closed, to write its save")]
    [InlineData("start\nfire", 2, "found:    not available: no level is running")]
    [InlineData("solve", 1, "found:    not available: no level is running")]
    [InlineData("start\ntap nowhere", 2, "found:    no shown node nowhere")]
    [InlineData("start\nwait 6\nexpect silence bg", 3, "found:    bg started")]
    [InlineData("# a comment\nwait soon", 2, "\"soon\" is not a number of seconds")]
    public void A_step_out_of_place_fails_at_its_line(string scenario, int line, string report)
    {
        string file = Path.Join(_folder, "s.play");
        File.WriteAllText(file, scenario);

        (bool passed, string printed) = Play(file);

        Assert.False(passed);
        Assert.Contains($"FAIL {file}:{line}: ", printed, StringComparison.Ordinal);
        Assert.Contains(report, printed, StringComparison.Ordinal);
    }

    private (bool Passed, string Report) Play(string file)
    {
        var report = new StringWriter();
        bool passed = Scenario.Play(file, new PlayOptions { DataDir = Path.Join(_folder, "data") }, report);
        return (passed, report.ToString());
    }

    /// <summary>
    /// Climbs from the folder of the running tests until one holds Vexmoor.slnx. At the top of the
    /// file system GetDirectoryName gives null, which ends the loop with an exception.
    /// </summary>
    private static string Root()
    {
        string folder = AppContext.BaseDirectory;
        while (!File.Exists(Path.Join(folder, "Vexmoor.slnx")))
            folder = Path.GetDirectoryName(folder) ?? throw new DirectoryNotFoundException("No Vexmoor.slnx above.");
        return folder;
    }
}
