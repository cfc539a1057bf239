using Microsoft.Data.Sqlite;
using Vexmoor.Game;

namespace Vexmoor.Desktop;

/// <summary>
/// Checks every saved value against its key's form before the game reads any. A value that cannot be read is taken
/// from the backup where the backup holds it readable, and is otherwise forgotten, so that its reader falls back on
/// the key's absent value; one of its form but out of range is mended to the nearest that the game can use.
/// </summary>
internal static class SaveCheckup
{
    /// <summary>What the player must be told, or null when every value was read cleanly.</summary>
    public static Notice? Run(SqliteConnection save, string folder, IJournal log, out bool isClean)
    {
        Dictionary<string, object?> values = ReadAll(save);
        Dictionary<string, object?>? backup = null;
        var changes = new Dictionary<string, object?>();
        var (broughtBack, reset) = (new List<string>(), new List<string>());
        foreach ((string key, object? value) in values)
        {
            SavedCheck check = Check(key, value);
            if (check.Reading == SavedReading.Mended)
            {
                log.Write(Severity.Warning, $"The saved value of {key} was out of range; it is now {check.Value}.");
                changes[key] = check.Value;
            }
            else if (check.Reading == SavedReading.Unreadable)
            {
                backup ??= ReadBackup(folder, log);
                object? good = backup.GetValueOrDefault(key) is { } kept ? Usable(key, kept) : null;
                (good is null ? reset : broughtBack).Add(key);
                changes[key] = good;
            }
        }

        isClean = changes.Count == 0;
        if (isClean)
            return null;

        string? keptAs = broughtBack.Count + reset.Count > 0 ? KeepAside(save, folder) : null;
        Write(save, changes);
        if (keptAs is null)
            return null;

        log.Write(Severity.Error, $"Saved values that could not be read: {string.Join(", ", broughtBack.Concat(reset))}; " +
            $"from the backup: {string.Join(", ", broughtBack)}. The save as it was is kept as {keptAs}.");
        var sentences = new List<SaveMessage.Sentence> { new(SaveMessage.PartUnreadable) };
        if (broughtBack.Count > 0)
            sentences.Add(new(SaveMessage.BroughtBack, SaveMessage.Parts(broughtBack)));
        if (reset.Count > 0)
            sentences.Add(new(SaveMessage.Reset, SaveMessage.Parts(reset)));
        sentences.Add(new(SaveMessage.KeptAs, keptAs));
        return Notice.Of(new SaveMessage([.. sentences]));
    }

    /// <summary>The value as the preferences hold it: an int, a float or a text; anything else as SQLite gave it.</summary>
    public static object? Value(object? stored) => stored switch
    {
        long whole when whole is >= int.MinValue and <= int.MaxValue => (int)whole,
        double real => (float)real,
        _ => stored,
    };

    private static SavedCheck Check(string key, object? value) => value is int or float or string
        ? SaveLayout.Check(key, value)
        : SaveLayout.Find(key) is null ? SavedCheck.Clean : SavedCheck.Unreadable;

    private static object? Usable(string key, object value) => Check(key, value) switch
    {
        { Reading: SavedReading.Clean } => value,
        { Reading: SavedReading.Mended, Value: var mended } => mended,
        _ => null,
    };

    private static Dictionary<string, object?> ReadAll(SqliteConnection connection)
    {
        var values = new Dictionary<string, object?>(StringComparer.Ordinal);
        using SqliteCommand read = connection.CreateCommand();
        read.CommandText = "SELECT key, value FROM prefs";
        using SqliteDataReader row = read.ExecuteReader();
        while (row.Read())
            values[row.GetString(0)] = Value(row.GetValue(1));
        return values;
    }

    /// <summary>The backup's values; none when it is missing or cannot be read.</summary>
    private static Dictionary<string, object?> ReadBackup(string folder, IJournal log)
    {
        string path = Path.Join(folder, SaveRepair.BackupName);
        if (!File.Exists(path))
            return [];

        try
        {
            using SqliteConnection backup = SaveDatabase.Connect(path, SqliteOpenMode.ReadOnly);
            return ReadAll(backup);
        }
        catch (SqliteException exception)
        {
            log.Write(Severity.Warning, $"The backup could not be read. {exception.Message}");
            return [];
        }
    }

    /// <summary>A whole copy of the save as it was, beside it, as a damaged save is kept.</summary>
    private static string KeepAside(SqliteConnection save, string folder)
    {
        string target = SaveRepair.DamagedName(Path.Join(folder, SaveFile.FileName));
        using (SqliteConnection copy = SaveDatabase.Connect(target))
            save.BackupDatabase(copy);
        return Path.GetFileName(target);
    }

    private static void Write(SqliteConnection save, Dictionary<string, object?> changes)
    {
        using var statements = new SaveStatements(save);
        statements.Begin();
        foreach ((string key, object? value) in changes)
            statements.Put(key, value);
        statements.Commit();
    }
}
