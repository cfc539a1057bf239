/*
 * Checks the scripts that CheckScenarios writes to try a level's solution and its near misses. The
 * solution is given as one line of text, and the trials are compared by their order and by the
 * steps they contain.
 */
using Vexmoor.Tools.Levels;

namespace Vexmoor.Tests.Tools.Levels;

public sealed class CheckScenariosTests
{
    [Fact]
    public void Each_turn_of_a_solution_is_tried_a_step_to_either_side_and_the_rest_kept()
    {
        var trials = CheckScenarios.For(9, "1002", "turn 12 fire wait 1.5 turn -3 fire").ToList();

        // Three fixed trials, which are the solution itself, firing without turning, and a wait of
        // 10 first, then two for each of the two turns, the lower angle before the higher.
        Assert.Equal(7, trials.Count);
        Assert.All(trials, trial => Assert.Contains("save Gunindexkey text 1002\n", trial.Steps, StringComparison.Ordinal));
        Assert.Contains("turn 12\nfire\nwait 1.5\nturn -3\nfire\nwait 6\nexpect saved Kestrove_LevelCrown9 1\n", trials[0].Steps, StringComparison.Ordinal);
        Assert.EndsWith("tap startbutton\nwait 3\nfire\nwait 3\nfire\n", trials[1].Steps, StringComparison.Ordinal);
        Assert.Contains("wait 3\nwait 10\nturn 12\n", trials[2].Steps, StringComparison.Ordinal);
        string[] shifted = [.. trials.Skip(3).Select(trial => Between(trial.Steps, "wait 3\n", "wait 6"))];
        Assert.Equal(
            [
                "turn 11\nfire\nwait 1.5\nturn -3\nfire\n", "turn 13\nfire\nwait 1.5\nturn -3\nfire\n",
                "turn 12\nfire\nwait 1.5\nturn -4\nfire\n", "turn 12\nfire\nwait 1.5\nturn -2\nfire\n",
            ],
            shifted);
    }

    private static string Between(string text, string after, string before)
    {
        // Both markers must occur; the end is sought only after the start.
        int start = text.IndexOf(after, StringComparison.Ordinal) + after.Length;
        return text[start..text.IndexOf(before, start, StringComparison.Ordinal)];
    }
}
