/*
 * Builds the lucky wheel's screen as one node tree and registers it under Turntable.URL. Build
 * stacks the rays, the title, the wheel and the buttons in a group, with a cover over it that
 * starts inactive. Wheel assembles the pictures from WheelArt, hangs a Sector on the disc for each
 * prize and hands the moving parts to WheelShow. The rays and the video button run on looping
 * animations of their own.
 */
using static Vexmoor.Content.Theme;
using RewardType = Vexmoor.Game.Turntable.RewardType;

namespace Vexmoor.Content;

/// <summary>
/// The lucky wheel on the night: rays turning behind a disc under a pointer, a rim of bulbs, the free spins and the
/// two ways to spin. Each prize sits on the disc at minus its sector angle, so the pointer stops on the prize drawn.
/// </summary>
internal static class TurntableLayout
{
    /// <summary>
    /// Shared by the rays and the wheel, so that they keep one centre; the info button is placed
    /// 400 below it.
    /// </summary>
    private const float WheelY = 150;

    /// <summary>Under the home screen's counters, which stay above every popup.</summary>
    private const float TitleY = 690;

    public static void Register(Catalogue catalogue) => catalogue.AddLayout(Turntable.URL, Build);

    private static Node Build()
    {
        Node wheel = MetaPanel.Shade("Turntable");
        Node title = Ribbon("@1125", 720).At(0, TitleY);
        // Named after its text key by hand, as MetaLayout.Finish does for its popups; this screen
        // does not go through Finish.
        title.Require("label").Name = "@1125";

        Node group = Node.OnCanvas("group", 1000, 1800).With(
            Rays().At(0, WheelY),
            title,
            MetaPanel.CloseButton().At(440, TitleY),
            Wheel().At(0, WheelY),
            IconButton("looklist", "info", Tone.Quiet, 120).At(-400, WheelY - 400),
            Label("", 48, 860, "freenumber").At(0, -340),
            Label("", 42, 860, "time").Coloured(Palette.Gold).At(0, -410),
            Row(DiamondButton(), VideoButton()).At(0, -580));
        Node mask = MetaPanel.Cover("mask");
        mask.IsActive = false;
        return wheel.With(group, mask).AllClicking();
    }

    private static Node Rays()
    {
        Node rays = Picture("rays", 1400, 1400, "bg");
        // One clockwise turn in 30 seconds, 12 degrees a second. It ends on -360, which looks the
        // same as 0, so the loop shows no jump.
        var spin = new Track("", Channel.Roll, new Keyframe(0, 0, Ease.Linear), new Keyframe(30, -360, Ease.Linear));
        rays.Add<Animator>().States = [new Animation("turn", 30, spin) { Loops = true }];
        return rays;
    }

    private static Node Wheel()
    {
        const float size = WheelArt.Disc;
        Node disc = MetaArt.Picture("wheel-disc", size, size, "table");
        // The sectors are children of the disc and turn with it; the rim, bulbs, hub and pointer
        // are its siblings and stay still.
        foreach (RewardType prize in Enum.GetValues<RewardType>())
            disc.With(Sector(prize));

        Node pointer = MetaArt.Picture("wheel-pointer", 96, 136, "pointer");
        // Puts the pivot on the stud of WheelArt's pointer, so that WheelShow's knocks swing it
        // about that point. The stud is drawn 50 down in a height of 170, which is 40 down at this
        // height of 136.
        pointer.RequireRect().Pivot = new Vector2(0.5f, 1 - 40f / 136);
        Node light1 = MetaArt.Picture("wheel-bulbs-a", size, size, "light1");
        Node light2 = MetaArt.Picture("wheel-bulbs-b", size, size, "light2");
        // Only one set may be lit at the start; WheelShow then swaps the two.
        light2.IsActive = false;

        Node assembly = Node.OnCanvas("wheel", size, size).With(
            MetaArt.Picture("wheel-rim", size, size, "rim"),
            disc,
            light1,
            light2,
            MetaArt.Picture("wheel-hub", 180, 180, "hub"),
            pointer.At(0, size / 2 + 4));
        // WheelShow does nothing at all while its Disc is null, so the parts must be handed over
        // here.
        WheelShow show = assembly.Add<WheelShow>();
        (show.Disc, show.Pointer, show.LightA, show.LightB) = (disc, pointer, light1, light2);
        return assembly;
    }

    /// <summary>The prize's icon and name, turned to face out from the hub.</summary>
    private static Node Sector(RewardType prize)
    {
        int number = (int)prize + 1;
        float angle = -Turntable.SectorAngle(prize);
        // Labels 2, 3 and 6 get fixed node names such as "rewardText2"; the others are named after
        // the text they show. TurntableRewardListLayout makes the same split.
        Node label = Label(NameOf(prize), 30, 230, number is 2 or 3 or 6 ? $"rewardText{number}" : NameOf(prize));
        label.Require<Label>().Wraps = true;
        Node sector = Node.OnCanvas("sector" + number, 300, 360).With(
            MetaArt.Icon(PrizeIcon(prize), 124, "reward" + number).At(0, -50),
            label.Sized(230, 84).At(0, 75));
        sector.LocalAngles = new Vector3(0, 0, angle);
        float radians = float.DegreesToRadians(angle);
        // Sets the sector's middle 200 from the hub, along the way it faces. At an angle of -60
        // that is x 173, y 100, up and to the right; turning the disc by +60 brings it to the top.
        return sector.At(-200 * MathF.Sin(radians), 200 * MathF.Cos(radians));
    }

    private static string NameOf(RewardType prize) => TurntableReward.Describe(prize).Name;

    private static string PrizeIcon(RewardType prize) => TurntableReward.Describe(prize).Icon;

    private static Node DiamondButton()
    {
        Node button = Button("diamondStart", "5", Tone.Diamonds, new Vector2(400, 150), "diamond");
        // Button gives its parts general names, so each is looked up by the old name before it
        // takes its own.
        button.Require("row").Require("icon").Name = "diamondicon";
        button.Require("row").Require("label").Name = "diamondStartvalue";
        return button;
    }

    private static Node VideoButton()
    {
        Node button = Button("video", "@1124", Tone.Video, new Vector2(400, 150), "video");
        button.Require("row").Require("icon").Name = "shipin";
        button.Require("row").Require("label").Name = "@1124";
        // Starts and ends at size 1 and lasts as long as the animation, 1.2 seconds, so the loop
        // is smooth.
        var pulse = new Track("", Channel.Scale, new Keyframe(0, 1), new Keyframe(0.6f, 1.07f), new Keyframe(1.2f, 1));
        button.Add<Animator>().States = [new Animation("pulse", 1.2f, pulse) { Loops = true }];
        return button;
    }
}
