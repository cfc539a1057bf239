using static Vexmoor.Content.Svg;

namespace Vexmoor.Content;

/// <summary>
/// The two atlases the home screen asks for by name: the guns under their art numbers, and the game's own pieces,
/// the boxes, the bin and the wheel's prizes among them.
/// </summary>
internal static class HomeAtlases
{
    public const string GunAtlas = "UI/Atlas/Gun";
    public const string GameAtlas = "UI/Atlas/Game";

    public static void Register(Catalogue catalogue)
    {
        catalogue.Add(GunAtlas, () => new Atlas(GunTable.All.Select(GunSprite)));
        catalogue.Add(GameAtlas, () => new Atlas(GamePieces()));
    }

    private static Sprite GunSprite(GunRecipe recipe)
    {
        string art = Game.GunTemplate.Tem(recipe.Key)?.srcnumber ?? "";
        return new VectorSprite(Game.GunArt.GunPrefix + art, Guns.PictureSize, () => GunPicture.Draw(recipe));
    }

    private static IEnumerable<Sprite> GamePieces() =>
    [
        GiftBox("box_01", Color.Hex(0xee8a3a), Color.Hex(0xd8402f)),
        GiftBox("box_02", Color.Hex(0x9b55ee), Color.Hex(0xffd84a)),
        GiftBox("box_03", Color.Hex(0x4aa8e8), Color.Hex(0xffe066)),
        Bin("btn_delete", Palette.Of(Tone.Quiet)),
        Bin("btn_delete2", Palette.Of(Tone.Stop)),
        Copy("button-diamonds", "btn_zuo"),
        // The wheel's prizes, which the prize banner on the home screen shows too.
        .. PrizeArt.All(),
    ];

    /// <summary>A gift box with a ribbon across it and a bow, in the look's chunky style.</summary>
    private static Sprite GiftBox(string name, Color body, Color ribbon) => new VectorSprite(name, new Vector2(160, 160), () =>
    {
        var shade = new Shade(body, Darker(body, 0.82f), Darker(body, 0.6f));
        return Document(
            160,
            160,
            $"<defs>{Gradient("b", shade.Top, shade.Bottom)}</defs>"
            + OutlinedBox(18, 58, 124, 92, 14, "url(#b)")
            + OutlinedBox(10, 40, 140, 34, 12, Paint(shade.Top))
            + Box(68, 40, 24, 110, 4, Paint(ribbon), Stroke(5))
            + F($"<path d=\"M80 40 C56 6 30 20 52 40 Z M80 40 C104 6 130 20 108 40 Z\" fill=\"{Paint(ribbon)}\" {Stroke(5)}/>")
            + Gloss(24, 46, 112, 8, 0.35f));
    });

    private static Sprite Bin(string name, Shade tone) => new VectorSprite(name, new Vector2(150, 150), () => Document(
        150,
        150,
        $"<defs>{Gradient("f", tone.Top, tone.Bottom)}</defs>"
        + OutlinedBox(4, 4, 142, 142, 30, "url(#f)")
        + F($"<path d=\"M46 52 H104 L98 118 H52 Z\" fill=\"#e8e6f6\" {Stroke(6)}/>")
        + OutlinedBox(38, 38, 74, 14, 6, "#ffffff")
        + Gloss(16, 12, 118, 10, 0.25f)));

    private static Sprite Copy(string sprite, string name)
    {
        var drawn = (VectorSprite)Sprites.Get(sprite);
        return new VectorSprite(name, drawn.Size, drawn.ReadSvg) { Border = drawn.Border };
    }

    private static Color Darker(Color colour, float share) =>
        new(colour.R * share, colour.G * share, colour.B * share, colour.A);
}
