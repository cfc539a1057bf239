using System.Globalization;

namespace Vexmoor.Content;

/// <summary>
/// Writes the small SVG documents that the theme is drawn from. Numbers are written in the invariant culture, or a
/// comma would turn up in a coordinate on some machines.
/// </summary>
internal static class Svg
{
    public const float Outline = 7;

    public static string Document(float width, float height, string body) =>
        F($"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{width}\" height=\"{height}\" viewBox=\"0 0 {width} {height}\">{body}</svg>");

    /// <summary>A gradient from top to bottom, filled in by <c>url(#id)</c>.</summary>
    public static string Gradient(string id, Color top, Color bottom) =>
        F($"<linearGradient id=\"{id}\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"{top}\"/><stop offset=\"1\" stop-color=\"{bottom}\"/></linearGradient>");

    /// <summary>A gradient from the centre outwards, from a colour to the same colour fully transparent.</summary>
    public static string Glow(string id, Color colour, float opacity) =>
        F($"<radialGradient id=\"{id}\"><stop offset=\"0\" stop-color=\"{colour}\" stop-opacity=\"{opacity}\"/><stop offset=\"1\" stop-color=\"{colour}\" stop-opacity=\"0\"/></radialGradient>");

    public static string Box(float x, float y, float width, float height, float radius, string fill, string extra = "") =>
        F($"<rect x=\"{x}\" y=\"{y}\" width=\"{width}\" height=\"{height}\" rx=\"{radius}\" fill=\"{fill}\" {extra}/>");

    /// <summary>A box whose dark outline lies wholly inside the given edges.</summary>
    public static string OutlinedBox(float x, float y, float width, float height, float radius, string fill) =>
        Box(x + Outline / 2, y + Outline / 2, width - Outline, height - Outline, radius, fill, Stroke());

    public static string Stroke(float width = Outline) =>
        F($"stroke=\"{Palette.Ink}\" stroke-width=\"{width}\" stroke-linejoin=\"round\" stroke-linecap=\"round\"");

    /// <summary>A shine across the top of a face.</summary>
    public static string Gloss(float x, float y, float width, float height, float opacity = 0.3f) =>
        Box(x, y, width, height, height / 2, "#ffffff", F($"opacity=\"{opacity}\""));

    public static string Paint(Color colour) => colour.ToString();

    public static string F(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    /// <summary>A five-pointed star around a centre, as path data.</summary>
    public static string Star(float x, float y, float outer, float inner)
    {
        var points = new List<string>();
        for (int i = 0; i < 10; i++)
        {
            float radius = i % 2 == 0 ? outer : inner;
            float angle = MathF.PI * i / 5;
            points.Add(F($"{x + radius * MathF.Sin(angle):0.#} {y - radius * MathF.Cos(angle):0.#}"));
        }

        return "M" + string.Join(" L", points) + "Z";
    }
}
