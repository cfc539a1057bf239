/*
 * Defines the play command, turns its parsed line into a PlayOptions, and plays the files one
 * after another through Scenario.Play. Create joins the options to the action, which runs Options
 * and then Run. ShotsVerb adds the same Language, Size and Seed objects to its own command and
 * calls Options and Run too, so a change to any of these reaches both commands.
 */
using System.CommandLine;

namespace Vexmoor.Tools.Play;

/// <summary><c>./vex play FILE...</c>: plays scenarios on the real game with no window.</summary>
public static class PlayVerb
{
    private static readonly Argument<string[]> Files = new("FILE")
    {
        Description = "The scenarios (*.play) to play, in order.",
        Arity = ArgumentArity.OneOrMore,
    };

    private static readonly Option<string?> DataDir = new("--data-dir")
    {
        Description = "The data folder to play on, as it is. Without it, each scenario gets a new empty one.",
    };

    private static readonly Option<string> Out = new("--out")
    {
        Description = "Where shots are written.",
        DefaultValueFactory = _ => new PlayOptions().Out,
    };

    internal static readonly Option<int> Seed = new("--seed")
    {
        Description = "The seed of the game's chance and of the monkey: the same seed gives the same run.",
        DefaultValueFactory = _ => new PlayOptions().Seed,
    };

    internal static readonly Option<string?> Language = new("--language")
    {
        Description = "The language to play in: english or chinese. Without it, the system's is English.",
    };

    /// <summary>
    /// The default repeats the Width and Height of PlayOptions as text, so the two must change
    /// together.
    /// </summary>
    internal static readonly Option<string> Size = new("--size")
    {
        Description = "The size of the shots, WIDTHxHEIGHT.",
        DefaultValueFactory = _ => "540x960",
    };

    /// <summary>
    /// The rules are attached here once, to the shared option objects, so they hold for each
    /// command that lists them.
    /// </summary>
    static PlayVerb()
    {
        Language.AcceptOnlyFromAmong("english", "chinese");
        Size.Validators.Add(result =>
        {
            // An error added here stops the command at parsing, before its action runs.
            if (ParseSize(result.GetValueOrDefault<string>()) is null)
                result.AddError("--size is WIDTHxHEIGHT, for example 540x960.");
        });
    }

    public static Command Create()
    {
        var command = new Command("play", "Plays scenarios on the real game, with no window, on a virtual clock.")
        {
            Arguments = { Files },
            Options = { DataDir, Out, Seed, Language, Size },
        };
        command.SetAction(parsed => Run(parsed.GetValue(Files)!, Options(parsed)));
        return command;
    }

    /// <summary>
    /// Relies on the validator of Size: a text that ParseSize refuses never gets this far, so the
    /// value can be taken without a check.
    /// </summary>
    internal static PlayOptions Options(ParseResult parsed)
    {
        (int width, int height) = ParseSize(parsed.GetValue(Size)!)!.Value;
        return new PlayOptions
        {
            DataDir = parsed.GetValue(DataDir) is { } folder ? Path.GetFullPath(folder) : null,
            Out = parsed.GetValue(Out)!,
            Seed = parsed.GetValue(Seed),
            Language = parsed.GetValue(Language) switch
            {
                "chinese" => SpokenLanguage.Chinese,
                "english" => SpokenLanguage.English,
                _ => null,
            },
            Width = width,
            Height = height,
        };
    }

    /// <summary>
    /// A failed scenario does not stop the ones after it. With three files and one failure it
    /// prints "2 passed, 1 failed" and returns 1, the exit code; 0 needs every file to pass.
    /// </summary>
    internal static int Run(string[] files, PlayOptions options)
    {
        int passed = 0;
        for (int i = 0; i < files.Length; i++)
        {
            Console.WriteLine($"[{i + 1}/{files.Length}] {files[i]}");
            if (Scenario.Play(files[i], options, Console.Out))
                passed++;
        }

        Console.WriteLine($"play: {passed} passed, {files.Length - passed} failed");
        return passed == files.Length ? 0 : 1;
    }

    /// <summary>
    /// Needs exactly two whole numbers above zero around a small x: "540x960" gives (540, 960),
    /// while "540", "0x960" and "540x960x2" give null.
    /// </summary>
    private static (int Width, int Height)? ParseSize(string? size) =>
        size?.Split('x') is [var w, var h] && int.TryParse(w, Written.Culture, out int width)
            && int.TryParse(h, Written.Culture, out int height) && width > 0 && height > 0
            ? (width, height)
            : null;
}
