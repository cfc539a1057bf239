using System.Diagnostics;

namespace Vexmoor.Desktop;

/// <summary>
/// What one explicit save costs, over rewriting and syncing a 20 KB file: the plain way a game could keep the same
/// progress. Both are timed in a scratch folder on the disk that holds the data folder, as medians.
/// </summary>
public static class SaveBench
{
    private const int SavedKeys = 300;
    private const int FileBytes = 20 * 1024;

    public static double Measure(string? near = null)
    {
        string folder = Path.Join(
            near ?? Path.GetDirectoryName(DataFolder.Default)!, $"vexmoor-bench-{Environment.ProcessId}");
        Directory.CreateDirectory(folder);
        try
        {
            using SaveFile save = SaveFile.Open(folder, new QuietJournal());
            // Taken in turns, a run of each at a time, so that both meet the disk as it is at the time, however busy it
            // is with other work.
            (double saving, double rewriting) = Medians(Saving(save), Rewriting(Path.Join(folder, "progress.bin")));
            return saving / rewriting;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>A save of the size a player builds up, where each save changes a few of its values.</summary>
    private static Action<int> Saving(SaveFile save)
    {
        save.Commit(Enumerable.Range(0, SavedKeys).ToDictionary(i => $"key{i}", i => (object?)$"value {i}"));
        var changes = new Dictionary<string, object?>();
        return i =>
        {
            changes.Clear();
            changes["coins"] = $"{i * 1000}";
            changes[$"key{i % SavedKeys}"] = i;
            changes["lastSeen"] = i * 0.25f;
            save.Commit(changes);
        };
    }

    private static Action<int> Rewriting(string path)
    {
        byte[] bytes = new byte[FileBytes];
        new Random(1).NextBytes(bytes);
        return _ =>
        {
            using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        };
    }

    private static (double Save, double Rewrite) Medians(Action<int> save, Action<int> rewrite)
    {
        const int Turns = 10, SavesATurn = 50, RewritesATurn = 20;
        for (int i = 0; i < 10; i++)
        {
            save(i);
            rewrite(i);
        }

        var saves = new List<double>(Turns * SavesATurn);
        var rewrites = new List<double>(Turns * RewritesATurn);
        for (int turn = 0; turn < Turns; turn++)
        {
            for (int i = 0; i < SavesATurn; i++)
                saves.Add(Time(save, turn * SavesATurn + i));
            for (int i = 0; i < RewritesATurn; i++)
                rewrites.Add(Time(rewrite, i));
        }

        return (Median(saves), Median(rewrites));
    }

    private static double Time(Action<int> work, int i)
    {
        long start = Stopwatch.GetTimestamp();
        work(i);
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    private static double Median(List<double> times)
    {
        times.Sort();
        return times[times.Count / 2];
    }

    private sealed class QuietJournal : IJournal
    {
        public void Write(Severity severity, string message)
        {
        }
    }
}
