/*
 * Carries a ChildOptions across a process boundary as command-line text. Arguments writes the
 * options out as a list of words, and Create builds the hidden command that parses such words back
 * into an equal set and hands it to GameChild.Run. The two mirror each other, so an option added
 * or renamed in one has to change in the other and in the Options list.
 */
using System.CommandLine;

namespace Vexmoor.Tools.Play.Child;

/// <summary>The hidden verb that runs the game process of a scenario; only the scenario runner calls it.</summary>
internal static class GameVerb
{
    public const string Name = "play-game";

    private static readonly Option<string> DataDir = new("--data-dir") { Required = true };
    private static readonly Option<long> Start = new("--start") { Required = true };
    private static readonly Option<string> Boot = new("--boot") { Required = true };
    /// <summary>
    /// An option without Required may be left out and then parses to its type's default: zero,
    /// false or null.
    /// </summary>
    private static readonly Option<long> SinceBoot = new("--since-boot");
    private static readonly Option<int> Seed = new("--seed");
    private static readonly Option<int> ChanceSeed = new("--chance-seed");
    private static readonly Option<SpokenLanguage?> Language = new("--language");
    private static readonly Option<bool> Network = new("--network");
    private static readonly Option<string?> Scene = new("--scene");
    private static readonly Option<string> Out = new("--out") { Required = true };
    private static readonly Option<int> Width = new("--width");
    private static readonly Option<int> Height = new("--height");

    public static Command Create()
    {
        var command = new Command(Name, "Runs the game for a scenario, taking steps on standard input.")
        {
            Hidden = true,
            Options = { DataDir, Start, Boot, SinceBoot, Seed, ChanceSeed, Language, Network, Scene, Out, Width, Height },
        };
        // The record takes its values by position, with ChanceSeed last. It and Seed are both int,
        // so swapping them would still compile. The null-forgiving marks lean on Required, since a
        // missing value is a parse error and this action does not run.
        command.SetAction(parsed => GameChild.Run(new ChildOptions(
            parsed.GetValue(DataDir)!, new DateTime(parsed.GetValue(Start)),
            new SteadyTime(parsed.GetValue(Boot)!, new TimeSpan(parsed.GetValue(SinceBoot))), parsed.GetValue(Seed),
            parsed.GetValue(Language), parsed.GetValue(Network), parsed.GetValue(Scene), parsed.GetValue(Out)!,
            parsed.GetValue(Width), parsed.GetValue(Height), parsed.GetValue(ChanceSeed))));
        return command;
    }

    public static IEnumerable<string> Arguments(ChildOptions options)
    {
        // The verb comes first so that the parser picks this command. Times go as whole ticks,
        // which keeps them exact, though the Kind of Start is not carried.
        string[] arguments =
        [
            Name, "--data-dir", options.DataDir, "--start", Written.Text(options.Start.Ticks),
            "--boot", options.Steady.Boot, "--since-boot", Written.Text(options.Steady.SinceBoot.Ticks),
            "--seed", Written.Text(options.Seed), "--chance-seed", Written.Text(options.ChanceSeed),
            "--network", options.Network ? "true" : "false", "--out", options.Out,
            "--width", Written.Text(options.Width), "--height", Written.Text(options.Height),
        ];
        // A null is sent by leaving the option out, which parses back to null; Stagehand then
        // takes the language from the settings, or else English.
        string[] language = options.Language is { } chosen ? ["--language", chosen.ToString()] : [];
        string[] scene = options.Scene is { } name ? ["--scene", name] : [];
        return [.. arguments, .. language, .. scene];
    }
}
