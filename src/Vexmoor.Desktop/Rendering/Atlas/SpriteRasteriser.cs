using System.Threading.Tasks;
using SkiaSharp;
using Svg.Skia;

namespace Vexmoor.Desktop;

/// <summary>A sprite's pixels, ready for the atlas: RGBA, premultiplied, top row first.</summary>
public sealed record SpritePicture(int Width, int Height, byte[] Pixels);

/// <summary>Turns sprites into pixels: SVG drawings at the size asked for, pixel sprites as they are.</summary>
public static class SpriteRasteriser
{
    /// <summary>Any thread may call: it takes about 3 ms a drawing, so many are made side by side.</summary>
    public static SpritePicture Rasterise(Sprite sprite, float pixelsPerUnit, int largest)
    {
        switch (sprite)
        {
            case PixelSprite pixels:
                return new SpritePicture(pixels.Width, pixels.Height, pixels.Pixels.ToArray());
            case VectorSprite drawing:
                return Draw(drawing, pixelsPerUnit, largest);
            default:
                return new SpritePicture(1, 1, [255, 255, 255, 255]);
        }
    }

    // A drawing is cut into bands of at least this height, drawn side by side from one reading of it.
    private const int BandHeight = 96;

    private static SpritePicture Draw(VectorSprite drawing, float pixelsPerUnit, int largest)
    {
        Vector2 size = drawing.Size * pixelsPerUnit;
        size *= Math.Min(1, largest / Math.Max(size.X, size.Y));
        int width = Math.Max(1, (int)MathF.Ceiling(size.X)), height = Math.Max(1, (int)MathF.Ceiling(size.Y));
        var pixels = new byte[width * height * 4];

        using var svg = SKSvg.CreateFromSvg(drawing.ReadSvg());
        if (svg.Picture is not { CullRect: { Width: > 0, Height: > 0 } cull } picture)
            return new SpritePicture(width, height, pixels);

        int bands = Math.Clamp(height / BandHeight, 1, Environment.ProcessorCount);
        if (bands == 1)
            DrawBand(picture, cull, pixels, width, height, 0, height);
        else
            Parallel.For(0, bands, band =>
                DrawBand(picture, cull, pixels, width, height, band * height / bands, (band + 1) * height / bands));
        return new SpritePicture(width, height, pixels);
    }

    /// <summary>Plays the picture, scaled to the whole size, into the rows from top to bottom of the pixels.</summary>
    private static unsafe void DrawBand(SKPicture picture, SKRect cull, byte[] pixels, int width, int height,
        int top, int bottom)
    {
        var info = new SKImageInfo(width, bottom - top, SKColorType.Rgba8888, SKAlphaType.Premul);
        fixed (byte* rows = &pixels[top * width * 4])
        {
            using SKSurface surface = SKSurface.Create(info, (IntPtr)rows, width * 4)
                ?? throw new InvalidOperationException($"No surface of {width} x {bottom - top} could be made.");
            SKCanvas canvas = surface.Canvas;
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(0, -top);
            canvas.Scale(width / cull.Width, height / cull.Height);
            canvas.Translate(-cull.Left, -cull.Top);
            canvas.DrawPicture(picture);
            canvas.Flush();
        }
    }
}
