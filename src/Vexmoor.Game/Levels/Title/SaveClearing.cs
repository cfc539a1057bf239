namespace Vexmoor.Game;

/// <summary>
/// Starts the player over: the save is emptied, and of the data folder only the files that the game itself writes
/// there go. The folder may be shared with the player's own files, the settings and the logs, which stay.
/// </summary>
public static class SaveClearing
{
    /// <summary>The picture that sharing writes, by its place in the data folder.</summary>
    public const string ShareIcon = "ShareIcon.png";

    public static IReadOnlyList<string> GameFiles { get; } = [ShareIcon];

    public static void Clear()
    {
        Preferences.DeleteAll();
        Preferences.Save();
        foreach (string file in GameFiles)
        {
            string path = Path.Join(Device.DataFolder, file);
            try
            {
                File.Delete(path);
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                Journal.Error($"\"{path}\" could not be deleted: {fault.Message}");
            }
        }
    }
}
