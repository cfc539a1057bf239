namespace Vexmoor.Content;

public static partial class Theme
{
    public static readonly Vector2 PopupSize = new(920, 760);

    /// <summary>The deep violet night, over the whole screen.</summary>
    public static Node Backdrop(string name = "backdrop") => Picture("backdrop", 0, 0, name).Spread();

    /// <summary>A dark hollow sunk into the night, that holds a grid or a row of things.</summary>
    public static Node Well(string name, float width, float height, params Node[] content) =>
        Picture("well", width, height, name).With(content);

    /// <summary>
    /// Cream paper over a darkened screen that stops clicks behind it, with its title on a red ribbon and a close
    /// button at its corner. The content is placed from the middle of the paper.
    /// </summary>
    public static Node Popup(string? title, params Node[] content) => Popup(title, PopupSize, content);

    public static Node Popup(string? title, Vector2 size, params Node[] content)
    {
        Node popup = Node.OnCanvas("popup").Spread();
        popup.Add<Image>().Sprite = Sprite.White;
        popup.Require<Image>().Color = Palette.Ink.WithAlpha(0.72f);
        popup.RequireRect().TakesHits = true;

        Node panel = Picture("popup", size.X, size.Y, "panel").With(content);
        foreach (Node item in content)
            PutOnPaper(item);
        if (title is not null)
            panel.With(Ribbon(title, size.X - 180).Pinned(0.5f, 1).At(0, 6));
        panel.With(IconButton("close", "close", Tone.Stop, 100).Pinned(1, 1).At(-4, -4));
        popup.Add<PopIn>().Panel = panel;
        return popup.With(panel);
    }

    /// <summary>The dark pieces that may lie on paper and carry white lettering of their own, as buttons do.</summary>
    private static readonly HashSet<string> DarkPieces = ["bar-track", "pill", "well", "badge-number"];

    /// <summary>
    /// White lettering laid straight on the paper turns to ink, which stands out on cream; buttons and dark pieces
    /// keep theirs.
    /// </summary>
    private static void PutOnPaper(Node node)
    {
        if (node.Get<Control>() is not null || DarkPieces.Contains(node.Get<Image>()?.Sprite?.Name ?? ""))
            return;

        if (node.Get<Label>() is { Outline: OutlineShare } label && label.Color == Color.White)
            (label.Color, label.Outline) = (Palette.Ink, 0);
        foreach (Node child in node.Children)
            PutOnPaper(child);
    }

    /// <summary>The red band that carries a title, with its tails folded behind.</summary>
    public static Node Ribbon(string title, float width = 700) =>
        Picture("ribbon", width, 150, "title").With(Label(title, 60, width - 160).Spread(new Insets(78, 16, 78, 44)));

    /// <summary>A cell of the night's grid, for a gun or a box, with a gold ring named "hint" that is hidden at first.</summary>
    public static Node Slot(string name, float size = 200, params Node[] content)
    {
        Node hint = Picture("slot-hint", size, size, "hint").Spread();
        hint.IsActive = false;
        return Picture("slot", size, size, name).With(content).With(hint);
    }

    /// <summary>A short message on a dark pill, such as that there are not enough coins.</summary>
    public static Node Toast(string text, float width = 820)
    {
        Node label = Label(text, 42, width - 60).Sized(width - 60, 96);
        label.Require<Label>().Wraps = true;
        return Picture("pill", width, 110, "toast").With(label);
    }

    /// <summary>A sunk place on paper, for a picture of what a popup is about.</summary>
    public static Node Inset(string name, float width, float height, params Node[] content) =>
        Picture("inset", width, height, name).With(content);

    /// <summary>
    /// A window onto a column of rows, that scrolls by drag and by wheel; what lies outside it neither shows nor
    /// takes clicks. The column is named "content".
    /// </summary>
    public static Node Scroller(string name, float width, float height, params Node[] rows)
    {
        Node content = Column(rows).Named("content").Pinned(0.5f, 1);
        content.RequireRect().Pivot = new Vector2(0.5f, 1);
        Node view = Node.OnCanvas(name, width, height).With(content);
        view.Add<Mask>();
        view.Add<ScrollView>().Content = content;
        return view;
    }

    /// <summary>A line of a list on paper: an icon, its text, and what can be done with it at the right.</summary>
    public static Node ListRow(string name, string icon, string text, Node? action = null, float width = 820)
    {
        const float height = 150;
        Node row = Picture("row", width, height, name);
        row.With(Icon(icon, 104).Pinned(0, 0.5f).At(80, 4));
        float textWidth = width - 180 - (action is null ? 40 : action.RequireRect().Size.X + 50);
        Node label = Ink(text, 42, textWidth).Pinned(0, 0.5f).Aligned(0);
        label.RequireRect().Pivot = new Vector2(0, 0.5f);
        row.With(label.At(150, 4));
        if (action is not null)
            row.With(action.Pinned(1, 0.5f).At(-action.RequireRect().Size.X / 2 - 20, 2));
        return row;
    }
}
