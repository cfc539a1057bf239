using System.CommandLine;
using Vexmoor.Game;
using Vexmoor.Tools.Levels.Proof;
using Vexmoor.Tools.Play;

namespace Vexmoor.Tools.Levels;

/// <summary>
/// <c>./vex levels sheet [CHAPTER...] --out DIR</c>: one picture a chapter, chapterN.png, drawn with the real renderer.
/// Each level is started on the real game and turned by its solution's first turn through the finger, so that its
/// aim lines show where the first volley goes.
/// </summary>
internal static class LevelSheet
{
    private const int LevelsAChapter = 12;

    public static Command Create()
    {
        var chapters = new Argument<int[]>("CHAPTER")
        {
            Description = "The chapters to draw, 1 to 15; without any, every chapter that has a level.",
            Arity = ArgumentArity.ZeroOrMore,
        };
        var output = new Option<string>("--out") { Description = "Where the pictures go.", DefaultValueFactory = _ => Path.Join("artifacts", "sheets") };
        var command = new Command("sheet", "Draws each chapter on one picture, its solutions shown.") { Arguments = { chapters }, Options = { output } };
        command.SetAction(parsed => LevelsVerb.WithSources(sources =>
            Run(sources, parsed.GetValue(chapters) ?? [], parsed.GetValue(output)!, Console.Out)));
        return command;
    }

    public static int Run(LevelSources sources, int[] chosen, string folder, TextWriter output)
    {
        int[] levels = [.. sources.All().Select(source => source.Level).Where(level => File.Exists(sources.FileOf(level)))];
        int[] chapters = chosen.Length > 0 ? chosen : [.. levels.Select(ChapterOf).Distinct()];
        using var ground = new ProvingGround(sources.AssetFolder);
        foreach (int chapter in chapters)
        {
            int[] inChapter = [.. levels.Where(level => ChapterOf(level) == chapter)];
            using var picture = new ChapterPicture(Title(chapter));
            foreach (int level in inChapter)
            {
                Console.Error.Write($"\rchapter {chapter}: level {level}".PadRight(40));
                picture.Add(Photograph(ground, level, out string idea), $"{Written.Text(level)}  {idea}");
            }

            Console.Error.Write("\r".PadRight(41) + "\r");
            string path = Path.Join(folder, $"chapter{Written.Text(chapter)}.png");
            picture.Save(path);
            output.WriteLine($"sheet: chapter {chapter}, {inChapter.Length} levels, in {path}");
        }

        return 0;
    }

    /// <summary>The level as the camera sees it, turned by the first turn of its solution.</summary>
    private static PixelSprite Photograph(ProvingGround ground, int level, out string idea)
    {
        LevelMeta? meta = Worker.MetaOf(level);
        idea = meta?.Find(LevelSource.Idea) ?? "?";
        string gun = meta?.Find(LevelSource.Gun) ?? ChosenGun.First;
        ground.FrameSeconds = 1 / 60f;
        ground.Start(level, gun, GunShape.AsTheTableSays);
        string[] steps = Trial.StepsOf(meta?.Find(LevelSource.Solution) ?? "");
        foreach (string step in steps.TakeWhile(step => step.StartsWith("turn ", StringComparison.Ordinal)))
            ground.Turn(int.Parse(step[5..], Written.Culture));
        ground.Frames(2);
        return LevelStage.Camera.Photograph(ChapterPicture.TileWidth, ChapterPicture.TileHeight);
    }

    private static int ChapterOf(int level) => (level - 1) / LevelsAChapter + 1;

    private static string Title(int chapter) =>
        ChapterTemplate.Tem(chapter) is { } row ? $"Chapter {chapter}: {Common.GetString(row.titleTheme)}" : $"Chapter {chapter}";
}
