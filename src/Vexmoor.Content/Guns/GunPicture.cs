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
        Vector2 centre = Centre(pieces);
        var svg = new StringBuilder();
        svg.Append(Invariant($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="{centre.X - View.X / 2} {-centre.Y - View.Y / 2} {View.X} {View.Y}">"""));
        svg.Append("<defs>");
        foreach (GunTone tone in Enum.GetValues<GunTone>())
            svg.Append(Gradient(tone, recipe.Palette.Of(tone)));
        svg.Append("</defs>");
        svg.Append(Invariant($"""<g stroke="{Ink}" stroke-width="9" stroke-linejoin="round" fill="{Ink}">"""));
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
        IEnumerable<Vector2> points = pieces.SelectMany(Extent);
        Vector2 low = points.Aggregate(Vector2.Min);
        Vector2 high = points.Aggregate(Vector2.Max);
        return (low + high) / 2;
    }

    private static IEnumerable<Vector2> Extent(GunPiece piece) => piece switch
    {
        GunSlab slab => slab.Outline,
        GunTube tube => [new(tube.From, tube.V - tube.Radius), new(tube.To, tube.V + tube.Radius)],
        GunDisc disc => [disc.Centre - new Vector2(disc.Radius), disc.Centre + new Vector2(disc.Radius)],
        GunHalo halo => [halo.Centre - new Vector2(halo.Thickness, halo.Radius + halo.Thickness), halo.Centre + new Vector2(halo.Thickness, halo.Radius + halo.Thickness)],
        _ => [],
    };

    // Hard stops make bands of flat colour rather than a blend.
    private static string Gradient(GunTone tone, Color color) => Invariant(
        $"""<linearGradient id="{tone}" x2="0" y2="1"><stop offset="0" stop-color="{color.Lighter(0.45f)}"/><stop offset="0.3" stop-color="{color.Lighter(0.45f)}"/><stop offset="0.3" stop-color="{color}"/><stop offset="0.72" stop-color="{color}"/><stop offset="0.72" stop-color="{color.Darker(0.22f)}"/><stop offset="1" stop-color="{color.Darker(0.22f)}"/></linearGradient>""");

    private static string Shape(GunPiece piece, string fill) => piece switch
    {
        GunSlab slab => Invariant($"""<path{fill} d="M{string.Join(' ', slab.Outline.Select(Point))}Z"/>"""),
        GunTube tube => Invariant(
            $"""<rect{fill} x="{tube.From}" y="{-tube.V - tube.Radius}" width="{tube.To - tube.From}" height="{2 * tube.Radius}" rx="{tube.Radius * 0.35f}"/>"""),
        GunDisc disc => Invariant($"""<circle{fill} cx="{disc.Centre.X}" cy="{-disc.Centre.Y}" r="{disc.Radius}"/>"""),
        GunHalo halo => Invariant(
            $"""<rect{fill} x="{halo.Centre.X - halo.Thickness}" y="{-halo.Centre.Y - halo.Radius - halo.Thickness}" width="{2 * halo.Thickness}" height="{2 * (halo.Radius + halo.Thickness)}" rx="{halo.Thickness}"/>"""),
        _ => string.Empty,
    };

    private static string Point(Vector2 point) => Invariant($"{point.X:0.##},{-point.Y:0.##}");

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
