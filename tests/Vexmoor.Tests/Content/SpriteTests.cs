/*
 * Draws the game's vector sprites into bitmaps and checks that they can be found, show something
 * and stretch cleanly. Cases come from the sprite list, so a new sprite is covered by being
 * listed. The drawing helper gives one pixel to each unit of the sprite's size, which is what lets
 * borders be used directly as pixel columns.
 */
using SkiaSharp;
using Svg.Skia;
using Vexmoor.Content;

namespace Vexmoor.Tests.Content;

public sealed class SpriteTests
{
    private static readonly Catalogue Catalogue = GameContent.CreateCatalogue();

    public static TheoryData<string> Names => [.. Sprites.All.Select(sprite => sprite.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_sprite_is_found_by_its_path_and_draws_as_svg(string name)
    {
        VectorSprite sprite = Assert.IsType<VectorSprite>(Catalogue.Find<Sprite>(Sprites.PathOf(name)));
        // The atlas must hand out the very same object as the path does, not an equal copy.
        Assert.Same(sprite, Catalogue.Find<Atlas>(Sprites.AtlasPath)?.Find(name));

        using SKBitmap pixels = Rasterise(sprite);
        // More than 2 percent of the pixels must be visible: over 200 in a sprite of 100 by 100.
        Assert.True(CountVisible(pixels) > pixels.Width * pixels.Height / 50, $"\"{name}\" is almost empty.");
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_sliced_sprite_has_room_between_its_borders_and_stretches_without_smearing(string name)
    {
        Sprite sprite = Sprites.Get(name);
        // A sprite without borders is not sliced, so it passes with nothing to check.
        if (sprite.Border == default)
            return;

        Assert.True(sprite.Border.Total.X < sprite.Size.X && sprite.Border.Total.Y < sprite.Size.Y, $"\"{name}\" is all border.");

        // What is stretched sideways must look the same in every column of the middle.
        using SKBitmap pixels = Rasterise((VectorSprite)sprite);
        // One more pixel is left out on each side, away from the softened edge of the border. With
        // a width of 100 and borders of 20, columns 22 to 78 are compared with column 21.
        int left = (int)MathF.Ceiling(sprite.Border.Left) + 1, right = (int)(sprite.Size.X - sprite.Border.Right) - 1;
        for (int y = 0; y < pixels.Height; y++)
        {
            SKColor first = pixels.GetPixel(left, y);
            for (int x = left + 1; x < right; x++)
                Assert.True(Near(first, pixels.GetPixel(x, y)), $"\"{name}\" changes along row {y} at column {x}.");
        }
    }

    [Fact]
    public void The_icons_are_there_beside_the_drawn_pieces()
    {
        // Getting a sprite throws when the name is unknown, so the call alone is the check.
        Assert.All(["coin", "diamond", "close", "button-go", "popup", "ribbon", "backdrop"], name => Sprites.Get(name));
        Assert.Throws<KeyNotFoundException>(() => Sprites.Get("no-such-sprite"));
    }

    /// <summary>
    /// The caller owns the bitmap and must dispose of it.
    /// </summary>
    private static SKBitmap Rasterise(VectorSprite sprite)
    {
        // The picture belongs to this object, so it has to live until the drawing is done.
        using var svg = new SKSvg();
        SKPicture picture = svg.FromSvg(sprite.ReadSvg()) ?? throw new InvalidDataException($"\"{sprite.Name}\" is no SVG.");
        var bitmap = new SKBitmap((int)sprite.Size.X, (int)sprite.Size.Y);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        // The picture's own extent is fitted to the sprite's size: one 200 wide is halved for a
        // sprite of 100.
        canvas.Scale(sprite.Size.X / picture.CullRect.Width, sprite.Size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    /// <summary>
    /// Alpha runs to 255, so pixels of 8 or less count as empty.
    /// </summary>
    private static int CountVisible(SKBitmap pixels) => pixels.Pixels.Count(pixel => pixel.Alpha > 8);

    /// <summary>
    /// The differences of the four channels are added up: 3 in each still passes, 13 in one alone
    /// does not.
    /// </summary>
    private static bool Near(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) + Math.Abs(a.Alpha - b.Alpha) <= 12;
}
