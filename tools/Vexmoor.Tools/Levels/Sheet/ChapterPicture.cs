using SkiaSharp;
using Svg.Skia;
using Vexmoor.Content.Levels;
using Vexmoor.Desktop;
using Vexmoor.Game;

namespace Vexmoor.Tools.Levels;

/// <summary>
/// A chapter on one picture: its title above, and its levels in a grid of four across, each as the level camera
/// saw it with a band beneath that gives its number and idea.
/// </summary>
internal sealed class ChapterPicture(string title) : IDisposable
{
    public const int TileWidth = 360;
    public const int TileHeight = 640;

    private const int Across = 4;
    private const int Down = 3;
    private const int Gap = 16;
    private const int Band = 64;
    private const int Head = 96;

    private static readonly SKColor Paper = new(0x2b, 0x24, 0x1f);
    private static readonly SKColor Ink = new(0xf7, 0xea, 0xd0);

    private readonly SKBitmap _sheet = new(
        Across * (TileWidth + Gap) + Gap, Head + Down * (TileHeight + Band + Gap) + Gap, SKColorType.Rgba8888, SKAlphaType.Premul);

    private int _placed;

    /// <summary>Later volleys' lines, one colour a volley, after the game's own red of the first.</summary>
    private static readonly SKColor[] LaterInk = [new(0xff, 0xd2, 0x3f), new(0x4f, 0xd8, 0xff)];

    /// <summary>The game's own markers, drawn from the same pictures, across this many pixels on a tile.</summary>
    private const float AllyMarker = 26, EnemyMarker = 18;

    private static readonly Dictionary<AimEnd, SKSvg> Markers = AimMarks.Kinds.ToDictionary(
        kind => kind, kind => SKSvg.CreateFromSvg(AimMarks.Drawing(kind)));

    /// <summary>
    /// The next tile: a photograph of the level camera, top row first, premultiplied; the lines of each later volley,
    /// in canvas units, drawn over it; and the caption beneath.
    /// </summary>
    public void Add(PixelSprite photograph, IReadOnlyList<List<SheetLine>> later, string caption)
    {
        using SKCanvas canvas = Canvas();
        if (_placed == 0)
            Write(canvas, title, 56, Gap, Head - 28);

        int x = Gap + _placed % Across * (TileWidth + Gap);
        int y = Head + _placed / Across * (TileHeight + Band + Gap);
        var info = new SKImageInfo(photograph.Width, photograph.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (SKImage image = SKImage.FromPixelCopy(info, photograph.Pixels, photograph.Width * 4))
            canvas.DrawImage(image, SKRect.Create(x, y, TileWidth, TileHeight), new SKSamplingOptions(SKFilterMode.Linear));
        for (int volley = 0; volley < later.Count; volley++)
            Lines(canvas, later[volley], LaterInk[volley % LaterInk.Length], x, y, volley + 2);
        Write(canvas, caption, 34, x + 8, y + TileHeight + Band - 20);
        _placed++;
    }

    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        using SKImage image = SKImage.FromBitmap(_sheet);
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        using FileStream file = File.Create(path);
        png.SaveTo(file);
    }

    public void Dispose() => _sheet.Dispose();

    private SKCanvas Canvas()
    {
        var canvas = new SKCanvas(_sheet);
        if (_placed == 0)
            canvas.Clear(Paper);
        return canvas;
    }

    /// <summary>
    /// Canvas units, from the lower left of 1080 x 1920, onto the tile at (x, y), as the game draws them: an ally's line
    /// bold, an enemy's thin, darker and broken, each ending in its marker; each ally's line's start numbered.
    /// </summary>
    private static void Lines(SKCanvas canvas, List<SheetLine> lines, SKColor ink, int x, int y, int volley)
    {
        SKPoint OnTile(Vector2 point) => new(
            x + (point.X / Vexmoor.Stage.Canvas.Width * TileWidth), y + ((1 - (point.Y / Vexmoor.Stage.Canvas.Height)) * TileHeight));
        using var bold = new SKPaint { Color = ink, IsAntialias = true, StrokeWidth = 4, IsStroke = true, StrokeCap = SKStrokeCap.Round };
        using var dashes = SKPathEffect.CreateDash([7, 6], 0);
        using var broken = new SKPaint
        {
            Color = Darker(ink),
            IsAntialias = true,
            StrokeWidth = 2,
            IsStroke = true,
            PathEffect = dashes,
        };
        using var label = new SKPaint { Color = ink, IsAntialias = true };
        using var font = new SKFont(FontTypeface.Shared.Latin, 26);
        canvas.Save();
        canvas.ClipRect(SKRect.Create(x, y, TileWidth, TileHeight));
        foreach (SheetLine line in lines.Where(line => line.Points.Count >= 2).OrderBy(line => line.IsAlly))
        {
            SKPoint[] points = [.. line.Points.Select(OnTile)];
            for (int i = 1; i < points.Length; i++)
                canvas.DrawLine(points[i - 1], points[i], line.IsAlly ? bold : broken);
            if (Markers.GetValueOrDefault(line.Ends) is { Picture: { } marker })
                Marker(canvas, marker, OnTile(line.Points[^1]), line.IsAlly ? AllyMarker : EnemyMarker);
            if (!line.IsAlly)
                continue;
            SKPoint start = OnTile(line.Points[0]);
            canvas.DrawText(Play.Written.Text(volley), start.X + 6, start.Y - 6, SKTextAlign.Left, font, label);
        }

        canvas.Restore();
    }

    private static void Marker(SKCanvas canvas, SKPicture marker, SKPoint at, float across)
    {
        float scale = across / marker.CullRect.Width;
        var place = SKMatrix.CreateScale(scale, scale).PostConcat(SKMatrix.CreateTranslation(at.X - across / 2, at.Y - across / 2));
        canvas.DrawPicture(marker, in place);
    }

    private static SKColor Darker(SKColor ink) => new((byte)(ink.Red * 0.7f), (byte)(ink.Green * 0.7f), (byte)(ink.Blue * 0.7f));

    private static void Write(SKCanvas canvas, string text, float size, float x, float baseline)
    {
        using var font = new SKFont(FontTypeface.Shared.Latin, size);
        using var paint = new SKPaint { Color = Ink, IsAntialias = true };
        canvas.DrawText(text, x, baseline, SKTextAlign.Left, font, paint);
    }
}
