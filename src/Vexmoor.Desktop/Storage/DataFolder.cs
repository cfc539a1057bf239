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
        string probe = Path.Join(folder, $"write-check-{Environment.ProcessId}");
        try
        {
            Directory.CreateDirectory(folder);
            Directory.CreateDirectory(Path.Join(folder, "logs"));
            File.WriteAllBytes(probe, [1]);
            File.Delete(probe);
            ProveWritable(Path.Join(folder, SaveFile.FileName));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartFailure(
                $"The game cannot write to its data folder {folder}: {exception.Message} " +
                "Make it writable, or choose another with --data-dir.", exception);
        }

        return folder;
    }

    /// <summary>Opens an existing file for writing and closes it unchanged.</summary>
    private static void ProveWritable(string path)
    {
        if (File.Exists(path))
            new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();
    }
}
