using System.Globalization;
using System.Text;

namespace Vexmoor.Content;

/// <summary>
/// Draws a gun's pieces in the toy style of the icons: flat colours with a light band above and a shade below,
/// a thick dark outline round the whole gun and thinner ones between its pieces.
/// </summary>
internal static class GunPicture
{
    /// <summary>The part of the side view that a picture shows, wide enough for the longest gun at one scale.</summary>
    public static readonly Vector2 View = new(268, 134);

    private const string Ink = "#241a3a";

    public static string Draw(GunRecipe recipe)
    {
        IReadOnlyList<GunPiece> pieces = GunPlan.Lay(recipe);
        Vector2 corner = Centre(pieces) * new Vector2(1, -1) - View / 2;
        var svg = new StringBuilder();
        svg.Append(Invariant($"""<svg xmlns="http://www.w3.org/2000/svg" """))
            .Append(Invariant($"""viewBox="{corner.X} {corner.Y} {View.X} {View.Y}"><defs>"""));
        foreach (GunTone tone in Enum.GetValues<GunTone>())
            svg.Append(Gradient(tone, recipe.Palette.Of(tone)));
        svg.Append(Invariant($"""</defs><g stroke="{Ink}" stroke-width="9" stroke-linejoin="round" fill="{Ink}">"""));
        foreach (GunPiece piece in pieces)
            svg.Append(Shape(piece, string.Empty));
        svg.Append(Invariant($"""</g><g stroke="{Ink}" stroke-width="2.5" stroke-linejoin="round">"""));
        foreach (GunPiece piece in pieces)
            svg.Append(Shape(piece, Invariant($""" fill="url(#{piece.Tone})" """)));
        return svg.Append("</g></svg>").ToString();
    }

    /// <summary>The middle of the gun's bounds, so that short guns sit in the middle of the picture.</summary>
    private static Vector2 Centre(IReadOnlyList<GunPiece> pieces)
    {
        Vector2[] points = [.. pieces.SelectMany(Extent)];
        return (points.Aggregate(Vector2.Min) + points.Aggregate(Vector2.Max)) / 2;
    }

    private static IEnumerable<Vector2> Extent(GunPiece piece) => piece switch
    {
        GunSlab slab => slab.Outline,
        GunTube tube => [new(tube.From, tube.V - tube.Radius), new(tube.To, tube.V + tube.Radius)],
        GunDisc disc => [disc.Centre - new Vector2(disc.Radius), disc.Centre + new Vector2(disc.Radius)],
        GunHalo halo => [halo.Centre - HalfSize(halo), halo.Centre + HalfSize(halo)],
        _ => [],
    };

    private static Vector2 HalfSize(GunHalo halo) => new(halo.Thickness, halo.Radius + halo.Thickness);

    // Hard stops make bands of flat colour rather than a blend.
    private static string Gradient(GunTone tone, Color color)
    {
        (Color light, Color shade) = (color.Lighter(0.45f), color.Darker(0.22f));
        return Invariant($"""<linearGradient id="{tone}" x2="0" y2="1">""")
            + Stop(0, light) + Stop(0.3f, light) + Stop(0.3f, color) + Stop(0.72f, color)
            + Stop(0.72f, shade) + Stop(1, shade) + "</linearGradient>";
    }

    private static string Stop(float offset, Color color) =>
        Invariant($"""<stop offset="{offset}" stop-color="{color}"/>""");

    private static string Shape(GunPiece piece, string fill) => piece switch
    {
        GunSlab slab => Invariant($"""<path{fill} d="M{string.Join(' ', slab.Outline.Select(Point))}Z"/>"""),
        GunTube tube => Box(
            fill, new(tube.From, tube.V - tube.Radius), new(tube.To, tube.V + tube.Radius), tube.Radius * 0.35f),
        GunDisc disc => Invariant($"""<circle{fill} cx="{disc.Centre.X}" cy="{-disc.Centre.Y}" r="{disc.Radius}"/>"""),
        GunHalo halo => Box(fill, halo.Centre - HalfSize(halo), halo.Centre + HalfSize(halo), halo.Thickness),
        _ => string.Empty,
    };

    /// <summary>A rounded rectangle between two corners of the side view, whose v runs up and SVG's y down.</summary>
    private static string Box(string fill, Vector2 low, Vector2 high, float radius) =>
        Invariant($"""<rect{fill} x="{low.X}" y="{-high.Y}" width="{high.X - low.X}" height="{high.Y - low.Y}" """)
        + Invariant($"""rx="{radius}"/>""");

    private static string Point(Vector2 point) => Invariant($"{point.X:0.##},{-point.Y:0.##}");

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
