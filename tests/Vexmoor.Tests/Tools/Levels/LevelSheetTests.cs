using SkiaSharp;
using Vexmoor.Game;
using Vexmoor.Tools.Levels;

namespace Vexmoor.Tests.Tools.Levels;

public sealed class LevelSheetTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("vexmoor-sheet").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void A_chapter_is_drawn_on_one_picture_a_tile_a_level_with_the_first_volleys_line()
    {
        File.WriteAllText(Path.Join(_root, "Vexmoor.slnx"), "");
        LevelSources sources = LevelSources.Find(_root)!;
        Directory.CreateDirectory(sources.SourceFolder);
        File.WriteAllText(Path.Join(sources.SourceFolder, "level14.txt"), ProofTests.Good);
        Assert.Equal(0, LevelBuild.Run(sources, new StringWriter()));

        var output = new StringWriter();
        Assert.Equal(0, LevelSheet.Run(sources, [], Path.Join(_root, "sheets"), output));

        string path = Path.Join(_root, "sheets", "chapter2.png");
        Assert.Contains($"sheet: chapter 2, 1 levels, in {path}", output.ToString(), StringComparison.Ordinal);
        using SKBitmap sheet = SKBitmap.Decode(path);
        Assert.Equal((1520, 2272), (sheet.Width, sheet.Height));

        // The second tile is left empty; the first shows the level, and the aim line in the game's red, which the
        // street's red fronts along the top do not match.
        Assert.Equal(sheet.GetPixel(10, 10), sheet.GetPixel(400, 400));
        Assert.Contains(Pixels(sheet, 96, 640), IsAimRed);
        Assert.DoesNotContain(Pixels(sheet, 96, 150), IsAimRed);
    }

    [Fact]
    public void A_later_volley_is_drawn_as_the_game_draws_it_an_allys_line_whole_with_its_marker_an_enemys_broken()
    {
        using var picture = new ChapterPicture("Lines");
        List<SheetLine> volley =
        [
            new([new(108, 1000), new(900, 1000)], IsAlly: true, AimEnd.Enemy),
            new([new(108, 400), new(900, 400)], IsAlly: false, AimEnd.None),
        ];
        picture.Add(new PixelSprite("empty", 1, 1, new byte[4]), [volley], "1");
        string path = Path.Join(_root, "lines.png");
        picture.Save(path);
        using SKBitmap sheet = SKBitmap.Decode(path);

        // On the first tile, 16 across and 96 down: canvas x 108 to 900 is 52 to 316, and y 1000 and 400 are rows
        // 402 and 602. The ally's line runs unbroken in the volley's yellow up to the enemy's marker, white ticks and
        // all; the enemy's is broken into dashes and gaps.
        SKColor paper = sheet.GetPixel(10, 10);
        Assert.All(Enumerable.Range(70, 200), x => Assert.True(IsYellow(sheet.GetPixel(x, 402)), $"x {x}"));
        Assert.Contains(Enumerable.Range(300, 32).SelectMany(x => Enumerable.Range(388, 30).Select(y => sheet.GetPixel(x, y))),
            pixel => pixel.Red > 240 && pixel.Green > 240 && pixel.Blue > 240);
        SKColor[] broken = [.. Enumerable.Range(70, 200).Select(x => sheet.GetPixel(x, 602))];
        Assert.InRange(broken.Count(pixel => pixel == paper), 40, 160);
        Assert.InRange(broken.Count(pixel => pixel.Red > pixel.Blue + 60), 40, 160);
    }

    private static bool IsYellow(SKColor pixel) => pixel.Red > 200 && pixel.Green > 160 && pixel.Blue < 120;

    // The line is drawn unlit; the enemy's shirt, lit or shaded, keeps more green and less red than this.
    private static bool IsAimRed(SKColor pixel) => pixel.Red > 245 && pixel.Green < 60 && pixel.Blue < 60;

    /// <summary>Rows of the first tile, from its left edge across its width.</summary>
    private static IEnumerable<SKColor> Pixels(SKBitmap sheet, int top, int rows) =>
        from y in Enumerable.Range(top, rows)
        from x in Enumerable.Range(16, 360)
        select sheet.GetPixel(x, y);
}
