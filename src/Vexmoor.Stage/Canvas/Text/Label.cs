namespace Vexmoor.Stage;

/// <summary>
/// Text in a rectangle. It understands <c>&lt;color=#rrggbb&gt;</c> and <c>&lt;a href=target&gt;</c>, and shrinks,
/// down to <see cref="LeastSize"/>, until it fits.
/// </summary>
public class Label : Graphic, IArranger
{
    private readonly TextBlock _block = new();

    public string Text { get; set; } = "";

    public float Size { get; set; } = 40;

    public float LeastSize { get; set; } = 30;

    /// <summary>Where the text stands in the rectangle, as fractions from its lower left.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    public bool Wraps { get; set; }

    /// <summary>The outline's thickness, as a share of the text size.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    public Color LinkColor { get; set; } = Color.Hex(0x1a6cb8);

    /// <summary>When set, the rectangle is made as wide as the text, up to this width.</summary>
    public float? HugsUpTo { get; set; }

    /// <summary>Makes the rectangle as high as the text.</summary>
    public bool GrowsDown { get; set; }

    /// <summary>The width of the text at its full size, with no wrapping.</summary>
    public float NaturalWidth =>
        new TextBlock().Set(new TextOrder(Text, Size, Size, Wraps: false, Vector2.PositiveInfinity)).Extent.X;

    /// <summary>False when the text runs out of the rectangle even at its least size.</summary>
    public bool Fits => Block.Fits;

    private TextBlock Block => _block.Set(new TextOrder(Text, Size, LeastSize, Wraps, Room));

    private Vector2 Room => new(HugsUpTo ?? Rect.Size.X, GrowsDown ? float.PositiveInfinity : Rect.Size.Y);

    public void Arrange()
    {
        if (HugsUpTo is not null)
            Rect.Size = Rect.Size with { X = Block.Extent.X };
        if (GrowsDown)
            Rect.Size = Rect.Size with { Y = Block.Extent.Y };
    }

    /// <summary>The target of the link at that point of the screen, if there is one.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        Vector2 point = Rect.FromScreen(screenPoint);
        TextBlock block = Block;
        for (int row = 0; row < block.Lines.Count; row++)
        {
            Vector2 pen = StartOf(block, row, Rect.Bounds);
            for (int i = block.Lines[row].Start; i < block.Lines[row].End; i++)
            {
                float right = pen.X + block.Letters[i].Advance * block.Size;
                if (new Area(pen.X, pen.Y - block.Size * 0.25f, right, pen.Y + block.Size * 0.95f).Contains(point))
                    return block.Letters[i].Link;
                pen.X = right;
            }
        }

        return null;
    }

    protected override void Draw(IPainter painter, in Brush brush, Area bounds)
    {
        // All the outlines go first, or each would bite into the letter before it.
        if (Outline > 0)
            DrawLetters(painter, brush, bounds, asOutline: true);
        DrawLetters(painter, brush, bounds, asOutline: false);
    }

    private void DrawLetters(IPainter painter, in Brush brush, Area bounds, bool asOutline)
    {
        TextBlock block = Block;
        float size = block.Size;
        float swell = asOutline ? Outline * size : 0;
        for (int row = 0; row < block.Lines.Count; row++)
        {
            // The outline sits a little low, which gives the letters a lip like the buttons'.
            Vector2 pen = StartOf(block, row, bounds) - new Vector2(0, swell * 0.3f);
            for (int i = block.Lines[row].Start; i < block.Lines[row].End; i++)
            {
                Letter letter = block.Letters[i];
                // Any colour but the label's own keeps its alpha, and fades with the label.
                Color? other = asOutline ? OutlineColor : letter.Color ?? (letter.Link is null ? null : LinkColor);
                Color color = other is { } given ? given.WithAlpha(given.A * Color.A) : Color;
                float right = pen.X + letter.Advance * size;
                if (letter.Character != ' ')
                    painter.DrawGlyph(brush, letter.Character, pen, size, swell, color);
                if (letter.Link is not null && !asOutline)
                    painter.DrawSprite(brush, Sprite.White, Underline(pen, right, size), Area.Unit, color);
                pen.X = right;
            }
        }
    }

    private static Area Underline(Vector2 pen, float right, float size) =>
        new(pen.X, pen.Y - size * 0.2f, right, pen.Y - size * 0.13f);

    /// <summary>The start of a line's baseline, placed so that its capitals stand in the middle of the line.</summary>
    private Vector2 StartOf(TextBlock block, int row, Area bounds)
    {
        float left = bounds.Min.X + (bounds.Width - block.Lines[row].Width * block.Size) * Alignment.X;
        float top = bounds.Max.Y - (bounds.Height - block.Extent.Y) * (1 - Alignment.Y);
        float drop = row * TextBlock.LineHeight + (1 + World.Current.Host.Typeface.CapHeight) / 2;
        return new Vector2(left, top - drop * block.Size);
    }
}
