using static Vexmoor.Content.Theme;

namespace Vexmoor.Content;

internal static partial class HomeLayout
{
    /// <summary>The list of every gun, opened from the stand; the gun list fills its rows.</summary>
    private static Node GunInfoList()
    {
        Node list = Node.OnCanvas("GunInfoList").Spread();
        list.Add<Image>().Sprite = Sprite.White;
        list.Require<Image>().Color = Palette.Ink.WithAlpha(0.8f);
        list.RequireRect().TakesHits = true;
        Node viewport = Picture("well", 960, 300, "GunViewport").At(0, -120);
        viewport.Add<Mask>();
        viewport.With(Node.OnCanvas("Content", 960, 300));
        Node panel = Picture("popup", 980, 1100, "GunInfoPanel").With(
            Ribbon("@1140", 760).Pinned(0.5f, 1).At(0, 6),
            Label("", 36, 800, "tipText").Coloured(Palette.Ink).At(0, 400),
            GunPicture("chooseGun").At(0, 250),
            Label("", 44, 800, "levelText").Coloured(Palette.Ink).At(0, 120),
            Label("", 40, 800, "nameText").Coloured(Palette.Ink).At(0, 70),
            Label("", 34, 800, "infoText").Coloured(Palette.Ink).At(0, 20),
            viewport,
            Row(Button("adButton", "@1075", Tone.Video, new Vector2(330, 130), "video"),
                Button("choosebutton", "@1141", Tone.Go, new Vector2(330, 130))).At(0, -400),
            Corner("GunInfoClose"));
        list.IsActive = false;
        return list.With(panel);
    }

    /// <summary>The coins and diamonds that fly up to their counters when a reward is credited.</summary>
    private static Node Currency()
    {
        Node layer = Node.OnCanvas("CurrencyEffect").Spread();
        Node coins = Flight("coinwind", "coin", new Vector2(-10, 860));
        Node diamonds = Flight("diamondwind", "diamond", new Vector2(360, 860));
        Node coinBurst = HomeEffects.Burst("coineffect", "coin", 14).At(-10, 860);
        Node diamondBurst = HomeEffects.Burst("diamondeffect", "diamond", 10).At(360, 860);
        Game.CurrencyEffect effect = layer.Add<Game.CurrencyEffect>();
        (effect.coinwind, effect.diamondwind) = (coins, diamonds);
        (effect.coineffect, effect.diamondeffect) = (coinBurst.Get<ParticleEmitter>(), diamondBurst.Get<ParticleEmitter>());
        foreach (Node node in new[] { coins, diamonds, coinBurst, diamondBurst })
            node.IsActive = false;
        Node award = Picture("pill", 640, 110, "turntableaward").At(0, 300)
            .With(Icon("gift", 90, "turntableawardImage").At(-250, 0), Label("", 40, 480, "turntableawardText").At(40, 0));
        award.IsActive = false;
        return layer.With(coins, diamonds, coinBurst, diamondBurst, award);
    }

    /// <summary>A handful of coins that rise from the middle of the screen to the counter, again and again while shown.</summary>
    private static Node Flight(string name, string icon, Vector2 counter)
    {
        Node flight = Node.OnCanvas(name).Spread();
        flight.Add<ParticleEmitter>().Recipe = new ParticleRecipe(Sprites.Get(icon))
        {
            Rate = 24,
            Seconds = 1.2f,
            Life = (0.7f, 0.9f),
            Scatter = new Vector3(420, 260, 0),
            Speed = (200, 500),
            Goal = new Vector3(counter, 0),
            Size = (70, 90),
        };
        return flight;
    }

    /// <summary>Labels named after no text key but showing one get the key's name, so the screen fills them.</summary>
    private static void NameTextKeys(Node root)
    {
        foreach (Label label in root.GetAllBelow<Label>(includeInactive: true))
        {
            if (label.Text.StartsWith('@') && !label.Node.Name.StartsWith('@'))
                label.Node.Name = label.Text;
        }
    }
}
