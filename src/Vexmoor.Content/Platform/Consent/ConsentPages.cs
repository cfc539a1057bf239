using static Vexmoor.Content.Theme;

namespace Vexmoor.Content;

/// <summary>The four consent pages, each in its own words: why, what for, the switches, and what refusing costs.</summary>
internal static class ConsentPages
{
    public const string AnalyticsSwitch = "switchbutton1";
    public const string AdvertisingSwitch = "switchbutton2";

    public static Node First() => ConsentScene.Page(
        "firstPage", "Your data",
        Column(Title("@1001"), ConsentScene.Text("@1002", 38)),
        ConsentScene.Wide(Gdpr.FirstAcceptButton, "@1003", Tone.Go),
        ConsentScene.Wide(Gdpr.FirstNextButton, "@1004", Tone.Quiet));

    public static Node Second() => ConsentScene.Page(
        "secondPage", "What it does",
        Column(
            Title("@1005"),
            ConsentScene.Text("@1006"),
            Point("chart", "tasks", "@1007"),
            Point("fix", "gear", "@1008"),
            Point("ads", "star", "@1009")),
        ConsentScene.Wide(Gdpr.SecondAcceptButton, "@1003", Tone.Go),
        ConsentScene.Wide(Gdpr.SecondNextButton, "@1010", Tone.Quiet));

    public static Node Third()
    {
        Node links = Node.OnCanvas("@1017", 840, 42);
        CText linkText = links.Add<CText>();
        (linkText.Text, linkText.Size, linkText.LeastSize, linkText.Color) = ("@1017", 32, 30, Palette.Ink);
        (linkText.Wraps, linkText.GrowsDown) = (true, true);
        return ConsentScene.Page(
            "thirdPage", "Your choice",
            Column(
                ConsentScene.Text("@1011"),
                Choice(AnalyticsSwitch, "@1012", "@1013"),
                Choice(AdvertisingSwitch, "@1014", "@1015"),
                ConsentScene.Text("@1016", 36),
                links),
            Row(
                ConsentScene.Wide(Gdpr.ThirdNextButton, "@1019", Tone.Quiet, 380),
                ConsentScene.Wide(Gdpr.ThirdAcceptButton, "@1018", Tone.Go, 380)));
    }

    public static Node Fourth() => ConsentScene.Page(
        "fourthPage", "Are you sure?",
        Column(Icon("info", 160, "warning"), ConsentScene.Text("@1020", 42)),
        ConsentScene.Wide(Gdpr.FourthAcceptButton, "@1021", Tone.Go),
        ConsentScene.Wide(Gdpr.FourthNextButton, "@1022", Tone.Stop));

    private static Node Title(string key)
    {
        Node title = ConsentScene.Text(key, 56);
        title.Require<Label>().Alignment = new Vector2(0.5f);
        return title;
    }

    /// <summary>One thing that the data is used for, with its picture.</summary>
    private static Node Point(string name, string icon, string key)
    {
        // A fixed height, so that the row knows its breadth before the text is laid out.
        Node text = ConsentScene.Text(key, 36, 680).Aligned(0).Sized(680, 150);
        text.Require<Label>().GrowsDown = false;
        return Row(Icon(icon, 90), text).Named(name);
    }

    /// <summary>A switch with its label, and under it whom that data would reach.</summary>
    private static Node Choice(string name, string labelKey, string partnersKey)
    {
        Node words = Column(ConsentScene.Text(labelKey, 44, 600).Aligned(0), ConsentScene.Text(partnersKey, 32, 600).Aligned(0));
        words.Require<Stack>().Spacing = 6;
        return Inset(name + "Row", 860, 190, Row(words, Toggle(name)));
    }

    /// <summary>The game's own on/off switch: the "on" picture lies over the "off" one and is shown while it is on.</summary>
    private static Node Toggle(string name)
    {
        Node off = Picture("switch-off", 160, 84, "closebg").Spread();
        Node on = Picture("switch-on", 160, 84, "openbg").Spread();
        off.Add<Button>();
        on.Add<Button>();
        Node switcher = Node.OnCanvas(name, 160, 84).With(off, on);
        SwitchButton button = switcher.Add<SwitchButton>();
        (button.Closebg, button.Openbg) = (off.Get<Button>(), on.Get<Button>());
        return switcher;
    }
}
