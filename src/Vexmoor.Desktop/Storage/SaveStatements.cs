using Microsoft.Data.Sqlite;

namespace Vexmoor.Desktop;

/// <summary>
/// The statements of a save, each prepared once for the life of the connection: preparing even the transaction's
/// own BEGIN and COMMIT afresh took a third of a save's time.
/// </summary>
internal sealed class SaveStatements : IDisposable
{
    private readonly SqliteCommand _begin;
    private readonly SqliteCommand _upsert;
    private readonly SqliteCommand _delete;
    private readonly SqliteCommand _commit;
    private readonly SqliteCommand _rollback;
    private readonly SqliteCommand _checkpoint;

    public SaveStatements(SqliteConnection connection)
    {
        _begin = Prepare(connection, "BEGIN IMMEDIATE");
        _upsert = Prepare(connection,
            "INSERT INTO prefs(key, value) VALUES($key, $value) ON CONFLICT(key) DO UPDATE SET value = $value");
        _delete = Prepare(connection, "DELETE FROM prefs WHERE key = $key");
        _commit = Prepare(connection, "COMMIT");
        _rollback = Prepare(connection, "ROLLBACK");
        _checkpoint = Prepare(connection, "PRAGMA wal_checkpoint(TRUNCATE)");
    }

    public void Begin() => _begin.ExecuteNonQuery();

    /// <summary>Writes the value, or deletes the key for null.</summary>
    public void Put(string key, object? value)
    {
        SqliteCommand command = value is null ? _delete : _upsert;
        command.Parameters["$key"].Value = key;
        if (value is not null)
            command.Parameters["$value"].Value = value;
        command.ExecuteNonQuery();
    }

    public void Commit() => _commit.ExecuteNonQuery();

    /// <summary>Copies the journal into the save and empties it.</summary>
    public void Checkpoint() => _checkpoint.ExecuteNonQuery();

    public void RollBack()
    {
        try
        {
            _rollback.ExecuteNonQuery();
        }
        catch (SqliteException)
        {
            // The failure came before the transaction began, or SQLite has already rolled it back.
        }
    }

    public void Dispose()
    {
        foreach (SqliteCommand command in (SqliteCommand[])[_begin, _upsert, _delete, _commit, _rollback, _checkpoint])
            command.Dispose();
    }

    private static SqliteCommand Prepare(SqliteConnection connection, string sql)
    {
        SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (string name in (string[])["$key", "$value"])
        {
            if (sql.Contains(name, StringComparison.Ordinal))
                command.Parameters.Add(new SqliteParameter(name, ""));
        }

        command.Prepare();
        return command;
    }
}
