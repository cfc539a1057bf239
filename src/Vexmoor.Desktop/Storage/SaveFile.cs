using Microsoft.Data.Sqlite;

namespace Vexmoor.Desktop;

/// <summary>
/// The player's saved preferences, in save.db. Each commit is one transaction in write-ahead mode, which survives the
/// process being killed at any moment; only a power cut can take back the last few commits.
/// </summary>
public sealed class SaveFile : IPreferenceStore, IDisposable
{
    public const string FileName = "save.db";

    /// <summary>
    /// The most play that the journal holds before a save folds it into the file: all that a damaged journal can lose.
    /// </summary>
    private const long CheckpointMilliseconds = 5000;

    private readonly SqliteConnection _connection;
    private readonly SaveStatements _statements;
    private readonly IJournal _log;
    private long _lastCheckpoint = Environment.TickCount64;

    private SaveFile(SqliteConnection connection, IJournal log, IReadOnlyList<Notice> notices)
    {
        (_connection, _log, Notices) = (connection, log, notices);
        _statements = new SaveStatements(connection);
    }

    /// <summary>What the player must be told about this start's save.</summary>
    public IReadOnlyList<Notice> Notices { get; }

    /// <summary>True from a save that failed until one succeeds.</summary>
    public bool IsFailing { get; private set; }

    /// <summary>
    /// Opens the save in the folder, first putting a damaged one aside for the backup, and checks its values. Only a
    /// start that found nothing wrong refreshes the backup. A save that another program holds is a
    /// <see cref="StartFailure"/>, with nothing changed.
    /// </summary>
    public static SaveFile Open(string folder, IJournal log)
    {
        var notices = new List<Notice>();
        if (SaveRepair.RepairIfDamaged(folder, log) is { } repaired)
            notices.Add(repaired);

        string path = Path.Join(folder, FileName);
        if (JournalCheck.IsDamaged(path + "-wal"))
            notices.Add(SaveRepair.KeepDamagedJournal(path, log));

        SqliteConnection connection = SaveDatabase.Connect(path);
        try
        {
            // Held for the whole run, the lock spares each save the locking of shared memory, a quarter of its cost.
            // Only this game may write the save anyway, and nothing else needs to read it while it runs.
            Execute(connection, "PRAGMA locking_mode = EXCLUSIVE");
            Execute(connection, "PRAGMA journal_mode = WAL");
            Execute(connection, "PRAGMA synchronous = NORMAL");
            Execute(connection, "CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value)");
            if (SaveCheckup.Run(connection, folder, log, out bool isClean) is { } checkedUp)
                notices.Add(checkedUp);
            if (isClean && notices.Count == 0)
                SaveRepair.RefreshBackup(connection, folder, log);

            return new SaveFile(connection, log, notices);
        }
        catch (SqliteException exception) when (SaveDatabase.IsInUse(exception))
        {
            connection.Dispose();
            throw SaveDatabase.InUse(path, exception);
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
            object? value = SaveCheckup.Value(row.GetValue(1));
            if (value is not (int or float or string))
                _log.Write(Severity.Warning, $"The saved value of {row.GetString(0)} is not an int, a float or a text.");
            else
                values[row.GetString(0)] = value!;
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
            if (!IsFailing)
                _log.Write(Severity.Error, $"The game could not be saved; it will try again at the next save. {exception}");
            IsFailing = true;
            return false;
        }

        if (IsFailing)
            _log.Write(Severity.Info, "The game is saved again.");
        IsFailing = false;
        CheckpointNow();
        return true;
    }

    /// <summary>
    /// Folds the journal into the save every few seconds. SQLite drops everything in a journal after a damaged frame,
    /// so left to grow, one bad byte could take back a whole session.
    /// </summary>
    private void CheckpointNow()
    {
        long now = Environment.TickCount64;
        if (now - _lastCheckpoint < CheckpointMilliseconds)
            return;

        _lastCheckpoint = now;
        try
        {
            _statements.Checkpoint();
        }
        catch (SqliteException exception)
        {
            // The commits stand in the journal; the next checkpoint takes them.
            _log.Write(Severity.Warning, $"The journal could not be folded into the save. {exception.Message}");
        }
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
