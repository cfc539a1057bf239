/*
 * Builds the layout registered under the URL of the game's loading. Build stacks the pieces made
 * by the helpers on one root, then puts two components on that root: Game.Loading gets the two
 * labels and the bar's fill, while LoadingShow moves the rays and the logo and changes the tips.
 * Both get their parts by node name, so a name given in a helper and the lookup in Build must
 * change together.
 */
using static Vexmoor.Content.Theme;

namespace Vexmoor.Content;

/// <summary>
/// The cover of the game scene while the game gets ready: the title over the night, and a bar that the game's
/// <see cref="Game.Loading"/> fills.
/// </summary>
internal static class LoadingScreen
{
    /// <summary>Hints from the text table that are worth reading while the game loads.</summary>
    private static readonly string[] Tips = ["@1109", "@1162", "@1161", "@1111"];

    public static void Register(Catalogue catalogue) => catalogue.AddLayout(Game.Loading.URL, Build);

    private static Node Build()
    {
        Node cover = Node.OnCanvas("Loading").Spread();
        cover.Add(new Sorting { Layer = FrameworkLayouts.LoadingSorting });
        // Takes the clicks over the whole screen, so that nothing beneath the cover can be pressed
        // while it shows.
        cover.RequireRect().TakesHits = true;
        cover.With(
            Backdrop(),
            Picture("rays", 1600, 1600).At(0, 470),
            Sparkles(),
            Logo().At(0, 250),
            Loading().At(0, -640));

        Game.Loading loading = cover.Add<Game.Loading>();
        // A lookup that finds no node of that name leaves null here and raises no error.
        loading.Loadtext = cover.FindBelow("loadtext")?.Get<Label>();
        loading.Valuetext = cover.FindBelow("valuetext")?.Get<Label>();
        loading.Loadbar = cover.FindBelow("loadbar")?.Get<Meter>()?.Fill;
        LoadingShow show = cover.Add<LoadingShow>();
        (show.Rays, show.Logo, show.Tips) = (cover.Find("rays"), cover.Find("logo"), cover.FindBelow("tips"));
        return cover;
    }

    internal static Node Logo()
    {
        Node gun = Picture("logo-gun", 720, 338, "gun").At(-10, 250);
        gun.LocalAngles = new Vector3(0, 0, 12);
        Node badge = Picture("button-stop", 230, 150, "badge").At(330, -290)
            .With(Label("3D", 96, 190).At(0, ButtonArt.FaceRise + 2));
        badge.LocalAngles = new Vector3(0, 0, -8);
        // The pieces share one parent because LoadingShow scales and bobs that node, so gun, title
        // and badge move as one.
        return Node.OnCanvas("logo", 1000, 800).With(
            Picture("crosshair", 560, 560).At(0, 220),
            gun,
            Title("Vexmoor").At(0, -110),
            badge);
    }

    /// <summary>Gold lettering on a darker gold, which gives the word a thickness like the buttons' lip.</summary>
    private static Node Title(string text)
    {
        Shade gold = Palette.Of(Tone.Coins);
        Node lip = Label(text, 230, 1040, "lip").Coloured(gold.Lip).At(0, -26);
        Node face = Label(text, 230, 1040, "face").Coloured(gold.Top);
        (lip.Require<Label>().Outline, face.Require<Label>().Outline) = (0.08f, 0.05f);
        // The lip goes in before the face, which covers all of it but the edge that shows 26 units
        // lower.
        return Node.OnCanvas("title", 1040, 300).With(lip, face);
    }

    private static Node Loading()
    {
        Node tips = Picture("pill", 900, 120, "tips").At(0, -170);
        tips.With(Icon("info", 80).Pinned(0, 0.5f).At(64, 0));
        // The texts are still keys here; LoadingShow swaps them for the player's language when it
        // starts.
        for (int i = 0; i < Tips.Length; i++)
        {
            // A tip may run to two lines, which the pill has room for.
            Node tip = Label(Tips[i], 38, 740, $"tip{i + 1}").Sized(740, 100).At(46, 0);
            tip.Require<Label>().Wraps = true;
            // Only the first tip starts active, in step with LoadingShow, which shows tip number
            // turn % 4: after 6 seconds, at 2.5 a tip, turn is 2 and the third shows.
            tip.IsActive = i == 0;
            tips.With(tip);
        }

        return Node.OnCanvas("loading", 900, 400).With(
            Label("@1186", 64, 700, "loadtext").At(0, 96),
            Bar("loadbar", 780, 72).With(Label("0%", 40, 300, "valuetext").At(0, 2)),
            tips);
    }

    private static Node Sparkles()
    {
        (string Sprite, float X, float Y, float Size, float Turn)[] places =
        [
            ("twinkle", -400, 760, 70, 0), ("twinkle", 420, 640, 50, 0), ("twinkle", -470, -20, 44, 0),
            ("twinkle", 380, 860, 36, 0), ("twinkle", -440, -330, 40, 0), ("twinkle", 450, -240, 56, 0),
            ("coin", -380, -150, 120, 18), ("diamond", 400, -420, 110, -14), ("star", -300, -440, 80, 10),
        ];
        Node group = Node.OnCanvas("sparkles").Spread();
        foreach ((string sprite, float x, float y, float size, float turn) in places)
        {
            Node sparkle = Picture(sprite, size, size).At(x, y);
            // The turn is in degrees about the axis that faces the player.
            sparkle.LocalAngles = new Vector3(0, 0, turn);
            group.With(sparkle);
        }

        return group;
    }
}
