using static Vexmoor.Content.Theme;

namespace Vexmoor.Content;

/// <summary>
/// The consent scene: the four pages on paper over the night, of which the game shows one at a time, and the
/// banner that reminds a player who refused a consent. The page texts are filled by the game from its consent table.
/// </summary>
public static class ConsentScene
{
    public static readonly Vector2 PageSize = new(980, 1640);

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddScene(Gdpr.SceneName, () => [Build()]);
        catalogue.AddLayout(TopGdprTips.URL, ConsentBanner.Build);
    }

    private static Node Build()
    {
        Node canvas = Canvas.Create("Canvas");
        Node root = canvas.AddChild(Node.OnCanvas(Gdpr.SceneName).Spread());
        Node bg = Backdrop("bg");
        Node first = ConsentPages.First();
        Node second = ConsentPages.Second();
        Node third = ConsentPages.Third();
        Node fourth = ConsentPages.Fourth();
        foreach (Node hidden in (Node[])[bg, first, second, third, fourth])
            hidden.IsActive = false;
        root.With(bg, first, second, third, fourth);

        Gdpr gdpr = root.Add<Gdpr>();
        (gdpr.bg, gdpr.firstPage, gdpr.secondPage, gdpr.thirdPage, gdpr.fourthPage) = (bg, first, second, third, fourth);
        gdpr.switchbutton1 = third.FindBelow(ConsentPages.AnalyticsSwitch)?.Get<SwitchButton>();
        gdpr.switchbutton2 = third.FindBelow(ConsentPages.AdvertisingSwitch)?.Get<SwitchButton>();
        gdpr.LineText = third.FindBelow("@1017")?.Get<CText>();
        return canvas;
    }

    /// <summary>Cream paper with the page's content from the top and its buttons at the bottom.</summary>
    internal static Node Page(string name, string heading, Node content, params Node[] buttons)
    {
        Node page = Picture("popup", PageSize.X, PageSize.Y, name);
        Node shield = Icon("shield", 150, "badge").Pinned(0.5f, 1).At(0, -40);
        content.Pinned(0.5f, 1).RequireRect().Pivot = new Vector2(0.5f, 1);
        Node actions = Column(buttons).Named("buttons").Pinned(0.5f, 0);
        actions.RequireRect().Pivot = new Vector2(0.5f, 0);
        return page.With(
            Picture("rays", 900, 900).Pinned(0.5f, 1).At(0, -120),
            shield,
            Ribbon(heading, 760).Pinned(0.5f, 1).At(0, -215),
            content.At(0, -330),
            actions.At(0, 70));
    }

    /// <summary>Dark lettering on paper; the game puts the text of its key in.</summary>
    internal static Node Text(string key, float size = 40, float width = 840)
    {
        Node text = Ink(key, size, width, key);
        text.Require<Label>().LeastSize = 30;
        return text;
    }

    /// <summary>A page's wide button, which the game binds by name.</summary>
    internal static Node Wide(string name, string key, Tone tone, float width = 800)
    {
        Node button = Button(name, key, tone, new Vector2(width, 140));
        button.Require("label").Name = key;
        return button;
    }
}
