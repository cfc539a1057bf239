using System.Diagnostics;
using System.Threading.Channels;
using System.Threading.Tasks;

namespace Vexmoor.Tools.Levels.Proof;

/// <summary>
/// The worker processes of a check, one a core given at a time: each takes the next level from a shared queue as
/// soon as the last has been reported, so that a slow level holds up no other. The game keeps static state, so a
/// worker is a process, and its one game serves the trials of the one level it proves.
/// </summary>
internal static class Workers
{
    public const string Verb = "prove-worker";

    /// <summary>Each report as it comes, from whichever worker; a worker that dies reports its level as failed.</summary>
    public static IEnumerable<LevelReport> Prove(IReadOnlyList<int> levels, string assets, int jobs)
    {
        var queue = new Queue<int>(levels);
        var reports = System.Threading.Channels.Channel.CreateUnbounded<LevelReport>();
        var workers = Enumerable.Range(0, Math.Max(1, Math.Min(jobs, levels.Count)))
            .Select(_ => Task.Run(() => Work(queue, assets, reports.Writer)))
            .ToArray();
        _ = Task.WhenAll(workers).ContinueWith(_ => reports.Writer.Complete(), TaskScheduler.Default);
        for (int i = 0; i < levels.Count; i++)
        {
            ValueTask<LevelReport> next = reports.Reader.ReadAsync();
            yield return next.IsCompleted ? next.Result : next.AsTask().GetAwaiter().GetResult();
        }
    }

    /// <summary>Proves levels off the queue until it is empty, each in a worker process of its own.</summary>
    private static void Work(Queue<int> queue, string assets, ChannelWriter<LevelReport> reports)
    {
        Process? process = null;
        while (Next(queue) is { } level)
        {
            process ??= Start(assets);
            process.StandardInput.WriteLine(Play.Written.Text(level));
            reports.TryWrite(process.StandardOutput.ReadLine() is { } line
                ? LevelReport.FromLine(line)
                : new LevelReport(level, [$"the worker that proved it died; run ./vex levels check {level}"], 0, 0));

            // Each level is proved on a game of its own: what an earlier level left in the physics (its bodies' order,
            // the solver's warm starts) can tip a close run of logs or bodies one way or the other.
            process.StandardInput.Close();
            process.WaitForExit();
            process.Dispose();
            process = null;
        }
    }

    private static int? Next(Queue<int> queue)
    {
        lock (queue)
            return queue.TryDequeue(out int level) ? level : null;
    }

    private static Process Start(string assets)
    {
        var start = new ProcessStartInfo { RedirectStandardInput = true, RedirectStandardOutput = true, UseShellExecute = false };
        string tool = typeof(Workers).Assembly.Location;
        string host = Path.ChangeExtension(tool, OperatingSystem.IsWindows() ? ".exe" : null);
        if (File.Exists(host))
        {
            start.FileName = host;
        }
        else
        {
            start.FileName = "dotnet";
            start.ArgumentList.Add(tool);
        }

        foreach (string argument in (string[])["levels", Verb, "--assets", assets])
            start.ArgumentList.Add(argument);
        return Process.Start(start) ?? throw new InvalidOperationException("No worker process.");
    }
}
