/*
 * Checks that a faulty level source is refused with the right line number and a message that
 * explains the fault. The first test puts one bad line into an otherwise good source, the second
 * puts several faults into one source to show that parsing goes on after the first.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Levels.Files;

public sealed class LevelSourceErrorTests
{
    [Theory]
    [InlineData("mirrror 0 0 0", "means nothing")]
    [InlineData("ally 0 zero 0", "\"zero\" is not a number")]
    [InlineData("ally 0 0", "ends where the position")]
    [InlineData("ally 0 0 NaN", "not a number")]
    [InlineData("gun 999", "1001 to 1050")]
    [InlineData("gun 1004 1005", "goes on after")]
    [InlineData("gun 10x4", "not a whole number")]
    [InlineData("idea", "needs its words")]
    [InlineData("ally 0 0 0 yaw 10 yaw 20", "twice")]
    [InlineData("ally 0 0 0 scale 2 size 1 2 3", "twice")]
    [InlineData("wall 0 0 0 arms none", "Only a gunner")]
    [InlineData("ally 0 0 0 arms three", "say one of one, none, dual180, dual90")]
    [InlineData("ally 0 0 0 variant 3 shield", "A variant goes with no arms")]
    [InlineData("mirror 0 0 0 yaw 5 rotation 0 0 0 1", "A rotation goes with no yaw")]
    [InlineData("crate 0 0 0 bouncy", "not a setting")]
    [InlineData("ally 0 0 0 name \"LE one", "no closing quote")]
    [InlineData("solution turn 12", "never fires")]
    [InlineData("solution turn 1.5 fire", "not a whole number")]
    [InlineData("solution jump fire", "not a step")]
    [InlineData("solution wait 0 fire", "longer than nothing")]
    public void Names_the_line_and_its_fault(string line, string fault)
    {
        string source = "idea Turn and shoot\n\n# the fault is next\n" + line + "\nally 0 0 1\n";

        LevelSourceRead read = LevelSource.Parse(source);

        LevelSourceError error = Assert.Single(read.errors);
        Assert.False(read.IsRead);
        Assert.Equal(4, error.line);
        Assert.Contains(fault, error.message);
        Assert.StartsWith("line 4: ", error.ToString());
    }

    [Fact]
    public void Names_every_faulty_line_of_a_source()
    {
        string source = "idea One\r\nidea Two\r\nally 0 0 0\r\nsnap hinge 7\r\nenemy 1 0 0 id 1\r\ngun 1001\r\n"
            + "gun 1002\r\n";

        LevelSourceRead read = LevelSource.Parse(source);

        Assert.Equal([2, 4, 5, 7], read.errors.Select(error => error.line));
        Assert.Contains("No object has the id 7", read.errors[1].message);
        Assert.Contains("already taken on line 3", read.errors[2].message);
    }
}
