/*
 * Compiles all level sources in memory first and touches the disk only once every one has built,
 * so a fault in one source leaves the existing level files as they were. The same build, compared
 * byte for byte with the file on disk, lets the level check tell whether a file is up to date.
 */
using Vexmoor.Game;

namespace Vexmoor.Tools.Levels;

/// <summary><c>./vex levels build</c>: every source into its level file. Nothing is written when a source has faults.</summary>
internal static class LevelBuild
{
    public static int Run(LevelSources sources, TextWriter output)
    {
        var built = new List<(string Path, byte[] Bytes)>();
        int faults = 0;
        foreach ((int level, string file) in sources.All())
        {
            byte[]? bytes = LevelFiles.Build(File.ReadAllText(file), out IReadOnlyList<LevelSourceError> errors);
            foreach (LevelSourceError error in errors)
                output.WriteLine($"{file}:{error.line}: {error.message}");
            // Faults are added up across all sources rather than stopping at the first, so one run
            // lists them all.
            faults += errors.Count;
            if (bytes is not null)
                built.Add((sources.FileOf(level), bytes));
        }

        if (faults > 0)
        {
            output.WriteLine($"build: {faults} faults; no level file written");
            return 1;
        }

        int changed = 0;
        foreach ((string path, byte[] bytes) in built)
        {
            // An identical file is left alone, so "written" counts only new or changed ones.
            if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
                continue;
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
            changed++;
        }

        output.WriteLine($"build: {built.Count} levels, {changed} written");
        return 0;
    }

    /// <summary>True when the level's file is what its source builds to.</summary>
    public static bool Matches(LevelSources sources, int level, string file)
    {
        // The errors are dropped here: a source that builds to nothing simply does not match, nor
        // does a missing level file.
        byte[]? bytes = LevelFiles.Build(File.ReadAllText(file), out _);
        string path = sources.FileOf(level);
        return bytes is not null && File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes);
    }
}
