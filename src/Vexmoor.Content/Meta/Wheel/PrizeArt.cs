using static Vexmoor.Content.Svg;

namespace Vexmoor.Content;

/// <summary>The six prizes of the wheel, each built from the game's icons so that it reads at a glance.</summary>
internal static class PrizeArt
{
    public const float Size = 200;

    public static IEnumerable<Sprite> All() =>
    [
        // A day of coins: a heap of them, with the calendar.
        Prize("icon_01", IconArt.Place("coins", 10, 30, 150) + IconArt.Place("calendar", 112, 100, 84)),

        // Four guns: a crate with a gun over it.
        Prize("icon_02", IconArt.Place("gift", 36, 56, 140) + IconArt.Gun(1012, 0, 20, 170, -18)),

        // Twice as fast: two bolts.
        Prize("icon_03", IconArt.Place("bolt", 4, 24, 140, -12) + IconArt.Place("bolt", 66, 40, 140, 10)),

        Prize("icon_04", IconArt.Place("diamonds", 14, 14, 172) + IconArt.Place("sparkle", 128, 8, 60)),

        // Four hours of coins: coins and a clock.
        Prize("icon_05", IconArt.Place("coins", 10, 30, 150) + IconArt.Place("clock", 112, 100, 84)),

        // Five times the earnings: a coin that rises.
        Prize("icon_06", IconArt.Place("coin", 20, 44, 140) + IconArt.Place("arrow-up", 108, 8, 88)),
    ];

    private static VectorSprite Prize(string name, string body) =>
        new(name, new Vector2(Size), () => Document(Size, Size, body));
}
