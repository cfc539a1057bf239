using System.CommandLine;
using System.CommandLine.Help;

namespace Vexmoor.Desktop;

/// <summary>Reads the program's command line into <see cref="LaunchOptions"/>, touching nothing on disk.</summary>
public static class CommandLine
{
    /// <summary>
    /// The options to start with, or null when the program should end at once with <paramref name="exitCode"/>:
    /// 0 after the help, non-zero after a line that names what was wrong.
    /// </summary>
    public static LaunchOptions? Parse(string[] args, TextWriter output, TextWriter error, out int exitCode)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "The folder for the save, the settings and the logs",
            HelpName = "DIR",
        };
        Option<string> language = Choice("--language", "The language of the game's texts", "english", "chinese");
        Option<string> network = Choice("--network", "Whether the game may go online", "auto", "on", "off");
        var scene = new Option<string>("--scene") { Description = "The scene to open first", HelpName = "NAME" };

        LaunchOptions? chosen = null;
        // Named after the script that players start it by, not after this program's file.
        var root = new Command("run.sh", "Vexmoor 3D") { dataDir, language, network, scene, new HelpOption() };
        root.SetAction(result => chosen = new LaunchOptions
        {
            DataDir = result.GetValue(dataDir),
            Language = result.GetValue(language) switch
            {
                "english" => SpokenLanguage.English,
                "chinese" => SpokenLanguage.Chinese,
                _ => null,
            },
            Network = result.GetValue(network) switch
            {
                "auto" => NetworkMode.Auto,
                "on" => NetworkMode.On,
                "off" => NetworkMode.Off,
                _ => null,
            },
            Scene = result.GetValue(scene),
        });

        ParseResult parsed = root.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            foreach (System.CommandLine.Parsing.ParseError problem in parsed.Errors)
                error.WriteLine(problem.Message);

            error.WriteLine("See --help for the options.");
            exitCode = 2;
            return null;
        }

        exitCode = parsed.Invoke(new InvocationConfiguration { Output = output, Error = error });
        return exitCode == 0 ? chosen : null;
    }

    /// <summary>
    /// Parses the line and starts the game on it, or gives null and the code to exit with: the help, a wrong line or
    /// a data folder that cannot be used. What the settings file got wrong is told on <paramref name="error"/>.
    /// </summary>
    public static GameRun? Start(
        string[] args, Func<Host, Host> equip, TextWriter output, TextWriter error, out int exitCode)
    {
        if (Parse(args, output, error, out exitCode) is not { } options)
            return null;

        try
        {
            GameRun run = GameRun.Start(options, equip);
            foreach (Notice notice in run.Notices.Where(notice => notice.Topic == NoticeTopic.Settings))
                error.WriteLine(notice.Text);
            return run;
        }
        catch (StartFailure failure)
        {
            error.WriteLine(failure.Message);
            exitCode = 1;
            return null;
        }
    }

    private static Option<string> Choice(string name, string description, params string[] values)
    {
        var option = new Option<string>(name) { Description = description, HelpName = string.Join('|', values) };
        option.Validators.Add(result =>
        {
            string? value = result.Tokens.Count > 0 ? result.Tokens[0].Value : null;
            if (!values.Contains(value))
                result.AddError($"{name} must be {string.Join(", ", values[..^1])} or {values[^1]}, not \"{value}\".");
        });
        return option;
    }
}
