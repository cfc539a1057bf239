using static Vexmoor.Content.Theme;

namespace Vexmoor.Content;

/// <summary>What happened to the save, over every popup, until the player dismisses it.</summary>
internal static class SaveNoticeDialog
{
    public static void Register(Catalogue catalogue) => catalogue.AddLayout(Game.SaveNotice.URL, Build);

    private static Node Build()
    {
        Node popup = Popup(null, new Vector2(900, 900),
            Icon("info", 150).At(0, 320),
            Ink("", 44, 780, "message").At(0, 40),
            Button("ok", "@1197", Tone.Go).At(0, -330));
        popup.Named("SaveNotice").Add(new Sorting { Layer = FrameworkLayouts.LoadingSorting });
        // Named by its text key, the button's label is filled in the game's language when the layout is made.
        Node label = popup.Descendants().First(node => node.Name == "label" && node.Parent?.Name == "ok");
        label.Name = label.Require<Label>().Text;
        return popup;
    }
}
