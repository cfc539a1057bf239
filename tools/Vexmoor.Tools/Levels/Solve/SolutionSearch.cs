using Vexmoor.Tools.Levels.Proof;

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
        var open = new List<int>();
        foreach (int turn in OpenTurns(before))
        {
            string[] steps = [.. before, $"turn {turn}", "fire"];
            Outcome outcome = ground.Play(new Trial(level, gun, steps));
            if (outcome.IsCrown)
                crowning.Add(turn);
            else if (!outcome.IsDecided && volleysLeft > 1 && (outcome.Down > 0 || ground.PropsSetOff > 0))
                open.Add(turn);
        }

        foreach ((int middle, int width, string run) in Windows(crowning))
            found.Add(new Found([.. before, $"turn {middle}", "fire"], Math.Min(window, width), Join(turns, run)));
        foreach ((int middle, int width, string run) in Windows(open))
            Search([.. before, $"turn {middle}", "fire"], volleysLeft - 1, Math.Min(window, width), Join(turns, run), found);
    }

    /// <summary>The turns, from where the gunners stand after the steps, whose lines reach something other than an ally.</summary>
    private IEnumerable<int> OpenTurns(string[] before)
    {
        ground.Play(new Trial(level, gun, before));
        return [.. PoseSweep.OpenPoses(ground, restart: before.Length == 0).Select(PoseSweep.TurnOf).Order()];
    }

    /// <summary>Runs of neighbouring turns: the middle of each, its width, and its span.</summary>
    private static IEnumerable<(int Middle, int Width, string Run)> Windows(List<int> turns)
    {
        for (int i = 0; i < turns.Count;)
        {
            int j = i;
            while (j + 1 < turns.Count && turns[j + 1] == turns[j] + 1)
                j++;
            yield return (turns[(i + j) / 2], j - i + 1, LevelProof.Ranges(turns[i..(j + 1)]));
            i = j + 1;
        }
    }

    private static string Join(string turns, string run) => turns.Length == 0 ? run : $"{turns}, then {run}";
}
