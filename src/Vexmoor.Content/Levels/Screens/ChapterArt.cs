using static Vexmoor.Content.Svg;

namespace Vexmoor.Content.Levels.Screens;

/// <summary>
/// The chapter card's pictures: each chapter's backdrop and its opponent, drawn from one line below. A later chapter
/// is one more line: its sky, ground, light, skyline and the opponent's outfit and hat.
/// </summary>
internal static class ChapterArt
{
    public const string BackgroundPath = "UI/Texture/ChapterBackground/";
    public const string NpcPath = "Particles/chapter/npc";
    public const string PlayerPath = "Particles/chapter/player";

    private static readonly Chapter[] Chapters =
    [
        new(0xffb35c, 0xffe3a3, 0xe7b36a, 0xfff2c0, Skylines.Mesas, 0xd8463c, 0x3a2a22),
        new(0x2a1f5c, 0xb0447a, 0x3b3650, 0xffe066, Skylines.Towers, 0x8a2b3c, 0x1d1a26),
        new(0xff9fb0, 0xffe0e6, 0x9fc178, 0xfff6e0, Skylines.Shrine, 0xc8322e, 0x222222),
        new(0x4cc3ff, 0xbdf0ff, 0xf1d99a, 0xffffff, Skylines.Sails, 0xb02a2a, 0x2a2030),
        new(0x1b1640, 0x4a3a7a, 0x3d4a3a, 0xe8f0ff, Skylines.Graves, 0x6b3a8a, 0x1a1420),
        new(0x7fd07a, 0xd9f5c0, 0x4f8a3c, 0xfffbd0, Skylines.Pines, 0x9a3b2a, 0x2c3a1e),
        new(0x3a1a6a, 0xff7ab8, 0x8a5ab0, 0x9ff0ff, Skylines.Craters, 0xd04a8a, 0x261640),
        new(0x6aa8e8, 0xd8ecff, 0x9a9aa8, 0xffffff, Skylines.Castle, 0xa8323a, 0x2a2638),
        new(0x3c2a50, 0xe08a5a, 0x4a4450, 0xffc070, Skylines.Bars, 0xe07a2a, 0x1a1a22),
    ];

    public static void Register(Catalogue catalogue)
    {
        for (int i = 0; i < Chapters.Length; i++)
        {
            Chapter chapter = Chapters[i];
            string number = (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            catalogue.Add(BackgroundPath + number, () => Backdrop("chapter-" + number, chapter));
            catalogue.Add(NpcPath + number, () => Gunner.Picture("npc-" + number, chapter.Outfit, chapter.Hat, true));
        }

        catalogue.Add(PlayerPath, () => Gunner.Picture("player", 0x3a7fe0, 0xf4ecd8, false));
    }

    private static Sprite Backdrop(string name, Chapter chapter) => new VectorSprite(name, new Vector2(540, 960), () =>
    {
        Color ground = Color.Hex(chapter.Ground);
        return Document(
            540,
            960,
            $"<defs>{Gradient("sky", Color.Hex(chapter.SkyTop), Color.Hex(chapter.SkyBottom))}"
            + $"{Gradient("ground", ground, ground.Darker(0.25f))}{Glow("sun", Color.Hex(chapter.Light), 0.9f)}</defs>"
            + "<rect width=\"540\" height=\"960\" fill=\"url(#sky)\"/>"
            + "<circle cx=\"400\" cy=\"250\" r=\"150\" fill=\"url(#sun)\"/>"
            + F($"<circle cx=\"400\" cy=\"250\" r=\"54\" fill=\"{Paint(Color.Hex(chapter.Light))}\"/>")
            + F($"<path d=\"{chapter.Skyline}\" fill=\"{Paint(ground.Darker(0.45f))}\" opacity=\"0.85\"/>")
            + "<path d=\"M0 640 Q270 590 540 640 V960 H0 Z\" fill=\"url(#ground)\"/>"
            + F($"<ellipse cx=\"270\" cy=\"820\" rx=\"230\" ry=\"40\" fill=\"{Paint(ground.Darker(0.35f))}\" opacity=\"0.5\"/>"));
    });

    /// <summary>Sky colours, ground, light, the skyline's path, and the opponent's outfit and hat.</summary>
    private sealed record Chapter(uint SkyTop, uint SkyBottom, uint Ground, uint Light, string Skyline, uint Outfit, uint Hat);
}
