/*
 * Takes one scenario step at a time and turns its verb into input, a clock or network change, a
 * report line or a picture. Verbs that play a level go on to Level, and those not listed go to
 * Expect, which also rejects unknown ones. Most actions run frames before they return, so the next
 * step sees their effect.
 */
using Vexmoor.Desktop;

namespace Vexmoor.Tools.Play.Child;

internal sealed partial class Stagehand
{
    private const string NoLevel = "not available: no level is running";

    /// <summary>Carries out a step, adding what it prints; a step that does not come true throws.</summary>
    public void Do(Step step, List<string> output)
    {
        // Also stops steps that follow "close" or a quit by the game, since both leave _run null.
        if (_run is null)
            throw new StepFailure("the game running", "it has ended");

        switch (step.Verb)
        {
            case "wait": Seconds(step.Number(0)); break;
            // Moves only the wall clock; the steady time since boot goes on from where it was.
            case "clock": _clock.Set(DateTime.ParseExact(step[0], Written.DateFormat, Written.Culture)); break;
            case "minimise": Minimise(step.Number(0)); break;
            case "network": _device.IsOnline = step[0] == "on"; break;
            case "tap": Tap(Aiming.Aim(step[0])); break;
            case "double-tap": DoubleTap(Aiming.Aim(step[0])); break;
            case "tap-at": Tap(ViewPoint(step, 0)); break;
            // Each point takes two values, so the second starts at index 2. A height of 0.25 from
            // the top becomes 0.75 of the canvas height.
            case "swipe": Drag(ViewPoint(step, 0), ViewPoint(step, 2)); break;
            case "drag": Drag(Aiming.CentreOf(Aiming.Shown(step[0])), Aiming.CentreOf(Aiming.Shown(step[1]))); break;
            case "key": Key(step[0]); break;
            // Each monkey counts its moves afresh but draws on the shared _chance, so a second
            // monkey step continues the random sequence instead of repeating it.
            case "monkey": output.Add(new Monkey(this, _chance).Play(step.Number(0))); break;
            case "go-home": output.Add(new Homeward(this).Walk()); break;
            case "census": output.Add(_census.Take(World)); break;
            case "turn" or "fire" or "solve": Level(step); break;
            case "tree": output.AddRange(NodeTree.Lines()); break;
            case "poses": output.Add(Poses.Line(step[0])); break;
            case "shot": Shot(step[0]); break;
            case "close": Dispose(); break;
            default: Expect(step); break;
        }
    }

    private void Shot(string name)
    {
        Directory.CreateDirectory(_options.Out);
        string path = Path.Join(_options.Out, name + ".png");
        try
        {
            Screenshot.Save(World, _options.Width, _options.Height, path);
        }
        catch (Exception exception)
        {
            // Turned into a StepFailure so that a picture that cannot be made is reported like
            // other failed steps, with its path.
            throw new StepFailure($"a picture in {path}", exception.Message);
        }
    }

    /// <summary>A point given as fractions of the view from its top left, on the canvas, which is measured from below.</summary>
    private static Vector2 ViewPoint(Step step, int first) =>
        new((float)step.Number(first) * Canvas.Width, (1 - (float)step.Number(first + 1)) * Canvas.Height);
}
