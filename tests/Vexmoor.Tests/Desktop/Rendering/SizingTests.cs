/*
 * Checks the rounding that keeps the number of stored pictures small: glyph sizes, the detail
 * steps of drawings, and the cutting of repeated sources. The functions are called directly, with
 * no world or device.
 */
using Vexmoor.Desktop;

namespace Vexmoor.Tests.Desktop.Rendering;

public sealed class SizingTests
{
    /// <summary>
    /// Small sizes go to whole pixels and never below 1. Larger ones go to steps about 3 percent
    /// apart, such as 99 and 102, and end at 395.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 1)]
    [InlineData(15.4f, 15)]
    [InlineData(48, 48)]
    [InlineData(100, 99)]
    [InlineData(101, 102)]
    [InlineData(5000, 395)]
    public void Glyph_sizes_are_rounded_to_few_steps(float pixels, int rounded) =>
        Assert.Equal(rounded, GlyphKey.Round(pixels));

    [Fact]
    public void Every_large_glyph_size_is_drawn_within_3_percent_of_its_step()
    {
        for (float pixels = 48; pixels < 400; pixels += 0.37f)
            Assert.InRange(GlyphKey.Round(pixels) / pixels, 0.97f, 1.03f);
    }

    /// <summary>
    /// Two steps double the size, so 1.1 needs step 1. Step 4 is the ceiling, which is why the
    /// check of fineness leaves it out, and the factor may fall 5 percent short, as 1.1 or 0.9
    /// show.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(0.9f, 0)]
    [InlineData(1.1f, 1)]
    [InlineData(2, 2)]
    [InlineData(0.3f, -3)]
    [InlineData(100, 4)]
    public void A_drawing_shown_larger_gets_a_picture_at_least_as_fine(float enlargement, int step)
    {
        var drawing = new VectorSprite("d", Vector2.One, () => "");
        Assert.Equal(step, SpriteStore.StepFor(drawing, enlargement));
        Assert.Equal(0, SpriteStore.StepFor(Sprite.White, enlargement));
        if (step < 4)
            Assert.True(SpriteStore.FactorOf(step) >= enlargement * 0.95f);
    }

    [Fact]
    public void A_repeating_source_is_cut_into_pieces_within_one_repeat()
    {
        Span<(Area Target, Area Source)> pieces = stackalloc (Area, Area)[64];
        int count = SourceTiles.Cut(new Area(0, 0, 300, 100), new Area(0, 0, 3, 1), pieces);

        Assert.Equal(3, count);
        Assert.Equal((new Area(100, 0, 200, 100), Area.Unit), pieces[1]);

        // The source passes a whole number once each way, at x = 1 and y = 1, which makes four
        // pieces. The last one wraps round to start from 0 again.
        count = SourceTiles.Cut(new Area(0, 0, 100, 100), new Area(0.5f, 0, 1.5f, 2), pieces);
        Assert.Equal(4, count);
        Assert.Equal((new Area(0, 0, 50, 50), new Area(0.5f, 0, 1, 1)), pieces[0]);
        Assert.Equal((new Area(50, 50, 100, 100), new Area(0, 0, 0.5f, 1)), pieces[3]);
        Assert.True(SourceTiles.IsWithinOne(Area.Unit));
        Assert.False(SourceTiles.IsWithinOne(new Area(0, 0, 1, 1.01f)));
    }
}
