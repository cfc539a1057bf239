/*
 * Checks how labels turn text into glyphs: tags, links, wrapping, shrinking, outlines and alpha.
 * Draw puts a label on a new canvas, runs a frame and returns a painter that recorded what was
 * drawn. The expected values follow from the fixed letter widths, so a change of typeface would
 * upset the numbers here.
 */
namespace Vexmoor.Tests.Stage;

/// <summary>With the even typeface a letter is half the text size wide, and a Chinese character the whole size.</summary>
public sealed class TextTests : StageTest
{
    private static readonly Color Red = Color.Hex(0xff0000);

    /// <summary>
    /// What is not a known tag is shown as text: a colour by name or with five digits, a lone
    /// &lt;b&gt;. The closing tag vanishes even when its opening one was shown, and an unclosed
    /// colour runs to the end of the text.
    /// </summary>
    [Theory]
    [InlineData("a<color=#ff0000>bc</color>d", "abcd", ".rr.")]
    [InlineData("<color=#ff0000>a<b>b", "a<b>b", "rrrrr")]
    [InlineData("a<color=red>b</color>", "a<color=red>b", ".............")]
    [InlineData("<a href=x>a</a>b", "ab", "l.")]
    [InlineData("a<b", "a<b", "...")]
    [InlineData("<color=#ff0000cc>a</color><color=#ff000>b", "a<color=#ff000>b", "r...............")]
    public void Colour_tags_colour_the_letters_between_them(string text, string shown, string colours)
    {
        var glyphs = Draw(new Label { Text = text, Size = 20, LeastSize = 20 }, 2000, 100).Glyphs;

        Assert.Equal(shown.Replace(" ", ""), string.Concat(glyphs.Select(glyph => glyph.Character)));
        // Alpha is set to 1 before comparing, so that ff0000cc counts as red too.
        Assert.Equal(colours, string.Concat(glyphs.Select(glyph =>
            glyph.Color.WithAlpha(1) == Red ? 'r' : glyph.Color == Color.Hex(0x1a6cb8) ? 'l' : '.')));
    }

    [Fact]
    public void A_link_is_underlined_and_found_under_the_pointer()
    {
        var label = new Label { Text = "go <a href=shop>here</a>", Size = 40, Alignment = new Vector2(0, 0.5f) };
        var painter = Draw(label, 1000, 100);

        // As many underline sprites as the link has letters.
        Assert.Equal(4, painter.Sprites.Count);
        float letter = 20;
        float y = Centre.Y;
        float left = Centre.X - 500;
        // At size 40 a letter is 20 wide. The link follows three characters, so it spans 60 to 140
        // from the left: 90 is inside, 10 is before it and 200 is past the text.
        Assert.Equal("shop", label.LinkAt(new Vector2(left + 4.5f * letter, y)));
        Assert.Null(label.LinkAt(new Vector2(left + 0.5f * letter, y)));
        Assert.Null(label.LinkAt(new Vector2(left + 10 * letter, y)));
    }

    /// <summary>
    /// At size 40, a width of 200 holds ten letters and 80 holds two Chinese characters. 你好 would
    /// fill a line, but the comma may not begin the next one, so 好 moves down with it.
    /// </summary>
    [Theory]
    [InlineData("aaaa bbbb cccc", 200, new[] { "aaaabbbb", "cccc" })]
    [InlineData("aaaaaaaaaaaaaa", 200, new[] { "aaaaaaaaaa", "aaaa" })]
    [InlineData("one\ntwo", 2000, new[] { "one", "two" })]
    [InlineData("你好，世界。再见", 80, new[] { "你", "好，", "世", "界。", "再见" })]
    [InlineData("（你好）", 80, new[] { "（你", "好）" })]
    public void Wrapping_breaks_at_blanks_and_between_Chinese_characters_but_not_before_closing_marks(
        string text, float width, string[] lines)
    {
        var glyphs = Draw(new Label { Text = text, Size = 40, LeastSize = 40, Wraps = true }, width, 1000).Glyphs;

        // Glyphs of one line share their Y. Blanks leave no glyph, hence aaaabbbb.
        Assert.Equal(lines, glyphs.GroupBy(glyph => glyph.Origin.Y).Select(row => string.Concat(row.Select(g => g.Character))));
    }

    /// <summary>
    /// Fourteen letters are 7 times the size wide, so 200 allows about 28.57. With a least size of
    /// 30 they need 210 and do not fit; four letters fit at 40 and are not shrunk.
    /// </summary>
    [Theory]
    [InlineData(20, 20f, 28.7f, true)]
    [InlineData(30, 30f, 30f, false)]
    [InlineData(10, 40f, 40f, true)]
    public void A_label_shrinks_until_it_fits_but_not_below_its_least_size(
        float least, float smallest, float largest, bool fits)
    {
        string text = fits && least == 10 ? "aaaa" : "aaaaaaaaaaaaaa";
        var label = new Label { Text = text, Size = 40, LeastSize = least };
        float size = Draw(label, 200, 60).Glyphs[0].Size;

        Assert.InRange(size, smallest, largest);
        Assert.Equal(fits, label.Fits);
    }

    [Fact]
    public void An_outline_is_drawn_under_all_the_letters()
    {
        var label = new Label { Text = "ab", Size = 40, Outline = 0.1f, OutlineColor = Red };
        var glyphs = Draw(label, 500, 100).Glyphs;

        // The outline's swell is a share of the text size: 0.1 * 40 = 4.
        Assert.Equal(
            [('a', 4f, Red), ('b', 4f, Red), ('a', 0f, Color.White), ('b', 0f, Color.White)],
            glyphs.Select(glyph => (glyph.Character, glyph.Swell, glyph.Color)));
    }

    [Theory]
    [InlineData("a", 0.5f)]
    [InlineData("<color=#ff0000>a</color>", 0.5f)]
    [InlineData("<color=#ff000080>a</color>", 0.25f)]
    [InlineData("<a href=x>a</a>", 0.5f)]
    public void A_colour_tag_keeps_its_alpha_and_fades_with_the_label(string text, float alpha)
    {
        var label = new Label { Text = text, Color = Color.White.WithAlpha(0.5f), Outline = 0.1f };
        label.OutlineColor = Color.Black.WithAlpha(0.5f);
        var glyphs = Draw(label, 500, 100).Glyphs;

        // The outline comes first, with its own alpha times the label's: 0.5 * 0.5 = 0.25. In the
        // letter after it, a tag's 80 is about 0.5 and halves likewise, while a tag without alpha
        // counts as 1.
        Assert.Equal(0.25f, glyphs[0].Color.A, 2);
        Assert.Equal(alpha, glyphs[1].Color.A, 2);
    }

    /// <summary>
    /// Fits and LinkAt are read after this, once the label has been through a frame.
    /// </summary>
    private RecordingPainter Draw(Label label, float width, float height)
    {
        NewCanvas().AddChild(Node.OnCanvas("Label", width, height)).Add(label);
        Frames();
        return Paint();
    }
}
