namespace Vexmoor.Stage;

/// <summary>All that decides how a text is set. Room without limit is infinite.</summary>
internal readonly record struct TextOrder(string Text, float Size, float LeastSize, bool Wraps, Vector2 Room);

/// <summary>A text set into lines, at the largest size that fits. It is set again only when its order changes.</summary>
internal sealed class TextBlock
{
    public const float LineHeight = 1.2f;

    private const float ShrinkStep = 0.96f;
    private const float Slack = 0.5f;

    private TextOrder? _order;

    public List<Letter> Letters { get; } = [];

    public List<TextLine> Lines { get; } = [];

    public float Size { get; private set; }

    public Vector2 Extent { get; private set; }

    public bool Fits { get; private set; }

    public TextBlock Set(TextOrder order)
    {
        if (order == _order)
            return this;

        _order = order;
        Markup.Read(order.Text, World.Current.Host.Typeface, Letters);
        SetAt(order.Size, order);
        while (!Fits && Size > Math.Max(order.LeastSize, 1))
            SetAt(Math.Max(Size * ShrinkStep, order.LeastSize), order);
        return this;
    }

    private void SetAt(float size, TextOrder order)
    {
        LineBreaker.Break(Letters, order.Wraps ? (order.Room.X + Slack) / size : float.PositiveInfinity, Lines);
        float widest = 0;
        foreach (TextLine line in Lines)
            widest = Math.Max(widest, line.Width);

        Size = size;
        Extent = new Vector2(widest, Lines.Count == 0 ? 0 : 1 + (Lines.Count - 1) * LineHeight) * size;
        Fits = Extent.X <= order.Room.X + Slack && Extent.Y <= order.Room.Y + Slack;
    }
}
