using System.CommandLine;

namespace Vexmoor.Tools.Levels;

/// <summary><c>./vex levels build | check [N...]</c>: the level files from their sources, and the proof of each level.</summary>
public static class LevelsVerb
{
    public static Command Create()
    {
        var build = new Command("build", "Writes the level files from the level sources.");
        build.SetAction(_ => WithSources(sources => LevelBuild.Run(sources, Console.Out)));

        var levels = new Argument<int[]>("N")
        {
            Description = "The levels to check; without any, every level that has a source.",
            Arity = ArgumentArity.ZeroOrMore,
        };
        var check = new Command("check", "Plays each level's stored solution and its near misses on the real game.")
        {
            Arguments = { levels },
        };
        check.SetAction(parsed => WithSources(sources => LevelCheck.Run(sources, parsed.GetValue(levels) ?? [], Console.Out)));

        return new Command("levels", "Builds and checks the campaign's levels.") { Subcommands = { build, check } };
    }

    private static int WithSources(Func<LevelSources, int> run)
    {
        if (LevelSources.Find(Environment.CurrentDirectory) is { } sources)
            return run(sources);
        Console.Error.WriteLine("levels: run it inside the project, where Vexmoor.slnx is.");
        return 1;
    }
}
