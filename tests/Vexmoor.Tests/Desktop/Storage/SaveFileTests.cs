using Microsoft.Data.Sqlite;
using Vexmoor.Desktop;

namespace Vexmoor.Tests.Desktop.Storage;

public sealed class SaveFileTests : IDisposable
{
    private static readonly Dictionary<string, object?> EveryKind = new()
    {
        ["zero"] = 0,
        ["most"] = int.MaxValue,
        ["least"] = int.MinValue,
        ["minus"] = -1,
        ["half"] = 0.5f,
        ["tenth"] = 0.1f,
        ["huge"] = float.MaxValue,
        ["tiny"] = float.Epsilon,
        ["endless"] = float.NegativeInfinity,
        ["negative"] = -1234.5678f,
        ["empty"] = "",
        ["digits"] = "3000",
        ["decimal"] = "1.5",
        ["chinese"] = "新的一天，新的挑战！😄",
        ["quotes"] = "it's \"quoted\"; DROP TABLE prefs; --",
        ["long"] = new string('x', 100_000),
        ["键"] = "a key in Chinese",
    };

    private readonly string _folder = Directory.CreateTempSubdirectory("vexmoor-save").FullName;
    private readonly MemoryJournal _log = new();

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Every_kind_of_value_is_read_back_as_it_was_written()
    {
        Dictionary<string, object> expected = EveryKind.ToDictionary(pair => pair.Key, pair => pair.Value!);
        using (SaveFile save = SaveFile.Open(_folder, _log))
        {
            Assert.True(save.Commit(EveryKind));
            // A key may change its kind, and a deleted one is gone.
            Assert.True(save.Commit(new Dictionary<string, object?> { ["zero"] = "0", ["half"] = 1, ["empty"] = null }));
        }

        (expected["zero"], expected["half"]) = ("0", 1);
        expected.Remove("empty");
        using SaveFile reopened = SaveFile.Open(_folder, _log);
        Assert.Equal(expected, reopened.Load());
        Assert.Null(reopened.Notice);
    }

    [Fact]
    public void A_failed_save_is_reported_once_and_its_changes_go_with_the_next()
    {
        using (SaveFile save = SaveFile.Open(_folder, _log))
        using (var world = new World(new Host { Store = save }))
        {
            Preferences.Set("coins", 10);
            Preferences.Save();
            RefuseWrites(true);
            Preferences.Set("coins", 20);
            Preferences.Save();
            Preferences.Set("gems", 3);
            Preferences.Save();
            Assert.Single(_log.Take(Severity.Error));

            RefuseWrites(false);
            Preferences.Save();
        }

        using SaveFile reopened = SaveFile.Open(_folder, _log);
        Assert.Equal(new Dictionary<string, object> { ["coins"] = 20, ["gems"] = 3 }, reopened.Load());
    }

    private void RefuseWrites(bool refuse)
    {
        using var other = new SqliteConnection($"Data Source={Path.Join(_folder, SaveFile.FileName)};Pooling=False");
        other.Open();
        using SqliteCommand command = other.CreateCommand();
        command.CommandText = refuse
            ? "CREATE TRIGGER refuse BEFORE INSERT ON prefs BEGIN SELECT RAISE(ABORT, 'refused'); END; " +
              "CREATE TRIGGER refuse_update BEFORE UPDATE ON prefs BEGIN SELECT RAISE(ABORT, 'refused'); END"
            : "DROP TRIGGER refuse; DROP TRIGGER refuse_update";
        command.ExecuteNonQuery();
    }
}
