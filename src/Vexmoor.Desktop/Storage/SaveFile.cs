using Microsoft.Data.Sqlite;

namespace Vexmoor.Desktop;

/// <summary>The player's saved preferences, in save.db.</summary>
public sealed class SaveFile : IPreferenceStore, IDisposable
{
    private readonly SqliteConnection _connection;

    private SaveFile(SqliteConnection connection) => _connection = connection;

    public static SaveFile Open(string folder, IJournal log)
    {
        _ = log;
        var connection = new SqliteConnection($"Data Source={Path.Join(folder, "save.db")}");
        connection.Open();
        using SqliteCommand create = connection.CreateCommand();
        create.CommandText = "CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value)";
        create.ExecuteNonQuery();
        return new SaveFile(connection);
    }

    public IReadOnlyDictionary<string, object> Load()
    {
        var values = new Dictionary<string, object>();
        using SqliteCommand read = _connection.CreateCommand();
        read.CommandText = "SELECT key, value FROM prefs";
        using SqliteDataReader row = read.ExecuteReader();
        while (row.Read())
        {
            values[row.GetString(0)] = row.GetValue(1) switch
            {
                long whole => (int)whole,
                double real => (float)real,
                object other => other.ToString() ?? "",
            };
        }

        return values;
    }

    public bool Commit(IReadOnlyDictionary<string, object?> changes)
    {
        using SqliteTransaction transaction = _connection.BeginTransaction();
        foreach ((string key, object? value) in changes)
        {
            using SqliteCommand write = _connection.CreateCommand();
            write.Transaction = transaction;
            write.CommandText = value is null
                ? "DELETE FROM prefs WHERE key = $key"
                : "INSERT INTO prefs(key, value) VALUES($key, $value) ON CONFLICT(key) DO UPDATE SET value = $value";
            write.Parameters.AddWithValue("$key", key);
            if (value is not null)
                write.Parameters.AddWithValue("$value", value);
            write.ExecuteNonQuery();
        }

        transaction.Commit();
        return true;
    }

    public void Dispose() => _connection.Dispose();
}
