namespace Vexmoor.Content;

internal static partial class HomeLayout
{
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
        return layer.With(coins, diamonds, coinBurst, diamondBurst);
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

    /// <summary>Plain labels that show a text key get the key as their name, so the screen fills them; named ones keep theirs.</summary>
    private static void NameTextKeys(Node root)
    {
        foreach (Label label in root.GetAllBelow<Label>(includeInactive: true))
        {
            if (label.Text.StartsWith('@') && label.Node.Name == "label")
                label.Node.Name = label.Text;
        }
    }
}
