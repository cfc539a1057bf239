using SkiaSharp;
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

    // The line is drawn unlit; the enemy's shirt, lit or shaded, keeps more green and less red than this.
    private static bool IsAimRed(SKColor pixel) => pixel.Red > 245 && pixel.Green < 60 && pixel.Blue < 60;

    /// <summary>Rows of the first tile, from its left edge across its width.</summary>
    private static IEnumerable<SKColor> Pixels(SKBitmap sheet, int top, int rows) =>
        from y in Enumerable.Range(top, rows)
        from x in Enumerable.Range(16, 360)
        select sheet.GetPixel(x, y);
}
