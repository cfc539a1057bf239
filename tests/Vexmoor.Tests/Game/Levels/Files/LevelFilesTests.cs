/*
 * Exercises the way from level text or source, through a packed bundle on disk, back to level
 * data. Each test gets a fresh temporary folder, which the constructor makes the game's streaming
 * folder. Put then stores a file under the path LevelFiles expects, and LevelFiles.Read finds it
 * by number alone.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Levels.Files;

public sealed class LevelFilesTests : WorldTest
{
    private readonly string _folder = Directory.CreateTempSubdirectory("levels").FullName;

    public LevelFilesTests() => Machine.StreamingFolder = _folder;

    /// <summary>
    /// The folder is removed with whatever Put wrote, before the base class cleans up.
    /// </summary>
    public override void Dispose()
    {
        Directory.Delete(_folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void Names_a_level_by_its_number()
    {
        Assert.Equal("levels/level12_1.0.level", LevelFiles.PathOf(12));
    }

    [Fact]
    public void Reads_a_level_from_its_bundle()
    {
        Put(7, LevelFiles.Pack(LevelText.Write(LevelFixtures.ThirdData(), LevelMeta.Empty)));

        Decoded<LevelData> read = LevelFiles.Read(7);

        Assert.Equal(LevelFixtures.ThirdData(), read.Value);
    }

    [Fact]
    public void Builds_a_level_file_from_its_source()
    {
        const string source = "idea Turn and shoot\ngun 1001\nally 0 0 -6\nenemy 0 0 8 yaw 180 arms none\n";

        Put(1, LevelFiles.Build(source, out IReadOnlyList<LevelSourceError> errors)!);

        Assert.Empty(errors);
        Assert.Equal(LevelSource.Parse(source).level!.data, LevelFiles.Read(1).Value);
        Assert.Null(LevelFiles.Build("idea Oops\nenemy 0 0", out errors));
        Assert.Equal(2, Assert.Single(errors).line);
    }

    /// <summary>
    /// The content picks the case: null writes no file, "not a zip" writes raw bytes, and other
    /// values name the one entry of a real bundle. Its text "@@@" is not Base64, so the entry
    /// called "level" is found but fails to convert.
    /// </summary>
    [Theory]
    [InlineData("no file", null, "no level file")]
    [InlineData("not a bundle", "not a zip", "not a bundle")]
    [InlineData("no text asset", "other", "holds no text")]
    [InlineData("damaged level text", "level", "Level 3: Convert failed")]
    public void Fails_a_level_that_cannot_be_read(string name, string? content, string reason)
    {
        if (content is "not a zip")
            Put(3, "PK but not a zip"u8.ToArray());
        else if (content is not null)
            Put(3, Bundle.Pack((content, "@@@")));

        Decoded<LevelData> read = LevelFiles.Read(3);

        Assert.False(read.IsLoaded, name);
        Assert.Contains(reason, read.Failure);
        // The failure must also be logged, once and in the same words.
        Assert.Equal([read.Failure!], Logged.Take(Severity.Error));
    }

    /// <summary>
    /// The level path has a folder in it, which must exist before the file can be written.
    /// </summary>
    private void Put(int level, byte[] file)
    {
        string path = Path.Join(_folder, LevelFiles.PathOf(level));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, file);
    }
}
