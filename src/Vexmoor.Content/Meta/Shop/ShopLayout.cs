using static Vexmoor.Content.Theme;

namespace Vexmoor.Content;

/// <summary>The shop: paper with two tabs over two scrolling lists, and the row templates that the game copies.</summary>
internal static class ShopLayout
{
    public const float ListWidth = 900;
    public const float ListHeight = 1190;

    public static void Register(Catalogue catalogue) => catalogue.AddLayout(Shop.URL, Build);

    private static Node Build()
    {
        Node shop = MetaPanel.Shade("Shop");
        Node templates = Node.OnCanvas("templates", ListWidth, 200).With(ShopRows.Gun(), PrivilegeRows.Build());
        templates.IsActive = false;

        Node paper = MetaPanel.Paper(
            "bg",
            new Vector2(1000, 1520),
            "@1169",
            Tabs().Pinned(0.5f, 1).At(0, -175),
            List("gungroup", isShown: false).Pinned(0.5f, 0).At(0, 60 + ListHeight / 2),
            List("privilegegroup", isShown: false).Pinned(0.5f, 0).At(0, 60 + ListHeight / 2),
            MetaPanel.CloseButton().Pinned(1, 1).At(-18, -18));
        paper.Add<Button>().Travel = 0;
        // Low enough that the title clears the home screen's counters, which stay above every popup.
        return shop.With(paper.At(0, -90), templates);
    }

    private static Node Tabs()
    {
        // The tabs click; the rows do not, as their purchases sound for themselves.
        Node guns = Tab("gunToggle", "@1170", isOn: true).Clicking().Badged(Dot("guntips"));
        Node privileges = Tab("privilegeToggle", "@1171").Clicking().Badged(Dot("privilegetips"));
        foreach (Node tab in (Node[])[guns, privileges])
        {
            Node label = tab.Require("label");
            label.Name = label.Require<Label>().Text;
            tab.Require("on").Name = "Checkmark";
        }

        return Theme.Tabs(guns, privileges).Named("togglegroup");
    }

    /// <summary>A list that scrolls within its window, as the game expects it: the view, its window, its column.</summary>
    private static Node List(string name, bool isShown)
    {
        Node content = Column().Named(name + "content").Pinned(0.5f, 1);
        content.RequireRect().Pivot = new Vector2(0.5f, 1);
        content.Require<Stack>().Spacing = 0;
        Node viewport = Picture("inset", ListWidth, ListHeight, name + "viewport").Spread().With(content);
        viewport.Add<Mask>();
        Node view = Node.OnCanvas(name, ListWidth, ListHeight).With(viewport);
        view.Add<ScrollView>().Content = content;
        view.IsActive = isShown;
        return view;
    }
}
