/*
 * Saves a world as a picture through Screenshot, reads the file back and judges it by its pixels.
 * The window is square, so the tall canvas leaves a bar on either side. Exact colours are not
 * asked for, only ranges.
 */
using SkiaSharp;
using Vexmoor.Desktop;

namespace Vexmoor.Tests.Desktop.Rendering;

public sealed class ScreenshotTests : WorldTest
{
    private readonly string _folder = Directory.CreateTempSubdirectory("vexmoor-shot").FullName;

    public ScreenshotTests()
        : base(host => host with { Typeface = FontTypeface.Shared })
    {
    }

    public override void Dispose()
    {
        Directory.Delete(_folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void A_picture_shows_the_canvas_letterboxed_with_its_text()
    {
        Node root = Scene.Add(Canvas.Create("UIRoot"));
        // Anchored from corner to corner, the backdrop fills the canvas and so shows where it
        // ends.
        Node backdrop = root.AddChild(Node.OnCanvas("backdrop"));
        (backdrop.RequireRect().AnchorMin, backdrop.RequireRect().AnchorMax) = (Vector2.Zero, Vector2.One);
        backdrop.Add<Image>().Sprite = Sprite.White;
        backdrop.Require<Image>().Color = Color.Hex(0x2b2260);
        Node title = root.AddChild(Node.OnCanvas("title", 1000, 300));
        Label label = title.Add<Label>();
        (label.Text, label.Size, label.Outline, label.OutlineColor) = ("III 一", 260, 0.1f, Color.Black);
        Frames();

        string path = Path.Join(_folder, "wide.png");
        Screenshot.Save(World, 400, 400, path);

        using SKBitmap picture = SKBitmap.Decode(path);
        Assert.Equal((400, 400), (picture.Width, picture.Height));
        // At 400 by 400 the scale is 400/1920, which makes the canvas 225 wide, from about 87 to
        // 312. So x = 20 lies in the bar and x = 200 on the canvas, near the top and clear of the
        // title.
        SKColor bar = picture.GetPixel(20, 200), canvas = picture.GetPixel(200, 20);
        Assert.True(bar.Blue < 0x30 && canvas.Blue is > 0x50 and < 0x70, $"bar {bar}, canvas {canvas}");
        int white = 0, black = 0;
        // The range stays inside the canvas, so dark pixels from the bars cannot pass for the
        // outline.
        for (int x = 100; x < 300; x++)
        {
            SKColor pixel = picture.GetPixel(x, 200);
            white += pixel.Red > 240 && pixel.Blue > 240 ? 1 : 0;
            black += pixel.Red < 16 && pixel.Blue < 16 ? 1 : 0;
        }

        Assert.True(white > 10 && black > 10, $"{white} white and {black} black pixels across the text");
    }
}
