namespace Vexmoor.Content;

public static partial class Theme
{
    /// <summary>A bar that fills from the left by its <see cref="Meter"/>, from 0 to 1.</summary>
    public static Node Bar(string name, float width, float height = 48, float value = 0)
    {
        Node bar = Picture("bar-track", width, height, name);
        Node fill = Picture("bar-fill", width, height, "fill").Spread();
        Meter meter = bar.With(fill).Add<Meter>();
        (meter.Fill, meter.Value) = (fill.Require<Image>(), value);
        return bar;
    }

    /// <summary>The player's level on a star, with the bar of the way to the next one.</summary>
    public static Node LevelBar(string name, string level, float value, float width = 270)
    {
        Node group = Node.OnCanvas(name, width, 110);
        group.With(Bar("bar", width - 60, 40, value).At(30, 0));
        Node star = Icon("star-level", 110, "star").At(-width / 2 + 50, 0);
        return group.With(star.With(Label(level, 46, 90, "level").At(0, -4)));
    }

    /// <summary>
    /// A dark pill with an icon at its left end and a figure in it, and, given one, a smaller figure below it such as
    /// the coins that come in each second.
    /// </summary>
    public static Node Counter(string name, string icon, string value, string? rate = null, float width = 330)
    {
        const float height = 76;
        Node pill = Picture("pill", width, height, name);
        pill.With(Icon(icon, 96).Pinned(0, 0.5f).At(30, 0));
        pill.With(Label(value, 46, width - 110, "value").Pinned(0.5f, 0.5f).At(34, 0));
        if (rate is not null)
            pill.With(Label(rate, 34, width - 110, "rate").Coloured(Palette.Gold).At(34, -height / 2 - 14));
        return pill;
    }

    /// <summary>The red dot that says that something new waits inside.</summary>
    public static Node Dot(string name = "dot") => Picture("badge-dot", 48, 48, name);

    /// <summary>A small round badge with a number, such as a gun's level at the corner of its cell.</summary>
    public static Node NumberBadge(string text, string name = "badge")
    {
        float width = Math.Max(60, 22 * text.Length + 34);
        return Picture("badge-number", width, 60, name).With(Label(text, 36, width - 16, "number").At(0, 1));
    }

    /// <summary>Puts the badge at the upper right corner of the node, half outside it.</summary>
    public static Node Badged(this Node node, Node badge) => node.With(badge.Pinned(1, 1).At(-10, -10));
}
