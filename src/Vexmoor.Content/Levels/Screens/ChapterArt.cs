/*
 * Adds the chapter card's pictures to the catalogue as vector drawings. Register walks the
 * Chapters table and files a backdrop and an opponent under each chapter's number, then one player
 * picture that the chapters share. What it files are factories, so Backdrop and Gunner.Picture run
 * when a factory is called, not during registration. Backdrop builds its SVG from a single row of
 * the table, stacked from back to front.
 */
using static Vexmoor.Content.Svg;

namespace Vexmoor.Content.Levels.Screens;

/// <summary>
/// The chapter card's pictures: each chapter's backdrop and its opponent, drawn from one line below: sky, ground,
/// light, skyline and what the mood adds over them. The opponent wears the chapter's enemy outfit.
/// </summary>
internal static class ChapterArt
{
    public const string BackgroundPath = "UI/Texture/ChapterBackground/";
    public const string NpcPath = "Particles/chapter/npc";
    public const string PlayerPath = "Particles/chapter/player";

    /// <summary>
    /// A row's place is its chapter number, so inserting or moving a row renumbers the pictures
    /// after it, and Outfits.Of must answer for the new count. A silhouette left at 0 means a
    /// darker shade of the ground, so pure black cannot be asked for as a silhouette.
    /// </summary>
    private static readonly Chapter[] Chapters =
    [
        new(0xffb35c, 0xffe3a3, 0xe7b36a, 0xfff2c0, Skylines.Mesas),
        new(0x2a1f5c, 0xb0447a, 0x4e4670, 0xffe066, Skylines.Towers, Moods.Windows(0xffe27a)),
        new(0x9fd8ff, 0xe8f6ff, 0x9cc47a, 0xfff6e0, Skylines.Shrine, Silhouette: 0xc8382e),
        new(0x4cc3ff, 0xbdf0ff, 0xf1d99a, 0xffffff, Skylines.Sails, Horizon: Moods.Sea(0x3fd0d8), Silhouette: 0x6a4a3a),
        new(0x1b1640, 0x4a3a7a, 0x3e6a58, 0xe8f0ff, Skylines.Graves),
        new(0x7fd07a, 0xd9f5c0, 0x4f8a3c, 0xfffbd0, Skylines.Pines),
        new(0x3a1a6a, 0xff7ab8, 0x8a5ab0, 0x9ff0ff, Skylines.Craters, Moods.Stars),
        new(0x6aa8e8, 0xd8ecff, 0x82c060, 0xffffff, Skylines.Castle, Silhouette: 0x8a8a9a),
        new(0x3c2a50, 0xe08a5a, 0x6a6278, 0xffc070, Skylines.Bars, Moods.Cells),
        new(0x5a2a4a, 0xff9a5a, 0xd4865a, 0xffb04a, Skylines.Mesas, Moods.Birds),
        new(0x1e2638, 0x5a6a8a, 0x3e4a60, 0xc8f4ff, Skylines.Towers, Moods.Windows(0x9fe8ff) + Moods.Rain),
        new(0xffb8d0, 0xfff0f4, 0x8fd06a, 0xfff6e0, Skylines.Shrine, Moods.Petals, Silhouette: 0xd84a5a),
        new(0x5a0a1a, 0xff6a4a, 0xe8b88c, 0xffd0a0, Skylines.Sails, Moods.Birds, Moods.Sea(0xc8323a), 0x3a2228),
        new(0x7a8494, 0xd8dee4, 0x7a8a80, 0xffffff, Skylines.Graves, Moods.Fog),
        new(0x2a6a3a, 0x9ad07a, 0x3f8a3a, 0xfff6c0, Skylines.Pines, Moods.Jungle),
    ];

    public static int Count => Chapters.Length;

    public static void Register(Catalogue catalogue)
    {
        for (int i = 0; i < Chapters.Length; i++)
        {
            // These locals are declared inside the loop so that each factory captures its own
            // chapter, number and outfit. A factory that read i would see its final value, since a
            // for loop has one i for the whole run. Row 0 becomes number "1", the path ending in
            // ChapterBackground/1.
            Chapter chapter = Chapters[i];
            string number = (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            Dress enemy = Outfits.Of(i + 1).Enemy;
            catalogue.Add(BackgroundPath + number, () => Backdrop("chapter-" + number, chapter));
            catalogue.Add(NpcPath + number, () => Gunner.Picture("npc-" + number, enemy, GunnerSide.Enemy));
        }

        catalogue.Add(PlayerPath, () => Gunner.Picture("player", Outfits.Ally, GunnerSide.Ally));
    }

    /// <summary>
    /// SVG paints in document order: sky, sun, horizon, skyline, ground, shadow, mood. The ground's
    /// curve starts at y 640 at the sides and rises to 615 in the middle, so it hides the foot of
    /// the skyline and of a sea band reaching down to 650. The mood comes last and covers
    /// everything.
    /// </summary>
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
            + chapter.Horizon
            + F($"<path d=\"{chapter.Skyline}\" fill=\"{Paint(chapter.Silhouette == 0 ? ground.Darker(0.45f) : Color.Hex(chapter.Silhouette))}\" opacity=\"0.9\"/>")
            + "<path d=\"M0 640 Q270 590 540 640 V960 H0 Z\" fill=\"url(#ground)\"/>"
            + F($"<ellipse cx=\"270\" cy=\"820\" rx=\"230\" ry=\"40\" fill=\"{Paint(ground.Darker(0.35f))}\" opacity=\"0.5\"/>")
            + chapter.Mood);
    });

    /// <summary>
    /// Sky colours, ground, light, the skyline's path, what the mood lays over the picture, what lies behind the
    /// skyline, and the skyline's own colour where a darker ground would not do.
    /// </summary>
    private sealed record Chapter(
        uint SkyTop, uint SkyBottom, uint Ground, uint Light, string Skyline, string Mood = "", string Horizon = "", uint Silhouette = 0);
}
