using Vexmoor.Tools.Play.Child;

namespace Vexmoor.Tools.Play;

/// <summary>
/// Plays one scenario: the steps on the save and the calendar here, the rest in the game process, which a start
/// creates and a close or a kill ends.
/// </summary>
internal sealed class ScenarioRun(Offstage offstage, PlayOptions options, TextWriter output) : IDisposable
{
    /// <summary>How far apart the seeds of the monkey's chance lie from one start of a scenario to the next.</summary>
    private const int SeedsApart = 1_000_003;

    private const string NoLevel = "not available: no level is running";

    private readonly Dictionary<string, string> _poses = [];
    private GameProcess? _game;

    /// <summary>Games started so far: the monkey of each start plays on a chance of its own, drawn from the seed.</summary>
    private int _starts;

    /// <summary>The progress that the running game held after its last step.</summary>
    private Dictionary<string, string> _held = [];

    public void Do(Step step)
    {
        switch (step.Verb)
        {
            case "start" when _game is not null: throw new StepFailure("no game running", "one already running");
            case "start": Start(); break;
            case "save" when _game is not null: throw new StepFailure("the game closed, to write its save", "it runs");
            case "save": offstage.Save(step[0], step[1], step[2]); break;
            case "setting" when step[0] == "scene": offstage.Scene = step[1]; break;
            case "setting": offstage.Setting(step[0], step[1]); break;
            case "kill" when _game is not null: KillKeepingProgress(); break;
            case "network": offstage.Network = step[0] == "on"; Send(step, required: false); break;
            case "turn" or "fire" or "solve" when _game is null: throw new StepFailure("a level", NoLevel);
            case "wait" when _game is null: offstage.Pass(step.Number(0)); break;
            case "clock" when _game is null: offstage.Now = DateTime.ParseExact(step[0], Written.DateFormat, Written.Culture); break;
            case "expect saved" or "expect absent" when _game is null: ExpectSaved(step); break;
            case "poses": Poses(step); break;
            default: Send(step, required: true); break;
        }
    }

    /// <summary>A game that is still running when the scenario has passed is closed as the window would close it.</summary>
    public void Finish()
    {
        if (_game is not null)
            Send(new Step("", 0, "close", []) { Text = "close" }, required: true);
    }

    /// <summary>After a failure the game is left as it was, and only made to go.</summary>
    public void Dispose()
    {
        if (_game is not null)
            Kill();
    }

    private void Start()
    {
        var child = new ChildOptions(
            offstage.DataDir, offstage.Now, offstage.Steady, options.Seed, options.Language, offstage.Network,
            offstage.Scene, Path.GetFullPath(options.Out), options.Width, options.Height,
            options.Seed + SeedsApart * _starts++);
        (GameProcess game, Answer first) = GameProcess.Start(child);
        _game = game;
        Take(first);
    }

    private void Kill()
    {
        _game!.Kill();
        _game.Dispose();
        _game = null;
    }

    /// <summary>A kill at any moment leaves in the save the progress that the game held and showed.</summary>
    private void KillKeepingProgress()
    {
        Kill();
        Progress.Kept(_held, Progress.Of(offstage.Read));
    }

    private void Send(Step step, bool required)
    {
        if (_game is null)
        {
            if (required)
                throw new StepFailure($"a running game for \"{step.Verb}\"", "no game running: start it first");
            return;
        }

        Take(_game.Send(step));
    }

    private void Take(Answer answer)
    {
        foreach (string line in answer.Output)
            output.WriteLine($"    {line.ReplaceLineEndings(Environment.NewLine + "    ")}");
        if (answer.Now > 0)
        {
            offstage.Now = new DateTime(answer.Now);
            offstage.Steady = offstage.Steady with { SinceBoot = new TimeSpan(answer.SinceBoot) };
        }
        _held = answer.Progress;
        if (answer.Ended)
        {
            _game!.Dispose();
            _game = null;
        }

        if (!answer.Ok)
            throw new StepFailure(answer.Expected, answer.Found);
    }

    /// <summary>The first poses of a name are kept; each later one, from this process or another, must match them.</summary>
    private void Poses(Step step)
    {
        if (_game is null)
            throw new StepFailure($"a running game for \"{step.Verb}\"", "no game running: start it first");
        Answer answer = _game.Send(step);
        Take(answer);
        string found = answer.Output.LastOrDefault() ?? "";
        if (!_poses.TryAdd(step[0], found) && _poses[step[0]] != found)
            throw new StepFailure(_poses[step[0]], found);
    }

    private void ExpectSaved(Step step)
    {
        if (step.Verb == "expect absent")
            Saved.Is(step[0], offstage.Read(step[0]), null);
        else if (step.Values is [var key, "between", _, _])
            Saved.Between(key, offstage.Read(key), step.Number(2), step.Number(3));
        else
            Saved.Is(step[0], offstage.Read(step[0]), step[1]);
    }
}
