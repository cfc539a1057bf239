using System.CommandLine;

namespace Vexmoor.Tools.Levels;

/// <summary>
/// <c>./vex levels build | check [N...] | import FILE N</c>: the level files from their sources, the proof of each
/// level, and a source from the editor's saved level.
/// </summary>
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

        var file = new Argument<string>("FILE") { Description = "The level text that the editor saved (level.txt)." };
        var number = new Argument<int>("N") { Description = "The level whose source it becomes." };
        var import = new Command("import", "Makes a level saved by the level editor into a level source.") { Arguments = { file, number } };
        import.SetAction(parsed => WithSources(sources =>
            LevelImport.Run(sources, parsed.GetValue(file)!, parsed.GetValue(number), Console.Out)));

        return new Command("levels", "Builds, checks and imports the campaign's levels.") { Subcommands = { build, check, import } };
    }

    private static int WithSources(Func<LevelSources, int> run)
    {
        if (LevelSources.Find(Environment.CurrentDirectory) is { } sources)
            return run(sources);
        Console.Error.WriteLine("levels: run it inside the project, where Vexmoor.slnx is.");
        return 1;
    }
}
