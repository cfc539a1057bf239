namespace Vexmoor.Content;

public static partial class Theme
{
    public static readonly Vector2 ButtonSize = new(360, 140);

    /// <summary>
    /// A button of the tone, with its text and, given one, an icon before it. Stage's control makes it sink while
    /// pressed, brighten under the pointer and grey out while it cannot be used.
    /// </summary>
    public static Node Button(string name, string text, Tone tone = Tone.Go, string? icon = null) =>
        Button(name, text, tone, ButtonSize, icon);

    public static Node Button(string name, string text, Tone tone, Vector2 size, string? icon = null)
    {
        Node button = Face(name, tone, size);
        Node label = Label(text, Math.Min(TextSize + 4, size.Y * 0.42f), size.X - 60);
        if (icon is null)
            return button.With(label.Spread(OnFace(28)));

        float iconSize = size.Y * 0.56f;
        Node row = Row(Icon(icon, iconSize), label.Hugging(size.X - 70 - iconSize)).At(0, ButtonArt.FaceRise);
        row.Require<Stack>().Spacing = 14;
        return button.With(row);
    }

    /// <summary>Gives the node's button, or its toggle, the click sound that plays while sound is on.</summary>
    public static Node Clicking(this Node node)
    {
        ButtonSoundEffect sound = node.GetOrAdd<ButtonSoundEffect>();
        if (node.Get<Toggle>() is not null)
            sound.Uitype = ButtonSoundEffect.UiType.Toggle;
        return node;
    }

    /// <summary>Gives every button and toggle below the root its click sound.</summary>
    public static Node AllClicking(this Node root)
    {
        foreach (Button button in root.GetAllBelow<Button>(includeInactive: true))
            button.Node.Clicking();
        foreach (Toggle toggle in root.GetAllBelow<Toggle>(includeInactive: true))
            toggle.Node.Clicking();
        return root;
    }

    /// <summary>A square button that shows only an icon, with a caption under it if one is given.</summary>
    public static Node IconButton(string name, string icon, Tone tone = Tone.Quiet, float size = 150, string? caption = null)
    {
        Node button = Face(name, tone, new Vector2(size)).With(Icon(icon, size * 0.6f).At(0, ButtonArt.FaceRise));
        if (caption is not null)
            button.With(Label(caption, 34, size + 60, "caption").At(0, -size / 2 - 22));
        return button;
    }

    /// <summary>One of a row of tabs: paper while it is on, the quiet tone while it is off.</summary>
    public static Node Tab(string name, string text, bool isOn = false)
    {
        Node tab = Picture("tab", 260, 110, name);
        Node on = Picture("tab-on", 260, 110, "on").Spread();
        Node label = Label(text, 42, 220).Spread(new Insets(20, 16, 20, 8));
        tab.With(on, label);
        Toggle toggle = tab.Add<Toggle>();
        (toggle.Mark, toggle.IsOn, toggle.Travel) = (on, isOn, 0);
        return tab;
    }

    /// <summary>A switch that slides between off and on, such as for the music.</summary>
    public static Node Switch(string name, bool isOn = false)
    {
        Node on = Picture("switch-on", 160, 84, "on").Spread();
        Node switcher = Picture("switch-off", 160, 84, name).With(on);
        Toggle toggle = switcher.Add<Toggle>();
        (toggle.Mark, toggle.IsOn) = (on, isOn);
        return switcher;
    }

    /// <summary>Tabs side by side, of which one is on at a time.</summary>
    public static Node Tabs(params Node[] tabs)
    {
        Node row = Row(tabs).Named("tabs");
        row.Require<Stack>().Spacing = 12;
        row.Add<TabGroup>();
        return row;
    }

    private static Node Face(string name, Tone tone, Vector2 size)
    {
        Node button = Picture("button-" + Palette.NameOf(tone), size.X, size.Y, name);
        button.Add<Button>();
        return button;
    }

    /// <summary>The margins that keep a label on the face, clear of the outline and the lip.</summary>
    private static Insets OnFace(float sides) =>
        new(sides, Svg.Outline + 6, sides, Svg.Outline + ButtonArt.Lip + 6);
}
