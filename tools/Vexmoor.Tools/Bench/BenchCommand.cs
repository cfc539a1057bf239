/*
 * Without a probe option the command is the parent: it starts itself again for the bare window,
 * the game and the level in turn, collects the figures they write to standard output, and prints
 * the results. With the option it is a child that measures one side and reports raw figures. The
 * names a child reports must match those the parent looks up, since a missing one throws. Progress
 * and failures go to standard error, which keeps them out of the figures.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Vexmoor.Tools;

/// <summary>
/// ./vex bench: each measure runs in a fresh process of its own, the game's and a bare window's, so that start time
/// and memory are those of a real start. The ratios are against the bare window measured in the same run.
/// </summary>
public static class BenchCommand
{
    public static Command Create()
    {
        var probe = new Option<string?>("--probe")
        {
            Description = "Run one side of the measure: bare, game, level or save.",
            Hidden = true,
        };
        var command = new Command("bench", "Opens a real window of 540 x 960 and prints name value lines.") { probe };
        // The exit code of the chosen branch becomes that of the process, and Spawn relies on it
        // to tell a finished child from a failed one.
        command.SetAction(result => result.GetValue(probe) switch
        {
            null => Run(),
            "bare" => Probe.Guarded(Probe.Bare),
            "game" => Probe.Guarded(Probe.Game),
            "level" => Probe.Guarded(LevelProbe.Run),
            "save" => Probe.Guarded(() =>
            {
                Report("save", Desktop.SaveBench.Measure());
                return 0;
            }),
            string other => Fail($"Unknown probe: {other}."),
        });
        return command;
    }

    private static int Run()
    {
        Console.Error.WriteLine("Measuring a bare window...");
        if (Spawn("bare") is not { } bare)
            return 1;
        Console.Error.WriteLine("Measuring the game on its home screen...");
        if (Spawn("game") is not { } game)
            return 1;

        // Both frame times come from the game's own process, where empty frames alternate with
        // game frames; start and memory are divided by the bare window's process instead.
        Print("frame_home", game["frame"] / game["empty_frame"]);
        Print("idle_bytes", game["idle_bytes"]);
        Print("start", game["first_frame"] / bare["first_frame"]);
        Print("memory", game["peak_memory"] / bare["peak_memory"]);
        Print("minimised_cpu", game["minimised_cpu"]);
        Console.Error.WriteLine("Loading every level and playing the busiest...");
        if (Spawn("level") is not { } level)
            return 1;
        Print("frame_level", level["frame_level"]);
        Print("logic_share", level["logic_share"]);
        Print("level_load", level["level_load"]);
        Console.Error.WriteLine("Measuring a save against rewriting a file...");
        // Measured in this process, with no child started.
        Print("save", Desktop.SaveBench.Measure());
        return 0;
    }

    /// <summary>
    /// Gives the child's figures by name, or null after saying so when it exits with anything but
    /// 0. The child's standard error is not redirected, so its own message still shows.
    /// </summary>
    private static Dictionary<string, double>? Spawn(string kind)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath ?? "dotnet")
        {
            RedirectStandardOutput = true,
            ArgumentList = { "bench", "--probe", kind },
        };
        // Under the dotnet host the executable is not this program, so the assembly must come
        // first, ahead of "bench".
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
            start.ArgumentList.Insert(0, typeof(BenchCommand).Assembly.Location);

        using Process process = Process.Start(start) ?? throw new InvalidOperationException("No process started.");
        var figures = new Dictionary<string, double>();
        // Reading to the end before waiting matters: a child blocked on a full pipe would never
        // exit.
        while (process.StandardOutput.ReadLine() is { } line)
        {
            string[] parts = line.Split(' ');
            // Lines that are not a name and a number are passed over, and a repeated name keeps
            // its last value.
            if (parts.Length == 2 && double.TryParse(parts[1], CultureInfo.InvariantCulture, out double value))
                figures[parts[0]] = value;
        }

        process.WaitForExit();
        if (process.ExitCode == 0)
            return figures;
        Console.Error.WriteLine($"The {kind} window failed with exit code {process.ExitCode}.");
        return null;
    }

    /// <summary>
    /// Rounds to four decimals at most, so 1.23456 prints as 1.2346 and 2 as 2; the invariant
    /// culture keeps the decimal point.
    /// </summary>
    public static void Print(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.####}"));

    /// <summary>A probe's raw figure for the parent, at full precision.</summary>
    public static void Report(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:R}"));

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        // Differs from the 1 of a failed measure.
        return 2;
    }
}
