namespace Vexmoor.Content;

/// <summary>
/// The pieces that every screen is built from, so that a layout reads like its picture. Each piece is a new canvas
/// node, centred on its parent until it is placed with <see cref="At"/>.
/// </summary>
public static partial class Theme
{
    public const float TextSize = 52;

    /// <summary>The share of the text size that the dark outline of white text takes.</summary>
    public const float OutlineShare = 0.1f;

    /// <summary>Places the node's pivot at that distance from its anchors.</summary>
    public static Node At(this Node node, float x, float y)
    {
        node.RequireRect().Position = new Vector2(x, y);
        return node;
    }

    public static Node Sized(this Node node, float width, float height)
    {
        node.RequireRect().Size = new Vector2(width, height);
        return node;
    }

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    /// <summary>Pins the node to a point of its parent, as fractions from the lower left: (1, 1) is the top right.</summary>
    public static Node Pinned(this Node node, float x, float y)
    {
        ScreenRect rect = node.RequireRect();
        Vector2 size = rect.Size;
        rect.AnchorMin = rect.AnchorMax = new Vector2(x, y);
        rect.Size = size;
        return node;
    }

    /// <summary>Stretches the node over its parent, less the margins.</summary>
    public static Node Spread(this Node node, Insets margins = default)
    {
        ScreenRect rect = node.RequireRect();
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        rect.SetOffsets(new Vector2(margins.Left, margins.Bottom), new Vector2(-margins.Right, -margins.Top));
        return node;
    }

    public static Node With(this Node node, params Node[] children)
    {
        foreach (Node child in children)
            node.AddChild(child);
        return node;
    }

    /// <summary>A picture that keeps its shape inside a square of the given side.</summary>
    public static Node Icon(string icon, float size = 96, string name = "icon")
    {
        Node node = Node.OnCanvas(name, size, size);
        Image image = node.Add<Image>();
        (image.Sprite, image.KeepsShape) = (Sprites.Get(icon), true);
        return node;
    }

    /// <summary>A picture stretched over the rectangle; sliced pictures keep their corners.</summary>
    public static Node Picture(string sprite, float width, float height, string? name = null)
    {
        Node node = Node.OnCanvas(name ?? sprite, width, height);
        node.Add<Image>().Sprite = Sprites.Get(sprite);
        return node;
    }

    /// <summary>Items side by side, from the left, each at its own width.</summary>
    public static Node Row(params Node[] items) => Line("row", Axis.Horizontal, 40, items);

    /// <summary>Items one above another, from the top.</summary>
    public static Node Column(params Node[] items) => Line("column", Axis.Vertical, 24, items);

    private static Node Line(string name, Axis axis, float spacing, Node[] items)
    {
        // The stack sets the length; the breadth, which it leaves alone, is that of the broadest item.
        int across = 1 - (int)axis;
        float breadth = items.Length == 0 ? 0 : items.Max(item => item.RequireRect().Size[across]);
        Node node = Node.OnCanvas(name, axis == Axis.Vertical ? breadth : 0, axis == Axis.Horizontal ? breadth : 0);
        Stack stack = node.Add<Stack>();
        (stack.Axis, stack.Spacing, stack.FitsContent) = (axis, spacing, true);
        return node.With(items);
    }
}
