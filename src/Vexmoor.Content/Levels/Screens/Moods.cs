using static Vexmoor.Content.Svg;

namespace Vexmoor.Content.Levels.Screens;

/// <summary>What a chapter card lays over its backdrop, on the 540 x 960 picture: lit windows, rain, petals, fog.</summary>
internal static class Moods
{
    /// <summary>The towers of the city skyline: left and right of their windows, and their tops.</summary>
    private static readonly (int Left, int Right, int Top)[] Towers =
        [(70, 100, 370), (140, 190, 310), (230, 290, 470), (360, 410, 350), (480, 530, 450)];

    /// <summary>Lit windows in rows on the towers of the city skyline.</summary>
    public static string Windows(uint colour) => string.Concat(
        from tower in Towers
        from y in Enumerable.Range(0, 12).Select(i => tower.Top + 16 + i * 34).Where(y => y < 600)
        from x in new[] { tower.Left, tower.Right - 14 }
        where (x + y) % 3 != 0
        select F($"<rect x=\"{x}\" y=\"{y}\" width=\"14\" height=\"18\" rx=\"3\" fill=\"{Paint(Color.Hex(colour))}\" opacity=\"0.85\"/>"));

    /// <summary>Bars across the cell block's windows.</summary>
    public static readonly string Cells = string.Concat(
        from x in Enumerable.Range(0, 7).Select(i => 70 + i * 46)
        from y in new[] { 470, 550 }
        select F($"<rect x=\"{x}\" y=\"{y}\" width=\"26\" height=\"34\" fill=\"#ffc070\" opacity=\"0.8\"/>")
            + F($"<path d=\"M{x + 9} {y} V{y + 34} M{x + 17} {y} V{y + 34}\" stroke=\"#2a2232\" stroke-width=\"4\"/>"));

    public static readonly string Rain = Scatter(70, 7, (x, y, _) =>
        F($"<path d=\"M{x:0} {y:0} l-14 44\" stroke=\"#c8e8ff\" stroke-width=\"4\" stroke-linecap=\"round\" opacity=\"0.55\"/>"));

    public static readonly string Petals = Scatter(40, 11, (x, y, i) =>
        F($"<ellipse cx=\"{x:0}\" cy=\"{y:0}\" rx=\"10\" ry=\"6\" fill=\"{(i % 2 == 0 ? "#ff9ec0" : "#ffd0e0")}\" transform=\"rotate({i * 37 % 180} {x:0} {y:0})\"/>"));

    public static readonly string Stars = Scatter(30, 5, (x, y, i) =>
        F($"<circle cx=\"{x:0}\" cy=\"{y * 0.55f:0}\" r=\"{2 + i % 3}\" fill=\"#ffffff\" opacity=\"0.8\"/>"));

    public static readonly string Birds = Scatter(5, 13, (x, y, _) =>
        F($"<path d=\"M{x * 0.7f + 40:0} {y * 0.3f + 120:0} q14 -12 28 0 q14 -12 28 0\" fill=\"none\" stroke=\"#3a1a2a\" stroke-width=\"5\" stroke-linecap=\"round\"/>"));

    public static readonly string Fog =
        "<path d=\"M0 560 Q135 520 270 560 T540 560 V700 H0 Z\" fill=\"#ffffff\" opacity=\"0.45\"/>"
        + "<path d=\"M0 760 Q135 720 270 760 T540 760 V960 H0 Z\" fill=\"#ffffff\" opacity=\"0.3\"/>"
        + "<rect width=\"540\" height=\"960\" fill=\"#e8eef4\" opacity=\"0.2\"/>";

    public static readonly string Jungle =
        "<path d=\"M0 0 Q120 80 90 300 Q60 180 0 160 Z M540 0 Q420 90 460 320 Q480 190 540 170 Z\" fill=\"#1e5a2a\"/>"
        + "<path d=\"M0 420 Q110 380 150 520 Q80 470 0 520 Z M540 380 Q420 360 400 500 Q470 440 540 480 Z\" fill=\"#2a7a3a\"/>"
        + "<path d=\"M60 0 Q70 160 50 260 M480 0 Q470 140 490 240\" fill=\"none\" stroke=\"#2f6a2a\" stroke-width=\"8\"/>";

    /// <summary>A band of sea along the horizon, its shore a paler line.</summary>
    public static string Sea(uint colour) =>
        F($"<rect y=\"560\" width=\"540\" height=\"90\" fill=\"{Paint(Color.Hex(colour))}\"/>")
        + "<path d=\"M0 575 H540\" fill=\"none\" stroke=\"#ffffff\" stroke-width=\"4\" opacity=\"0.5\"/>";

    /// <summary>As many marks as asked, spread over the picture by a seeded hand, so that a card is the same each time.</summary>
    private static string Scatter(int count, int seed, Func<float, float, int, string> mark)
    {
        var random = new Random(seed);
        return string.Concat(Enumerable.Range(0, count).Select(i => mark(random.NextSingle() * 540, random.NextSingle() * 960, i)));
    }
}
