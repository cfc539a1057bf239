namespace Vexmoor.Desktop;

/// <summary>
/// Paints the canvas as quads from the atlas, in pixels of the letterboxed picture. It knows nothing of the GPU:
/// the batch's sink and the atlas's host do.
/// </summary>
public sealed class CanvasPainter : IPainter
{
    // What a camera's picture shows until the solid renderer draws into it.
    private static readonly Color EmptyView = Color.Hex(0x161233);

    private readonly QuadBatch _batch;
    private readonly SpriteStore _sprites;
    private readonly GlyphStore _glyphs;
    private Letterbox _box = new(1080, 1920);
    private Matrix3x2 _toPixels = Matrix3x2.Identity;

    public CanvasPainter(QuadBatch batch, AtlasBook book, FontTypeface faces)
    {
        _batch = batch;
        _sprites = new SpriteStore(book);
        _glyphs = new GlyphStore(book, faces);
        book.Emptying += batch.Flush;
    }

    public SpriteStore Sprites => _sprites;

    public GlyphStore Glyphs => _glyphs;

    public QuadBatch Batch => _batch;

    /// <summary>Draws what offscreen cameras see; without it a camera's picture is a plain area.</summary>
    public SolidRenderer? Views { get; set; }

    public void Begin(Letterbox box)
    {
        (_box, _toPixels) = (box, box.CanvasToPixels);
        _batch.ResetCount();
    }

    public void End() => _batch.Flush();

    public void DrawSprite(in Brush brush, Sprite sprite, Area target, Area source, Color tint)
    {
        Matrix3x2 place = brush.Place * _toPixels;
        AtlasSlot slot = _sprites.Get(sprite, Enlargement(place, sprite, target, source) / _box.Scale);
        if (SourceTiles.IsWithinOne(source))
        {
            Quad(brush, place, target, slot, source, tint, snaps: false);
            return;
        }

        Span<(Area Target, Area Source)> pieces = stackalloc (Area, Area)[64];
        int count = SourceTiles.Cut(target, source, pieces);
        for (int i = 0; i < count; i++)
            Quad(brush, place, pieces[i].Target, slot, pieces[i].Source, tint, snaps: false);
    }

    public void DrawGlyph(in Brush brush, char character, Vector2 origin, float size, float swell, Color color)
    {
        Matrix3x2 place = brush.Place * _toPixels;
        float pixelsPerUnit = new Vector2(place.M11, place.M12).Length();
        if (size * pixelsPerUnit < 1)
            return;

        var key = GlyphKey.For(character, size * pixelsPerUnit, swell * pixelsPerUnit);
        GlyphEntry glyph = _glyphs.Get(key);
        if (!glyph.HasInk)
            return;

        float unitsPerPixel = size / key.Pixels;
        Vector2 topLeft = origin + glyph.Offset * unitsPerPixel;
        var target = new Area(topLeft.X, topLeft.Y - glyph.Size.Y * unitsPerPixel,
            topLeft.X + glyph.Size.X * unitsPerPixel, topLeft.Y);
        bool isExact = key.Pixels == MathF.Round(size * pixelsPerUnit);
        Quad(brush, place, target, glyph.Slot, Area.Unit, color, snaps: isExact);
    }

    public void DrawView(in Brush brush, Camera camera, Area target, Color tint)
    {
        Matrix3x2 place = brush.Place * _toPixels;
        if (Views is null)
        {
            Quad(brush, place, target, _sprites.Get(Sprite.White, 1), Area.Unit, EmptyView * tint, false);
            return;
        }

        // Drawn as large as it is shown, so the picture keeps the window's sharpness. What is batched goes first,
        // since the camera's sprites may empty the atlas under it.
        _batch.Flush();
        float across = new Vector2(place.M11, place.M12).Length(), up = new Vector2(place.M21, place.M22).Length();
        int width = (int)MathF.Ceiling(target.Width * across), height = (int)MathF.Ceiling(target.Height * up);
        if (width > 0 && height > 0)
            Quad(brush, place, target, Views.Show(camera, width, height), Area.Unit, tint, false);
    }

    /// <summary>How many times finer than its natural size the sprite is shown, in pixels.</summary>
    private static float Enlargement(in Matrix3x2 place, Sprite sprite, Area target, Area source)
    {
        float across = new Vector2(place.M11, place.M12).Length(), up = new Vector2(place.M21, place.M22).Length();
        if (sprite.Border != default || source.Width <= 0 || source.Height <= 0)
            return Math.Max(across, up);
        return Math.Max(across * target.Width / (source.Width * sprite.Size.X),
            up * target.Height / (source.Height * sprite.Size.Y));
    }

    private void Quad(in Brush brush, in Matrix3x2 place, Area target, AtlasSlot slot, Area source, Color tint,
        bool snaps)
    {
        Vector2 a = Vector2.Transform(target.Min, place), b = Vector2.Transform(new(target.Max.X, target.Min.Y), place);
        Vector2 c = Vector2.Transform(target.Max, place), d = Vector2.Transform(new(target.Min.X, target.Max.Y), place);
        Area clip = _box.ToPixels(brush.Clip).Intersect(_box.View);
        var reach = new Area(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
            Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        if (reach.Intersect(clip).IsEmpty)
            return;

        // An upright glyph at the size it was drawn for lands on whole pixels, or sampling would blur it.
        if (snaps && place.M12 == 0 && place.M21 == 0)
        {
            Vector2 shift = new Vector2(MathF.Round(d.X), MathF.Round(d.Y)) - d;
            (a, b, c, d) = (a + shift, b + shift, c + shift, d + shift);
        }

        uint color = Pack(tint, brush);
        var edges = new Vector4(clip.Min.X, clip.Min.Y, clip.Max.X, clip.Max.Y);
        Span<QuadVertex> corners = _batch.Next(slot.Page);
        var corner = new QuadVertex { Color = color, Grey = brush.Grey, Clip = edges };
        corners[0] = corner with { Position = a, Uv = slot.At(source.Min) };
        corners[1] = corner with { Position = b, Uv = slot.At(new(source.Max.X, source.Min.Y)) };
        corners[2] = corner with { Position = c, Uv = slot.At(source.Max) };
        corners[3] = corner with { Position = d, Uv = slot.At(new(source.Min.X, source.Max.Y)) };
    }

    /// <summary>Premultiplied; a glow keeps an alpha of 0, so the usual blend adds it to what lies behind.</summary>
    public static uint Pack(Color tint, in Brush brush)
    {
        float alpha = Math.Clamp(tint.A * brush.Opacity, 0, 1);
        float light = alpha * brush.Brightness;
        uint r = ToByte(tint.R * light), g = ToByte(tint.G * light), b = ToByte(tint.B * light);
        uint a = brush.Glows ? 0 : ToByte(alpha);
        return r | g << 8 | b << 16 | a << 24;
    }

    private static uint ToByte(float value) => (uint)MathF.Round(Math.Clamp(value, 0, 1) * 255);
}
