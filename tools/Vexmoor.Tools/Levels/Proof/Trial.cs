using Vexmoor.Tools.Play;

namespace Vexmoor.Tools.Levels.Proof;

/// <summary>
/// One run of a level: the gun and its shape, the frame rate, a wait before the first step, the steps of a
/// solution ("turn N", "fire", "wait S"), and how long to wait for a decision after them.
/// </summary>
internal sealed record Trial(int Level, string Gun, IReadOnlyList<string> Steps)
{
    public GunShape Shape { get; init; }

    public float FrameSeconds { get; init; } = 1 / 60f;

    public double Before { get; init; }

    public double After { get; init; } = ProvingGround.LastJudgement;

    /// <summary>The trial with the turn at that place among the steps made longer by some steps.</summary>
    public Trial Shifted(int at, int off)
    {
        string[] steps = [.. Steps];
        steps[at] = "turn " + Written.Text(int.Parse(Steps[at][5..], Written.Culture) + off);
        return this with { Steps = steps };
    }

    /// <summary>The steps of a stored solution, one an entry: "turn 12", "fire", "wait 1.5".</summary>
    public static string[] StepsOf(string solution)
    {
        string[] words = solution.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var steps = new List<string>();
        for (int i = 0; i < words.Length; i++)
            steps.Add(words[i] is "turn" or "wait" && i + 1 < words.Length ? words[i] + " " + words[++i] : words[i]);
        return [.. steps];
    }

    /// <summary>Where the turns stand among the steps.</summary>
    public IEnumerable<int> Turns() =>
        Enumerable.Range(0, Steps.Count).Where(i => Steps[i].StartsWith("turn ", StringComparison.Ordinal));

    public override string ToString() => string.Join(' ', Steps);
}

internal sealed partial class ProvingGround
{
    /// <summary>Who was down, in the latest trial, when its wait before the steps was over.</summary>
    public int DownBeforeSteps { get; private set; }

    /// <summary>
    /// Plays the trial from a fresh start of its level; steps after the run is decided are not taken. The lines may
    /// be looked at just before each volley.
    /// </summary>
    public Outcome Play(Trial trial, Action? beforeVolley = null)
    {
        FrameSeconds = trial.FrameSeconds;
        Start(trial.Level, trial.Gun, trial.Shape);
        Seconds(trial.Before);
        DownBeforeSteps = Now().Down;
        foreach (string step in trial.Steps)
        {
            if (Now().IsDecided)
                return Now();
            string[] words = step.Split(' ');
            switch (words[0])
            {
                case "turn": Turn(int.Parse(words[1], Written.Culture)); break;
                case "fire":
                    beforeVolley?.Invoke();
                    Fire();
                    break;
                case "wait": Seconds(double.Parse(words[1], Written.Culture)); break;
                default: throw new LevelFault("turn, fire or wait in the solution", step);
            }
        }

        return Settle(trial.After);
    }
}
