/*
 * Draws the small shapes behind bars, counters, badges and switches, each as the text of an SVG
 * document. All pairs a name and a canvas size with a drawing method, handed over as a delegate,
 * so listing the sprites does not yet draw them. The size is written again in the method's
 * Document call, and the two must stay equal.
 */
using static Vexmoor.Content.Svg;

namespace Vexmoor.Content;

/// <summary>The bar that fills, the pills that hold the counters, and the badges that ask to be looked at.</summary>
internal static class GaugeArt
{
    public static IEnumerable<Sprite> All() =>
    [
        new VectorSprite("bar-track", new Vector2(120, 56), Track) { Border = new Insets(26) },

        // Drawn inside the track's outline, so it can lie on the same rectangle as the track.
        new VectorSprite("bar-fill", new Vector2(120, 56), Fill) { Border = new Insets(26) },
        new VectorSprite("pill", new Vector2(130, 80), Pill) { Border = new Insets(36) },
        new VectorSprite("badge-dot", new Vector2(48, 48), Dot),
        new VectorSprite("badge-number", new Vector2(64, 64), Number) { Border = new Insets(30) },
        new VectorSprite("switch-off", new Vector2(160, 84), () => Switch(Palette.Of(Tone.Quiet), knobAt: 42)),
        new VectorSprite("switch-on", new Vector2(160, 84), () => Switch(Palette.Of(Tone.Go), knobAt: 118)),
    ];

    /// <summary>
    /// The gradient runs from Bottom to Top, the reverse of the other faces here, so the slot reads
    /// as hollow. The knob centres 42 and 118 mirror each other about the middle, 80. With half its
    /// stroke the knob reaches 31 + 3 = 34, which leaves 8 at the near end, one clear of the
    /// outline's 7.
    /// </summary>
    private static string Switch(Shade shade, float knobAt) => Document(
        160,
        84,
        $"<defs>{Gradient("face", shade.Bottom, shade.Top)}</defs>"
        + OutlinedBox(0, 0, 160, 84, 42, "url(#face)")
        + Box(Outline, Outline, 160 - 2 * Outline, 10, 5, "#000000", "opacity=\"0.2\"")
        + F($"<circle cx=\"{knobAt}\" cy=\"42\" r=\"31\" fill=\"{Paint(Palette.PaperLip)}\" {Stroke(6)}/>")
        + F($"<circle cx=\"{knobAt}\" cy=\"38\" r=\"24\" fill=\"{Paint(Palette.Paper)}\"/>")
        + Gloss(knobAt - 14, 20, 28, 10, 0.7f));

    /// <summary>
    /// The inner box starts 6 below the outline and ends on its inner edge, 13 + 36 = 49, so a
    /// darker strip stays along the top like a shadow.
    /// </summary>
    private static string Track() => Document(
        120,
        56,
        OutlinedBox(0, 0, 120, 56, 24, "#0d0a22")
        + Box(Outline, Outline + 6, 120 - 2 * Outline, 56 - 2 * Outline - 6, 21 - Outline / 2, Paint(Palette.Well)));

    private static string Fill()
    {
        Shade green = Palette.Of(Tone.Go);
        // One more than the outline, so a line of track shows around the fill.
        const float inset = Outline + 1;
        return Document(
            120,
            56,
            $"<defs>{Gradient("face", green.Top, green.Bottom)}</defs>"
            + Box(inset, inset, 120 - 2 * inset, 56 - 2 * inset, 16, Paint(green.Lip))
            + Box(inset, inset, 120 - 2 * inset, 56 - 2 * inset - 5, 15, "url(#face)")
            + Gloss(inset + 10, inset + 4, 120 - 2 * inset - 20, 8, 0.45f));
    }

    private static string Pill() => Document(
        130,
        80,
        Box(3, 3, 124, 74, 33, Paint(Palette.Well), "opacity=\"0.85\" " + Stroke(5)));

    private static string Dot()
    {
        Shade red = Palette.Of(Tone.Stop);
        // The pale ring covers radii 15.5 to 19.5, leaving 1.5 of ink outside it.
        return Document(
            48,
            48,
            $"<defs>{Gradient("face", red.Top, red.Bottom)}</defs>"
            + F($"<circle cx=\"24\" cy=\"24\" r=\"21\" fill=\"{Paint(Palette.Ink)}\"/>")
            + F($"<circle cx=\"24\" cy=\"24\" r=\"17.5\" fill=\"url(#face)\" stroke=\"{Paint(Palette.Paper)}\" stroke-width=\"4\"/>")
            + Gloss(15, 12, 14, 7, 0.6f));
    }

    /// <summary>
    /// Both boxes have their corner centres at 30 (1.5 + 28.5 and 6 + 24), which is also the
    /// border, so only the 4 units between the corners stretch.
    /// </summary>
    private static string Number() => Document(
        64,
        64,
        $"<defs>{Gradient("face", Color.Hex(0x4a63d8), Color.Hex(0x2a3690))}</defs>"
        + Box(1.5f, 1.5f, 61, 61, 28.5f, Paint(Palette.Ink))
        + Box(6, 6, 52, 52, 24, "url(#face)", F($"stroke=\"{Paint(Palette.Paper)}\" stroke-width=\"4\"")));
}
