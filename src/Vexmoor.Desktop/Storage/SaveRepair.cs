using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Vexmoor.Desktop;

/// <summary>
/// Keeps the save usable: a damaged one is renamed out of the way, never written over, and the backup from the last
/// good start takes its place; a good start refreshes that backup.
/// </summary>
internal static class SaveRepair
{
    public const string BackupName = "save.backup.db";

    // What SQLite keeps beside a database in write-ahead mode: it belongs to that file and goes where it goes.
    private static readonly string[] Companions = ["-wal", "-shm"];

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

    public static Notice? RepairIfDamaged(string folder, IJournal log)
    {
        string save = Path.Join(folder, SaveFile.FileName);
        if (!File.Exists(save) || DamageOf(save) is not { } damage)
            return null;

        string setAside = SetAside(save);
        log.Write(Severity.Error, $"The save is damaged ({damage}); it has been renamed {Path.GetFileName(setAside)}.");

        string backup = Path.Join(folder, BackupName);
        if (File.Exists(backup) && DamageOf(backup) is null)
        {
            File.Copy(backup, save);
            log.Write(Severity.Warning, "The backup from the last good start has taken the save's place.");
            return new Notice(NoticeTopic.Save, "Your save could not be read, so the copy made at your last good " +
                $"start has taken its place. The damaged file is kept as {Path.GetFileName(setAside)}.");
        }

        log.Write(Severity.Warning, "There is no good backup; the game starts afresh.");
        return new Notice(NoticeTopic.Save, "Your save could not be read and there was no good copy of it, so the " +
            $"game starts afresh. The damaged file is kept as {Path.GetFileName(setAside)}.");
    }

    /// <summary>Writes the backup beside its final name and renames it, so that a kill never leaves half of one.</summary>
    public static void RefreshBackup(SqliteConnection save, string folder, IJournal log)
    {
        string backup = Path.Join(folder, BackupName);
        string fresh = backup + ".new";
        try
        {
            File.Delete(fresh);
            using (SqliteConnection target = Connect(fresh))
                save.BackupDatabase(target);
            File.Move(fresh, backup, overwrite: true);
        }
        catch (Exception exception) when (exception is SqliteException or IOException or UnauthorizedAccessException)
        {
            log.Write(Severity.Warning, $"The backup of the save could not be refreshed. {exception.Message}");
        }
    }

    /// <summary>Why the database cannot be trusted, or null when it reads back whole.</summary>
    internal static string? DamageOf(string path)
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

    private static string SetAside(string save)
    {
        string stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string folder = Path.GetDirectoryName(save)!;
        string target = Path.Join(folder, $"save.damaged-{stamp}.db");
        for (int n = 2; File.Exists(target); n++)
            target = Path.Join(folder, $"save.damaged-{stamp}-{n}.db");

        File.Move(save, target);
        foreach (string companion in Companions)
        {
            if (File.Exists(save + companion))
                File.Move(save + companion, target + companion);
        }

        return target;
    }
}
