/*
 * Checks the log's line format, its change of file at midnight and the removal of old files. A
 * virtual clock stands in for the time, so days pass at once and the expected names and stamps are
 * exact. Logs are closed before their text is read.
 */
using System.Text.RegularExpressions;
using Vexmoor.Desktop;

namespace Vexmoor.Tests.Desktop.Storage;

public sealed class LogFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("vexmoor-log").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Lines_are_dated_kept_a_file_a_day_and_carry_the_stack_of_an_exception()
    {
        // Two seconds before midnight; the three seconds added below lead to 00:00:01 on the next
        // day while the same log stays open.
        var clock = new VirtualClock(new DateTime(2026, 3, 2, 23, 59, 58));
        using (LogFile log = LogFile.Open(_folder, clock))
        {
            log.Write(Severity.Info, "before midnight");
            clock.Now = clock.Now.AddSeconds(3);
            log.Write(Thrown());
        }

        // Names begin with the year, then month and day, so sorting them as text puts them in
        // order of time.
        string[] days = [.. Directory.GetFiles(Path.Join(_folder, "logs")).Select(Path.GetFileName).Order()!];
        Assert.Equal(["2026-03-02.log", "2026-03-03.log"], days);
        Assert.Equal("2026-03-02 23:59:58 Info before midnight\n", Read("2026-03-02.log"));
        string after = Read("2026-03-03.log");
        Assert.StartsWith("2026-03-03 00:00:01 Exception System.InvalidOperationException: broken", after);
        Assert.Matches(new Regex($@"at .*{nameof(Thrown)}"), after);
    }

    [Fact]
    public void Only_the_last_days_are_kept()
    {
        var clock = new VirtualClock(new DateTime(2026, 3, 1, 12, 0, 0));
        // Writes files for 1 to 14 March and leaves the clock on the 15th.
        for (int day = 0; day < 14; day++)
        {
            using LogFile log = LogFile.Open(_folder, clock);
            log.Write(Severity.Info, "a day");
            clock.Now = clock.Now.AddDays(1);
        }

        // Opening adds the file of the 15th, and with ten kept the oldest left is that of the 6th.
        using (LogFile.Open(_folder, clock))
        {
            string[] days = [.. Directory.GetFiles(Path.Join(_folder, "logs")).Select(Path.GetFileName).Order()!];
            // Today's file is opened with the log, so it is one of the ten.
            Assert.Equal(10, days.Length);
            Assert.Equal(("2026-03-06.log", "2026-03-15.log"), (days[0], days[^1]));
        }
    }

    /// <summary>
    /// An exception gets its stack trace only when thrown, so it is thrown and caught here; the
    /// method's name is then looked for in the log.
    /// </summary>
    private static Exception Thrown()
    {
        try
        {
            throw new InvalidOperationException("broken");
        }
        catch (InvalidOperationException exception)
        {
            return exception;
        }
    }

    /// <summary>
    /// Line endings are made the same, so that the expected text holds on each system.
    /// </summary>
    private string Read(string name) => File.ReadAllText(Path.Join(_folder, "logs", name)).ReplaceLineEndings("\n");
}
