using System.Diagnostics;
using System.Threading.Tasks;
using Vexmoor.Tools.Play.Child;

namespace Vexmoor.Tools.Play;

/// <summary>
/// The game running in a process of its own, as every start of a scenario needs: the game keeps static state, so
/// only a new process starts it afresh.
/// </summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan ClosingTime = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan ProgressEvery = TimeSpan.FromSeconds(10);

    // A step may take as long in real time as it covers in game time, and five minutes more: past that, it hangs.
    private static readonly TimeSpan SlowestStep = TimeSpan.FromMinutes(5);

    private readonly Process _process;

    private GameProcess(Process process) => _process = process;

    /// <summary>Starts the game, and gives the answer to its first frame.</summary>
    public static (GameProcess Game, Answer First) Start(ChildOptions options)
    {
        var start = new ProcessStartInfo
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        string tool = typeof(GameProcess).Assembly.Location;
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

        foreach (string argument in GameVerb.Arguments(options))
            start.ArgumentList.Add(argument);
        var game = new GameProcess(Process.Start(start) ?? throw new InvalidOperationException("No game process."));
        return (game, game.Read(null));
    }

    public Answer Send(Step step)
    {
        try
        {
            _process.StandardInput.WriteLine(step.Text);
        }
        catch (IOException)
        {
            // The process has died; reading says how.
        }

        return Read(step);
    }

    /// <summary>Waits for a game that has ended to leave, and makes sure that it does.</summary>
    public void Dispose()
    {
        try
        {
            _process.StandardInput.Close();
        }
        catch (IOException)
        {
            // It was killed, and the pipe with it.
        }

        if (!_process.WaitForExit(ClosingTime))
            Kill();
        _process.Dispose();
    }

    public void Kill()
    {
        _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
    }

    private Answer Read(Step? step)
    {
        Task<string?> reading = _process.StandardOutput.ReadLineAsync();
        var clock = Stopwatch.StartNew();
        TimeSpan limit = SlowestStep + TimeSpan.FromSeconds(step?.Verb is "wait" or "monkey" ? step.Number(0) : 0);
        while (!reading.Wait(ProgressEvery))
        {
            Console.Error.WriteLine($"    ... {step?.Text ?? "start"} ({clock.Elapsed.TotalSeconds:0} s)");
            if (clock.Elapsed > limit)
            {
                Kill();
                string took = $"{limit.TotalSeconds:0} s";
                return new Answer { Ok = false, Ended = true, Expected = $"an answer within {took}", Found = "none" };
            }
        }

        if (reading.Result is { } line)
            return Answer.FromLine(line);

        _process.WaitForExit();
        return new Answer
        {
            Ok = false,
            Ended = true,
            Expected = "an answer from the game",
            Found = $"it exited with {_process.ExitCode}",
        };
    }
}
