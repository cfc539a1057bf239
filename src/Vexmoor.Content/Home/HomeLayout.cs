using static Vexmoor.Content.Theme;

namespace Vexmoor.Content;

/// <summary>
/// The home screen: the counters at the top, the chosen gun on its stand with the side buttons, the start button,
/// the grid of twelve cells, and the bottom row; its popups lie outside the bottom bar so that they outlive it.
/// </summary>
internal static partial class HomeLayout
{
    /// <summary>Above the screens of a level, so that the counters stay in sight over the result.</summary>
    private const int TopSorting = 5;

    /// <summary>
    /// The buttons that click when pressed, as the popups' buttons do. The buy button and the stand are not among
    /// them: their own sounds tell what the press did.
    /// </summary>
    private static readonly string[] ClickingButtons =
    [
        "ChoseLevelbutton", "taskbutton", "model", "startbutton", "timeprop", "luckydial", "bg_black", "list",
        "sighButton", "taskButton", "setButton", "dospeed", "shop", "getbutton", "deblockgetbutton",
        "deblockReturnMain", "costbutton", "returnMain", "ensurebutton", "recyclereturnMain", "noupGunButton",
        "adButton", "choosebutton", "doubletipsbutton", "deblockfreeDiabutton", "freebutton", "upGunbutton", "dropbox",
    ];

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddLayout(Game.Home.URL, Build);
        HomeEffects.Register(catalogue);
        HomeAtlases.Register(catalogue);
        PreviewModels.Register(catalogue);
    }

    private static Node Build()
    {
        Node home = Node.OnCanvas("Home").Spread();
        home.With(
            Node.OnCanvas("Tempgroup").Spread(),
            Backdrop(),
            Top(),
            Bottom(),
            SidePanel(),
            Popups(),
            GunListLayout.Panel(),
            ParachuteLayout.Banner().At(0, 468),
            Currency());
        NameTextKeys(home);
        foreach (string button in ClickingButtons)
            home.FindBelow(button)!.Clicking();
        return home;
    }

    private static Node Top()
    {
        Node top = Node.OnCanvas("top", 1040, 170).Pinned(0.5f, 1).At(0, -100);
        top.Add(new Sorting { Layer = TopSorting });
        Node levelbg = Picture("bar-track", 190, 40, "levelbg").At(-330, 10);
        Node mask = Node.OnCanvas("levelconmask", 190, 40).Pinned(0, 0.5f);
        mask.RequireRect().Pivot = new Vector2(0, 0.5f);
        mask.Add<Mask>();
        Node content = Picture("bar-fill", 190, 40, "levelcontent").Pinned(0, 0.5f);
        content.RequireRect().Pivot = new Vector2(0, 0.5f);
        levelbg.With(mask.With(content));
        Node star = Icon("star-level", 116, "levelsign").At(-430, 10).With(Label("1", 48, 90, "level").At(0, -4));
        Node coins = Counter("coinbg", "coin", "0", width: 330).At(-10, 10);
        coins.Find("icon")!.Name = "coinsign";
        coins.Find("value")!.Name = "coin";
        coins.With(Label("0/s", 34, 260, "coingrow").Coloured(Palette.Gold).At(20, -58));
        Node diamonds = Counter("diamondbg", "diamond", "0", width: 250).At(360, 10);
        diamonds.Find("icon")!.Name = "diamondsign";
        diamonds.Find("value")!.Name = "diamon";
        Node buff = Picture("pill", 210, 56, "buffgrow").At(-360, -58)
            .With(Label("x100%", 34, 190, "growvalue").Coloured(Palette.Gold));
        return top.With(levelbg, star, coins, diamonds, buff);
    }

    private static Node Bottom()
    {
        Node bottom = Node.OnCanvas("bottom").Spread();
        Node stand = Node.OnCanvas("GunModeldis", 620, 420).At(0, 520);
        Node preview = GunListLayout.Preview();
        stand.Add<CameraView>().Camera = preview.FindBelow("PreviewCamera")!.Get<Camera>();
        Node chosen = Picture("rays", 700, 700, "shadow").At(0, 530);
        chosen.Require<Image>().Opacity = 0.5f;
        Node pedestal = Picture("pedestal", 500, 180, "littleModel").At(0, 376);
        pedestal.Add<Button>();
        Node model = Node.OnCanvas("model", 520, 300).At(0, 530);
        model.Add<Image>().Color = Color.Clear;
        model.Add<Button>();
        Node start = Button("startbutton", "@1127", Tone.Go, new Vector2(480, 150));
        start.At(0, 214).With(Label("Level 1", 34, 300, "startText").At(0, -34));
        start.Children[0].Name = "@1127";
        start.Children[0].At(0, 18);
        return bottom.With(
            chosen, pedestal, stand, model,
            preview, Node.OnCanvas("light", 10, 10),
            Side("ChoseLevelbutton", "flag", "@1117", -432, 464),
            Side("taskbutton", "tasks", "@1118", -432, 260).With(Dot("taskbuttonhongdian").Pinned(1, 1).At(-12, -12)),
            // Offered once the player has made a good gun.
            Side("luckydial", "wheel", "@1125", 432, 671).With(Dot("luckyfree").Pinned(1, 1).At(-12, -12).Hide()).Hide(),
            Side("timeprop", "clock", "@1126", 432, 464).Hide(),
            Picture("pill", 200, 56, "speed").At(330, 790).With(Label("x100%", 34, 180, "speedvalue")),
            start,
            Grid(),
            Node.OnCanvas("createEffect"),
            Dropbox(),
            Gdpr(),
            Node.OnCanvas("goldcoin_idle"),
            Finger(),
            MainRow());
    }
}
