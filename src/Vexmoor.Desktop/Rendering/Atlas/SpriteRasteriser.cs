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

    private static SpritePicture Draw(VectorSprite drawing, float pixelsPerUnit, int largest)
    {
        Vector2 size = drawing.Size * pixelsPerUnit;
        size *= Math.Min(1, largest / Math.Max(size.X, size.Y));
        int width = Math.Max(1, (int)MathF.Ceiling(size.X)), height = Math.Max(1, (int)MathF.Ceiling(size.Y));

        using var svg = SKSvg.CreateFromSvg(drawing.ReadSvg());
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            if (svg.Picture is { } picture && picture.CullRect is { Width: > 0, Height: > 0 } cull)
            {
                canvas.Scale(width / cull.Width, height / cull.Height);
                canvas.Translate(-cull.Left, -cull.Top);
                canvas.DrawPicture(picture);
            }
        }

        return new SpritePicture(width, height, bitmap.GetPixelSpan().ToArray());
    }
}
