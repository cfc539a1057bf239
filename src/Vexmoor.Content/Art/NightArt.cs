/*
 * Draws the night backdrop and the pieces that lie on it: sunken wells, gun slots with their merge
 * hint, the pedestal, rays and a sparkle. All hands each drawing method to a sprite of the same
 * size as the method's Document. Depth comes from paint order alone: a darker shape is laid down
 * first, and a lighter face covers all but the part that should show.
 */
using static Vexmoor.Content.Svg;

namespace Vexmoor.Content;

/// <summary>The deep violet night behind the screens, the wells sunk into it, and its rays and sparkles.</summary>
internal static class NightArt
{
    public static IEnumerable<Sprite> All() =>
    [
        new VectorSprite("backdrop", new Vector2(540, 960), Backdrop),
        new VectorSprite("well", new Vector2(120, 120), Well) { Border = new Insets(40) },
        new VectorSprite("slot", new Vector2(160, 160), Slot) { Border = new Insets(48) },
        new VectorSprite("slot-hint", new Vector2(160, 160), SlotHint) { Border = new Insets(48) },
        new VectorSprite("rays", new Vector2(512, 512), Rays),
        new VectorSprite("twinkle", new Vector2(64, 64), Sparkle),
        new VectorSprite("pedestal", new Vector2(420, 150), Pedestal),
    ];

    // The stand on which the chosen gun is shown off, seen a little from above.
    private static string Pedestal()
    {
        // The side wall is painted before the top, whose ellipse hides the wall's straight upper
        // edge at 62. The wall's lower curve has the same radii, 204 and 56, moved down by 26, so
        // the stand looks evenly thick; with its stroke it ends at 147.5 of 150.
        var top = new Shade(Color.Hex(0x6a62b0), Color.Hex(0x4b4589), Color.Hex(0x2e2960));
        return Document(
            420,
            150,
            $"<defs>{Gradient("top", top.Top, top.Bottom)}</defs>"
            + F($"<path d=\"M6 62 V88 A204 56 0 0 0 414 88 V62 Z\" fill=\"{Paint(top.Lip)}\" {Stroke()}/>")
            + F($"<ellipse cx=\"210\" cy=\"62\" rx=\"204\" ry=\"56\" fill=\"url(#top)\" {Stroke()}/>")
            + F($"<ellipse cx=\"210\" cy=\"66\" rx=\"150\" ry=\"34\" fill=\"{Paint(top.Lip)}\" opacity=\"0.45\"/>")
            + Gloss(90, 14, 240, 10, 0.2f));
    }

    /// <summary>
    /// Both glows fade to nothing at their ellipse's rim, so no edge shows. The dark one is centred
    /// at 1000, below the canvas, and only its upper part darkens the foot, from 700 down.
    /// </summary>
    private static string Backdrop() => Document(
        540,
        960,
        $"<defs>{Gradient("night", Palette.NightTop, Palette.NightBottom)}{Glow("light", Color.Hex(0x8a78e0), 0.45f)}"
        + $"{Glow("dark", Color.Hex(0x0c0a20), 0.5f)}</defs>"
        + "<rect width=\"540\" height=\"960\" fill=\"url(#night)\"/>"
        + "<ellipse cx=\"270\" cy=\"300\" rx=\"420\" ry=\"380\" fill=\"url(#light)\"/>"
        + "<ellipse cx=\"270\" cy=\"1000\" rx=\"520\" ry=\"300\" fill=\"url(#dark)\"/>");

    private static string Well() => Document(
        120,
        120,
        Box(2.5f, 2.5f, 115, 115, 34, Paint(Palette.Well), "opacity=\"0.92\" " + Stroke(5))
        + Box(8, 8, 104, 10, 5, "#000000", "opacity=\"0.3\""));

    private static string Slot()
    {
        // The face ends at 143 and the outline's inner edge lies at 155, so 12 units of lip show
        // below.
        var face = new Shade(Color.Hex(0x5d56a0), Color.Hex(0x4b4589), Color.Hex(0x35306c));
        return Document(
            160,
            160,
            $"<defs>{Gradient("face", face.Top, face.Bottom)}</defs>"
            + Box(2.5f, 2.5f, 155, 155, 30, Paint(face.Lip), Stroke(5))
            + Box(5, 5, 150, 138, 28, "url(#face)")
            + Gloss(18, 11, 124, 10, 0.12f));
    }

    // A gold ring laid over a slot, to point out a gun that can be merged.
    private static string SlotHint() => Document(
        160,
        160,
        Box(2.5f, 2.5f, 155, 155, 30, "none", Stroke(5))
        + Box(8.5f, 8.5f, 143, 143, 25, "none", F($"stroke=\"{Paint(Palette.Of(Tone.Coins).Top)}\" stroke-width=\"7\"")));

    private static string Rays()
    {
        const int count = 18;
        var wedges = new List<string>();
        for (int i = 0; i < count; i++)
        {
            // A wedge takes half of its 20 degree share and leaves the other half open. The first
            // runs from 0 to 10 degrees, from 512, 256 to 508.1, 300.5.
            float from = MathF.Tau * i / count, to = from + MathF.Tau / count / 2;
            wedges.Add(F($"M256 256 L{256 + 256 * MathF.Cos(from):0.#} {256 + 256 * MathF.Sin(from):0.#} L{256 + 256 * MathF.Cos(to):0.#} {256 + 256 * MathF.Sin(to):0.#}Z"));
        }

        // The wedges form one path because the gradient spans the bounding box of the shape it
        // fills: together they share one glow around 256, 256, while separate paths would each get
        // their own.
        return Document(
            512,
            512,
            $"<defs>{Glow("fade", Color.White, 0.22f)}</defs><path d=\"{string.Join(" ", wedges)}\" fill=\"url(#fade)\"/>");
    }

    private static string Sparkle() => Document(
        64,
        64,
        "<path d=\"M32 2 C35 24 40 29 62 32 C40 35 35 40 32 62 C29 40 24 35 2 32 C24 29 29 24 32 2Z\" fill=\"#ffffff\"/>");
}
