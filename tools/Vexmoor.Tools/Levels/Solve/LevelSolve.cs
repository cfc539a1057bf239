using System.CommandLine;
using Vexmoor.Game;
using Vexmoor.Tools.Levels.Proof;

namespace Vexmoor.Tools.Levels;

/// <summary>
/// <c>./vex levels solve N</c>: the level's solutions on the real game, best first (fewest volleys, then the widest
/// window), each as a <c>solution</c> line ready to paste into the source, under a comment that says its window.
/// </summary>
internal static class LevelSolve
{
    private const int Shown = 12;

    public static Command Create()
    {
        var level = new Argument<int>("N") { Description = "The level to solve, as its level file stands." };
        var command = new Command("solve", "Searches a level's solutions and prints them best first.") { Arguments = { level } };
        command.SetAction(parsed => LevelsVerb.WithSources(sources => Run(sources, parsed.GetValue(level), Console.Out)));
        return command;
    }

    public static int Run(LevelSources sources, int level, TextWriter output)
    {
        if (!File.Exists(sources.FileOf(level)))
        {
            output.WriteLine($"solve: level {level} has no level file; run ./vex levels build");
            return 1;
        }

        Console.Error.WriteLine($"solving level {level}...");
        using var ground = new ProvingGround(sources.AssetFolder);
        string gun = LevelCheck.GunOf(level) ?? ChosenGun.First;
        List<SolutionSearch.Found> found = new SolutionSearch(ground, level, gun).Run();
        if (found.Count == 0)
        {
            output.WriteLine($"solve: level {level} has no solution within the volleys that a crown allows");
            return 1;
        }

        foreach (SolutionSearch.Found solution in found.Take(Shown))
        {
            int volleys = solution.Steps.Count(step => step == "fire");
            output.WriteLine($"# {volleys} {(volleys == 1 ? "volley" : "volleys")}, window {solution.Window} (turns {solution.Turns})");
            output.WriteLine("solution " + string.Join(' ', solution.Steps));
        }

        if (found.Count > Shown)
            output.WriteLine($"# and {found.Count - Shown} more");
        return 0;
    }
}
