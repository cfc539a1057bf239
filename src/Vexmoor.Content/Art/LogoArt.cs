/*
 * Draws the title's gun and crosshair, and sets both into the app icon. GunBody and Crosshair
 * return bare fragments without an svg element, so that the same shapes can be wrapped by Document
 * on their own or placed in a transformed group by AppIcon. In the icon they share one document,
 * and so one set of gradient ids: night, light, red, gold and iron must stay distinct.
 */
using static Vexmoor.Content.Svg;

namespace Vexmoor.Content;

/// <summary>The pieces of the title, a toy rifle and the crosshair behind it, and the two together as the game's icon.</summary>
internal static class LogoArt
{
    public static IEnumerable<Sprite> All() =>
    [
        new VectorSprite("logo-gun", new Vector2(640, 300), Gun),
        new VectorSprite("crosshair", new Vector2(256, 256), () => Document(256, 256, Crosshair())),
        new VectorSprite("app-icon", new Vector2(256, 256), AppIcon),
    ];

    /// <summary>
    /// Paint order is depth: night, glow, crosshair, gun. A transform list works from its right
    /// end, so the gun is first scaled to about 243 by 114, then moved, and last turned about the
    /// icon's centre, which lifts its right end. The crosshair's own centre lands near 128.6,
    /// 120.6, a little above the middle.
    /// </summary>
    private static string AppIcon() => Document(
        256,
        256,
        $"<defs>{Gradient("night", Palette.NightTop, Palette.NightBottom)}{Glow("light", Color.Hex(0x8a78e0), 0.6f)}</defs>"
        + OutlinedBox(0, 0, 256, 256, 56, "url(#night)")
        + "<circle cx=\"128\" cy=\"118\" r=\"110\" fill=\"url(#light)\"/>"
        + $"<g transform=\"translate(30 22) scale(0.77)\">{Crosshair()}</g>"
        + $"<g transform=\"rotate(-14 128 128) translate(6 78) scale(0.38)\">{GunBody()}</g>");

    private static string Gun() => Document(640, 300, GunBody());

    /// <summary>
    /// Lays the gun out on a 640 by 300 canvas, pointing right. The text is interpolated without F
    /// because its holes hold only strings; a float put in directly would be written in the
    /// machine's culture.
    /// </summary>
    private static string GunBody()
    {
        Shade red = Palette.Of(Tone.Stop), gold = Palette.Of(Tone.Coins);
        const string dark = "#2b2750";
        string stroke = Stroke(8);
        // Later shapes cover earlier ones, and the joints rely on it: the grip and magazine start
        // at 180 and 178, under the red body that reaches down to 194, and the barrel starts at
        // 380, under the body's right end at 404. The red face stops at 176, so the lip shows
        // below it.
        return $"<defs>{Gradient("red", red.Top, red.Bottom)}{Gradient("gold", gold.Top, gold.Bottom)}"
            + $"{Gradient("iron", Color.Hex(0x5a5494), Color.Hex(0x3d3870))}</defs>"
            + $"<path d=\"M196 180 H252 L238 262 Q236 276 222 276 H190 Q174 274 178 258 Z\" fill=\"{dark}\" {stroke}/>"
            + $"<path d=\"M300 178 H360 L384 258 Q388 278 368 280 H332 Q314 280 312 264 Z\" fill=\"url(#gold)\" {stroke}/>"
            + $"<path d=\"M326 214 H368 M332 238 H376\" stroke=\"{Paint(gold.Lip)}\" stroke-width=\"6\" stroke-linecap=\"round\"/>"
            + $"<path d=\"M28 118 L176 104 L184 196 L62 234 Q22 242 20 204 Z\" fill=\"url(#iron)\" {stroke}/>"
            + $"<path d=\"M44 132 L150 122\" stroke=\"#ffffff\" stroke-width=\"8\" stroke-linecap=\"round\" opacity=\"0.3\"/>"
            + $"<rect x=\"380\" y=\"108\" width=\"208\" height=\"48\" rx=\"14\" fill=\"url(#iron)\" {stroke}/>"
            + $"<path d=\"M420 122 V142 M446 122 V142 M472 122 V142\" stroke=\"{dark}\" stroke-width=\"8\" stroke-linecap=\"round\"/>"
            + $"<rect x=\"572\" y=\"96\" width=\"48\" height=\"72\" rx=\"14\" fill=\"url(#gold)\" {stroke}/>"
            + $"<rect x=\"148\" y=\"86\" width=\"256\" height=\"108\" rx=\"26\" fill=\"{Paint(red.Lip)}\" {stroke}/>"
            + $"<rect x=\"152\" y=\"90\" width=\"248\" height=\"86\" rx=\"22\" fill=\"url(#red)\"/>"
            + Gloss(172, 98, 200, 16, 0.45f)
            + $"<circle cx=\"262\" cy=\"152\" r=\"30\" fill=\"url(#gold)\" {stroke}/>"
            + $"<circle cx=\"262\" cy=\"152\" r=\"11\" fill=\"{Paint(gold.Lip)}\"/>"
            + $"<rect x=\"216\" y=\"44\" width=\"164\" height=\"40\" rx=\"18\" fill=\"{dark}\" {stroke}/>"
            + $"<path d=\"M250 84 V96 M346 84 V96\" stroke=\"{Paint(Palette.Ink)}\" stroke-width=\"12\" stroke-linecap=\"round\"/>"
            + $"<circle cx=\"378\" cy=\"64\" r=\"18\" fill=\"#7fe3ff\" {stroke}/>"
            + "<circle cx=\"372\" cy=\"58\" r=\"6\" fill=\"#ffffff\" opacity=\"0.8\"/>";
    }

    private static string Crosshair()
    {
        Shade red = Palette.Of(Tone.Stop);
        string ink = Paint(Palette.Ink);
        const string ticks = "M128 18 V64 M128 192 V238 M18 128 H64 M192 128 H238";
        // The whole figure is drawn in ink first and in red second, so no dark seam is left where
        // the ticks cross the ring. Strokes of 30 under 16 leave 7 of ink on either side. The
        // ticks start at 18 because their round caps reach 15 further, to 3.
        return $"<circle cx=\"128\" cy=\"128\" r=\"96\" fill=\"none\" stroke=\"{ink}\" stroke-width=\"30\"/>"
            + $"<path d=\"{ticks}\" stroke=\"{ink}\" stroke-width=\"30\" stroke-linecap=\"round\"/>"
            + $"<circle cx=\"128\" cy=\"128\" r=\"96\" fill=\"none\" stroke=\"{Paint(red.Bottom)}\" stroke-width=\"16\"/>"
            + $"<path d=\"{ticks}\" stroke=\"{Paint(red.Bottom)}\" stroke-width=\"16\" stroke-linecap=\"round\"/>"
            + $"<path d=\"M62 88 A80 80 0 0 1 108 40\" fill=\"none\" stroke=\"{Paint(red.Top)}\" stroke-width=\"6\" stroke-linecap=\"round\"/>"
            + $"<circle cx=\"128\" cy=\"128\" r=\"16\" fill=\"{Paint(red.Bottom)}\" stroke=\"{ink}\" stroke-width=\"7\"/>";
    }
}
