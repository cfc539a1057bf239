using static Vexmoor.Content.Svg;

namespace Vexmoor.Content;

/// <summary>
/// The buttons, one for each tone: a face that runs from light to dark over a darker lip, a gloss band along the top,
/// and the dark outline around them all. The corners lie wholly in the border, so the button stretches to any size.
/// </summary>
internal static class ButtonArt
{
    public const float Width = 200;
    public const float Height = 160;
    public const float Lip = 16;
    public const float Corner = 40;

    /// <summary>How far the face stands above the bottom edge: labels centre on the face, not on the lip.</summary>
    public const float FaceRise = Lip / 2;

    public static readonly Insets Border = new(52);

    public static IEnumerable<Sprite> All() =>
        Enum.GetValues<Tone>().Select(tone => Sprite("button-" + Palette.NameOf(tone), Palette.Of(tone)));

    private static VectorSprite Sprite(string name, Shade shade) =>
        new(name, new Vector2(Width, Height), () => Draw(shade)) { Border = Border };

    private static string Draw(Shade shade)
    {
        const float inner = Outline;
        const float faceHeight = Height - 2 * inner - Lip;
        return Document(
            Width,
            Height,
            $"<defs>{Gradient("face", shade.Top, shade.Bottom)}</defs>"
            + OutlinedBox(0, 0, Width, Height, Corner, Paint(shade.Lip))
            + Box(inner, inner, Width - 2 * inner, faceHeight, Corner - inner, "url(#face)")
            + Gloss(inner + 14, inner + 7, Width - 2 * inner - 28, 30, 0.35f));
    }
}
