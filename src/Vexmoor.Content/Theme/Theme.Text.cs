namespace Vexmoor.Content;

public static partial class Theme
{
    /// <summary>White lettering with a dark outline, for the night and for buttons. It shrinks, not clips, to fit.</summary>
    public static Node Label(string text, float size = TextSize, float width = 860, string name = "label")
    {
        Node node = Node.OnCanvas(name, width, size * 1.3f);
        Label label = node.Add<Label>();
        (label.Text, label.Size, label.Color) = (text, size, Color.White);
        (label.Outline, label.OutlineColor) = (OutlineShare, Palette.Ink);
        return node;
    }

    /// <summary>Dark lettering on paper, which wraps and grows downwards.</summary>
    public static Node Ink(string text, float size = 44, float width = 760, string name = "label")
    {
        Node node = Node.OnCanvas(name, width, size * 1.3f);
        Label label = node.Add<Label>();
        (label.Text, label.Size, label.Color) = (text, size, Palette.Ink);
        (label.Wraps, label.GrowsDown) = (true, true);
        return node;
    }

    /// <summary>A label as wide as its text, up to the width: the form that rows of items need.</summary>
    public static Node Hugging(this Node node, float mostWidth = 860)
    {
        node.Require<Label>().HugsUpTo = mostWidth;
        return node;
    }

    public static Node Coloured(this Node node, Color colour)
    {
        node.Require<Label>().Color = colour;
        return node;
    }

    /// <summary>Aligns the text within its rectangle: 0 to the left, 1 to the right.</summary>
    public static Node Aligned(this Node node, float across)
    {
        Label label = node.Require<Label>();
        label.Alignment = label.Alignment with { X = across };
        return node;
    }
}
