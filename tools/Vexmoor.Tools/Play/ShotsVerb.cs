using System.CommandLine;
using Vexmoor.Tools.Levels;

namespace Vexmoor.Tools.Play;

/// <summary>
/// <c>./vex shots --out DIR</c>: a picture of every screen and popup, drawn by the scenarios of the project's
/// shot list (tests/shots/*.play), played in the order of their names as <c>./vex play</c> plays them.
/// </summary>
public static class ShotsVerb
{
    private static readonly Option<string> Out = new("--out")
    {
        Description = "Where the pictures are written.",
        DefaultValueFactory = _ => Path.Join("artifacts", "shots"),
    };

    public static Command Create()
    {
        var command = new Command("shots", "Draws a picture of every screen and popup of the game.")
        {
            Options = { Out, PlayVerb.Language, PlayVerb.Size, PlayVerb.Seed },
        };
        command.SetAction(parsed =>
        {
            if (LevelSources.Find(Environment.CurrentDirectory) is not { } project)
            {
                Console.Error.WriteLine("shots: run it inside the project, where Vexmoor.slnx is.");
                return 1;
            }

            string folder = Path.Join(project.Root, "tests", "shots");
            string[] files = Directory.Exists(folder)
                ? [.. Directory.EnumerateFiles(folder, "*.play").Order(StringComparer.Ordinal)]
                : [];
            if (files.Length == 0)
            {
                Console.Error.WriteLine($"shots: no scenario in {folder}.");
                return 1;
            }

            return PlayVerb.Run(files, PlayVerb.Options(parsed) with { Out = parsed.GetValue(Out)! });
        });
        return command;
    }
}
