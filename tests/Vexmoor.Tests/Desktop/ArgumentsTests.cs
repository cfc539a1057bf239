/*
 * Checks that a list of arguments becomes launch options, or null with a sentence that names the
 * problem.
 */
using Vexmoor.Desktop;

namespace Vexmoor.Tests.Desktop;

public sealed class ArgumentsTests
{
    [Fact]
    public void The_options_of_a_start_are_read()
    {
        LaunchOptions? options = Arguments.Parse(
            ["--data-dir", "/x y", "--language", "chinese", "--network", "off", "--scene", "Home"], out string problem);

        Assert.Equal(new LaunchOptions
        {
            DataDir = "/x y",
            Language = SpokenLanguage.Chinese,
            Network = NetworkMode.Off,
            Scene = "Home",
        }, options);
        Assert.Equal("", problem);
        // No arguments at all is a valid start and gives the default options, not null.
        Assert.Equal(new LaunchOptions(), Arguments.Parse([], out _));
    }

    [Theory]
    [InlineData("--help", "")]
    [InlineData("--language klingon", "--language does not take \"klingon\".")]
    [InlineData("--network", "The option --network needs a value.")]
    [InlineData("--fast yes", "Unknown option: --fast.")]
    [InlineData("--fast", "Unknown option: --fast.")]
    [InlineData("save.db", "Unknown option: save.db.")]
    public void Help_and_mistakes_give_no_options(string line, string problem)
    {
        // Splitting at spaces turns "--network" into one argument without a value. "--fast" alone
        // is reported as unknown and not as lacking a value, so the name is checked first. Help
        // also gives null, but with an empty problem.
        Assert.Null(Arguments.Parse(line.Split(' '), out string told));
        Assert.Equal(problem, told);
    }
}
