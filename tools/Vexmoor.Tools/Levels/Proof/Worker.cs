using Vexmoor.Game;
using Vexmoor.Tools.Play;

namespace Vexmoor.Tools.Levels.Proof;

/// <summary>
/// A worker process of the check: one game, on which it proves each level whose number it reads on its standard
/// input, and answers each with a report on one line of its standard output. The game's own output goes to the
/// standard error.
/// </summary>
internal static class Worker
{
    /// <summary>How the report of a proof that threw begins; the worker that made it has ended.</summary>
    public const string Stopped = "the proof stopped: ";

    public static int Run(string assets)
    {
        var answers = new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true };
        Console.SetOut(Console.Error);
        using var ground = new ProvingGround(assets);
        while (Console.In.ReadLine() is { } line)
        {
            int level = int.Parse(line, Written.Culture);
            var clock = System.Diagnostics.Stopwatch.StartNew();
            LevelReport report;
            try
            {
                report = Prove(ground, level);
            }
            catch (Exception exception)
            {
                // What threw may have left the game's world unsound, so this worker ends and the next level is
                // proved by a new one.
                report = new LevelReport(level, [Stopped + exception.ToString().Split('\n')[0].TrimEnd()], 0, 0);
                answers.WriteLine((report with { Seconds = clock.Elapsed.TotalSeconds }).ToLine());
                return 0;
            }

            answers.WriteLine((report with { Seconds = clock.Elapsed.TotalSeconds }).ToLine());
        }

        return 0;
    }

    public static LevelReport Prove(ProvingGround ground, int level)
    {
        if (LevelFiles.Read(level).Value is null || MetaOf(level) is not { } meta)
            return new LevelReport(level, ["the game cannot read its level file"], 0, 0);
        if (meta.Find(LevelSource.Solution) is not { } solution)
            return new LevelReport(level, [], 0, 0);

        string gun = meta.Find(LevelSource.Gun) ?? ChosenGun.First;
        return new LevelProof(ground, level, gun, Trial.StepsOf(solution)).Prove();
    }

    /// <summary>The notes of the level file that the game reads.</summary>
    public static LevelMeta? MetaOf(int level) =>
        StreamingAssets.Read(LevelFiles.PathOf(level)) is { } file && Bundle.Open(file)?.ReadText(LevelFiles.TextAsset) is { } text
            ? LevelText.ReadMeta(text, withIcon: false).Value
            : null;
}
