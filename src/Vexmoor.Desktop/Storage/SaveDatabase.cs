using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Vexmoor.Desktop;

/// <summary>How the game opens a database file of its own, and tells whether one can be trusted.</summary>
internal static class SaveDatabase
{
    /// <summary>Files are closed with their connection, so that they can be renamed and the folder let go.</summary>
    public static SqliteConnection Connect(string path, SqliteOpenMode mode = SqliteOpenMode.ReadWriteCreate)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = 1,
        }.ToString());
        connection.Open();
        return connection;
    }

    /// <summary>Why the database cannot be trusted, or null when it reads back whole.</summary>
    public static string? DamageOf(string path)
    {
        // SQLite takes an empty file for a new database, but a save that has been written is never empty.
        if (new FileInfo(path).Length == 0)
            return "the file is empty";

        try
        {
            using SqliteConnection connection = Connect(path, SqliteOpenMode.ReadOnly);
            using SqliteCommand check = connection.CreateCommand();
            check.CommandText = "PRAGMA integrity_check";
            string verdict = Convert.ToString(check.ExecuteScalar(), CultureInfo.InvariantCulture) ?? "";
            return verdict == "ok" ? null : verdict;
        }
        catch (SqliteException exception)
        {
            return exception.Message;
        }
    }
}
