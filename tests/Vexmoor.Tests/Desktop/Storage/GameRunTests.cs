/*
 * Starts whole game runs on a temporary folder and checks how a start succeeds, refuses or
 * reports. The tests cover a folder already in use, one that cannot be written, the precedence of
 * command line over settings, and what reaches the notices and the log. A run holds its folder
 * until it is disposed, so each test closes one run before it starts the next or reads the logs.
 */
using Vexmoor.Desktop;

namespace Vexmoor.Tests.Desktop.Storage;

public sealed class GameRunTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no two cases share a folder.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("vexmoor-run").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_second_copy_on_the_same_folder_says_so_and_leaves_the_first_running()
    {
        // The block ends the first run and so frees the folder; the start after it would otherwise
        // be refused like the second one.
        using (GameRun first = Start())
        {
            first.Frame(1 / 60f);
            StartFailure refused = Assert.Throws<StartFailure>(() => Start());
            Assert.Contains("already running", refused.Message);
            Assert.Contains(_folder, refused.Message);
            // Another frame after the refusal shows that the failed start has not disturbed the
            // run that holds the folder.
            first.Frame(1 / 60f);
        }

        using GameRun again = Start();
    }

    [Fact]
    public void From_the_command_line_a_refused_start_is_a_message_and_a_failing_exit()
    {
        using GameRun? first = CommandLine.Start(["--data-dir", _folder], host => host, TextWriter.Null, TextWriter.Null, out int code);
        Assert.Equal((true, 0), (first is not null, code));

        var error = new StringWriter();
        // The first run is still open here, so the same arguments now give null, code 1 and a
        // message where they gave a run before.
        Assert.Null(CommandLine.Start(["--data-dir", _folder], host => host, TextWriter.Null, error, out code));
        Assert.Equal(1, code);
        Assert.Contains("already running", error.ToString());
    }

    /// <summary>
    /// Linux's /proc takes no new folders, not even from an administrator; the other case works on
    /// all systems.
    /// </summary>
    public static TheoryData<string> Unwritable => OperatingSystem.IsLinux() ? ["beneath a file", "/proc"] : ["beneath a file"];

    [Theory]
    [MemberData(nameof(Unwritable))]
    public void A_folder_that_cannot_be_written_is_named_and_nothing_is_lost(string where)
    {
        string file = Path.Join(_folder, "progress");
        File.WriteAllText(file, "kept");
        // The other path leads through a regular file, so no folder can be made there.
        string folder = where == "/proc" ? $"/proc/vexmoor-{Guid.NewGuid():N}" : Path.Join(file, "Vexmoor");

        StartFailure failure = Assert.Throws<StartFailure>(() => Start(new LaunchOptions { DataDir = folder }));

        Assert.Contains(folder, failure.Message);
        Assert.Contains("--data-dir", failure.Message);
        // The file in the way must not be replaced by a folder or emptied.
        Assert.Equal("kept", File.ReadAllText(file));
    }

    [Fact]
    public void The_command_line_wins_over_the_settings_and_the_device_follows_both()
    {
        // The file sets both values and the first run's options only the language, so the result
        // is Chinese from the options and Off from the file.
        File.WriteAllText(Path.Join(_folder, Settings.FileName), """{ "language": "english", "network": "off" }""");

        using (GameRun run = Start(new LaunchOptions { DataDir = _folder, Language = SpokenLanguage.Chinese }))
        {
            Assert.Equal((SpokenLanguage.Chinese, NetworkMode.Off), (run.Settings.Language, run.Settings.Network));
            Assert.Equal((SpokenLanguage.Chinese, false), (run.World.Host.Device.Language, run.World.Host.Device.IsOnline));
            // With the network off, the host has no HTTP client at all, so code using it has to
            // expect null.
            Assert.Null(run.World.Host.Http);
        }

        using GameRun online = Start(new LaunchOptions { DataDir = _folder, Network = NetworkMode.On });
        Assert.True(online.World.Host.Device.IsOnline);
    }

    [Fact]
    public void What_a_start_finds_is_told_and_logged_with_no_key_in_the_log()
    {
        // One damaged file and one setting of the wrong kind give two notices; the assertion also
        // fixes their order, settings before save.
        File.WriteAllText(Path.Join(_folder, SaveFile.FileName), "damaged");
        File.WriteAllText(Path.Join(_folder, Settings.FileName), """{ "partnerAppKey": "KEY-1234", "consent": 3 }""");

        using (GameRun run = Start())
        {
            Assert.Equal([NoticeTopic.Settings, NoticeTopic.Save], run.Notices.Select(notice => notice.Topic));
            // Writes the key to the journal on purpose: the log file has to leave it out even when
            // a message contains it.
            Journal.Info($"Sending with {run.Settings.PartnerAppKey?.Value}");
            run.Frame(1 / 60f);
        }

        // Read only after the run is disposed, when its log has been closed.
        string log = string.Concat(Directory.GetFiles(Path.Join(_folder, "logs")).Select(File.ReadAllText));
        Assert.Contains("\"consent\"", log);
        Assert.Contains("Your save could not be read", log);
        Assert.DoesNotContain("KEY-1234", log);
    }

    /// <summary>
    /// Uses the test's own folder unless options are given, in which case they must name a DataDir
    /// themselves; the host is passed through unchanged.
    /// </summary>
    private GameRun Start(LaunchOptions? options = null) =>
        GameRun.Start(options ?? new LaunchOptions { DataDir = _folder }, host => host);
}
