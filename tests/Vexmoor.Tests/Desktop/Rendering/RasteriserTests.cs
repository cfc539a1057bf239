using SkiaSharp;
using Svg.Skia;
using Vexmoor.Desktop;

namespace Vexmoor.Tests.Desktop.Rendering;

public sealed class RasteriserTests
{
    // Tall enough to be drawn in several bands, with shapes that cross from one band into the next.
    private const string Drawing = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="10 20 60 400">
          <rect x="10" y="20" width="60" height="400" fill="#203040"/>
          <circle cx="40" cy="200" r="27" fill="#e0a020"/>
          <path d="M12 30 L68 410" stroke="#ffffff" stroke-width="3"/>
        </svg>
        """;

    [Fact]
    public void A_tall_drawing_drawn_in_bands_is_the_drawing_drawn_whole()
    {
        var sprite = new VectorSprite("tall", new Vector2(60, 400), () => Drawing);

        SpritePicture picture = SpriteRasteriser.Rasterise(sprite, pixelsPerUnit: 1.5f, largest: 2048);

        using SKBitmap whole = Whole(90, 600);
        Assert.Equal((90, 600), (picture.Width, picture.Height));
        ReadOnlySpan<byte> expected = whole.GetPixelSpan();
        int worst = 0, at = 0;
        long total = 0;
        for (int i = 0; i < expected.Length; i++)
        {
            int difference = Math.Abs(expected[i] - picture.Pixels[i]);
            total += difference;
            if (difference > worst)
                (worst, at) = (difference, i / 4);
        }

        // Skia smooths an edge pixel a shade apart where its clip begins elsewhere; a band out of place, or drawn at
        // another scale, is off by far more, and along whole edges.
        Assert.True(worst <= 48, $"Pixel ({at % 90}, {at / 90}) is off by {worst}.");
        Assert.True(total < expected.Length / 20, $"The pictures differ by {total} in all.");
    }

    private static SKBitmap Whole(int width, int height)
    {
        using var svg = SKSvg.CreateFromSvg(Drawing);
        SKPicture picture = svg.Picture!;
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.Translate(-picture.CullRect.Left, -picture.CullRect.Top);
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
