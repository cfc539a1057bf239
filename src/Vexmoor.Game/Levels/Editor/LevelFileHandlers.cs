using System.Globalization;

namespace Vexmoor.Game;

/// <summary>
/// Writes and reads one level of the editor as its level text, in "level.txt" of the level's folder under the data
/// folder. That text is what a level file holds as its text asset "level", so a saved level packs into the game.
/// </summary>
public sealed class LevelFileHandlers(string levelId, EditorPopups? popups)
{
    public const string FileName = "level.txt";

    public string FilePath => Path.Join(Device.DataFolder, "PackAssets", "Levels", "Level" + levelId, FileName);

    public void Save(LevelData data, LevelMeta meta, int removedDuplicates)
    {
        string text = LevelText.Write(data, meta);
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        File.WriteAllText(FilePath, text);
        string size = (text.Length / (1024.0 * 1024.0)).ToString("0.00", CultureInfo.InvariantCulture);
        string removed = removedDuplicates > 0 ? $"\n{Invariant.Text(removedDuplicates)} duplicate objects were removed." : "";
        popups?.ShowText("Level saved", $"{size} MB\n{FilePath}{removed}", "ok");
    }

    /// <summary>The two parts of the saved level, or null when there is no save or it cannot be read.</summary>
    public byte[][]? Load()
    {
        popups?.ShowLoading();
        if (!File.Exists(FilePath))
            return null;

        string[] parts = File.ReadAllText(FilePath).Split(LevelText.Separator);
        try
        {
            return [.. parts.Select(part => Convert.FromBase64String(part.Trim()))];
        }
        catch (FormatException fault)
        {
            Journal.Error("The level's format is unknown: " + fault.Message);
            return null;
        }
    }
}
