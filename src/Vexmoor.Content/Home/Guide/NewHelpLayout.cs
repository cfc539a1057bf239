using static Vexmoor.Content.Theme;

namespace Vexmoor.Content;

/// <summary>
/// The guide's overlay: a shade over the home screen that stops touches, a hand that points, a hand that drags, and
/// their hints. What the guide lifts above the shade stays bright and can be used.
/// </summary>
internal static class NewHelpLayout
{
    public static Node Build()
    {
        Node overlay = Node.OnCanvas("NewHelp").Spread();
        Image shade = overlay.Add<Image>();
        (shade.Sprite, shade.Color) = (Sprite.White, Palette.Ink.WithAlpha(0.62f));
        overlay.RequireRect().TakesHits = true;
        overlay.Add(new Sorting { Layer = Game.NewHelp.SortingLayer });
        return overlay.With(
            OnTop(Hint("fingerText")),
            OnTop(Hint("movetips")),
            OnTop(Hand("finger")),
            OnTop(Hand("movefinger")));
    }

    /// <summary>A hand whose fingertip is its place, so that it points at what it is put on.</summary>
    private static Node Hand(string name)
    {
        Node hand = Icon("hand", 200, name);
        hand.RequireRect().Pivot = new Vector2(0.38f, 0.92f);
        return hand;
    }

    /// <summary>A hint on a dark pill, wide enough for the longest in either language.</summary>
    private static Node Hint(string name)
    {
        Node label = Label("", 44, 780).Sized(780, 130);
        label.Require<Label>().Wraps = true;
        return Picture("pill", 860, 150, name).With(label);
    }

    /// <summary>Hidden at first, and above what the guide lifts, so that the hand is over the button it points at.</summary>
    private static Node OnTop(Node node)
    {
        node.Add(new Sorting { Layer = Game.NewHelp.SortingLayer, Order = Game.NewHelp.ButtonOrder + 10 });
        node.IsActive = false;
        return node;
    }
}
