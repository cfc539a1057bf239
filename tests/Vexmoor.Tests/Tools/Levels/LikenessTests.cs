/*
 * Checks which levels Likeness.Twins takes for copies of an earlier one. Each case parses source
 * text into level data through Data, hands Twins numbered levels, and looks in the result, which
 * maps a copy's number to the level it repeats.
 */
using Vexmoor.Game;
using Vexmoor.Tools.Levels;

namespace Vexmoor.Tests.Tools.Levels;

public sealed class LikenessTests
{
    private const string Level = "idea Bank shot\ngun 1001\nally 0 0 -6\nenemy 2 0 8 yaw 150\nwall 0 0 2 size 4 2 0.3\n"
        + "mirror -3 0 3 yaw 45\nsolution turn 12 fire\n";

    /// <summary>
    /// The second case mirrors the enemy alone, x 2 to -2 and yaw 150 to 210, while the mirror
    /// stays at x -3, so the levels differ. The third adds a rock and changes the solution's turn,
    /// and neither counts.
    /// </summary>
    [Theory]
    [InlineData("ally 0 0 -6", "ally 0 0 -6", true)]
    [InlineData("ally 0 0 -6\nenemy 2 0 8 yaw 150\nwall 0 0 2", "ally 0 0 -6\nenemy -2 0 8 yaw 210\nwall 0 0 2", false)]
    [InlineData("solution turn 12 fire", "object Levels/Scenery/Rock 4 0 9 scale 2\nsolution turn 3 fire", true)]
    [InlineData("enemy 2 0 8 yaw 150", "enemy 2.5 0 8 yaw 150", false)]
    [InlineData("enemy 2 0 8 yaw 150", "enemy 2 0 8 yaw 150 posture kneel", false)]
    public void A_level_is_another_but_for_scenery_and_the_whole_shifted_or_mirrored(string from, string to, bool same)
    {
        Dictionary<int, int> twins = Likeness.Twins([(1, Data(Level)), (2, Data(Level.Replace(from, to, StringComparison.Ordinal)))]);

        Assert.Equal(same, twins.ContainsKey(2));
    }

    [Fact]
    public void The_whole_level_mirrored_or_shifted_is_the_same_level()
    {
        // Mirroring negates each x and yaw; the enemy's 150 becomes -150, written as 210.
        string mirrored = "idea Bank shot\ngun 1001\nally 0 0 -6\nenemy -2 0 8 yaw 210\nwall 0 0 2 size 4 2 0.3\n"
            + "mirror 3 0 3 yaw -45\nsolution turn -12 fire\n";
        // Everything placed moves by 1 in x and 1 in z, and no yaw changes.
        string shifted = "idea Bank shot\ngun 1001\nally 1 0 -5\nenemy 3 0 9 yaw 150\nwall 1 0 3 size 4 2 0.3\n"
            + "mirror -2 0 4 yaw 45\nsolution turn 9 fire\n";

        Dictionary<int, int> twins = Likeness.Twins([(4, Data(Level)), (7, Data(mirrored)), (9, Data(shifted))]);

        // Level 9 is put down to level 4, the first of its kind, and not to level 7.
        Assert.Equal(new Dictionary<int, int> { [7] = 4, [9] = 4 }, twins);
    }

    private static LevelData Data(string source) => LevelSource.Parse(source).level!.data;
}
