/*
 * Builds the level selection layout as a tree of nodes, which the catalogue gets through Build
 * under the screen's URL. Top makes the bar, and List makes a masked view holding an empty content
 * node, one hidden template page and the dots. Page fills that template with a grid of level
 * buttons, and each button hands its changing parts to a LevelItem. Texts are left blank or at
 * zero here, and siblings added later are drawn over earlier ones.
 */
using static Vexmoor.Content.Theme;

namespace Vexmoor.Content.Levels.Screens;

/// <summary>
/// Level selection: the backdrop of the chapter in view, a top bar with back and the totals of stars and crowns, and
/// a page a chapter, its name on a ribbon over a grid of 12 level buttons, with the page dots beneath.
/// </summary>
internal static class LevelSelectScreen
{
    /// <summary>
    /// The content, the view and a page share this size, so one page exactly fills the view. Change
    /// them together.
    /// </summary>
    private const float PageWidth = 1000;
    private const float PageHeight = 1400;
    private const int Dots = 9;

    public static void Register(Catalogue catalogue) => catalogue.AddLayout(LevelSelectUI.URL, Build);

    private static Node Build()
    {
        Node background = Node.OnCanvas("Image").Spread();
        background.Add<Image>();
        // The shade sits over the backdrop but before the bar and the list, so it dims the picture
        // and not the controls.
        Node shade = Node.OnCanvas("shade").Spread();
        (shade.Add<Image>().Sprite, shade.Require<Image>().Color) = (Sprite.White, Palette.Ink.WithAlpha(0.35f));
        return Node.OnCanvas("LevelSelect").Spread().With(background, shade, Top(), List());
    }

    private static Node Top()
    {
        Node stars = Counter("StarBg", "star", "0", width: 270).At(-10, 0);
        // Both counters come with a label called "value", so each is renamed to tell the stars'
        // total from the crowns'.
        stars.FindBelow("value")!.Name = "textStarCount";
        Node crowns = Counter("CrownBg", "crown", "0", width: 270).Pinned(1, 0.5f).At(-170, 0);
        crowns.FindBelow("value")!.Name = "textCrownCount";
        return Node.OnCanvas("Top", 1080, 200).Pinned(0.5f, 1).At(0, -130).With(
            IconButton("BtnBack", "back", Tone.Quiet, 140).Pinned(0, 0.5f).At(110, 0),
            stars,
            crowns);
    }

    private static Node List()
    {
        Node content = Node.OnCanvas("Content", PageWidth, PageHeight);
        Node template = Page();
        // The template is only a pattern for PagedList, and hiding it keeps it from showing as a
        // page of its own.
        template.IsActive = false;
        Node view = Node.OnCanvas("Scroll View", PageWidth, PageHeight).At(0, -60).With(content, template, DotsRow());
        view.Add<Mask>();
        view.Add(new PagedList { Content = content, Template = template });
        return view;
    }

    private static Node Page()
    {
        Node title = Ribbon("", 820).Named("Title").Pinned(0.5f, 1).At(0, -90);
        title.FindBelow("label")!.Name = "Chapter_label";
        Node grid = Node.OnCanvas("Panel", 900, 1160);
        // Three columns take 3 x 270 + 2 x 30 = 870 of the panel's 900, and the 12 buttons make
        // four rows of 4 x 260 + 3 x 40 = 1160, its full height. A thirteenth button or a taller
        // cell would overflow.
        Grid cells = grid.Add<Grid>();
        (cells.CellSize, cells.Spacing, cells.Columns) = (new Vector2(270, 260), new Vector2(30, 40), 3);
        for (int i = 0; i < 12; i++)
            grid.With(LevelButton());
        Node panel = Node.OnCanvas("Panel_1", PageWidth, 1180).Pinned(0.5f, 0).At(0, 640).With(grid);
        return Node.OnCanvas("ChapterItem", PageWidth, PageHeight).With(panel, title).Tagged<ChapterItem>();
    }

    private static Node LevelButton()
    {
        Node button = Button("level", "", Tone.Coins, new Vector2(250, 230));
        Node number = button.FindBelow("label")!;
        number.Require<Label>().Size = 88;
        number.At(0, 20);
        // A locked level is shaded over, so that the way ahead reads at a glance.
        Node lockIcon = Picture("well", 250, 230, "lock").With(Icon("lock", 110, "padlock").At(0, 24));
        lockIcon.Require<Image>().Color = Color.White.WithAlpha(0.55f);
        Node caption = Label("", 36, 190, "caption").Coloured(Palette.Gold);
        caption.Add<UGUILocalization>().Key = "@1007";
        Node marker = Picture("pill", 210, 64, "new").Pinned(0.5f, 1).At(0, 4).With(caption);
        Node crown = Icon("crown", 84, "crown").Pinned(1, 1).At(-14, -4);
        var places = new Node[3];
        var lit = new Node[3];
        for (int i = 0; i < 3; i++)
        {
            // The stars stand at x -64, 0 and 64, with the middle one 10 higher. An empty star and
            // a lit one share each spot.
            float x = (i - 1) * 64, y = i == 1 ? -70 : -80;
            places[i] = Icon("star-empty", 62, "place" + i).At(x, y);
            lit[i] = Icon("star", 62, "star" + i).At(x, y);
        }

        // The lit stars follow the empty ones so that they cover them, and the lock's shade
        // follows both to dim the whole button.
        button.With(places).With(lit).With(lockIcon, marker, crown);
        marker.IsActive = crown.IsActive = lockIcon.IsActive = false;
        // LevelItem gets the lit stars but not the empty ones, which stay visible as the places
        // still to be earned.
        LevelItem item = button.Add<LevelItem>();
        (item.textLevel, item.crown, item.levelLock, item.levelNew, item.stars) =
            (number.Require<Label>(), crown, lockIcon, marker, lit);
        return button;
    }

    private static Node DotsRow()
    {
        var dots = new Node[Dots];
        for (int i = 0; i < Dots; i++)
        {
            // Each dot carries both of its looks, centred on the same spot.
            Node big = Icon("star", 56, "dotBig");
            Node small = Icon("star-empty", 36, "dotSmall");
            dots[i] = Node.OnCanvas("dot", 56, 56).With(big, small);
        }

        Node row = Row(dots).Named("DotsRoot").Pinned(0.5f, 0).At(0, 40);
        row.Require<Stack>().Spacing = 14;
        return row;
    }

    /// <summary>
    /// Add returns the component, so this wrapper returns the node instead and can end a chain of
    /// calls.
    /// </summary>
    private static Node Tagged<T>(this Node node)
        where T : Component, new()
    {
        node.Add<T>();
        return node;
    }
}
