/*
 * Runs the level build on sources in a temporary project folder and checks the files, the exit
 * code and the messages. The test runner makes a new instance for each test, so each has its own
 * folder, which Dispose deletes. The last test leaves that folder alone and checks the project's
 * own levels.
 */
using Vexmoor.Game;
using Vexmoor.Tools.Levels;

namespace Vexmoor.Tests.Tools.Levels;

public sealed class LevelBuildTests : IDisposable
{
    /// <summary>
    /// The tests make variants by replacing text, so 13 and enemy must each occur once, and enemy
    /// must stay on the fourth line, which the fault test expects to see named.
    /// </summary>
    private const string Good = "idea Turn and shoot\ngun 1001\nally 0 0 -6\nenemy 3 0 5 yaw 180 arms none\nsolution turn 13 fire\n";

    private readonly string _root = Directory.CreateTempSubdirectory("vexmoor-levels").FullName;
    private readonly LevelSources _sources;

    public LevelBuildTests()
    {
        File.WriteAllText(Path.Join(_root, "Vexmoor.slnx"), "");
        _sources = LevelSources.Find(Path.Join(_root))!;
        // Writing a source fails if its folder is missing, so it is made here.
        Directory.CreateDirectory(_sources.SourceFolder);
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void Every_source_becomes_the_level_file_the_game_reads_and_a_second_build_writes_nothing()
    {
        File.WriteAllText(Path.Join(_sources.SourceFolder, "level2.txt"), Good);
        File.WriteAllText(Path.Join(_sources.SourceFolder, "level10.txt"), Good.Replace("13", "-4", StringComparison.Ordinal));

        var output = new StringWriter();
        Assert.Equal(0, LevelBuild.Run(_sources, output));
        // Levels are ordered by number; by file name, level10 would come before level2.
        Assert.Equal([2, 10], _sources.All().Select(source => source.Level));
        Assert.Equal(Path.Join(_sources.AssetFolder, "levels", "level10_1.0.level"), _sources.FileOf(10));
        string text = Bundle.Open(File.ReadAllBytes(_sources.FileOf(10)))!.ReadText(LevelFiles.TextAsset)!;
        Assert.Equal("turn -4 fire", LevelText.ReadMeta(text, withIcon: false).Value!.Find(LevelSource.Solution));
        Assert.True(LevelBuild.Matches(_sources, 2, Path.Join(_sources.SourceFolder, "level2.txt")));

        var again = new StringWriter();
        Assert.Equal(0, LevelBuild.Run(_sources, again));
        Assert.Contains("2 levels, 0 written", again.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_faulty_source_is_named_with_its_line_and_no_file_is_written()
    {
        File.WriteAllText(Path.Join(_sources.SourceFolder, "level1.txt"), Good);
        string faulty = Path.Join(_sources.SourceFolder, "level3.txt");
        File.WriteAllText(faulty, Good.Replace("enemy", "enemmy", StringComparison.Ordinal));

        var output = new StringWriter();
        Assert.Equal(1, LevelBuild.Run(_sources, output));
        Assert.StartsWith(faulty + ":4: ", output.ToString(), StringComparison.Ordinal);
        // Level 1 is sound, yet it is not written either: one fault holds back the whole build.
        Assert.False(File.Exists(_sources.FileOf(1)));
    }

    [Fact]
    public void The_committed_level_files_are_what_their_sources_build_to()
    {
        // The search starts from the folder the tests run in, not from the temporary one.
        LevelSources project = LevelSources.Find(AppContext.BaseDirectory)!;
        var all = project.All();
        // Levels 1 to 12 must be there without a gap; later ones are allowed and are compared
        // below as well.
        Assert.Equal(Enumerable.Range(1, 12), all.Select(source => source.Level).Take(12));
        Assert.All(all, source => Assert.True(LevelBuild.Matches(project, source.Level, source.File), source.File));
    }
}
