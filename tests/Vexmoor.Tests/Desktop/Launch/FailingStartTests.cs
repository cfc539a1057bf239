using System.Diagnostics;
using System.Threading;
using Vexmoor.Desktop;

namespace Vexmoor.Tests.Desktop.Launch;

/// <summary>
/// The real program on a data folder that it cannot fully use: it says so in one sentence and exits, or runs without
/// what it cannot have, and a signal ends it in good order however early it comes.
/// </summary>
public sealed class FailingStartTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("vexmoor-start").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData(InstanceLock.FileName)]
    [InlineData(SaveFile.FileName)]
    [InlineData("save.backup.db")]
    public void A_folder_in_the_place_of_one_of_its_files_is_one_sentence_and_a_failing_exit(string name)
    {
        Directory.CreateDirectory(Path.Join(_folder, name, "kept"));

        (int code, string said) = Run(until: null);

        Assert.Equal(1, code);
        string sentence = Assert.Single(Lines(said));
        Assert.Contains($"a folder named {name}", sentence);
        Assert.Contains("--data-dir", sentence);
        Assert.True(Directory.Exists(Path.Join(_folder, name, "kept")));
        Assert.Empty(Directory.GetFiles(_folder, "write-check-*"));
    }

    [Fact]
    public void A_log_that_cannot_be_written_is_said_once_and_the_game_runs_and_closes_without_it()
    {
        Directory.CreateDirectory(Path.Join(_folder, "logs", DateTime.Now.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture) + ".log"));

        (int code, string said) = Run(until: "runs without one");

        Assert.Equal(0, code);
        Assert.Contains("runs without one", Assert.Single(Lines(said)));
        Assert.True(File.Exists(Path.Join(_folder, SaveFile.FileName)));
    }

    [Fact]
    public void A_pipe_as_the_settings_does_not_hold_up_the_start()
    {
        using (Process made = Process.Start("mkfifo", Path.Join(_folder, Settings.FileName)))
            made.WaitForExit();

        (int code, string said) = Run(until: "not a plain file");

        Assert.Equal(0, code);
        Assert.Contains(Settings.FileName, Assert.Single(Lines(said)));
    }

    // Within the runtime's own first few tens of milliseconds, before the program runs at all, no program can answer.
    [Theory]
    [InlineData(150)]
    [InlineData(300)]
    public void A_signal_while_the_game_starts_ends_it_in_good_order(int milliseconds)
    {
        (int code, string said) = Run(until: null, signalAfter: TimeSpan.FromMilliseconds(milliseconds));

        Assert.Equal(0, code);
        Assert.Empty(Lines(said));
    }

    private static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Runs the program with no window, until it exits by itself, or until it has said <paramref name="until"/> or
    /// <paramref name="signalAfter"/> has passed, when it is sent SIGTERM. The exit code and what it printed.
    /// </summary>
    private (int Code, string Said) Run(string? until, TimeSpan? signalAfter = null)
    {
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(dotnet) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (string arg in (string[])["exec", Path.Join(AppContext.BaseDirectory, "Vexmoor.Desktop.dll"), "--data-dir", _folder])
            start.ArgumentList.Add(arg);
        start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment.Remove("DISPLAY");

        using Process game = Process.Start(start)!;
        var said = new System.Text.StringBuilder();
        var heard = new ManualResetEventSlim();
        game.ErrorDataReceived += (_, line) =>
        {
            lock (said)
                said.AppendLine(line.Data);
            if (until is not null && line.Data?.Contains(until, StringComparison.Ordinal) == true)
                heard.Set();
        };
        game.BeginErrorReadLine();
        _ = game.StandardOutput.ReadToEndAsync();

        if (until is not null || signalAfter is not null)
        {
            if (until is not null)
                Assert.True(heard.Wait(TimeSpan.FromSeconds(30)), "The game never said: " + until);
            else
                Thread.Sleep(signalAfter!.Value);
            using Process signal = Process.Start("kill", ["-TERM", game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
            signal.WaitForExit();
        }

        if (!game.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            game.Kill();
            Assert.Fail("The game did not end.");
        }

        game.WaitForExit();
        lock (said)
            return (game.ExitCode, said.ToString());
    }
}
