using static Vexmoor.Content.Theme;

namespace Vexmoor.Content.Levels.Screens;

/// <summary>
/// The result of a level on paper: a failure ribbon, or the level's ribbon over three star places and the crown; the
/// coins and diamonds to claim; and the buttons that the screen shows in turn. Everything that the screen reveals
/// starts hidden.
/// </summary>
internal static class ResultScreen
{
    public static void Register(Catalogue catalogue) => catalogue.AddLayout(GameResult.URL, Build);

    private static Node Build()
    {
        Node shade = Node.OnCanvas("shade").Spread();
        (shade.Add<Image>().Sprite, shade.Require<Image>().Color) = (Sprite.White, Palette.Ink.WithAlpha(0.6f));
        shade.RequireRect().TakesHits = true;

        Node panel = Picture("popup", 920, 860, "Top").At(0, 80).With(
            Hidden(Ribbon("", 760).Named("over").Pinned(0.5f, 1).At(0, 10)),
            Hidden(Picture("inset", 780, 420, "overtipsbg").At(0, 20).With(
                Icon("bullet", 200, "overbullet").At(-60, 0), Icon("close", 130, "overcross").At(60, -50))),
            Hidden(Victory()),
            Hidden(Rewards()));
        panel.FindBelow("over")!.FindBelow("label")!.Name = "@1004";
        // The close button's cross is white for its red face; on the paper it takes the red itself.
        panel.FindBelow("overcross")!.Require<Image>().Color = Palette.Of(Tone.Stop).Bottom;
        Animator over = panel.FindBelow("over")!.Add<Animator>();
        over.States = [new Animation("over", 0.4f, new Track("", Channel.Scale, (0, 0.2f), (0.4f, 1, Ease.OutBack)))];
        // Where the home top bar keeps its coin and diamond counters, for the claimed amounts to fly to.
        Node coinTarget = Node.OnCanvas("cointarget", 10, 10).Pinned(0.5f, 1).At(-150, -60);
        Node diamondTarget = Node.OnCanvas("diamondtarget", 10, 10).Pinned(0.5f, 1).At(280, -60);
        return Node.OnCanvas("GameResult").Spread().With(shade, panel, Bottom(), coinTarget, diamondTarget).AllClicking();
    }

    private static Node Victory()
    {
        // Light turns slowly behind the stars, as the home screen's rays do behind a new gun.
        Node rays = Picture("rays", 760, 760, "sanguang").At(0, 130);
        (rays.Require<Image>().Color, rays.Require<Image>().Opacity) = (Palette.Gold, 0.45f);
        rays.Add<Animator>().States = [new Animation("turn", 12, new Track("", Channel.Roll, (0, 0, Ease.Linear), (12, -360, Ease.Linear))) { Loops = true }];
        Node stars = Node.OnCanvas("jiesuan", 780, 320).At(0, 110);
        for (int i = 0; i < 3; i++)
        {
            float x = (i - 1) * 230, y = i == 1 ? 40 : 0, size = i == 1 ? 220 : 180;
            string name = "star" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            stars.With(Icon("star-empty", size, "place" + name).At(x, y), Hidden(Icon("star", size, name).At(x, y)));
        }

        stars.With(Icon("crown-empty", 150, "placecrown").At(0, -130), Hidden(Icon("crown", 150, "crown").At(0, -130)));
        // The ribbon names the level from the start; the label on it is the one that the screen fills.
        Node levelNumber = Ribbon("", 760).Named("levelnumberribbon").Pinned(0.5f, 1).At(0, 10);
        levelNumber.FindBelow("label")!.Name = "levelnumber";
        return Node.OnCanvas("VictoryNode", 920, 860).Spread().With(rays, levelNumber, stars);
    }

    private static Node Rewards()
    {
        Node coin = Picture("pill", 340, 100, "addcoin").At(-190, 0).With(
            Icon("coin", 110).Pinned(0, 0.5f).At(30, 0), Label("0", 54, 220, "addcoinvalue").At(40, 0));
        Node diamond = Picture("pill", 340, 100, "adddiamond").At(190, 0).With(
            Icon("diamond", 110).Pinned(0, 0.5f).At(30, 0), Label("0", 54, 220, "adddiamondvalue").At(40, 0));
        Node only = Node.OnCanvas("addcoinonly", 340, 100);
        return Node.OnCanvas("rewardgroup", 800, 140).At(0, -150).With(only, Hidden(coin), Hidden(diamond));
    }

    private static Node Bottom()
    {
        Node video = Button("video", "", Tone.Video, new Vector2(360, 140), "video");
        video.FindBelow("label")!.Name = "videoText";
        return Node.OnCanvas("Bottom", 1000, 400).At(0, -440).With(
            Hidden(Button("getreward", "", Tone.Go, new Vector2(360, 140)).At(-200, 200)).Labelled("@1133"),
            Hidden(video.At(200, 200)),
            Hidden(Button("BtnGetCrown", "", Tone.Video, new Vector2(480, 140), "crown").At(0, 200)).Labelled("@1159"),
            Ways());
    }

    /// <summary>
    /// Restart and home share a row that centres what it shows: home alone after a failure or a crown, the pair after
    /// any other win.
    /// </summary>
    private static Node Ways() => Row(
            Hidden(IconButton("BtnRestart", "restart", Tone.Quiet, 140)),
            Hidden(Button("backtohome", "", Tone.Go, new Vector2(420, 140))).Labelled("@1160"))
        .Named("ways").At(0, -100);

    private static Node Hidden(Node node)
    {
        node.IsActive = false;
        return node;
    }

    private static Node Labelled(this Node node, string key)
    {
        node.FindBelow("label")!.Name = key;
        return node;
    }
}
