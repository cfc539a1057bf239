using static Vexmoor.Content.Theme;

namespace Vexmoor.Content;

/// <summary>
/// The pieces that the shop and the wheel's popups share. Labels are named after their text keys, so the game fills
/// them in its language when it makes the popup.
/// </summary>
internal static class MetaPanel
{
    /// <summary>The darkened screen behind a popup, that stops the clicks meant for what lies under it.</summary>
    public static Node Shade(string name = "mask")
    {
        Node shade = Node.OnCanvas(name).Spread();
        Image image = shade.Add<Image>();
        (image.Sprite, image.Color) = (Sprite.White, Palette.Ink.WithAlpha(0.72f));
        shade.RequireRect().TakesHits = true;
        return shade;
    }

    /// <summary>A clear cover that takes every click while it is on.</summary>
    public static Node Cover(string name)
    {
        Node cover = Node.OnCanvas(name).Spread();
        cover.Add<Image>().Color = Color.White.WithAlpha(0);
        cover.RequireRect().TakesHits = true;
        return cover;
    }

    /// <summary>Cream paper with its title on a ribbon.</summary>
    public static Node Paper(string name, Vector2 size, string titleKey, params Node[] content)
    {
        Node ribbon = Ribbon(titleKey, Math.Min(size.X - 120, 760));
        ribbon.Require("label").Name = titleKey;
        return Picture("popup", size.X, size.Y, name).With(content).With(ribbon.Pinned(0.5f, 1).At(0, 10));
    }

    /// <summary>The round red close button, with a wider invisible ring that also takes the click.</summary>
    public static Node CloseButton()
    {
        Node click = Node.OnCanvas("closeclick", 150, 150);
        click.Add<Image>().Color = Color.White.WithAlpha(0);
        click.RequireRect().TakesHits = true;
        return IconButton("close", "close", Tone.Stop, 104).With(click).Clicking();
    }

    /// <summary>White lettering named after its text key.</summary>
    public static Node Text(string key, float size, float width) => Label(key, size, width, key);

    /// <summary>Dark lettering named after its text key, on one line that shrinks to fit.</summary>
    public static Node InkText(string key, float size, float width, string? name = null)
    {
        Node node = Label(key, size, width, name ?? key).Coloured(Palette.Ink);
        node.Require<Label>().Outline = 0;
        return node;
    }
}
