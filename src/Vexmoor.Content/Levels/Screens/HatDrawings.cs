/*
 * Turns a Dress into the SVG for its hat, which Gunner lays over the finished head. Draw picks the
 * pieces by hat shape and colours them from the dress, and Shape gives each closed piece its fill
 * and outline. Later pieces cover earlier ones, so the order within a hat matters. An opponent's
 * whole figure is mirrored by Gunner, so a feather tip at x 292 here ends up at x 8.
 */
using static Vexmoor.Content.Svg;

namespace Vexmoor.Content.Levels.Screens;

/// <summary>
/// The hats of the chapter card's portraits, as SVG on the 300 x 360 portrait whose head is round (150, 150). Each is
/// the outline of the same hat on the gunners in the level, so that the card shows whom the chapter sends.
/// </summary>
internal static class HatDrawings
{
    /// <summary>
    /// The head has radius 70 around (150, 150), so its top is at y 80. The hats reach down past
    /// that, to between about 98 and 126, so that they sit on the brow and leave no gap. A redrawn
    /// hat has to keep that overlap and stay clear of the eyes at y 150.
    /// </summary>
    public static string Draw(Dress dress)
    {
        string hat = Paint(dress.HatColor), band = Paint(dress.HatBand);
        // Parts that stick out behind a hat come first so that the crown covers their roots: the
        // feather, the helmet's aerial, the beanie's bobble. Bands come after the crown they
        // cross. A shape without a case gives an empty string, which leaves the head bare.
        return dress.Hat switch
        {
            HatShape.WideBrim =>
                Shape("M40 108 Q150 80 260 108 L250 122 Q150 100 50 122 Z", hat) + Shape("M90 108 Q96 40 150 40 Q204 40 210 108 Z", hat)
                + Shape("M92 96 Q150 84 208 96 L209 108 Q150 96 91 108 Z", band),
            HatShape.Bowler =>
                Shape("M70 104 Q150 90 230 104 L226 118 Q150 104 74 118 Z", hat) + Shape("M88 106 Q88 34 150 34 Q212 34 212 106 Z", hat)
                + Shape("M89 90 H211 V104 H89 Z", band),
            HatShape.Fedora =>
                Shape("M56 108 Q150 88 244 108 L236 122 Q150 104 64 122 Z", hat) + Shape("M92 108 L100 50 Q150 28 200 50 L208 108 Z", hat)
                + Shape("M95 88 H205 L207 104 H93 Z", band) + F($"<path d=\"M122 46 Q150 62 178 46\" fill=\"none\" {Stroke(5)}/>"),
            HatShape.Jingasa =>
                Shape("M24 118 L150 38 L276 118 Q150 102 24 118 Z", hat) + Shape("M24 118 Q150 102 276 118 L270 126 Q150 110 30 126 Z", band),
            HatShape.Tricorn =>
                Shape("M30 112 Q56 52 150 46 Q244 52 270 112 Q150 84 30 112 Z", hat)
                + F($"<path d=\"M40 104 Q150 78 260 104\" fill=\"none\" stroke=\"{band}\" stroke-width=\"8\" stroke-linecap=\"round\"/>"),
            HatShape.TopHat =>
                Shape("M62 106 Q150 92 238 106 L232 120 Q150 106 68 120 Z", hat) + Shape("M98 108 L102 8 H198 L202 108 Z", hat)
                + Shape("M99 80 H201 L202 100 H98 Z", band),
            HatShape.Feathered =>
                Shape("M204 76 Q262 8 292 26 Q256 44 214 92 Z", band)
                + Shape("M70 112 Q80 46 156 42 Q228 46 248 98 Q150 86 70 112 Z", hat),
            HatShape.SpaceHelmet =>
                F($"<path d=\"M190 52 L222 6\" fill=\"none\" {Stroke(6)}/><circle cx=\"222\" cy=\"8\" r=\"12\" fill=\"{band}\" {Stroke(5)}/>")
                + Shape("M82 112 Q82 28 150 28 Q218 28 218 112 Z", hat) + Shape("M80 100 H220 V116 H80 Z", band),
            HatShape.Helm =>
                Shape("M52 122 L72 108 Q76 40 150 36 Q224 40 228 108 L248 122 Z", hat) + Shape("M142 34 H158 V112 H142 Z", band),
            HatShape.Beanie =>
                F($"<circle cx=\"150\" cy=\"34\" r=\"16\" fill=\"{band}\" {Stroke(5)}/>")
                + Shape("M86 112 Q86 40 150 40 Q214 40 214 112 Z", hat) + Shape("M80 94 H220 V118 H80 Z", Paint(dress.HatColor.Lighter(0.12f)))
                + F($"<path d=\"M84 106 H216\" fill=\"none\" stroke=\"{band}\" stroke-width=\"6\"/>"),
            _ => "",
        };
    }

    /// <summary>
    /// For filled, closed pieces with the default outline. Open lines such as the fedora's crease
    /// write their own path, because they need no fill and their own stroke width.
    /// </summary>
    private static string Shape(string path, string fill) => F($"<path d=\"{path}\" fill=\"{fill}\" {Stroke()}/>");
}
