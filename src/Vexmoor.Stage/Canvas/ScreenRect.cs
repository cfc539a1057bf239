namespace Vexmoor.Stage;

/// <summary>
/// The rectangle of a canvas node. Its two anchors are fractions of the parent's rectangle: where they meet it has a
/// size of its own, and where they lie apart it stretches with the parent. Its pivot is the node's origin.
/// </summary>
public sealed class ScreenRect
{
    private static readonly Vector2 Middle = new(0.5f);

    internal ScreenRect(Node node) => Node = node;

    public Node Node { get; }

    public Vector2 AnchorMin { get; set; } = Middle;

    public Vector2 AnchorMax { get; set; } = Middle;

    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 Position { get; set; }

    /// <summary>How much larger it is than the span of its anchors. Where they meet, that is its size.</summary>
    public Vector2 Excess { get; set; }

    public Vector2 Size
    {
        get => Span + Excess;
        set => Excess = value - Span;
    }

    /// <summary>From the lower left anchor to the lower left corner. Setting it leaves the other corner in place.</summary>
    public Vector2 OffsetMin
    {
        get => Position - Excess * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + Excess;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>In the node's own space.</summary>
    public Area Bounds
    {
        get
        {
            Vector2 size = Size;
            return new Area(-size * Pivot, size * (Vector2.One - Pivot));
        }
    }

    /// <summary>The upright part of the screen that holds it.</summary>
    public Area OnScreen => Bounds.Transform(Flatten(Node.WorldMatrix)
        * Matrix3x2.CreateScale(Canvas.UnitsPerWorldUnit)
        * Matrix3x2.CreateTranslation(Canvas.Size / 2));

    /// <summary>Of this node and all below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>The pointer lands on it, instead of passing through to what lies behind.</summary>
    public bool TakesHits { get; set; }

    /// <summary>Nothing in this branch answers the pointer, though it still shields what lies behind it.</summary>
    public bool IsInert { get; set; }

    internal Vector2 AnchorPoint =>
        Node.Parent?.Rect?.Bounds.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot) ?? Vector2.Zero;

    private Vector2 Span =>
        AnchorMin != AnchorMax && Node.Parent?.Rect is { } parent ? parent.Size * (AnchorMax - AnchorMin) : Vector2.Zero;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        Excess = max - min;
        Position = min + Excess * Pivot;
    }

    /// <summary>A point of the screen in the node's own space.</summary>
    public Vector2 FromScreen(Vector2 screenPoint) => Node.ToLocal(Canvas.ToWorld(screenPoint)).AsVector2();

    internal static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    internal ScreenRect CopyFrom(ScreenRect other)
    {
        (AnchorMin, AnchorMax, Pivot) = (other.AnchorMin, other.AnchorMax, other.Pivot);
        (Position, Excess) = (other.Position, other.Excess);
        (Opacity, TakesHits, IsInert) = (other.Opacity, other.TakesHits, other.IsInert);
        return this;
    }
}
