using static Vexmoor.Content.Theme;

namespace Vexmoor.Content;

/// <summary>The reminder that slides in at the top of the screen; the whole strip "bg" is its button.</summary>
internal static class ConsentBanner
{
    private const float Height = 230;

    public static Node Build()
    {
        Node canvas = Canvas.Create("GDPR");

        // Over the screens, under the toast.
        canvas.Add(new Sorting { Layer = Game.ScreenSorting.Toasts - 1 });
        Node bg = Picture("pill", 1020, Height, "bg").Pinned(0.5f, 1).At(0, -Height / 2 - 20);
        bg.Add<Button>();
        Node text = Label("@1023", 40, 820, "Text").Sized(820, 180);
        text.Require<Label>().Wraps = true;
        return canvas.With(bg.With(Icon("shield", 110).At(-430, 0), text.At(60, 0)));
    }
}
