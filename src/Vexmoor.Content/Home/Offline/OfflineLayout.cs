/*
 * Builds the popup as a fresh node tree on each call: Build stacks a picture inset, the buttons
 * from Choices and a line of ink on the sheet from HomePopups, which also registers the result
 * under its URL.
 */
using static Vexmoor.Content.Theme;

namespace Vexmoor.Content;

/// <summary>The coins of the time away, and the two ways to take more of them.</summary>
internal static class OfflineLayout
{
    private static readonly Vector2 Size = new(920, 980);

    public static Node Build()
    {
        Node popup = HomePopups.Sheet("@1165", Size,
            Inset("bg", 780, 420,
                Picture("rays", 700, 700, "rays").Sized(760, 400),
                Icon("coins", 230, "icon").At(0, 50),
                Label("0", 96, 700, "goldvalue").Coloured(Palette.Gold).At(0, -130)).At(0, 170),
            Choices().At(0, -200),
            Ink("@1102", 40, 760, "@1102").Aligned(0.5f).At(0, -370));
        return popup;
    }

    private static Node Choices()
    {
        // Two buttons of 360 take 720 of the sheet's 920, leaving 200 for the row's gap and both
        // margins.
        var size = new Vector2(360, 150);
        Node video = Button("video", "@1112", Tone.Video, size, "video").Labelled("videoText");
        Node diamond = Button("diamond", "@1113", Tone.Diamonds, size).Labelled("diamondText");
        Node price = Picture("pill", 170, 70, "price").With(
            Icon("diamond", 56, "diamondicon").At(-44, 0),
            Label("10", 40, 80, "diamondvalue").At(30, 0));
        // As a child of the button, pinned to its top edge, the price moves with it.
        diamond.With(price.Pinned(0.5f, 1).At(0, 10));
        return Row(video, diamond);
    }
}
