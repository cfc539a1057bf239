namespace Vexmoor.Game;

/// <summary>
/// The level files that ship with the game: level N is the bundle "levels/levelN_1.0.level" among the streaming
/// assets, whose text asset "level" is the level text.
/// </summary>
public static class LevelFiles
{
    public const string TextAsset = "level";

    public static string PathOf(int level) => "levels/level" + Invariant.Text(level) + "_1.0.level";

    /// <summary>
    /// The level's data, or why it cannot be played. The failure and the faults read past go to the journal too.
    /// Reads the file at once, on the calling frame.
    /// </summary>
    public static Decoded<LevelData> Read(int level) => Report(ReadQuietly(PathOf(level), "Level " + Invariant.Text(level)));

    /// <summary>A level file by its place among the streaming assets, as <see cref="Read(int)"/> reads a level's.</summary>
    public static Decoded<LevelData> Read(string path) => Report(ReadQuietly(path, path));

    /// <summary>
    /// A level file read for play, whose terrain takes its textures from <paramref name="config"/>: with any of the
    /// configuration's arrays missing, nothing is read, and the missing arrays are named in the journal.
    /// </summary>
    public static Decoded<LevelData> Read(string path, TerrainTextureConfig? config)
    {
        IReadOnlyList<string> missing = config?.Missing() ?? ["the terrain texture configuration"];
        return missing.Count == 0
            ? Read(path)
            : Report(Decoded<LevelData>.Failed($"{path} is not read: {string.Join(", ", missing)} missing."));
    }

    private static Decoded<LevelData> Report(Decoded<LevelData> read)
    {
        foreach (string warning in read.Warnings)
            Journal.Error(warning);
        if (read.Failure is { } failure)
            Journal.Error(failure);
        return read;
    }

    private static Decoded<LevelData> ReadQuietly(string path, string name)
    {
        if (StreamingAssets.Read(path) is not { } file)
            return Decoded<LevelData>.Failed($"There is no level file \"{path}\".");
        if (Bundle.Open(file) is not { } bundle)
            return Decoded<LevelData>.Failed($"The level file \"{path}\" is not a bundle.");
        if (bundle.ReadText(TextAsset) is not { } text)
            return Decoded<LevelData>.Failed($"The level file \"{path}\" holds no text \"{TextAsset}\".");

        Decoded<LevelData> read = LevelText.ReadData(text);
        return read.Failure is { } failure ? read with { Failure = $"{name}: {failure}" } : read;
    }

    /// <summary>The bytes of a level file holding the given level text.</summary>
    public static byte[] Pack(string levelText) => Bundle.Pack((TextAsset, levelText));

    /// <summary>The level file made from a level's source form, or null when the source has faults.</summary>
    public static byte[]? Build(string source, out IReadOnlyList<LevelSourceError> errors)
    {
        LevelSourceRead read = LevelSource.Parse(source);
        errors = read.errors;
        return read.level is { } level ? Pack(LevelText.Write(level.data, level.meta)) : null;
    }
}
