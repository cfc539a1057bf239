using System.CommandLine;
using Vexmoor.Tools.Levels.Proof;

namespace Vexmoor.Tools.Levels;

/// <summary>
/// <c>./vex levels build | check [N...] | solve N | sheet [CHAPTER...] | import FILE N</c>: the level files from their
/// sources, the proof of each level, the search for a level's solutions, a picture a chapter, and a source from the
/// editor's saved level.
/// </summary>
public static class LevelsVerb
{
    /// <summary>Workers beyond this share the machine with too much else to go faster.</summary>
    private const int MostJobs = 8;

    public static Command Create()
    {
        var build = new Command("build", "Writes the level files from the level sources.");
        build.SetAction(_ => WithSources(sources => LevelBuild.Run(sources, Console.Out)));

        var levels = new Argument<int[]>("N")
        {
            Description = "The levels to check; without any, every level that has a source.",
            Arity = ArgumentArity.ZeroOrMore,
        };
        var jobs = new Option<int>("--jobs")
        {
            Description = $"Worker processes, one a core; without it, the machine's cores, at most {MostJobs}.",
            DefaultValueFactory = _ => Math.Min(Environment.ProcessorCount, MostJobs),
        };
        var check = new Command("check", "Proves each level on the real game: crownable, fair, a puzzle, in view, its own.")
        {
            Arguments = { levels },
            Options = { jobs },
        };
        check.SetAction(parsed => WithSources(sources =>
            LevelCheck.Run(sources, parsed.GetValue(levels) ?? [], Math.Max(1, parsed.GetValue(jobs)), Console.Out)));

        var file = new Argument<string>("FILE") { Description = "The level text that the editor saved (level.txt)." };
        var number = new Argument<int>("N") { Description = "The level whose source it becomes." };
        var import = new Command("import", "Makes a level saved by the level editor into a level source.") { Arguments = { file, number } };
        import.SetAction(parsed => WithSources(sources =>
            LevelImport.Run(sources, parsed.GetValue(file)!, parsed.GetValue(number), Console.Out)));

        return new Command("levels", "Builds, checks, solves, draws and imports the campaign's levels.")
        {
            Subcommands = { build, check, LevelSolve.Create(), LevelSheet.Create(), import, WorkerVerb() },
        };
    }

    /// <summary>The hidden verb of a worker process; only the check starts it.</summary>
    private static Command WorkerVerb()
    {
        var assets = new Option<string>("--assets") { Required = true };
        var worker = new Command(Workers.Verb, "Proves the levels whose numbers come on standard input.")
        {
            Hidden = true,
            Options = { assets },
        };
        worker.SetAction(parsed => Worker.Run(parsed.GetValue(assets)!));
        return worker;
    }

    internal static int WithSources(Func<LevelSources, int> run)
    {
        if (LevelSources.Find(Environment.CurrentDirectory) is { } sources)
            return run(sources);
        Console.Error.WriteLine("levels: run it inside the project, where Vexmoor.slnx is.");
        return 1;
    }
}
