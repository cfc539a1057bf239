using static Vexmoor.Content.Theme;

namespace Vexmoor.Content;

/// <summary>The prize of a spin: it bursts in over turning rays and a shower of sparks, with one button to claim it.</summary>
internal static class TurntableRewardLayout
{
    public static void Register(Catalogue catalogue) => catalogue.AddLayout(TurntableReward.URL, Build);

    private static Node Build()
    {
        Node rays = Picture("rays", 760, 760, "rays");
        rays.Add<Spinner>().DegreesPerSecond = 40;
        rays.Require<Image>().Color = Palette.Of(Tone.Coins).Top;
        Node icon = Node.OnCanvas("rewardicon", PrizeArt.Size, PrizeArt.Size);
        icon.Add<Image>().KeepsShape = true;
        icon.Add<BurstIn>().Scale = 1.4f;
        Node stage = Inset("stage", 720, 440, rays, Sparks("UpgradeBlue", 36, 520), Sparks("UpgradeStars", 14, 380), icon)
            .At(0, 90);
        stage.Add<Mask>();

        Node panel = MetaPanel.Paper(
            "group",
            new Vector2(860, 960),
            "@1094",
            stage,
            MetaPanel.InkText("rewardname", 50, 760, "rewardname").At(0, -200),
            Button("ok", "@1133", Tone.Go).At(0, -340));
        panel.Require("ok").Require("label").Name = "@1133";
        return Node.OnCanvas("TurntableReward").Spread().With(MetaPanel.Shade(), panel.At(0, 40)).AllClicking();
    }

    /// <summary>A burst of sparks from the prize, and a few that go on drifting up while it shows.</summary>
    private static Node Sparks(string name, int burst, float speed)
    {
        Shade gold = Palette.Of(Tone.Coins);
        Node sparks = Node.OnCanvas(name, 10, 10);
        sparks.Add<ParticleEmitter>().Recipe = new ParticleRecipe(Sprites.Get(burst > 20 ? "twinkle" : "star"))
        {
            Burst = burst,
            Rate = 6,
            Life = (0.6f, 1.2f),
            Speed = (speed * 0.4f, speed),
            Drag = 2.5f,
            Gravity = new Vector3(0, -160, 0),
            Size = (26, 54),
            Growth = 0.3f,
            Spin = (-180, 180),
            Colors = [Color.White, gold.Top, Palette.Of(Tone.Diamonds).Top],
        };
        return sparks;
    }
}
