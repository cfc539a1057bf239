using System.Diagnostics;
using Vexmoor.Game;
using Vexmoor.Tools.Play;

namespace Vexmoor.Tools.Levels;

/// <summary>
/// <c>./vex levels check [N...]</c>: each level's file matches its source, and its trials come true on the real game.
/// A line a level, and last how many of the campaign's levels are proved.
/// </summary>
internal static class LevelCheck
{
    private const int Campaign = 180;

    public static int Run(LevelSources sources, int[] chosen, TextWriter output)
    {
        var all = sources.All();
        var levels = chosen.Length == 0 ? all : [.. all.Where(source => chosen.Contains(source.Level))];
        int[] missing = [.. chosen.Where(level => all.All(source => source.Level != level))];
        foreach (int level in missing)
            output.WriteLine($"level {level}: FAIL no source");

        string folder = Directory.CreateTempSubdirectory("vexmoor-check-").FullName;
        int proved = 0;
        try
        {
            foreach ((int level, string file) in levels)
            {
                if (Check(sources, level, file, folder, output))
                    proved++;
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        output.WriteLine($"proved {proved} of {Campaign}");
        return proved == levels.Count && missing.Length == 0 ? 0 : 1;
    }

    private static bool Check(LevelSources sources, int level, string file, string folder, TextWriter output)
    {
        var clock = Stopwatch.StartNew();
        LevelSourceRead read = LevelSource.Parse(File.ReadAllText(file));
        if (read.level is not { meta: var meta })
        {
            output.WriteLine($"level {level}: FAIL its source has faults; run ./vex levels build");
            return false;
        }

        string idea = meta.Find(LevelSource.Idea) ?? "?";
        string gun = meta.Find(LevelSource.Gun) ?? "1001";
        string? solution = meta.Find(LevelSource.Solution);
        var faults = new List<string>();
        if (!LevelBuild.Matches(sources, level, file))
            faults.Add("its level file is not what its source builds to; run ./vex levels build");
        if (solution is null)
            faults.Add("it stores no solution");
        if (GunOf(level) is { } made && made != gun)
            faults.Add($"it names gun {gun}, but the level table makes it for gun {made}");

        int trials = 0;
        foreach (CheckScenarios.Trial trial in solution is null ? [] : CheckScenarios.For(level, gun, solution))
        {
            trials++;
            Console.Error.Write($"\rlevel {level}: {trial.What}...".PadRight(70));
            string scenario = Path.Join(folder, $"level{Invariant.Text(level)}-{Invariant.Text(trials)}.play");
            File.WriteAllText(scenario, trial.Steps);
            var report = new StringWriter();
            if (!Scenario.Play(scenario, new PlayOptions(), report))
                faults.Add($"not so: {trial.What}\n{Indented(report.ToString())}");
        }

        string window = faults.Count == 0 ? Invariant.Text(NarrowestWindow(level, gun, solution!, folder)) : "?";
        Console.Error.Write("\r".PadRight(71) + "\r");
        int volleys = solution is null ? 0 : CheckScenarios.Split(solution).Count(step => step == "fire");
        string verdict = faults.Count == 0 ? "ok" : "FAIL";
        output.WriteLine($"level {level,3}  {verdict,-4}  {idea,-18}  gun {gun}  volleys {volleys}  "
            + $"window {window}  trials {trials}  {clock.Elapsed.TotalSeconds:0.0} s");
        foreach (string fault in faults)
            output.WriteLine("    " + fault);
        return faults.Count == 0;
    }

    /// <summary>
    /// The fewest steps, over the solution's turns, of the run of turns round each that still crowns with the rest of
    /// the solution kept. A step to either side is proved already, so the search starts two steps out.
    /// </summary>
    private static int NarrowestWindow(int level, string gun, string solution, string folder)
    {
        const int Farthest = 12;
        string[] steps = CheckScenarios.Split(solution);
        int narrowest = int.MaxValue;
        foreach (int at in CheckScenarios.Turns(steps))
        {
            int width = 3;
            foreach (int side in (int[])[-1, 1])
            {
                for (int off = 2; off <= Farthest && Crowns(CheckScenarios.Shifted(level, gun, steps, at, side * off), folder); off++)
                    width++;
            }

            narrowest = Math.Min(narrowest, width);
        }

        return narrowest == int.MaxValue ? 0 : narrowest;
    }

    private static bool Crowns(CheckScenarios.Trial trial, string folder)
    {
        Console.Error.Write($"\rmeasuring the window: {trial.What}...".PadRight(70));
        string scenario = Path.Join(folder, "window.play");
        File.WriteAllText(scenario, trial.Steps);
        return Scenario.Play(scenario, new PlayOptions(), new StringWriter());
    }

    /// <summary>The gun that group a's row of the level table makes the level for.</summary>
    private static string? GunOf(int level) =>
        LevelTemplate.RowsOf("a").ElementAtOrDefault(level - 1) is { } row
            ? Invariant.Text(GunTemplate.KeyBase + row.Gunlevel)
            : null;

    private static string Indented(string text) =>
        string.Join('\n', text.TrimEnd().Split('\n').Select(line => "      " + line));
}
