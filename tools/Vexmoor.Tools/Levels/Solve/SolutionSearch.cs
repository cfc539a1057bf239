using Vexmoor.Tools.Levels.Proof;
using Vexmoor.Tools.Play;

namespace Vexmoor.Tools.Levels;

/// <summary>
/// The ways to crown a level, found on the proving ground: before each volley every pose whose lines may do
/// something is tried through the finger; the turns that crown, or that leave the run open with volleys to spare,
/// are gathered into windows of neighbouring turns, and the middle of each window stands for it. A solution's
/// window is the narrowest of its volleys'.
/// </summary>
internal sealed class SolutionSearch(ProvingGround ground, int level, string gun)
{
    /// <summary>A crown needs this many shots of the allowance left over.</summary>
    private const int CrownSpare = 3;

    /// <summary>A solution: its steps, and the narrowest window of its turns.</summary>
    public sealed record Found(IReadOnlyList<string> Steps, int Window, string Turns);

    public List<Found> Run()
    {
        ground.Start(level, gun, GunShape.AsTheTableSays);
        int volleys = Math.Max(1, ProvingGround.Manager.Allowance - CrownSpare);
        var found = new List<Found>();
        Search([], volleys, int.MaxValue, "", found);
        return [.. found.OrderBy(f => f.Steps.Count).ThenByDescending(f => f.Window)];
    }

    private void Search(string[] before, int volleysLeft, int window, string turns, List<Found> found)
    {
        var crowning = new List<int>();
        var open = new Dictionary<int, string>();
        List<int> tried = OpenTurns(before);
        string leftBefore = Left();
        foreach (int turn in tried)
        {
            string[] steps = [.. before, $"turn {turn}", "fire"];
            Outcome outcome = ground.Play(new Trial(level, gun, steps));
            if (outcome.IsCrown)
                crowning.Add(turn);
            else if (!outcome.IsDecided && volleysLeft > 1 && Left() is var left && left != leftBefore)
                open[turn] = left;
        }

        foreach ((int middle, int width, string run) in Windows(crowning, _ => ""))
            found.Add(new Found([.. before, $"turn {middle}", "fire"], Math.Min(window, width), Join(turns, run)));
        foreach ((int middle, int width, string run) in Windows([.. open.Keys], turn => open[turn]))
            Search([.. before, $"turn {middle}", "fire"], volleysLeft - 1, Math.Min(window, width), Join(turns, run), found);
    }

    /// <summary>
    /// What the run has left: each gunner's health, the fallen none, and the props set off. A volley that changed it
    /// leaves the run open, even one that only wounded an enemy who takes two hits; neighbouring turns make one
    /// window only while they leave the same.
    /// </summary>
    private string Left() =>
        string.Join(' ', ground.Cast.Select(g => !g.Exists() || g.IsMarkedAsDead() ? "-" : g.CurrentHp().ToString(Written.Culture)))
        + " props " + ground.PropsSetOff;

    /// <summary>
    /// The turns, from where the gunners stand after the steps, whose lines reach something other than an ally; the
    /// ground is left where the steps leave it.
    /// </summary>
    private List<int> OpenTurns(string[] before)
    {
        ground.Play(new Trial(level, gun, before));
        return [.. PoseSweep.OpenPoses(ground, restart: before.Length == 0).Select(PoseSweep.TurnOf).Order()];
    }

    /// <summary>Runs of neighbouring turns that leave the same: the middle of each, its width, and its span.</summary>
    private static IEnumerable<(int Middle, int Width, string Run)> Windows(List<int> turns, Func<int, string> left)
    {
        for (int i = 0; i < turns.Count;)
        {
            int j = i;
            while (j + 1 < turns.Count && turns[j + 1] == turns[j] + 1 && left(turns[j + 1]) == left(turns[i]))
                j++;
            yield return (turns[(i + j) / 2], j - i + 1, LevelProof.Ranges(turns[i..(j + 1)]));
            i = j + 1;
        }
    }

    private static string Join(string turns, string run) => turns.Length == 0 ? run : $"{turns}, then {run}";
}
