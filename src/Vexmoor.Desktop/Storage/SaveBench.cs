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
            return SaveSeconds(folder) / FileSeconds(Path.Join(folder, "progress.bin"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>A save of the size a player builds up, where each save changes a few of its values.</summary>
    private static double SaveSeconds(string folder)
    {
        using SaveFile save = SaveFile.Open(folder, new QuietJournal());
        save.Commit(Enumerable.Range(0, SavedKeys).ToDictionary(i => $"key{i}", i => (object?)$"value {i}"));
        var changes = new Dictionary<string, object?>();
        return Median(500, i =>
        {
            changes.Clear();
            changes["coins"] = $"{i * 1000}";
            changes[$"key{i % SavedKeys}"] = i;
            changes["lastSeen"] = i * 0.25f;
            save.Commit(changes);
        });
    }

    private static double FileSeconds(string path)
    {
        byte[] bytes = new byte[FileBytes];
        new Random(1).NextBytes(bytes);
        return Median(200, _ =>
        {
            using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        });
    }

    private static double Median(int count, Action<int> work)
    {
        for (int i = 0; i < 10; i++)
            work(i);

        double[] seconds = new double[count];
        for (int i = 0; i < count; i++)
        {
            long start = Stopwatch.GetTimestamp();
            work(i);
            seconds[i] = Stopwatch.GetElapsedTime(start).TotalSeconds;
        }

        Array.Sort(seconds);
        return seconds[count / 2];
    }

    private sealed class QuietJournal : IJournal
    {
        public void Write(Severity severity, string message)
        {
        }
    }
}
