/*
 * Draws the icon in memory with Skia, then passes the pixels to SDL for a window that is already
 * open. Without the star the tile is used alone, and without a surface the window goes on without
 * this icon.
 */
using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Vexmoor.Desktop;

/// <summary>The window's icon: the game's star on a violet tile, drawn from the shared icons.</summary>
internal static unsafe class WindowIcon
{
    private const int Size = 128;

    public static void Apply(SDL_Window* window)
    {
        using SKBitmap picture = Draw();
        // The surface uses the bitmap's own pixels, so the bitmap must outlive it. SDL names the
        // packed order: on a little-endian machine ABGR8888 lies in memory as R, G, B, A, matching
        // Rgba8888.
        SDL_Surface* surface = SDL_CreateSurfaceFrom(Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            picture.GetPixels(), picture.RowBytes);
        if (surface == null)
            return;
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    private static SKBitmap Draw()
    {
        var bitmap = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        using var tile = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Size),
                [SKColor.Parse("#3b2f7a"), SKColor.Parse("#1c1740")], SKShaderTileMode.Clamp),
        };
        using var ink = new SKPaint
        {
            IsAntialias = true,
            Color = SKColor.Parse("#241a3a"),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 6,
        };
        // The outline, 6 wide, reaches 3 beyond this edge, so the inset of 4 keeps it uncut.
        var corner = new SKRect(4, 4, Size - 4, Size - 4);
        canvas.DrawRoundRect(corner, 26, 26, tile);
        canvas.DrawRoundRect(corner, 26, 26, ink);

        using Stream? star = typeof(Content.Fonts).Assembly.GetManifestResourceStream("Art/star.svg");
        if (star is not null && SKSvg.CreateFromStream(star) is { Picture: { } drawing } svg)
        {
            SKRect cull = drawing.CullRect;
            // Moving before scaling keeps the offset in icon pixels: about 18 from the left and 15
            // from the top, for a star about 92 across.
            canvas.Translate(Size * 0.14f, Size * 0.12f);
            canvas.Scale(Size * 0.72f / cull.Width, Size * 0.72f / cull.Height);
            canvas.DrawPicture(drawing);
            svg.Dispose();
        }

        return bitmap;
    }
}
