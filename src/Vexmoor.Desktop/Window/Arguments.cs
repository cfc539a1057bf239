/*
 * Walks the arguments from left to right, folding each name and value into a new copy of the
 * options. Parse ends in one of three ways: the options, null with an empty problem for help, or
 * null with a sentence to show. The first bad argument or help request ends the walk and drops
 * what was read before it.
 */
namespace Vexmoor.Desktop;

/// <summary>
/// Reads the command line into launch options. It knows only the four options of a start; anything else, or a bad
/// value, is told back to the player, naming it.
/// </summary>
public static class Arguments
{
    public const string Usage = """
        Usage: run.sh [--data-dir DIR] [--language english|chinese] [--network auto|on|off] [--scene NAME]
          --data-dir DIR   the folder for the save, the settings and the logs (default: Vexmoor in local data)
          --language L     english or chinese (default: the settings, then the system)
          --network N      auto, on or off (default: the settings, then auto)
          --scene NAME     the scene to start in
        """;

    /// <summary>The options, or null with <paramref name="problem"/> set: "" when help was asked for.</summary>
    public static LaunchOptions? Parse(IReadOnlyList<string> args, out string problem)
    {
        var options = new LaunchOptions();
        problem = "";
        for (int i = 0; i < args.Count; i++)
        {
            string name = args[i];
            if (name is "--help" or "-h" or "-?")
                return null;
            // Names must match exactly, so "--scene=NAME" is unknown. Checking the name before its
            // value reports a mistyped last option as unknown, not as lacking a value.
            if (name is not ("--data-dir" or "--language" or "--network" or "--scene"))
            {
                problem = $"Unknown option: {name}.";
                return null;
            }

            if (i + 1 >= args.Count)
            {
                problem = $"The option {name} needs a value.";
                return null;
            }

            // Steps past the value so the loop does not read it as a name: "--scene --help" sets
            // the scene to "--help".
            string value = args[++i];
            // The last arm means --network only because the check above admits four names; a fifth
            // needs its own arm. A repeated option keeps its last value.
            LaunchOptions? next = name switch
            {
                "--data-dir" => options with { DataDir = value },
                "--scene" => options with { Scene = value },
                "--language" => value switch
                {
                    "english" => options with { Language = SpokenLanguage.English },
                    "chinese" => options with { Language = SpokenLanguage.Chinese },
                    _ => null,
                },
                _ => value switch
                {
                    "auto" => options with { Network = NetworkMode.Auto },
                    "on" => options with { Network = NetworkMode.On },
                    "off" => options with { Network = NetworkMode.Off },
                    _ => null,
                },
            };
            if (next is null)
            {
                problem = $"{name} does not take \"{value}\".";
                return null;
            }

            options = next;
        }

        return options;
    }
}
