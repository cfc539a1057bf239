namespace Vexmoor.Stage;

/// <summary>A component that places or sizes rectangles at the end of every frame.</summary>
public interface IArranger
{
    void Arrange();
}

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Lines up its active children, left to right or top to bottom, each at its own size.</summary>
public sealed class Stack : Component, IArranger
{
    public Axis Axis { get; set; }

    public float Spacing { get; set; }

    public Insets Padding { get; set; }

    /// <summary>Where the children stand in the rectangle, as fractions from its lower left.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>Makes the rectangle as long as its children need.</summary>
    public bool FitsContent { get; set; }

    public void Arrange()
    {
        int along = (int)Axis;
        ScreenRect rect = Node.RequireRect();
        float length = MeasureLength(along);
        if (FitsContent)
            rect.Size = rect.Size.WithElement(along, length + Padding.Total[along]);

        Area room = rect.Bounds.Shrink(Padding);
        float start = room.Min[along] + (room.Size[along] - length) * Alignment[along];
        float used = 0;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not { IsActive: true, Rect: { Size: var size } child })
                continue;

            float offset = Axis == Axis.Horizontal ? used : length - used - size.Y;
            Vector2 corner = (room.Min + (room.Size - size) * Alignment).WithElement(along, start + offset);
            child.Node.LocalPosition = new Vector3(corner + size * child.Pivot, 0);
            used += size[along] + Spacing;
        }
    }

    private float MeasureLength(int along)
    {
        float length = -Spacing;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { IsActive: true, Rect: { } child })
                length += child.Size[along] + Spacing;
        }

        return Math.Max(length, 0);
    }
}
