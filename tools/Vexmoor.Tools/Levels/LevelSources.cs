using Vexmoor.Game;
using Vexmoor.Tools.Play;

namespace Vexmoor.Tools.Levels;

/// <summary>
/// Where the level sources and the built level files live in the project: the sources are "levelN.txt", one a level;
/// the files go among the content's streaming assets, where the game looks for them.
/// </summary>
internal sealed class LevelSources(string root)
{
    public string SourceFolder => Path.Join(root, "src", "Vexmoor.Content", "Levels", "Sources");

    /// <summary>The project's folder, where Vexmoor.slnx is.</summary>
    public string Root => root;

    public string AssetFolder => Path.Join(root, "src", "Vexmoor.Content", "StreamingAssets");

    /// <summary>The project around the working folder, found by its solution file.</summary>
    public static LevelSources? Find(string from)
    {
        for (var folder = new DirectoryInfo(from); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Join(folder.FullName, "Vexmoor.slnx")))
                return new LevelSources(folder.FullName);
        }

        return null;
    }

    /// <summary>Every source by its level's number, in order.</summary>
    public IReadOnlyList<(int Level, string File)> All()
    {
        if (!Directory.Exists(SourceFolder))
            return [];
        return [.. Directory.EnumerateFiles(SourceFolder, "level*.txt")
            .Select(file => (Level: NumberOf(file), File: file))
            .Where(source => source.Level > 0)
            .OrderBy(source => source.Level)];
    }

    public string FileOf(int level) => Path.Join(AssetFolder, LevelFiles.PathOf(level));

    private static int NumberOf(string file)
    {
        string name = Path.GetFileNameWithoutExtension(file);
        return int.TryParse(name.AsSpan("level".Length), Written.Culture, out int level) ? level : 0;
    }
}
