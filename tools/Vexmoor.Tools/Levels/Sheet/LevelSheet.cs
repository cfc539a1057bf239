using System.CommandLine;
using Vexmoor.Game;
using Vexmoor.Tools.Levels.Proof;
using Vexmoor.Tools.Play;

namespace Vexmoor.Tools.Levels;

/// <summary>
/// <c>./vex levels sheet [CHAPTER...] --out DIR</c>: one picture a chapter, chapterN.png, drawn with the real renderer.
/// Each level is played on the real game by its solution through the finger: the picture is taken at the first
/// volley's pose, where the game draws its aim lines, and each later volley's lines are drawn over it, numbered.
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
                Draw(picture, ground, level);
            }

            Console.Error.Write("\r".PadRight(41) + "\r");
            string path = Path.Join(folder, $"chapter{Written.Text(chapter)}.png");
            picture.Save(path);
            output.WriteLine($"sheet: chapter {chapter}, {inChapter.Length} levels, in {path}");
        }

        return 0;
    }

    /// <summary>The level as the camera sees it at its solution's first volley, with the lines of the later ones.</summary>
    private static void Draw(ChapterPicture picture, ProvingGround ground, int level)
    {
        LevelMeta? meta = Worker.MetaOf(level);
        string idea = meta?.Find(LevelSource.Idea) ?? "?";
        string gun = meta?.Find(LevelSource.Gun) ?? ChosenGun.First;
        string[] steps = Trial.StepsOf(meta?.Find(LevelSource.Solution) ?? "");
        (PixelSprite first, List<List<SheetLine>> later) = SolutionLines.Play(ground, level, gun, steps);
        picture.Add(first, later, $"{Written.Text(level)}  {idea}");
    }

    private static int ChapterOf(int level) => (level - 1) / LevelsAChapter + 1;

    private static string Title(int chapter) =>
        ChapterTemplate.Tem(chapter) is { } row ? $"Chapter {chapter}: {Common.GetString(row.titleTheme)}" : $"Chapter {chapter}";
}
