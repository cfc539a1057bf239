using System.Diagnostics;
using Vexmoor.Game;
using Vexmoor.Tools.Levels.Proof;

namespace Vexmoor.Tools.Levels;

/// <summary>
/// <c>./vex levels check [N...] [--jobs N]</c>: each level's source and file agree and name the table's gun, no level
/// repeats another, and each is proved on the real game by workers. A line a level, faults under it, and last how
/// many of the campaign's levels are proved.
/// </summary>
internal static class LevelCheck
{
    public const int Campaign = 180;

    public static int Run(LevelSources sources, int[] chosen, int jobs, TextWriter output)
    {
        var clock = Stopwatch.StartNew();
        var all = sources.All();
        var levels = chosen.Length == 0 ? all : [.. all.Where(source => chosen.Contains(source.Level))];
        int[] missing = [.. chosen.Where(level => all.All(source => source.Level != level))];
        foreach (int level in missing)
            output.WriteLine($"level {level}: FAIL no source");

        Dictionary<int, LevelSourceRead> read = all.ToDictionary(s => s.Level, s => LevelSource.Parse(File.ReadAllText(s.File)));
        Dictionary<int, int> twins = Likeness.Twins(read.Where(r => r.Value.level is not null).Select(r => (r.Key, r.Value.level!.data)));
        var pending = new SortedDictionary<int, LevelReport>();
        var windows = new Dictionary<int, int>();
        int proved = 0, next = 0;
        foreach (LevelReport report in Workers.Prove([.. levels.Select(s => s.Level)], sources.AssetFolder, jobs))
        {
            pending[report.Level] = report;
            Progress($"proving: {next + pending.Count} of {levels.Count} levels");
            for (; next < levels.Count && pending.Remove(levels[next].Level, out LevelReport? done); next++)
            {
                (int level, string file) = levels[next];
                List<string> faults = [.. Static(sources, level, file, read[level], twins), .. done.Faults];
                if (Ramp.Fault(level, done.Window) is { } steep)
                    faults.Add(steep);
                windows[level] = done.Window;
                Progress("");
                output.WriteLine(LevelLine.Of(read[level], level, faults.Count == 0, done));
                foreach (string fault in faults)
                    output.WriteLine("    " + fault);
                proved += faults.Count == 0 ? 1 : 0;
            }
        }

        string? ramp = Ramp.Fault(windows);
        if (ramp is not null)
            output.WriteLine(ramp);
        output.WriteLine($"proved {proved} of {Campaign}");
        Console.Error.WriteLine($"checked {levels.Count} levels in {clock.Elapsed.TotalSeconds:0.0} s on {jobs} workers");
        return proved == levels.Count && missing.Length == 0 && ramp is null ? 0 : 1;
    }

    /// <summary>One line of progress, written over the last, on a terminal only: a log keeps the lines alone.</summary>
    private static void Progress(string text)
    {
        if (!Console.IsErrorRedirected)
            Console.Error.Write("\r" + text.PadRight(40) + (text.Length == 0 ? "\r" : ""));
    }

    /// <summary>What the source and file say, without playing.</summary>
    private static IEnumerable<string> Static(LevelSources sources, int level, string file, LevelSourceRead read, Dictionary<int, int> twins)
    {
        if (read.level is not { meta: var meta })
        {
            yield return "its source has faults; run ./vex levels build";
            yield break;
        }

        if (!LevelBuild.Matches(sources, level, file))
            yield return "its level file is not what its source builds to; run ./vex levels build";
        if (meta.Find(LevelSource.Solution) is null)
            yield return "it stores no solution";
        string gun = meta.Find(LevelSource.Gun) ?? ChosenGun.First;
        if (GunOf(level) is { } made && made != gun)
            yield return $"it names gun {gun}, but the level table makes it for gun {made}";
        if (twins.TryGetValue(level, out int earlier))
            yield return $"it is level {earlier} again, but for mirroring, a shift or scenery";
    }

    /// <summary>The gun that group a's row of the level table makes the level for.</summary>
    public static string? GunOf(int level) =>
        LevelTemplate.RowsOf("a").ElementAtOrDefault(level - 1) is { } row
            ? Invariant.Text(GunTemplate.KeyBase + row.Gunlevel)
            : null;
}
