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

    /// <summary>
    /// Each step leaves a state that the next start can finish from, whenever the process is killed: the backup is
    /// copied in beside the save before the damaged save is moved away, and renamed into its place after.
    /// </summary>
    public static Notice? RepairIfDamaged(string folder, IJournal log)
    {
        string save = Path.Join(folder, SaveFile.FileName);
        string restoring = save + ".restoring";
        if (!File.Exists(save))
            return File.Exists(restoring) ? FinishRestoring(restoring, save, log) : null;
        if (SaveDatabase.DamageOf(save) is not { } damage)
            return null;

        string backup = Path.Join(folder, BackupName);
        bool isBackupGood = File.Exists(backup) && SaveDatabase.DamageOf(backup) is null;
        // A kill can catch the very first start between making the file and writing it; nothing was lost then.
        if (!isBackupGood && new FileInfo(save).Length == 0)
            return null;

        File.Delete(restoring);
        if (isBackupGood)
            File.Copy(backup, restoring);

        string setAside = Path.GetFileName(SetAside(save));
        log.Write(Severity.Error, $"The save is damaged ({damage}); it has been renamed {setAside}.");
        if (isBackupGood)
        {
            File.Move(restoring, save);
            log.Write(Severity.Warning, "The backup from the last good start has taken the save's place.");
            return new Notice(NoticeTopic.Save, "Your save could not be read, so the copy made at your last good " +
                $"start has taken its place. The damaged file is kept as {setAside}.");
        }

        log.Write(Severity.Warning, "There is no good backup; the game starts afresh.");
        return new Notice(NoticeTopic.Save, "Your save could not be read and there was no good copy of it, so the " +
            $"game starts afresh. The damaged file is kept as {setAside}.");
    }

    private static Notice FinishRestoring(string restoring, string save, IJournal log)
    {
        File.Move(restoring, save);
        log.Write(Severity.Warning, "The backup has taken the place of a damaged save, which the last start set aside.");
        return new Notice(NoticeTopic.Save,
            "Your save could not be read, so the copy made at your last good start has taken its place.");
    }

    /// <summary>Writes the backup beside its final name and renames it, so that a kill never leaves half of one.</summary>
    public static void RefreshBackup(SqliteConnection save, string folder, IJournal log)
    {
        string backup = Path.Join(folder, BackupName);
        string fresh = backup + ".new";
        try
        {
            File.Delete(fresh);
            using (SqliteConnection target = SaveDatabase.Connect(fresh))
                save.BackupDatabase(target);

            // A log left beside the old backup would be played into the new one when it is next opened.
            File.Delete(backup + "-wal");
            File.Delete(backup + "-shm");
            File.Move(fresh, backup, overwrite: true);
        }
        catch (Exception exception) when (exception is SqliteException or IOException or UnauthorizedAccessException)
        {
            log.Write(Severity.Warning, $"The backup of the save could not be refreshed. {exception.Message}");
        }
    }

    private static string SetAside(string save)
    {
        string stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string folder = Path.GetDirectoryName(save)!;
        string target = Path.Join(folder, $"save.damaged-{stamp}.db");
        for (int n = 2; File.Exists(target); n++)
            target = Path.Join(folder, $"save.damaged-{stamp}-{n}.db");

        // The companions go first: one left beside the restored save would be replayed into it.
        foreach (string companion in Companions)
        {
            if (File.Exists(save + companion))
                File.Move(save + companion, target + companion);
        }

        File.Move(save, target);

        return target;
    }
}
