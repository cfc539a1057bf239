/*
 * Checks how a command line becomes launch options, an exit code and a message. The private Parse
 * splits a line and gathers all three results, so that good and wrong lines are judged alike; the
 * help test calls CommandLine.Parse itself because it needs the regular output.
 */
using Vexmoor.Desktop;

namespace Vexmoor.Tests.Desktop.Storage;

public sealed class CommandLineTests
{
    /// <summary>
    /// An empty line gives the defaults, and an option left out keeps its default in the expected
    /// value too.
    /// </summary>
    public static TheoryData<string, LaunchOptions> Good => new()
    {
        { "", new LaunchOptions() },
        {
            "--data-dir /tmp/v --language chinese --network off --scene Home",
            new LaunchOptions { DataDir = "/tmp/v", Language = SpokenLanguage.Chinese, Network = NetworkMode.Off, Scene = "Home" }
        },
        { "--language english --network auto", new LaunchOptions { Language = SpokenLanguage.English, Network = NetworkMode.Auto } },
        { "--network on", new LaunchOptions { Network = NetworkMode.On } },
    };

    [Theory]
    [MemberData(nameof(Good))]
    public void Options_are_read(string line, LaunchOptions expected)
    {
        (LaunchOptions? options, int exit, string said) = Parse(line);
        // Expected and parsed options are separate objects, so this relies on LaunchOptions
        // comparing by value.
        Assert.Equal((expected, 0, ""), (options, exit, said));
    }

    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--language french", "french")]
    [InlineData("--network maybe", "maybe")]
    [InlineData("--language", "--language")]
    [InlineData("stray", "stray")]
    public void A_wrong_line_is_named_and_nothing_starts(string line, string named)
    {
        // The folder's name is new and its option comes first, so the parser has already met it
        // when it reaches the wrong part; the folder must still not be created.
        string folder = Path.Join(Path.GetTempPath(), $"vexmoor-never-{Guid.NewGuid():N}");
        (LaunchOptions? options, int exit, string said) = Parse($"--data-dir {folder} {line}");

        Assert.Null(options);
        Assert.NotEqual(0, exit);
        Assert.Contains(named, said);
        Assert.False(Directory.Exists(folder));
    }

    [Fact]
    public void Help_lists_every_option_and_ends_well()
    {
        var output = new StringWriter();
        // Help returns no options, as a wrong line does; only the exit code of 0 tells the two
        // apart.
        LaunchOptions? options = CommandLine.Parse(["--help"], output, TextWriter.Null, out int exit);

        Assert.Equal((null, 0), (options, exit));
        foreach (string word in (string[])["--data-dir", "--language", "english|chinese", "--network", "auto|on|off", "--scene"])
            Assert.Contains(word, output.ToString());
    }

    /// <summary>
    /// Splits at spaces and knows no quotes, so an argument cannot contain a space; an empty line
    /// becomes an empty array.
    /// </summary>
    private static (LaunchOptions?, int, string) Parse(string line)
    {
        var error = new StringWriter();
        string[] args = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        LaunchOptions? options = CommandLine.Parse(args, TextWriter.Null, error, out int exit);
        return (options, exit, error.ToString());
    }
}
