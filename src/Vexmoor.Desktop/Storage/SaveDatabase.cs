using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Vexmoor.Desktop;

/// <summary>How the game opens a database file of its own, and tells whether one can be trusted.</summary>
internal static class SaveDatabase
{
    /// <summary>How long a start waits for a lock that another program holds on a file, before it gives up.</summary>
    public const int LockWaitSeconds = 3;

    // SQLite's codes for a file that another connection holds.
    private const int Busy = 5;
    private const int Locked = 6;

    /// <summary>Files are closed with their connection, so that they can be renamed and the folder let go.</summary>
    public static SqliteConnection Connect(string path, SqliteOpenMode mode = SqliteOpenMode.ReadWriteCreate)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = LockWaitSeconds,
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
        catch (SqliteException exception) when (!IsInUse(exception))
        {
            return exception.Message;
        }
    }

    /// <summary>Another program holds the file: it is not damaged, and it must not be touched.</summary>
    public static bool IsInUse(SqliteException exception) =>
        (exception.SqliteExtendedErrorCode & 0xFF) is Busy or Locked || exception.SqliteErrorCode is Busy or Locked;

    /// <summary>The failure that ends a start on a save that another program holds, with nothing changed.</summary>
    public static StartFailure InUse(string path, Exception cause) => new(
        $"The save {path} is in use by another program; close that program and start the game again.", cause);
}
