using static Vexmoor.Content.Svg;

namespace Vexmoor.Content;

/// <summary>
/// The backgrounds of the shop's rows, one for each state, and the privilege cards. The game picks them by name, so
/// they go into the catalogue under the meta popups' folder.
/// </summary>
internal static class RowArt
{
    public static IEnumerable<Sprite> All() =>
    [
        Row("liebiao", Palette.PaperInset, Palette.PaperLip),
        Row("liebiao02", Color.Hex(0xddd3c4), Color.Hex(0xb2a38c)),
        Row("liebiao03", Color.Hex(0xf0dcff), Palette.Of(Tone.Video).Top),
        Row("liebiao04", Color.Hex(0xe2f6d2), Palette.Of(Tone.Go).Top),
        Card("icon_zengyi", Palette.Of(Tone.Coins), "earnings"),
        Card("icon_dazhe", Palette.Of(Tone.Stop), "discount"),
    ];

    private static VectorSprite Row(string name, Color face, Color lip) => new(name, new Vector2(200, 140), () => Document(
        200,
        140,
        Box(2.5f, 2.5f, 195, 135, 34, Paint(lip), Stroke(5))
        + Box(5, 5, 190, 120, 31, Paint(face))
        + Gloss(20, 11, 160, 10, 0.6f)))
    {
        Border = new Insets(48),
    };

    // A playing card of the series' colour, with its icon in the upper part and room for the figure below.
    private static VectorSprite Card(string name, Shade shade, string icon) => new(name, new Vector2(140, 160), () => Document(
        140,
        160,
        $"<defs>{Gradient("card", shade.Top, shade.Bottom)}</defs>"
        + OutlinedBox(0, 0, 140, 160, 24, Paint(shade.Lip))
        + Box(Outline, Outline, 140 - 2 * Outline, 160 - 2 * Outline - 10, 18, "url(#card)")
        + Gloss(18, 12, 104, 10, 0.4f)
        + IconArt.Place(icon, 28, 14, 84)));
}
