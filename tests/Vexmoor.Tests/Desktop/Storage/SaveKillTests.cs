/*
 * Kills a real process in the middle of its saving and checks that no save it had reported is lost
 * or torn. KillWhileSaving starts the writer, listens to the numbers it prints and returns the
 * last one; the test then opens the same folder and compares. The rounds share one folder, so each
 * writer counts on from what the last one left. The backup is checked once, after the last round.
 */
using System.Diagnostics;
using System.Threading;
using Microsoft.Data.Sqlite;
using Vexmoor.Desktop;

namespace Vexmoor.Tests.Desktop.Storage;

public sealed class SaveKillTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("vexmoor-kill").FullName;
    private readonly MemoryJournal _log = new();

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_save_killed_at_any_moment_opens_and_holds_every_save_that_had_returned()
    {
        // The seed fixes the delays, but where a kill lands still depends on how fast the writer
        // runs.
        var random = new Random(29);
        for (int round = 0; round < 8; round++)
        {
            // Half the kills may land while the process starts and refreshes the backup, half while it saves.
            int heard = KillWhileSaving(afterFirstSave: round % 2 == 1, random.Next(0, round % 2 == 1 ? 60 : 400));

            using SaveFile save = SaveFile.Open(_folder, _log);
            Assert.Empty(save.Notices);
            IReadOnlyDictionary<string, object> saved = save.Load();
            // "n" is missing if the writer was killed before its first save, and then there is
            // nothing more to compare.
            int n = saved.GetValueOrDefault("n") as int? ?? 0;
            // The save may be ahead of what was heard, since a kill can land after a commit and
            // before its number is printed, but it must not be behind.
            Assert.True(n >= heard, $"save {heard} had returned, but the save holds {n}");
            if (n == 0)
                continue;

            Assert.StartsWith($"save {n} ", (string)saved["text"]);
            Assert.Equal(n * 0.5f, saved["real"]);
            // Walks back over the last sixteen saves, one for each slot. With n = 20 it goes from
            // 20 to 5, so slot4 must hold 20 and slot5 must hold 5.
            for (int last = n; last > Math.Max(0, n - SaveWriter.Slots); last--)
                Assert.Equal(last, saved[$"slot{last % SaveWriter.Slots}"]);
        }

        Assert.Empty(Directory.GetFiles(_folder, "save.damaged-*"));
        using var backup = new SqliteConnection($"Data Source={Path.Join(_folder, "save.backup.db")};Mode=ReadOnly;Pooling=False");
        backup.Open();
        using SqliteCommand check = backup.CreateCommand();
        check.CommandText = "PRAGMA integrity_check";
        Assert.Equal("ok", check.ExecuteScalar());
    }

    /// <summary>The number of the last save that the writer said had returned before it was killed.</summary>
    private int KillWhileSaving(bool afterFirstSave, int milliseconds)
    {
        ProcessStartInfo start = TestProgram.StartInfo("save-writer", _folder);
        start.RedirectStandardOutput = true;
        using var process = new Process { StartInfo = start };
        int heard = 0;
        using var firstSave = new ManualResetEventSlim();
        process.OutputDataReceived += (_, line) =>
        {
            if (int.TryParse(line.Data, out int n))
            {
                // This runs on another thread, so the number is stored before the event is set;
                // the waiting test then cannot wake up and read 0. The null line that ends the
                // output fails to parse and is skipped.
                Volatile.Write(ref heard, n);
                firstSave.Set();
            }
        };
        process.Start();
        process.BeginOutputReadLine();
        if (afterFirstSave)
            Assert.True(firstSave.Wait(TimeSpan.FromSeconds(30)), "the writer never saved");
        Thread.Sleep(milliseconds);

        process.Kill();
        // Without a time limit this also waits until the redirected output is read to its end, so
        // numbers printed just before the kill still count.
        process.WaitForExit();
        return Volatile.Read(ref heard);
    }
}
