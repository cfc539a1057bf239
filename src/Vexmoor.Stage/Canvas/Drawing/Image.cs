namespace Vexmoor.Stage;

/// <summary>A sprite stretched over the rectangle, in nine slices if it has a border. Without one it shows nothing.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsShape { get; set; }

    /// <summary>The share of the width that is filled, from the left. A sliced sprite keeps both its ends.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>The part of an unsliced sprite that is shown; beyond 0 and 1 the sprite repeats.</summary>
    public Area Source { get; set; } = Area.Unit;

    public void TakeNaturalSize() => Rect.Size = Sprite?.Size ?? Rect.Size;

    protected override void Draw(IPainter painter, in Brush brush, Area bounds)
    {
        if (Sprite is not { } sprite || Fill <= 0)
            return;

        if (KeepsShape)
            bounds = Area.Around(bounds.Centre, sprite.Size * Least(bounds.Size / sprite.Size));

        var filled = new Vector2(Math.Min(Fill, 1), 1);
        bounds = bounds with { Max = bounds.At(filled) };
        if (sprite.Border == default)
            painter.DrawSprite(brush, sprite, bounds, Source with { Max = Source.At(filled) }, Color);
        else
            DrawSlices(painter, brush, sprite, bounds);
    }

    private static float Least(Vector2 pair) => Math.Min(pair.X, pair.Y);

    private void DrawSlices(IPainter painter, in Brush brush, Sprite sprite, Area bounds)
    {
        // In a rectangle too small for them, the corners shrink together and so stay round.
        float scale = Math.Min(1, Least(bounds.Size / Vector2.Max(sprite.Border.Total, Vector2.One)));
        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);
        ReadOnlySpan<Vector2> cuts = [bounds.Min, bounds.Min + low * scale, bounds.Max - high * scale, bounds.Max];
        ReadOnlySpan<Vector2> sources = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                if (Slice(cuts, column, row) is { IsEmpty: false } target)
                    painter.DrawSprite(brush, sprite, target, Slice(sources, column, row), Color);
            }
        }
    }

    private static Area Slice(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(cuts[column].X, cuts[row].Y, cuts[column + 1].X, cuts[row + 1].Y);
}
