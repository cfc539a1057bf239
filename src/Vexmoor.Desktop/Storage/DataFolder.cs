namespace Vexmoor.Desktop;

/// <summary>Where the save, the settings and the logs live.</summary>
public static class DataFolder
{
    public static string Default =>
        Path.Join(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Vexmoor");

    /// <summary>
    /// The full path of the folder, made if need be and proved writable, or a <see cref="StartFailure"/>. The proof
    /// writes only a file of its own, so nothing the player has is touched when it fails.
    /// </summary>
    public static string Open(string? chosen)
    {
        string folder = Path.GetFullPath(chosen ?? Default);
        try
        {
            Directory.CreateDirectory(folder);
            Directory.CreateDirectory(Path.Join(folder, "logs"));
            ProveFilesAreFiles(folder);
            ProveWritable(folder);
            ProveWritable(Path.Join(folder, SaveFile.FileName));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartFailure(
                $"The game cannot write to its data folder {folder}: {exception.Message} " +
                "Make room on its disk or make it writable, or choose another with --data-dir.", exception);
        }

        return folder;
    }

    /// <summary>A folder where the game keeps a file would stop the start later, halfway, with less to say.</summary>
    private static void ProveFilesAreFiles(string folder)
    {
        foreach (string name in (string[])[InstanceLock.FileName, SaveFile.FileName, SaveRepair.BackupName])
        {
            if (Directory.Exists(Path.Join(folder, name)))
            {
                throw new StartFailure(
                    $"The data folder {folder} holds a folder named {name}, where the game keeps a file of its own. " +
                    "Move that folder away, or choose another data folder with --data-dir.");
            }
        }
    }

    /// <summary>
    /// Writes a file of its own into the folder and removes it, also when the writing fails halfway, as on a full
    /// disk. An existing file is opened for writing and closed unchanged.
    /// </summary>
    private static void ProveWritable(string path)
    {
        if (Directory.Exists(path))
        {
            string probe = Path.Join(path, $"write-check-{Environment.ProcessId}");
            try
            {
                File.WriteAllBytes(probe, [1]);
            }
            finally
            {
                File.Delete(probe);
            }
        }
        else if (File.Exists(path))
        {
            new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();
        }
    }
}
