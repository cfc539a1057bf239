namespace Vexmoor.Content.Levels;

/// <summary>How a chapter looks: its scenery's theme, the sky behind it, and its light.</summary>
public sealed record ChapterLook(int Chapter, string Theme, Color Sky, Light Light);

/// <summary>
/// The chapters' looks, a line each. The first nine have a theme of their own; the last six are new moods of the
/// first six, each with its own light: dusk, rain, blossom, a red tide, fog and a deep jungle.
/// </summary>
public static class ChapterLooks
{
    // Every sun comes from behind the field and to one side, so that what faces the ally stands in cool shade.
    public static readonly IReadOnlyList<ChapterLook> All =
    [
        Look(1, "WestWorld", 0xf3d9a4, new(0.7f, -1, -0.4f), Rgb(1.06f, 1.03f, 0.97f), Rgb(0.68f, 0.66f, 0.8f)),
        Look(2, "SinCity", 0x2a1f5c, new(-0.6f, -1, -0.3f), Rgb(1, 0.95f, 1.05f), Rgb(0.6f, 0.56f, 0.85f), 0x3a2c70, 0.35f),
        Look(3, "Shrine", 0xcfeaff, new(0.6f, -1, -0.5f), Rgb(1.05f, 1.03f, 1), Rgb(0.72f, 0.72f, 0.84f)),
        Look(4, "PirateCove", 0x8fdcff, new(-0.7f, -1, -0.3f), Rgb(1.08f, 1.05f, 0.96f), Rgb(0.7f, 0.74f, 0.86f), 0x9fe4ff, 0.3f),
        Look(5, "Graveyard", 0x1b1640, new(0.5f, -1, -0.6f), Rgb(0.92f, 0.96f, 1.1f), Rgb(0.52f, 0.52f, 0.78f), 0x231d4d, 0.55f),
        Look(6, "Forest", 0xc8ecb0, new(-0.5f, -1, -0.5f), Rgb(1.05f, 1.05f, 0.92f), Rgb(0.64f, 0.72f, 0.7f), 0xb7dca0, 0.3f),
        Look(7, "Planet", 0x3a1a6a, new(0.8f, -1, -0.2f), Rgb(1, 0.98f, 1.1f), Rgb(0.7f, 0.52f, 0.86f), 0x4a2580, 0.4f),
        Look(8, "Castle", 0xb8dcff, new(-0.6f, -1, -0.4f), Rgb(1.05f, 1.03f, 1), Rgb(0.66f, 0.68f, 0.84f), 0xc8e4ff, 0.25f),
        Look(9, "Prison", 0x3c2a50, new(1, -0.7f, -0.2f), Rgb(1.12f, 0.92f, 0.8f), Rgb(0.56f, 0.5f, 0.76f), 0x5a3a60, 0.45f),
        Look(10, "Wasteland", 0x5a2a4a, new(-1, -0.65f, -0.3f), Rgb(1.15f, 0.86f, 0.7f), Rgb(0.56f, 0.46f, 0.72f), 0x8a4a5a, 0.5f),
        Look(11, "BulletRain", 0x26324a, new(0.4f, -1, -0.4f), Rgb(0.9f, 0.96f, 1.06f), Rgb(0.56f, 0.62f, 0.78f), 0x4a5a78, 0.55f),
        Look(12, "SakuraLawn", 0xffe0ea, new(0.6f, -1, -0.5f), Rgb(1.08f, 1, 1), Rgb(0.78f, 0.68f, 0.82f), 0xffd6e4, 0.3f),
        Look(13, "BloodyBeach", 0x6a1a2a, new(-1, -0.7f, -0.3f), Rgb(1.15f, 0.88f, 0.78f), Rgb(0.66f, 0.5f, 0.62f), 0x9a3040, 0.45f),
        Look(14, "Cemetery", 0x9aa4b0, new(0.4f, -1, -0.5f), Rgb(0.96f, 0.98f, 1.02f), Rgb(0.64f, 0.66f, 0.76f), 0xc4ccd4, 0.75f, 12),
        Look(15, "Jungle", 0x4a7a3a, new(-0.4f, -1, -0.6f), Rgb(1.05f, 1.06f, 0.85f), Rgb(0.5f, 0.64f, 0.56f), 0x7aa860, 0.5f),
    ];

    public static ChapterLook Of(int chapter) => All[Math.Clamp(chapter, 1, All.Count) - 1];

    private static ChapterLook Look(
        int chapter, string theme, uint sky, Vector3 sunFrom, Color sun, Color shade, uint haze = 0, float hazeAmount = 0,
        float hazeStart = 24) =>
        new(chapter, theme, Color.Hex(sky), new Light
        {
            Direction = sunFrom,
            Sun = sun,
            Shade = shade,
            Ground = shade * Rgb(0.88f, 0.84f, 0.8f),
            Haze = Color.Hex(haze).WithAlpha(hazeAmount),
            HazeStart = hazeStart,
            HazeEnd = hazeStart + 40,
        });

    private static Color Rgb(float r, float g, float b) => new(r, g, b);
}
