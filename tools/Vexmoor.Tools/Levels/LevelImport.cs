using Vexmoor.Game;

namespace Vexmoor.Tools.Levels;

/// <summary>
/// <c>./vex levels import FILE N</c>: a level saved by the designers' editor becomes level N's source, which
/// <c>build</c> then turns into its level file. An existing source is never overwritten.
/// </summary>
internal static class LevelImport
{
    public static int Run(LevelSources sources, string file, int level, TextWriter output)
    {
        string target = Path.Join(sources.SourceFolder, $"level{level.ToString(Play.Written.Culture)}.txt");
        if (File.Exists(target))
        {
            output.WriteLine($"import: {target} exists; move it away first");
            return 1;
        }

        if (!File.Exists(file))
        {
            output.WriteLine($"import: there is no file {file}");
            return 1;
        }

        Decoded<string> source = SourceOf(File.ReadAllText(file));
        if (source.Value is not { } text)
        {
            output.WriteLine($"import: {file}: {source.Failure}");
            return 1;
        }

        Directory.CreateDirectory(sources.SourceFolder);
        File.WriteAllText(target, text);
        output.WriteLine($"import: wrote {target}; give it its idea, gun and solution, then run ./vex levels build");
        return 0;
    }

    /// <summary>The source form of the editor's level text, notes included.</summary>
    public static Decoded<string> SourceOf(string levelText)
    {
        Decoded<LevelData> data = LevelText.ReadData(levelText);
        if (data.Value is not { } level)
            return Decoded<string>.Failed(data.Failure ?? "no level data");

        LevelMeta meta = LevelText.ReadMeta(levelText).Value ?? LevelMeta.Empty;
        return LevelSource.Write(level, meta);
    }
}
