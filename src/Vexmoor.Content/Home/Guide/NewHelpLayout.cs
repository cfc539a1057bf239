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
            Hidden(Hint("fingerText")),
            Hidden(Hint("movetips")),
            Hidden(Icon("hand", 200, "finger")),
            Hidden(Icon("hand", 200, "movefinger")));
    }

    /// <summary>A hint on a dark pill, wide enough for the longest in either language.</summary>
    private static Node Hint(string name)
    {
        Node label = Label("", 44, 780).Sized(780, 130);
        label.Require<Label>().Wraps = true;
        return Picture("pill", 860, 150, name).With(label);
    }

    private static Node Hidden(Node node)
    {
        node.IsActive = false;
        return node;
    }
}
