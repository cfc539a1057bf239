/*
 * Holds the checking half of the stagehand: Do passes on each verb it does not carry out itself,
 * and Expect either returns quietly or throws a StepFailure saying what was wanted and what was
 * found. Checks of saved values read through Find, and those of the screen go through node paths.
 * The sound checks share the list of started clips, and each one empties it, so their order within
 * a scenario matters.
 */
namespace Vexmoor.Tools.Play.Child;

internal sealed partial class Stagehand
{
    private void Expect(Step step)
    {
        switch (step.Verb)
        {
            // Has to stand before the plain case, which would otherwise take "between" as the
            // expected value. It matches exactly four values: key, "between", and the two bounds
            // at indexes 2 and 3.
            case "expect saved" when step.Values is [var key, "between", _, _]:
                Saved.Between(key, Find(key), step.Number(2), step.Number(3));
                break;
            case "expect saved":
                Saved.Is(step[0], Find(step[0]), step[1]);
                break;
            case "expect absent":
                Saved.Is(step[0], Find(step[0]), null);
                break;
            case "expect text":
                ExpectText(step[0], step[1]);
                break;
            case "expect shown":
                _ = Aiming.Shown(step[0]);
                break;
            // Matches only while the path resolves, and so fails; a path that resolves to nothing
            // falls to the next case and passes.
            case "expect hidden" when NodePath.Resolve(step[0]) is { } shown:
                throw new StepFailure($"{step[0]} hidden", $"{shown.Path} shown");
            case "expect hidden":
                break;
            case "expect sound":
                ExpectSound(step[0]);
                break;
            case "expect silence":
                ExpectSilence(step[0]);
                break;
            case "expect steady":
                _census.ExpectSteady();
                break;
            default:
                throw new StepFailure("a step for the running game", $"\"{step.Verb}\", which is not one");
        }
    }

    /// <summary>What the game holds for the key, which is what its next save writes.</summary>
    internal static object? Find(string key)
    {
        if (!Preferences.Has(key))
            return null;

        const string NotText = "\u0000";
        // Tries each type with a default that stands for "not this type". Two int probes are
        // needed because a stored int.MinValue looks like a miss to the first; the second, whose
        // default is int.MaxValue, still returns it.
        return Preferences.GetText(key, NotText) is var text and not NotText ? text
            // Boxed, or the float at the end would make every int a float, and a large one lose its last digits.
            : Preferences.GetInt(key, int.MinValue) is var whole and not int.MinValue ? (object)whole
            : Preferences.GetInt(key, int.MaxValue) is var least and not int.MaxValue ? (object)least
            : Preferences.GetFloat(key);
    }

    private static void ExpectText(string path, string expected)
    {
        Node node = Aiming.Shown(path);
        // A label on the node itself wins over one below it, so a path may name a button rather
        // than its caption.
        Label label = node.Get<Label>() ?? node.GetBelow<Label>()
            ?? throw new StepFailure($"a label at {path}", $"{node.Path}, which has none");
        if (label.Text != expected)
            throw new StepFailure(StepParser.Quote(expected), StepParser.Quote(label.Text));
    }

    private void ExpectSound(string clip)
    {
        // Taking the list uses it up: if clips A and B both started, checking A leaves nothing for
        // a later check of B to find.
        List<string> started = TakeStarted();
        if (!started.Contains(clip))
        {
            throw new StepFailure($"the sound {clip} started",
                started.Count == 0 ? "no sound started" : $"only {string.Join(", ", started.Distinct())}");
        }
    }

    /// <summary>The clip was not started since the last check of the speakers, nor does a loop of it sound now.</summary>
    private void ExpectSilence(string clip)
    {
        if (TakeStarted().Contains(clip))
            throw new StepFailure($"the sound {clip} unheard", $"{clip} started");
        // A loop begun before the last check is no longer in the started list, so it has to be
        // asked for separately.
        if (_sounds.IsLooping(clip))
            throw new StepFailure($"the sound {clip} unheard", $"{clip} still playing");
    }

    private List<string> TakeStarted()
    {
        // Copied before clearing, because Started is the live list that the sound watch goes on
        // filling.
        List<string> started = [.. _sounds.Started];
        _sounds.Started.Clear();
        return started;
    }
}
