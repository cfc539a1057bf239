/*
 * Draws the paper pieces of popups: sheet, inset, row, tabs and title ribbon. All gives each one
 * its name, size, border and drawing method, and the method writes the same size into its
 * Document. Most raised pieces are a lip-coloured shape with a shorter face over it, so a change
 * to the face's height also changes how thick the piece looks.
 */
using static Vexmoor.Content.Svg;

namespace Vexmoor.Content;

/// <summary>The cream paper of popups, the insets and rows on it, its tabs, and the red ribbon of a title.</summary>
internal static class PaperArt
{
    public static IEnumerable<Sprite> All() =>
    [
        new VectorSprite("popup", new Vector2(240, 240), Popup) { Border = new Insets(76) },
        new VectorSprite("inset", new Vector2(120, 120), Inset) { Border = new Insets(40) },
        new VectorSprite("row", new Vector2(200, 140), Row) { Border = new Insets(48) },
        new VectorSprite("tab", new Vector2(200, 110), () => Tab(Palette.Of(Tone.Quiet), isOn: false))
        {
            Border = new Insets(48, 48, 48, 30),
        },
        new VectorSprite("tab-on", new Vector2(200, 110), () => Tab(new(Palette.Paper, Palette.Paper, Palette.Paper), true))
        {
            Border = new Insets(48, 48, 48, 30),
        },
        new VectorSprite("ribbon", new Vector2(440, 150), Ribbon) { Border = new Insets(120, 56, 120, 56) },
    ];

    /// <summary>
    /// The paper ends at 7 + 208 = 215 and the outline begins at 233, which leaves 18 of lip.
    /// </summary>
    private static string Popup() => Document(
        240,
        240,
        OutlinedBox(0, 0, 240, 240, 48, Paint(Palette.PaperLip))
        + Box(Outline, Outline, 240 - 2 * Outline, 240 - 2 * Outline - 18, 42, Paint(Palette.Paper))
        + Box(Outline + 10, Outline + 6, 240 - 2 * Outline - 20, 8, 4, "#ffffff", "opacity=\"0.8\""));

    // The shadow along the top makes it read as pressed into the paper.
    private static string Inset() => Document(
        120,
        120,
        Box(2, 2, 116, 116, 30, Paint(Palette.PaperLip))
        + Box(2, 8, 116, 110, 30, Paint(Palette.PaperInset)));

    private static string Row() => Document(
        200,
        140,
        Box(2.5f, 2.5f, 195, 135, 34, Paint(Palette.PaperLip), Stroke(5))
        + Box(5, 5, 190, 120, 31, Paint(Palette.PaperInset))
        + Gloss(20, 11, 160, 10, 0.6f));

    /// <summary>
    /// The path is left open at the foot, so the stroke runs up, across and down but not along the
    /// bottom, and the tab can join what lies below it. The fill closes by itself. The tab that is
    /// on gets three equal colours and no gloss, which makes it as flat as the popup's paper.
    /// </summary>
    private static string Tab(Shade shade, bool isOn) => Document(
        200,
        110,
        $"<defs>{Gradient("face", shade.Top, shade.Bottom)}</defs>"
        + F($"<path d=\"M3.5 110 V40 A36.5 36.5 0 0 1 40 3.5 H160 A36.5 36.5 0 0 1 196.5 40 V110\" fill=\"url(#face)\" {Stroke()}/>")
        + (isOn ? "" : Gloss(20, 12, 160, 22, 0.25f)));

    private static string Ribbon()
    {
        Shade red = Palette.Of(Tone.Stop);
        string fold = Paint(red.Lip.Darker(0.35f));
        // The order is tails, folds, band: the band covers the inner ends of the tails and the
        // tops of the folds, so it seems to lie in front. The right half mirrors the left about
        // 220, so x becomes 440 - x: 96 and 344, 34 and 406, 60 and 380. Move both sides together.
        // Tails, folds and the band's corners stay within the 120 border, and only the plain band
        // stretches in width.
        return Document(
            440,
            150,
            $"<defs>{Gradient("face", red.Top, red.Bottom)}</defs>"
            + F($"<path d=\"M96 44 H6 L34 90 L6 136 H96 Z\" fill=\"{Paint(red.Lip)}\" {Stroke()}/>")
            + F($"<path d=\"M344 44 H434 L406 90 L434 136 H344 Z\" fill=\"{Paint(red.Lip)}\" {Stroke()}/>")
            + F($"<path d=\"M60 120 L96 146 V110 Z M380 120 L344 146 V110 Z\" fill=\"{fold}\" {Stroke(5)}/>")
            + OutlinedBox(50, 4, 340, 122, 22, Paint(red.Lip))
            + Box(50 + Outline, 4 + Outline, 340 - 2 * Outline, 96, 16, "url(#face)")
            + Gloss(72, 18, 296, 24, 0.35f));
    }
}
