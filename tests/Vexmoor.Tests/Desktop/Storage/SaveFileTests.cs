/*
 * Checks that committed values come back unchanged and that a refused save loses nothing. One test
 * commits to SaveFile directly; the other goes through Preferences, with a World whose host has
 * the save as its store. Both compare against a SaveFile opened afresh, so the values come from
 * the disk and not from memory.
 */
using Vexmoor.Desktop;

namespace Vexmoor.Tests.Desktop.Storage;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// Holds the limits of int and float, and texts that a loose reader would change: "3000" must
    /// come back as text, not as the number 3000.
    /// </summary>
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
        // Committing null deletes the key, so the reopened save must lack "empty" rather than hold
        // a null.
        expected.Remove("empty");
        using SaveFile reopened = SaveFile.Open(_folder, _log);
        Assert.Equal(expected, reopened.Load());
        Assert.Empty(reopened.Notices);
    }

    [Fact]
    public void A_failed_save_is_reported_once_and_its_changes_go_with_the_next()
    {
        // The database refuses one value, as a full disk would refuse them all, until that value is changed.
        using (SaveFile first = SaveFile.Open(_folder, _log))
            first.Commit(new Dictionary<string, object?> { ["coins"] = 10 });
        // The trigger acts only on updates, so "coins" needs a row first; that is why 10 was
        // committed above. "gems" gets a new row, which the trigger does not refuse.
        SaveSql.Execute(_folder, "CREATE TRIGGER refuse BEFORE UPDATE ON prefs WHEN NEW.value = 'refused' BEGIN SELECT RAISE(ABORT, 'no'); END");

        // The world is disposed before the save, so its store is still open while it shuts down.
        using (SaveFile save = SaveFile.Open(_folder, _log))
        using (var world = new World(new Host { Store = save }))
        {
            Preferences.Set("coins", "refused");
            Preferences.Save();
            Preferences.Set("gems", 3);
            Preferences.Save();
            // Two saves have failed by now, the second because the refused "coins" was tried again
            // together with "gems", yet only one error is logged.
            Assert.Single(_log.Take(Severity.Error));

            Preferences.Set("coins", 20);
            Preferences.Save();
            Assert.Empty(_log.Take(Severity.Error));
        }

        using SaveFile reopened = SaveFile.Open(_folder, _log);
        // "gems" was set before a save that failed, so finding 3 here shows that the change was
        // held and written with the next good save.
        Assert.Equal(new Dictionary<string, object> { ["coins"] = 20, ["gems"] = 3 }, reopened.Load());
    }
}
