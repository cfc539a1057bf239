/*
 * Builds the node tree of the settlement and registers it in the catalogue beside the share
 * picture. Build lays the shade first, then Top with the won and failed faces, then Bottom with
 * its buttons. The failed face and the buttons start inactive, so a fresh copy shows the won face
 * and no button but the back one. Victory and Landing depend on each other by name: the tracks
 * that Landing makes name the star and crown nodes that Victory creates, so a rename must be made
 * in both.
 */
using static Vexmoor.Content.Theme;

namespace Vexmoor.Content.Levels.Screens;

/// <summary>
/// The settlement of a won level: the level on its ribbon over the stars that land one by one and the crown, and
/// under the paper the buttons that the screen reveals: next, play again, the crown for a video, and back.
/// </summary>
internal static class SettlementScreen
{
    /// <summary>
    /// Seconds between one landing and the next. It also sets the length of the states, so a larger
    /// gap lengthens them too.
    /// </summary>
    private const float StarGap = 0.35f;

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddLayout(SettlementUI.URL, Build);
        catalogue.Add(SettlementUIControl.ShareIconTexture, ShareIcon.Draw);
    }

    private static Node Build()
    {
        Node shade = Node.OnCanvas("shade").Spread();
        (shade.Add<Image>().Sprite, shade.Require<Image>().Color) = (Sprite.White, Palette.Ink.WithAlpha(0.55f));
        // The shade takes the hits, so clicks do not reach what lies under the settlement; the
        // buttons come later in the tree and lie over it.
        shade.RequireRect().TakesHits = true;
        return Node.OnCanvas("Settlement").Spread().With(shade, Top(), Bottom());
    }

    private static Node Top()
    {
        // The paper's top edge is at -20 + 300 = 280, so the ribbon, centred at 270 and added
        // after it, straddles that edge.
        Node paper = Picture("popup", 880, 600, "paper").At(0, -20);
        Node ribbon = Picture("ribbon", 740, 150, "ribbon").At(0, 270);
        Node level = Label("Level 1", 64, 540, "TextLevel").At(0, 292);
        // Same size and place as VictoryNode, so either face fills the paper when the other is
        // off.
        Node failed = Node.OnCanvas("FailNode", 880, 600).At(0, -20).With(
            Icon("close", 220, "cross").At(0, 40),
            Label("Game Failed", 64, 700, "text").Coloured(Palette.Ink).At(0, -160));
        failed.FindBelow("text")!.Add<Game.UGUILocalization>().Key = "@1004";
        failed.FindBelow("text")!.Require<Label>().Outline = 0;
        failed.IsActive = false;
        return Node.OnCanvas("Top", 1080, 700).Pinned(0.5f, 1).At(0, -520).With(
            paper,
            Victory(),
            failed,
            ribbon,
            level,
            IconButton("BtnBack", "back", Tone.Quiet, 140).Pinned(0, 1).At(100, 20));
    }

    private static Node Victory()
    {
        Node rays = Picture("rays", 600, 600, "rays").At(0, 0);
        (rays.Require<Image>().Color, rays.Require<Image>().Opacity) = (Palette.Gold, 0.45f);
        // One turn in 12 seconds at an even pace; -360 degrees looks the same as 0, so the loop
        // shows no jump.
        rays.Add<Animator>().States = [new Animation("turn", 12, new Track("", Channel.Roll, (0, 0, Ease.Linear), (12, -360, Ease.Linear))) { Loops = true }];
        Node stars = Node.OnCanvas("jiesuan", 780, 420).At(0, -10);
        for (int i = 0; i < 3; i++)
        {
            // The middle star is larger and higher: i = 0 gives x -230, y 10, size 190, and i = 1
            // gives x 0, y 60, size 230.
            float x = (i - 1) * 230, y = i == 1 ? 60 : 10, size = i == 1 ? 230 : 190;
            string name = "star" + Invariant(i + 1);
            // The empty place goes in before its star at the same spot, so it shows for as long as
            // the star is scaled to nothing.
            stars.With(Icon("star-empty", size, "place" + name).At(x, y), Icon("star", size, name).At(x, y));
        }

        stars.With(Icon("crown-empty", 160, "placecrown").At(0, -150), Icon("crown", 160, "crown").At(0, -150));
        stars.Add<Animator>().States = [.. Enumerable.Range(1, 4).Select(Landing)];
        // Sits on the same node as the animator, and has the methods that the events of Landing
        // name.
        stars.Add<Game.SettlementSoundAnimEvent>();
        return Node.OnCanvas("VictoryNode", 880, 600).At(0, -20).With(rays, stars);
    }

    /// <summary>"star1" to "star3" land that many stars, one after another; "star4" the three and the crown.</summary>
    private static Animation Landing(int state)
    {
        var tracks = new List<Track>();
        var events = new List<(float, string)>();
        for (int i = 0; i < 4; i++)
        {
            string name = i < 3 ? "star" + Invariant(i + 1) : "crown";
            // State 2 lands the first two stars only; state 4 is capped at three stars by Math.Min
            // and is the one state that lands the crown.
            bool lands = i < Math.Min(state, 3) || (i == 3 && state == 4);
            // Landings start at 0.2, 0.55 and 0.9 seconds for the stars and at 1.25 for the crown.
            float at = 0.2f + i * StarGap;
            // A piece that lands is held at zero until its time, then grows to full size in 0.3
            // seconds. One that does not land still gets a track, which keeps it at zero.
            tracks.Add(lands
                ? new Track(name, Channel.Scale, (0, 0), (at, 0), (at + 0.3f, 1, Ease.OutBack))
                : new Track(name, Channel.Scale, (0, 0)));
            if (lands)
                events.Add((at, i < 3 ? nameof(Game.SettlementSoundAnimEvent.PlayStarSound) : nameof(Game.SettlementSoundAnimEvent.PlayCrownSound)));
        }

        // The length is 1.9 seconds whatever the state, which leaves room for the crown to finish
        // at 1.55.
        return new Animation("star" + Invariant(state), 0.5f + 4 * StarGap, [.. tracks]) { Events = [.. events] };
    }

    private static Node Bottom()
    {
        Node crown = Button("BtnGetCrown", "Acquire Crowns", Tone.Video, new Vector2(520, 140), "video").At(0, 210);
        crown.FindBelow("label")!.Add<Game.UGUILocalization>().Key = "@1159";
        // Restart and next fit side by side, as do try again and skip, but the two pairs overlap:
        // next spans -55 to 135 and skip 75 to 225. Show one pair at a time.
        return Node.OnCanvas("Bottom", 1000, 560).Pinned(0.5f, 0).At(0, 420).With(
            Hidden(crown),
            Hidden(IconButton("BtnRestart", "restart", Tone.Quiet, 150).At(-250, 0)),
            Hidden(IconButton("BtnNextLevel", "forward", Tone.Go, 190).At(40, 0)),
            Hidden(IconButton("BtnTryAgain", "restart", Tone.Go, 190).At(-120, 0)),
            Hidden(IconButton("BtnSkip", "video", Tone.Video, 150).At(150, 0)),
            Node.OnCanvas("ConfettiLeftRoot", 10, 10).At(-420, 600),
            Node.OnCanvas("ConfettiRightRoot", 10, 10).At(420, 600));
    }

    private static Node Hidden(Node node)
    {
        node.IsActive = false;
        return node;
    }

    private static string Invariant(int number) => number.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
