/*
 * Draws the lucky wheel's parts as SVG text, wrapped in named sprites by All. The disc, rim and
 * bulbs share one square canvas and one centre, so TurntableLayout can lay them over each other at
 * the same size without lining them up. At turns an angle and a distance into a point on that
 * canvas, and both the wedges and the bulbs are placed through it. The hub and the pointer have
 * canvases of their own.
 */
using static Vexmoor.Content.Svg;

namespace Vexmoor.Content;

/// <summary>The wheel's disc of six coloured sectors, its rim of bulbs in two sets, its hub and its pointer.</summary>
internal static class WheelArt
{
    public const float Disc = 900;
    /// <summary>
    /// Keep it even: the two sets take every other bulb, and an odd count would put two of one set
    /// side by side where the ring closes.
    /// </summary>
    public const int Bulbs = 16;

    private const float Centre = Disc / 2;
    private const float Radius = 400;
    /// <summary>
    /// The bulbs sit 8 inside this, at 424, and are 14 in radius, so they span 410 to 438, between
    /// the rim's inner edge at 408 and its outer one at 442.
    /// </summary>
    private const float RimRadius = 432;

    /// <summary>The sectors' colours, counterclockwise from the one at the top.</summary>
    private static readonly Tone[] Sectors = [Tone.Coins, Tone.Go, Tone.Stop, Tone.Video, Tone.Diamonds, Tone.Quiet];

    /// <summary>
    /// These names are the ones TurntableLayout asks for, so a rename must be made in both places.
    /// </summary>
    public static IEnumerable<Sprite> All() =>
    [
        new VectorSprite("wheel-disc", new Vector2(Disc), DrawDisc),
        new VectorSprite("wheel-rim", new Vector2(Disc), DrawRim),
        new VectorSprite("wheel-bulbs-a", new Vector2(Disc), () => DrawBulbs(0)),
        new VectorSprite("wheel-bulbs-b", new Vector2(Disc), () => DrawBulbs(1)),
        new VectorSprite("wheel-hub", new Vector2(180), DrawHub),
        new VectorSprite("wheel-pointer", new Vector2(120, 170), DrawPointer),
    ];

    /// <summary>The point at the distance from the centre, counterclockwise by the angle from straight up.</summary>
    private static (float X, float Y) At(float degrees, float distance) =>
        (Centre - distance * MathF.Sin(float.DegreesToRadians(degrees)), Centre - distance * MathF.Cos(float.DegreesToRadians(degrees)));

    private static string DrawDisc()
    {
        string defs = "", wedges = "";
        for (int i = 0; i < Sectors.Length; i++)
        {
            Shade shade = Palette.Of(Sectors[i]);
            // In user space the gradient is centred on the hub; by default it would follow each
            // wedge's own bounding box. The index in the id keeps the six gradients apart.
            defs += F($"<radialGradient id=\"s{i}\" cx=\"{Centre}\" cy=\"{Centre}\" r=\"{Radius}\" gradientUnits=\"userSpaceOnUse\"><stop offset=\"0.2\" stop-color=\"{Paint(shade.Bottom)}\"/><stop offset=\"1\" stop-color=\"{Paint(shade.Top)}\"/></radialGradient>");
            (float x1, float y1) = At(60 * i - 30, Radius);
            (float x2, float y2) = At(60 * i + 30, Radius);
            // Each wedge spans 30 degrees either side of its middle. The first runs from (650,
            // 103.6) to (250, 103.6); the sweep flag 0 takes the arc counterclockwise over the
            // top, and the large-arc flag is 0 because 60 degrees is under half a turn.
            wedges += F($"<path d=\"M{Centre} {Centre} L{x1:0.#} {y1:0.#} A{Radius} {Radius} 0 0 0 {x2:0.#} {y2:0.#} Z\" fill=\"url(#s{i})\" {Stroke(6)}/>");
        }

        // The outline comes last, so that it covers the wedges' outer ends.
        return Document(Disc, Disc, $"<defs>{defs}</defs>" + wedges
            + F($"<circle cx=\"{Centre}\" cy=\"{Centre}\" r=\"{Radius}\" fill=\"none\" {Stroke(10)}/>"));
    }

    // A violet ring with a gold edge, on which the bulbs sit; it does not turn.
    private static string DrawRim()
    {
        Shade gold = Palette.Of(Tone.Coins);
        // Three filled circles, largest first, each leaving a ring of the one before: gold from
        // 428 to 442, violet from 408 to 428, then a dark bed that shows only around the disc's
        // edge at 400.
        return Document(
            Disc,
            Disc,
            F($"<circle cx=\"{Centre}\" cy=\"{Centre}\" r=\"{RimRadius + 10}\" fill=\"{Paint(gold.Lip)}\" {Stroke()}/>")
            + F($"<circle cx=\"{Centre}\" cy=\"{Centre}\" r=\"{RimRadius - 4}\" fill=\"{Paint(Palette.NightTop)}\"/>")
            + F($"<circle cx=\"{Centre}\" cy=\"{Centre}\" r=\"{Radius + 8}\" fill=\"{Paint(Palette.Ink)}\"/>"));
    }

    private static string DrawBulbs(int set)
    {
        Shade lit = Palette.Of(Tone.Coins);
        string bulbs = $"<defs>{Glow("halo", lit.Top, 0.9f)}</defs>";
        // Bulbs stand 22.5 degrees apart, so set 0 lights 0, 45, 90 and on, and set 1 lights 22.5,
        // 67.5 and on.
        for (int i = set; i < Bulbs; i += 2)
        {
            (float x, float y) = At(360f * i / Bulbs, RimRadius - 8);
            bulbs += F($"<circle cx=\"{x:0.#}\" cy=\"{y:0.#}\" r=\"34\" fill=\"url(#halo)\"/>")
                + F($"<circle cx=\"{x:0.#}\" cy=\"{y:0.#}\" r=\"14\" fill=\"#fff8c8\" {Stroke(4)}/>");
        }

        return Document(Disc, Disc, bulbs);
    }

    private static string DrawHub()
    {
        Shade gold = Palette.Of(Tone.Coins);
        // The face is smaller than the base and 8 higher, so the base shows 18 below it but only 2
        // above, which makes the hub look raised.
        return Document(
            180,
            180,
            $"<defs>{Gradient("hub", gold.Top, gold.Bottom)}</defs>"
            + F($"<circle cx=\"90\" cy=\"94\" r=\"80\" fill=\"{Paint(gold.Lip)}\" {Stroke()}/>")
            + "<circle cx=\"90\" cy=\"86\" r=\"70\" fill=\"url(#hub)\"/>"
            + F($"<path d=\"{Star(90, 88, 48, 20)}\" fill=\"#fff3b0\" {Stroke(5)}/>"));
    }

    // Points down at the disc from above the rim.
    private static string DrawPointer()
    {
        Shade red = Palette.Of(Tone.Stop);
        // The tip is at (60, 164) and the stud at (60, 50). TurntableLayout's pivot is worked out
        // from the stud's height, so moving the stud means changing that too.
        return Document(
            120,
            170,
            $"<defs>{Gradient("red", red.Top, red.Bottom)}</defs>"
            + F($"<path d=\"M60 164 L14 56 A50 50 0 1 1 106 56 Z\" fill=\"url(#red)\" {Stroke()}/>")
            + F($"<circle cx=\"60\" cy=\"50\" r=\"20\" fill=\"#fff3b0\" {Stroke(5)}/>")
            + Gloss(30, 14, 40, 10, 0.4f));
    }
}
