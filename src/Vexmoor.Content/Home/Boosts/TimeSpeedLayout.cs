using static Vexmoor.Content.Theme;

namespace Vexmoor.Content;

/// <summary>Buying speed-up time: the time that is left on a bar, and two ways to add to it.</summary>
internal static class TimeSpeedLayout
{
    private static readonly Vector2 Size = new(920, 1000);
    private static readonly Vector2 BarSize = new(700, 70);

    public static Node Build() => HomePopups.Sheet("@1077", Size,
        Inset("bg", 780, 360,
            Picture("rays", 700, 700, "rays").Sized(760, 340),
            Icon("bolt", 200, "pic").At(0, 40),
            Ink("@1078", 40, 700, "@1078").Aligned(0.5f).At(0, -120)).At(0, 200),
        TimeBar().At(0, -50),
        Ink("@1079", 42, 760, "timespeed").Aligned(0.5f).At(0, -150),
        Choices().At(0, -330));

    private static Node TimeBar()
    {
        Node fill = Picture("bar-fill", BarSize.X, BarSize.Y, "timecontent").Pinned(0, 0.5f);
        fill.RequireRect().Pivot = new Vector2(0, 0.5f);
        Node mask = Node.OnCanvas("timecontentmask", BarSize.X, BarSize.Y).Pinned(0, 0.5f).With(fill);
        mask.RequireRect().Pivot = new Vector2(0, 0.5f);
        mask.Add<Mask>();
        Node bar = Picture("bar-track", BarSize.X, BarSize.Y, "timebg").With(mask);
        // Coloured, so that it keeps its outline on the dark track instead of turning to the paper's ink.
        bar.With(Label("00:00", 44, 300, "time").Coloured(Palette.Gold).At(0, 2));
        return bar.With(Icon("clock", 110, "levelsign").Pinned(0, 0.5f).At(-10, 0));
    }

    private static Node Choices()
    {
        var size = new Vector2(360, 150);
        Node diamond = Button("diamond", "3", Tone.Diamonds, size, "diamond").Labelled("diamondvalue");
        Node video = Button("video", "@1124", Tone.Video, size, "video").Labelled("@1124");
        return Row(diamond, video);
    }
}
