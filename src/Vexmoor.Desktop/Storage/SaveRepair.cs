using System.Globalization;
using Microsoft.Data.Sqlite;
using Vexmoor.Game;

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
    /// copied in beside the save before the damaged save is moved away, and renamed into its place after. A save that
    /// another program holds is a <see cref="StartFailure"/>, with nothing changed.
    /// </summary>
    public static Notice? RepairIfDamaged(string folder, IJournal log)
    {
        string save = Path.Join(folder, SaveFile.FileName);
        string restoring = save + ".restoring";
        string backup = Path.Join(folder, BackupName);
        if (!File.Exists(save))
        {
            KeepStrayJournal(save, log);
            if (File.Exists(restoring))
                return FinishRestoring(restoring, save, log);
            // Only a start that has made a save makes a backup, so a backup without its save means the save was lost.
            return File.Exists(backup) && Damage(backup) is null ? RestoreMissing(backup, restoring, save, log) : null;
        }

        if (Damage(save) is not { } damage)
            return null;

        bool isBackupGood = File.Exists(backup) && Damage(backup) is null;
        // A kill can catch the very first start between making the file and writing it; nothing was lost then. Any
        // backup, even a damaged one, shows that a save was made before: that is a save lost, and it is told.
        if (!File.Exists(backup) && new FileInfo(save).Length == 0)
            return null;

        File.Delete(restoring);
        if (isBackupGood)
            File.Copy(backup, restoring);

        string setAside = Path.GetFileName(SetAside(save));
        log.Write(Severity.Error, $"The save is damaged ({damage}); it has been renamed {setAside}.");
        SaveMessage.Sentence keptAs = new(SaveMessage.KeptAs, setAside);
        if (isBackupGood)
        {
            File.Move(restoring, save);
            log.Write(Severity.Warning, "The backup from the last good start has taken the save's place.");
            return Notice.Of(new SaveMessage(new(SaveMessage.Restored), keptAs));
        }

        log.Write(Severity.Warning, "There is no good backup; the game starts afresh.");
        return Notice.Of(new SaveMessage(new(SaveMessage.Afresh), keptAs));
    }

    private static Notice FinishRestoring(string restoring, string save, IJournal log)
    {
        File.Move(restoring, save);
        log.Write(Severity.Warning, "The backup has taken the place of a damaged save, which the last start set aside.");
        return Notice.Of(new SaveMessage(new SaveMessage.Sentence(SaveMessage.Restored)));
    }

    private static Notice RestoreMissing(string backup, string restoring, string save, IJournal log)
    {
        File.Delete(restoring);
        File.Copy(backup, restoring);
        File.Move(restoring, save);
        log.Write(Severity.Error, "The save was missing; the backup from the last good start has taken its place.");
        return Notice.Of(new SaveMessage(new SaveMessage.Sentence(SaveMessage.Missing)));
    }

    /// <summary>
    /// A journal holds pages of its own file alone: played into the backup that takes a lost save's place, or into a
    /// new save, it would mix two saves into one. It is kept aside, as a damaged save's is.
    /// </summary>
    private static void KeepStrayJournal(string save, IJournal log)
    {
        if (!Companions.Any(companion => File.Exists(save + companion)))
            return;

        string target = DamagedName(save);
        MoveCompanions(save, target);
        log.Write(Severity.Warning, $"The journal left beside the missing save is set aside under the name {Path.GetFileName(target)}.");
    }

    /// <summary>
    /// Keeps a copy of the save and of its damaged journal aside, before SQLite plays back the good part of it; the
    /// checkpoints as the game goes bound what is lost to its last few seconds.
    /// </summary>
    public static Notice KeepDamagedJournal(string save, IJournal log)
    {
        string target = DamagedName(save);
        foreach (string companion in Companions)
        {
            if (File.Exists(save + companion))
                File.Copy(save + companion, target + companion);
        }

        File.Copy(save, target);
        string keptAs = Path.GetFileName(target);
        log.Write(Severity.Error, $"The save's journal is damaged; what it held after the damage is lost. A copy is kept as {keptAs}.");
        return Notice.Of(new SaveMessage(new(SaveMessage.JournalCut), new(SaveMessage.KeptAs, keptAs)));
    }

    /// <summary>Why the file cannot be trusted, or null; one that another program holds ends the start.</summary>
    private static string? Damage(string path)
    {
        try
        {
            return SaveDatabase.DamageOf(path);
        }
        catch (SqliteException exception)
        {
            throw SaveDatabase.InUse(path, exception);
        }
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

    /// <summary>Moves the save and its companions to a name of their own beside it; that name.</summary>
    public static string SetAside(string save)
    {
        string target = DamagedName(save);

        // The companions go first: one left beside the restored save would be replayed into it.
        MoveCompanions(save, target);
        File.Move(save, target);

        return target;
    }

    private static void MoveCompanions(string save, string target)
    {
        foreach (string companion in Companions)
        {
            if (File.Exists(save + companion))
                File.Move(save + companion, target + companion);
        }
    }

    /// <summary>A name for a damaged save beside the save, that no file has yet.</summary>
    public static string DamagedName(string save)
    {
        string stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string folder = Path.GetDirectoryName(save)!;
        string target = Path.Join(folder, $"save.damaged-{stamp}.db");
        for (int n = 2; File.Exists(target); n++)
            target = Path.Join(folder, $"save.damaged-{stamp}-{n}.db");
        return target;
    }
}
