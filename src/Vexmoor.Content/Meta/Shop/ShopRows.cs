/*
 * Builds the gun row that the shop layout keeps as a template. Gun puts the picture and two labels
 * at the left and passes four alternatives through Face, which stacks them inactive in one place
 * at the right; a row shows none until one is switched on.
 */
using static Vexmoor.Content.Theme;

namespace Vexmoor.Content;

/// <summary>The template of a gun's row: the gun, its level and name, and one of four faces at the right.</summary>
internal static class ShopRows
{
    /// <summary>
    /// The privilege rows take their height from here too, so a change resizes both lists.
    /// </summary>
    public const float Height = 196;
    private const float FaceWidth = 270;

    public static Node Gun()
    {
        Node bg = MetaArt.Picture("liebiao", ShopLayout.ListWidth - 24, Height - 14, "bg");
        bg.Add<Button>().Travel = 4;
        Node gun = Node.OnCanvas("gun", 230, 115).Pinned(0, 0.5f).At(140, 0);
        // No sprite is set in the template; whichever picture is put here keeps its proportions
        // within 230 by 115.
        gun.Add<Image>().KeepsShape = true;
        bg.With(
            gun,
            MetaPanel.InkText("level", 44, 300, "level").Aligned(0).Pinned(0, 0.5f).At(430, 30),
            MetaPanel.InkText("name", 36, 300, "name").Coloured(Palette.PaperNote).Aligned(0).Pinned(0, 0.5f).At(430, -32),
            Face(Coins()),
            Face(Priced("diamondgroup", Tone.Diamonds, "diamond")),
            Face(Locked()),
            Face(Video()));
        return Node.OnCanvas("gunitem", ShopLayout.ListWidth, Height).With(bg);
    }

    private static Node Face(Node face)
    {
        face.IsActive = false;
        // The centre sits at -135 - 26 = -161 from the right edge, which leaves a margin of 26 for
        // a face of FaceWidth.
        return face.Pinned(1, 0.5f).At(-FaceWidth / 2 - 26, 4);
    }

    private static Node Coins()
    {
        Node discount = Picture("button-stop", 130, 64, "discount").With(Label("0%", 34, 110, "discountvalue").At(0, 3));
        discount.LocalAngles = new Vector3(0, 0, 8);
        // Pinned to the face's top left corner, so the tag hangs over it and is hidden along with
        // it.
        return Priced("goldgourp", Tone.Coins, "coin").With(discount.Pinned(0, 1).At(30, 6));
    }

    /// <summary>A face of the tone with its currency's icon and the price.</summary>
    private static Node Priced(string name, Tone tone, string icon)
    {
        // The picture's name is made from the tone, so a tone used here needs a "button-" sprite
        // of its own.
        Node face = Picture("button-" + Palette.NameOf(tone), FaceWidth, 120, name);
        face.With(Icon(icon, 70).Pinned(0, 0.5f).At(54, 6), Label("0", 44, 170, "cost").Pinned(0, 0.5f).At(176, 8));
        return face;
    }

    private static Node Locked()
    {
        Node label = MetaPanel.InkText("@1173", 40, 170).Coloured(Palette.Of(Tone.Quiet).Bottom);
        // The label is itself the face, widened from 170 to the full width so that Face places it
        // like the others.
        return label.Sized(FaceWidth, 120).With(Icon("lock", 64).Pinned(0, 0.5f).At(20, 0));
    }

    private static Node Video()
    {
        Node face = Picture("button-video", FaceWidth, 120, "videotext");
        // The label is named after its text key, which is how the game finds the words to fill in.
        return face.With(Icon("video", 70).Pinned(0, 0.5f).At(56, 8), Label("@1124", 44, 160, "@1124").Pinned(0, 0.5f).At(180, 8));
    }
}
