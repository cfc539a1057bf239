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
            Action<int> saving = Saving(save), writing = Writing(Path.Join(folder, "progress.bin"));
            // Taken in turns, a run of each at a time, so that both meet the disk as it is at the time, however busy it
            // is with other work.
            (double saves, double files) = Medians(saving, writing);
            return saves / files;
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

    private static Action<int> Writing(string path)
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

    private static (double First, double Second) Medians(Action<int> first, Action<int> second)
    {
        const int Turns = 10, Firsts = 50, Seconds = 20;
        for (int i = 0; i < 10; i++)
        {
            first(i);
            second(i);
        }

        var firsts = new List<double>(Turns * Firsts);
        var seconds = new List<double>(Turns * Seconds);
        for (int turn = 0; turn < Turns; turn++)
        {
            for (int i = 0; i < Firsts; i++)
                firsts.Add(Time(first, turn * Firsts + i));
            for (int i = 0; i < Seconds; i++)
                seconds.Add(Time(second, i));
        }

        return (Median(firsts), Median(seconds));
    }

    private static double Time(Action<int> work, int i)
    {
        long start = Stopwatch.GetTimestamp();
        work(i);
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    private static double Median(List<double> seconds)
    {
        seconds.Sort();
        return seconds[seconds.Count / 2];
    }

    private sealed class QuietJournal : IJournal
    {
        public void Write(Severity severity, string message)
        {
        }
    }
}
