using static Vexmoor.Content.Theme;

namespace Vexmoor.Content;

/// <summary>The question before the game ends, over every popup and the loading cover. It appears at once, without springing up.</summary>
internal static class QuitDialog
{
    public static void Register(Catalogue catalogue) => catalogue.AddLayout(Game.Quit.URL, Build);

    private static Node Build()
    {
        Node popup = Popup(null, new Vector2(880, 620),
            Icon("door", 170).At(0, 170),
            Ink("@1166", 56, 760).Named("@1166").At(0, 10),
            Row(Button("cancle", "@1168", Tone.Quiet), Button("ok", "@1167", Tone.Stop)).At(0, -185));
        // Over the loading cover as well, which takes every click while it shows.
        popup.Named("Quit").Add(new Sorting { Layer = FrameworkLayouts.LoadingSorting + 1 });
        popup.Get<PopIn>()?.DestroyNow();
        foreach (Node label in popup.Descendants().Where(node => node.Name == "label" && node.Parent?.Get<Button>() is not null))
            label.Name = label.Require<Label>().Text;
        return popup;
    }
}
