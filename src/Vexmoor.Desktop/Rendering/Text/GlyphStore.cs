using SkiaSharp;

namespace Vexmoor.Desktop;

/// <summary>
/// A glyph in the atlas. <see cref="Offset"/> runs from the pen on the baseline to the picture's top left, y up, in
/// the glyph's pixels, as does <see cref="Size"/>.
/// </summary>
public readonly record struct GlyphEntry(AtlasSlot Slot, Vector2 Offset, Vector2 Size)
{
    public bool HasInk => Size.X > 0 && Size.Y > 0;
}

/// <summary>Rasterises glyphs with Skia into the shared atlas the first time each is drawn.</summary>
public sealed class GlyphStore
{
    private readonly Dictionary<GlyphKey, GlyphEntry> _entries = [];
    private readonly AtlasBook _book;
    private readonly FontTypeface _faces;

    public GlyphStore(AtlasBook book, FontTypeface faces)
    {
        (_book, _faces) = (book, faces);
        book.Emptied += _entries.Clear;
    }

    public int Count => _entries.Count;

    public GlyphEntry Get(GlyphKey key)
    {
        if (_entries.TryGetValue(key, out GlyphEntry entry))
            return entry;

        entry = Rasterise(key);
        _entries[key] = entry;
        return entry;
    }

    private GlyphEntry Rasterise(GlyphKey key)
    {
        using var font = new SKFont(_faces.FaceFor(key.Character), key.Pixels)
        {
            Edging = SKFontEdging.Antialias,
            Subpixel = true,
        };
        using SKPath path = font.GetGlyphPath(font.GetGlyph(key.Character));
        if (path.IsEmpty)
            return default;

        // The outline is a stroke of twice the swell, centred on the letter's edge, and filled inside.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = SKColors.White,
            Style = key.Swell > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = key.Swell * 2,
            StrokeJoin = SKStrokeJoin.Round,
        };
        SKRect bounds = path.Bounds;
        bounds.Inflate(key.Swell + 1, key.Swell + 1);
        int left = (int)MathF.Floor(bounds.Left), top = (int)MathF.Floor(bounds.Top);
        int width = Math.Min((int)MathF.Ceiling(bounds.Right) - left, _book.Largest);
        int height = Math.Min((int)MathF.Ceiling(bounds.Bottom) - top, _book.Largest);

        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(-left, -top);
            canvas.DrawPath(path, paint);
        }

        AtlasSlot slot = _book.Add(width, height, bitmap.GetPixelSpan());
        return new GlyphEntry(slot, new Vector2(left, -top), new Vector2(width, height));
    }
}
