/*
 * Checks what opening a save folder does when the main save is cut, overwritten, emptied or
 * missing. Each test lays out the files in its own temporary folder, opens it with SaveFile.Open,
 * and compares the loaded values, the player's notices and the files left behind. The test of the
 * backup needs two good opens before the damage: one to commit the values and one to copy them
 * into the backup.
 */
using System.Text;
using Vexmoor.Desktop;

namespace Vexmoor.Tests.Desktop.Storage;

public sealed class SaveDamageTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("vexmoor-damage").FullName;
    private readonly MemoryJournal _log = new();

    /// <summary>
    /// Each name picks a case in Damage, except "scribbled", which reaches the default case, as a
    /// mistyped name would too.
    /// </summary>
    public static TheoryData<string> Damages => ["truncated", "garbage", "empty", "text", "scribbled"];

    private string SavePath => Path.Join(_folder, SaveFile.FileName);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_save_is_kept_aside_and_the_backup_takes_its_place(string damage)
    {
        // Two hundred entries, half of them texts of 60 characters, take the file past the 8192
        // bytes that Damage insists on.
        Dictionary<string, object> progress = Progress(200);
        Write(progress);
        using (SaveFile.Open(_folder, _log))
        {
            // This good start makes the backup of what the first one wrote.
        }

        byte[] damaged = Damage(damage, File.ReadAllBytes(SavePath));
        File.WriteAllBytes(SavePath, damaged);

        using (SaveFile save = SaveFile.Open(_folder, _log))
        {
            Assert.Equal(progress, save.Load());
            // SingleOrDefault gives null for no notice and throws for two, so this passes only
            // with exactly one.
            Assert.Equal(NoticeTopic.Save, save.Notices.SingleOrDefault()?.Topic);
            // The journal is shared by all three opens, so a single error also means that the two
            // good ones logged none.
            Assert.Single(_log.Take(Severity.Error));
        }

        // The file kept aside must match the damaged bytes exactly, so that nothing is lost by the
        // repair.
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(Directory.GetFiles(_folder, "save.damaged-*.db"))));
    }

    [Fact]
    public void With_no_good_backup_the_game_starts_afresh_and_still_keeps_the_damaged_save()
    {
        File.WriteAllText(SavePath, "not a save");
        File.WriteAllText(Path.Join(_folder, "save.backup.db"), "not a backup either");

        using (SaveFile save = SaveFile.Open(_folder, _log))
        {
            Assert.Empty(save.Load());
            Assert.Contains("afresh", save.Notices.SingleOrDefault()?.Text);
        }

        Assert.Equal("not a save", File.ReadAllText(Assert.Single(Directory.GetFiles(_folder, "save.damaged-*.db"))));
    }

    [Fact]
    public void A_repair_cut_short_by_a_kill_is_finished_at_the_next_start()
    {
        Dictionary<string, object> progress = Progress(3);
        Write(progress);
        // The folder was opened once, and a backup comes only with the next good start, so the
        // values now exist only under the ".restoring" name. Load can return them only if Open
        // takes that file up.
        File.Move(SavePath, SavePath + ".restoring");

        using SaveFile save = SaveFile.Open(_folder, _log);
        Assert.Equal(progress, save.Load());
        Assert.Equal(NoticeTopic.Save, save.Notices.SingleOrDefault()?.Topic);
    }

    [Fact]
    public void An_empty_save_with_no_backup_is_a_new_one()
    {
        // An empty file counts as a new save only because no backup lies beside it; with one
        // there, it counts as lost.
        File.WriteAllBytes(SavePath, []);

        using (SaveFile save = SaveFile.Open(_folder, _log))
        {
            Assert.Empty(save.Notices);
            Assert.True(save.Commit(new Dictionary<string, object?> { ["coins"] = 1 }));
        }

        Assert.Empty(Directory.GetFiles(_folder, "save.damaged-*"));
    }

    [Fact]
    public void An_empty_save_beside_a_damaged_backup_is_a_lost_one_and_the_backup_is_left_alone()
    {
        File.WriteAllBytes(SavePath, []);
        string backup = Path.Join(_folder, "save.backup.db");
        File.WriteAllText(backup, "not a backup either");

        using (SaveFile save = SaveFile.Open(_folder, _log))
            Assert.Contains("afresh", save.Notices.SingleOrDefault()?.Text);

        Assert.Equal("not a backup either", File.ReadAllText(backup));
        // Even a save of zero bytes is kept aside once it is judged lost.
        Assert.Single(Directory.GetFiles(_folder, "save.damaged-*.db"));
    }

    /// <summary>
    /// Even numbers become integers and odd ones texts, so both kinds must survive: key0 is 0, and
    /// key1 is "text number 1 " filled with dots to 60 characters.
    /// </summary>
    private static Dictionary<string, object> Progress(int count) => Enumerable.Range(0, count)
        .ToDictionary(i => $"key{i}", i => (object)(i % 2 == 0 ? i : $"text number {i} ".PadRight(60, '.')));

    private void Write(Dictionary<string, object> values)
    {
        using SaveFile save = SaveFile.Open(_folder, _log);
        // A null value would delete its key, which is why Commit takes nullable values. The result
        // is asserted so that a failed setup shows here and not as a failed repair.
        Assert.True(save.Commit(values.ToDictionary(pair => pair.Key, pair => (object?)pair.Value)));
    }

    private static byte[] Damage(string how, byte[] save)
    {
        // The scribble below ends at byte 6103, so this length keeps it inside the file and leaves
        // half a file longer than 4096 bytes.
        Assert.True(save.Length > 8192, "the save should span several pages");
        switch (how)
        {
            case "truncated":
                return save[..(save.Length / 2)];
            case "garbage":
                var noise = new byte[save.Length];
                // The fixed seed gives the same noise on every run for a save of the same length.
                new Random(7).NextBytes(noise);
                return noise;
            case "empty":
                return [];
            case "text":
                return Encoding.UTF8.GetBytes("{\"coins\": 3000}");
            default:
                // The header stays readable, so only the check of the pages finds this.
                byte[] scribbled = (byte[])save.Clone();
                // Overwrites bytes 4104 to 6103 and leaves the first 4096 as they were.
                Array.Fill(scribbled, (byte)0xA5, 4096 + 8, 2000);
                return scribbled;
        }
    }
}
