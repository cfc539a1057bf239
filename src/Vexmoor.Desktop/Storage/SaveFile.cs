using Microsoft.Data.Sqlite;

namespace Vexmoor.Desktop;

/// <summary>
/// The player's saved preferences, in save.db. Each commit is one transaction in write-ahead mode, which survives the
/// process being killed at any moment; only a power cut can take back the last few commits.
/// </summary>
public sealed class SaveFile : IPreferenceStore, IDisposable
{
    public const string FileName = "save.db";

    private readonly SqliteConnection _connection;
    private readonly SaveStatements _statements;
    private readonly IJournal _log;
    private bool _isFailing;

    private SaveFile(SqliteConnection connection, IJournal log, Notice? notice)
    {
        (_connection, _log, Notice) = (connection, log, notice);
        _statements = new SaveStatements(connection);
    }

    /// <summary>What the player must be told about this start's save, if anything.</summary>
    public Notice? Notice { get; }

    /// <summary>Opens the save in the folder, first putting a damaged one aside for the backup.</summary>
    public static SaveFile Open(string folder, IJournal log)
    {
        Notice? notice = SaveRepair.RepairIfDamaged(folder, log);
        SqliteConnection connection = SaveDatabase.Connect(Path.Join(folder, FileName));
        try
        {
            // Held for the whole run, the lock spares each save the locking of shared memory, a quarter of its cost.
            // Only this game may write the save anyway, and nothing else needs to read it while it runs.
            Execute(connection, "PRAGMA locking_mode = EXCLUSIVE");
            Execute(connection, "PRAGMA journal_mode = WAL");
            Execute(connection, "PRAGMA synchronous = NORMAL");
            Execute(connection, "CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value)");
            if (notice is null)
                SaveRepair.RefreshBackup(connection, folder, log);

            return new SaveFile(connection, log, notice);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    public IReadOnlyDictionary<string, object> Load()
    {
        var values = new Dictionary<string, object>();
        using SqliteCommand read = _connection.CreateCommand();
        read.CommandText = "SELECT key, value FROM prefs";
        using SqliteDataReader row = read.ExecuteReader();
        while (row.Read())
        {
            object? value = row.GetValue(1) switch
            {
                long whole when whole is >= int.MinValue and <= int.MaxValue => (int)whole,
                double real => (float)real,
                string text => text,
                _ => null,
            };
            if (value is null)
                _log.Write(Severity.Warning, $"The saved value of {row.GetString(0)} is not an int, a float or a text.");
            else
                values[row.GetString(0)] = value;
        }

        return values;
    }

    public bool Commit(IReadOnlyDictionary<string, object?> changes)
    {
        try
        {
            _statements.Begin();
            foreach ((string key, object? value) in changes)
                _statements.Put(key, value);
            _statements.Commit();
        }
        catch (Exception exception) when (exception is SqliteException or InvalidOperationException or IOException)
        {
            _statements.RollBack();
            // A full disk fails every save until space is made: one line for the whole spell is enough.
            if (!_isFailing)
                _log.Write(Severity.Error, $"The game could not be saved; it will try again at the next save. {exception}");
            _isFailing = true;
            return false;
        }

        if (_isFailing)
            _log.Write(Severity.Info, "The game is saved again.");
        _isFailing = false;
        return true;
    }

    public void Dispose()
    {
        _statements.Dispose();
        _connection.Dispose();
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
