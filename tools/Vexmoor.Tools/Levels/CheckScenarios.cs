using Vexmoor.Game;
using Vexmoor.Tools.Play;

namespace Vexmoor.Tools.Levels;

/// <summary>
/// The scenarios that prove a level, each started on a new save that has reached the level and holds its gun, and
/// played through the real finger: the stored solution, a volley with no turn, and each turn a step off.
/// </summary>
internal static class CheckScenarios
{
    /// <summary>What a scenario proves, and its steps.</summary>
    public sealed record Trial(string What, string Steps);

    public static IEnumerable<Trial> For(int level, string gun, string solution)
    {
        string[] steps = Split(solution);
        yield return new Trial("the solution crowns", Start(level, gun) + Play(steps) + Crowned(level));
        yield return new Trial(
            "a volley with no turn neither wins nor loses an ally",
            // A decided run takes no more taps, so a second tap that lands proves the first decided nothing.
            Start(level, gun) + "fire\nwait 3\nfire\n");
        yield return new Trial("left alone for 10 s, the level is still crowned", Start(level, gun) + "wait 10\n" + Play(steps) + Crowned(level));
        int turn = 0;
        foreach (int i in Turns(steps))
        {
            turn++;
            foreach (int off in (int[])[-1, 1])
                yield return Shifted(level, gun, steps, i, off) with { What = $"turn {turn} one step {(off < 0 ? "left" : "right")} crowns" };
        }
    }

    /// <summary>Where the turns stand among the steps.</summary>
    public static IEnumerable<int> Turns(string[] steps) =>
        Enumerable.Range(0, steps.Length).Where(i => steps[i].StartsWith("turn ", StringComparison.Ordinal));

    /// <summary>The solution with one of its turns, at the step given, made longer by some steps.</summary>
    public static Trial Shifted(int level, string gun, string[] steps, int at, int off)
    {
        string[] shifted = [.. steps];
        shifted[at] = "turn " + Invariant.Text(int.Parse(steps[at][5..], Written.Culture) + off);
        return new Trial($"{shifted[at]} crowns", Start(level, gun) + Play(shifted) + Crowned(level));
    }

    /// <summary>The steps of a stored solution, one a line: "turn 12", "fire", "wait 1.5".</summary>
    public static string[] Split(string solution)
    {
        string[] words = solution.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var steps = new List<string>();
        for (int i = 0; i < words.Length; i++)
            steps.Add(words[i] is "turn" or "wait" && i + 1 < words.Length ? words[i] + " " + words[++i] : words[i]);
        return [.. steps];
    }

    private static string Start(int level, string gun) =>
        $"save {GameData.KEY_MAXPLAYABLELEVEL} int {Invariant.Text(level)}\n"
        // A save whose first gun is already handed out keeps the gun chosen here in the first cell and the hand.
        + $"save IsGunFirstInit int 1\nsave cellIndex1 text {gun}\nsave Gunindexkey text {gun}\n"
        + "start\nwait 5\ntap startbutton\nwait 3\n";

    // Turns are dragged at once after one another, as a player would; the taps wait for nothing either.
    private static string Play(IEnumerable<string> steps) => string.Join('\n', steps) + "\n";

    private static string Crowned(int level) => $"wait 6\nexpect saved {GameData.KEY_LEVELCROWN}{Invariant.Text(level)} 1\n";
}
