/*
 * Checks what opening a save does when its values, its file or its journal are damaged, missing or
 * locked. A start is SaveFile.Open: it checks the save, mends it or restores it from
 * save.backup.db, and collects notices for the player; a start that finds the save in order
 * refreshes the backup. Tests therefore write good values, reopen once so that the backup holds
 * them, do the damage, and open again. Write commits after its own start, so what it writes
 * reaches the backup at the next good start at the earliest.
 */
using System.Threading;
using Microsoft.Data.Sqlite;
using Vexmoor.Desktop;

namespace Vexmoor.Tests.Desktop.Storage;

/// <summary>What a start does with saved values that the game could not use, and with a save that is missing or held.</summary>
public sealed class SaveCheckupTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("vexmoor-checkup").FullName;
    /// <summary>
    /// Shared by all the starts within a test.
    /// </summary>
    private readonly MemoryJournal _log = new();

    private string SavePath => Path.Join(_folder, SaveFile.FileName);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void An_unreadable_value_comes_from_the_backup_or_is_forgotten_and_the_backup_is_left_as_it_was()
    {
        Write(new() { ["gold"] = "261294", ["diamond"] = 40, ["note"] = "kept" });
        // This start puts the good values into the backup; without it there would be nothing to
        // bring back.
        Reopen();
        // Gold and diamond have a good value in the backup, while DataHelp and maxgunkey have none
        // and can only be forgotten; note is not touched.
        Write(new() { ["gold"] = "2x1294", ["DataHelp"] = "NaN", ["diamond"] = "abc", ["maxgunkey"] = "abc" });
        byte[] backupBefore = File.ReadAllBytes(Path.Join(_folder, "save.backup.db"));

        using (SaveFile save = SaveFile.Open(_folder, _log))
        {
            // Compares the whole content, so the two forgotten keys must be gone and not merely
            // emptied.
            Assert.Equal(new Dictionary<string, object> { ["gold"] = "261294", ["diamond"] = 40, ["note"] = "kept" }, save.Load());
            Notice notice = Assert.Single(save.Notices);
            // The text is cut before the name of the damaged file, as that part varies.
            Assert.Equal(
                "Part of your save could not be read. Brought back from your last good start: coins, diamonds. " +
                "Started afresh: experience, your guns. The damaged save is kept as ",
                notice.Text[..notice.Text.LastIndexOf("save.damaged", StringComparison.Ordinal)]);
        }

        Assert.Equal(backupBefore, File.ReadAllBytes(Path.Join(_folder, "save.backup.db")));
        string kept = Assert.Single(Directory.GetFiles(_folder, "save.damaged-*.db"));
        // The copy kept aside still has the unreadable value, so it was made before the mending.
        Assert.Equal("2x1294", Read(kept, "gold"));

        // The mended save is clean now: the next start says nothing and refreshes the backup from it.
        Reopen();
        Assert.NotEqual(backupBefore, File.ReadAllBytes(Path.Join(_folder, "save.backup.db")));
    }

    /// <summary>
    /// The mended value keeps the kind of the saved one: text stays text and numbers stay numbers.
    /// A list loses only its bad entry, as 9999 in boxFactory, and a cellIndex4 that cannot be used
    /// becomes empty.
    /// </summary>
    public static TheoryData<string, object, object?> OutOfRange => new()
    {
        { "cellIndex4", "2000", "" },
        { "cellIndex4", "1000", "" },
        { "maxgunkey", "1051", "1050" },
        { "level", -1, 1 },
        { "level", 51, 50 },
        { "Kestrove_MaxPlayableLevel", 999, 180 },
        { "gold", "-50.5", "0" },
        { "diamond", -3, 0 },
        { "boxFactory", "1003+9999+1005", "1003+1005" },
        { "discountValue", 7f, 0.99f },
    };

    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void A_value_out_of_range_is_mended_to_the_nearest_that_the_game_can_use(string key, object saved, object? mended)
    {
        Write(new() { [key] = saved });

        using (SaveFile save = SaveFile.Open(_folder, _log))
        {
            Assert.Equal(mended, save.Load()[key]);
            // A value that can be read but lies out of range is mended without a word to the
            // player, unlike an unreadable one.
            Assert.Empty(save.Notices);
        }

        // The backup is still the one from before the value was written, and the mended save is taken next time.
        Assert.Null(Read(Path.Join(_folder, "save.backup.db"), key));
        Reopen();
        Assert.Equal(mended, Read(Path.Join(_folder, "save.backup.db"), key));
    }

    [Fact]
    public void A_missing_save_is_restored_from_a_good_backup_and_the_player_is_told()
    {
        Write(new() { ["gold"] = "278235" });
        // Leaves a backup with the gold in it before the save is deleted.
        Reopen();
        File.Delete(SavePath);

        using (SaveFile save = SaveFile.Open(_folder, _log))
        {
            Assert.Equal("278235", save.Load()["gold"]);
            Assert.Contains("was missing", Assert.Single(save.Notices).Text);
        }

        // Restored, the save is whole again and is not told of twice.
        Assert.Empty(Reopen());
    }

    [Fact]
    public void The_journal_of_a_missing_save_is_kept_aside_not_played_into_the_backup_that_takes_its_place()
    {
        Write(new() { ["gold"] = "261294" });
        Reopen();
        byte[] journal;
        // Twenty commits raise gold from 280000 to 280019. The padding, 3000 characters each time,
        // fills many pages of the journal.
        using (SaveFile save = SaveFile.Open(_folder, _log))
        {
            for (int i = 0; i < 20; i++)
                Assert.True(save.Commit(new Dictionary<string, object?> { ["gold"] = $"{280000 + i}", [$"pad{i}"] = new string('x', 3000) }));

            // As a kill leaves it: the process ends before SQLite folds the journal in.
            journal = File.ReadAllBytes(SavePath + "-wal");
        }

        // Done once the save is closed, since closing may fold in or remove the journal. Writing
        // the bytes back leaves a journal without the save it belongs to.
        File.Delete(SavePath);
        File.WriteAllBytes(SavePath + "-wal", journal);

        using (SaveFile save = SaveFile.Open(_folder, _log))
        {
            // Only the backup's gold and no pad keys: had SQLite found the old journal beside the
            // restored file, it could have applied those pages to it.
            Assert.Equal(new Dictionary<string, object> { ["gold"] = "261294" }, save.Load());
            Assert.Contains("was missing", Assert.Single(save.Notices).Text);
        }

        // Byte for byte the same, so nothing has opened or changed the journal before it was set
        // aside.
        Assert.Equal(journal, File.ReadAllBytes(Assert.Single(Directory.GetFiles(_folder, "save.damaged-*.db-wal"))));
    }

    /// <summary>
    /// With a rollback journal, an exclusive lock shuts out readers too, while an immediate one
    /// stops only other writers, so a start could still read the save and fail later.
    /// </summary>
    public static TheoryData<string> Locks => ["BEGIN EXCLUSIVE", "BEGIN IMMEDIATE"];

    [Theory]
    [MemberData(nameof(Locks))]
    public void A_save_that_another_program_holds_ends_the_start_and_changes_nothing(string lockedBy)
    {
        Write(new() { ["gold"] = "5000" });
        Reopen();
        // Without pooling, disposing the connection really closes the file, so the folder can be
        // deleted afterwards.
        using (var other = new SqliteConnection($"Data Source={SavePath};Pooling=False"))
        {
            other.Open();
            using SqliteCommand hold = other.CreateCommand();
            // Leaving write-ahead mode makes the locks work as in a rollback journal. The
            // transaction is not committed, so the lock and the half-done insert last until the
            // connection closes.
            hold.CommandText = $"PRAGMA journal_mode = DELETE; {lockedBy}; INSERT OR REPLACE INTO prefs VALUES('held', 1)";
            hold.ExecuteNonQuery();
            // Taken with the lock already held, so the other program's own files are in both
            // snapshots and only changes by the refused start would show.
            string[] before = Snapshot();

            StartFailure failure = Assert.Throws<StartFailure>(() => SaveFile.Open(_folder, _log));
            Assert.Equal($"The save {SavePath} is in use by another program; close that program and start the game again.", failure.Message);
            Assert.Equal(before, Snapshot());
        }
    }

    [Fact]
    public void A_damaged_journal_is_told_and_kept_aside_and_loses_only_what_came_after_the_last_checkpoint()
    {
        Write(new() { ["gold"] = "261294" });
        Reopen();
        string[] killed;
        using (SaveFile save = SaveFile.Open(_folder, _log))
        {
            Assert.True(save.Commit(new Dictionary<string, object?> { ["gold"] = "270000" }));
            // The save that follows a few seconds of play folds the journal into the save.
            Thread.Sleep(5100);
            // Over five seconds after the last checkpoint, so this commit is folded into the save
            // file itself; the quick ones that follow stay in the journal.
            Assert.True(save.Commit(new Dictionary<string, object?> { ["gold"] = "278235" }));
            for (int i = 0; i < 20; i++)
                Assert.True(save.Commit(new Dictionary<string, object?> { ["gold"] = $"{280000 + i}", [$"pad{i}"] = new string('x', 3000) }));

            // Taken while the game runs, as a kill leaves them: the process ends before SQLite folds the journal in.
            killed = [Convert.ToBase64String(File.ReadAllBytes(SavePath)), Convert.ToBase64String(File.ReadAllBytes(SavePath + "-wal"))];
        }

        // Puts back both files as they were during play, undoing what closing the save did to
        // them.
        File.WriteAllBytes(SavePath, Convert.FromBase64String(killed[0]));
        byte[] journal = Convert.FromBase64String(killed[1]);
        // A write-ahead journal has a 32-byte header, then frames of a 24-byte header and a page,
        // here 4096 bytes. The index, 4276, is thus byte 100 of the second frame's page. Flipping
        // it breaks that frame's checksum, and SQLite ignores the journal from there on.
        journal[32 + 24 + 4096 + 24 + 100] ^= 0xFF;
        File.WriteAllBytes(SavePath + "-wal", journal);

        using (SaveFile save = SaveFile.Open(_folder, _log))
        {
            Assert.Contains("cut off while saving", Assert.Single(save.Notices).Text);
            // The value from the checkpoint: neither the older 270000 nor one of the later
            // 280000s, which were only in the journal.
            Assert.Equal("278235", save.Load()["gold"]);
        }

        Assert.Single(Directory.GetFiles(_folder, "save.damaged-*.db-wal"));
    }

    /// <summary>
    /// Opens the save as a start does, so checks and mending run before the values are committed,
    /// but not on the values themselves.
    /// </summary>
    private void Write(Dictionary<string, object?> values)
    {
        using SaveFile save = SaveFile.Open(_folder, _log);
        Assert.True(save.Commit(values));
    }

    /// <summary>A start and its end, with what it had to tell.</summary>
    private IReadOnlyList<Notice> Reopen()
    {
        using SaveFile save = SaveFile.Open(_folder, _log);
        return save.Notices;
    }

    /// <summary>
    /// Name and full content of each file, sorted because the system promises no order; a file
    /// added, removed or changed makes the snapshots differ.
    /// </summary>
    private string[] Snapshot() =>
        [.. Directory.GetFiles(_folder).Order().Select(file => $"{Path.GetFileName(file)} {Convert.ToBase64String(File.ReadAllBytes(file))}")];

    /// <summary>
    /// Reads the database directly, since SaveFile.Open would mend it first. The file must exist,
    /// as read-only mode does not create it; a key without a row gives null.
    /// </summary>
    private static object? Read(string path, string key)
    {
        using var connection = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using SqliteCommand read = connection.CreateCommand();
        read.CommandText = "SELECT value FROM prefs WHERE key = $key";
        read.Parameters.AddWithValue("$key", key);
        // SQLite hands back whole numbers as long and reals as double; they are narrowed to the
        // int and float that the tests expect, so that 0.99 equals 0.99f.
        return read.ExecuteScalar() switch
        {
            long whole => (int)whole,
            double real => (float)real,
            var other => other,
        };
    }
}
