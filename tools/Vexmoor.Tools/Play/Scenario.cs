/*
 * Reads the whole scenario before anything starts, so a malformed line fails it with no game run
 * and no folder made. ScenarioRun then does the steps in order on an Offstage over the data
 * folder, and the first StepFailure ends the loop. The outcome goes to the given writer. A
 * temporary folder is deleted after a pass and kept after a failure, when its path is printed.
 */
using System.Diagnostics;

namespace Vexmoor.Tools.Play;

/// <summary>One scenario file, played from its first step until one fails.</summary>
public static class Scenario
{
    /// <summary>Plays the file and reports on it; true when every step came true.</summary>
    public static bool Play(string file, PlayOptions options, TextWriter output)
    {
        var clock = Stopwatch.StartNew();
        List<Step> steps;
        try
        {
            steps = StepParser.ParseFile(file);
        }
        catch (ScenarioError error)
        {
            output.WriteLine($"FAIL {error.Message}");
            return false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            output.WriteLine($"FAIL {file}: {exception.Message}");
            return false;
        }

        string folder = options.DataDir ?? Directory.CreateTempSubdirectory("vexmoor-play-").FullName;
        var offstage = new Offstage(folder);
        if (options.DataDir is null)
            offstage.Setting("consent", "given");

        Step? failed = null;
        StepFailure? failure = null;
        // The block ends before the report, so a game left by a failed step is killed by then, and
        // the folder is deleted only after the run is disposed.
        using (var run = new ScenarioRun(offstage, options, output))
        {
            foreach (Step step in steps)
            {
                if (!TryDo(() => run.Do(step), out failure))
                {
                    failed = step;
                    break;
                }
            }

            // The closing has no line of its own in the file, so its failure is reported at the
            // last step's line, or 0 without steps.
            if (failure is null && !TryDo(run.Finish, out failure))
                failed = new Step(file, steps.Count == 0 ? 0 : steps[^1].Line, "close", []) { Text = "(closing at the end)" };
        }

        if (failed is null)
        {
            output.WriteLine($"PASS {file} ({steps.Count} steps, {clock.Elapsed.TotalSeconds:0.0} s)");
            if (options.DataDir is null)
                Directory.Delete(folder, recursive: true);
            return true;
        }

        output.WriteLine($"FAIL {file}:{failed.Line}: {failed.Text}");
        output.WriteLine($"  expected: {failure!.Expected}");
        output.WriteLine($"  found:    {failure.Found}");
        output.WriteLine($"  data folder: {folder}");
        return false;
    }

    /// <summary>
    /// Turns only a StepFailure into a result; other exceptions leave Play, with the run disposed
    /// on the way.
    /// </summary>
    private static bool TryDo(Action action, out StepFailure? failure)
    {
        try
        {
            action();
            failure = null;
            return true;
        }
        catch (StepFailure caught)
        {
            failure = caught;
            return false;
        }
    }
}
