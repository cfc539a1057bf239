/*
 * Checks how pictures are packed onto texture pages. ShelfPacker finds places in rows and refuses
 * what does not fit, while AtlasBook adds pages up to its limit, uploads each picture with a
 * padded border and starts over when the pages are full. The page hosts here only count or record,
 * so no graphics device is needed.
 */
using Vexmoor.Desktop;

namespace Vexmoor.Tests.Desktop.Rendering;

public sealed class AtlasTests
{
    [Fact]
    public void Placed_rectangles_stay_on_the_page_and_never_overlap()
    {
        var packer = new ShelfPacker(256, 256, padding: 2);
        var placed = new List<PixelRect>();
        // The fixed seed gives the same sizes on every run.
        var sizes = new Random(7);
        for (int i = 0; i < 400; i++)
        {
            int w = sizes.Next(1, 60), h = sizes.Next(1, 60);
            if (packer.TryPlace(w, h, out PixelRect place))
            {
                Assert.Equal((w, h), (place.Width, place.Height));
                placed.Add(place);
            }
        }

        Assert.True(placed.Count > 20, $"only {placed.Count} placed");
        foreach (PixelRect a in placed)
        {
            // With a padding of 2 on a 256 page, a picture may cover 2 to 254.
            Assert.True(a.X >= 2 && a.Y >= 2 && a.X + a.Width <= 254 && a.Y + a.Height <= 254, a.ToString());
            foreach (PixelRect b in placed)
            {
                // Each rectangle is widened by its padding of 2 on both sides, so neighbours are
                // at least 4 pixels apart. The first test lets a rectangle pass against itself.
                bool apart = a == b || a.X + a.Width + 2 <= b.X - 2 || b.X + b.Width + 2 <= a.X - 2
                    || a.Y + a.Height + 2 <= b.Y - 2 || b.Y + b.Height + 2 <= a.Y - 2;
                Assert.True(apart, $"{a} and {b} overlap with their padding");
            }
        }
    }

    [Fact]
    public void Short_pictures_share_a_row_but_do_not_start_rows_in_tall_ones()
    {
        // The picture 40 high opens a row at 0 and the one 36 high joins it. The one 10 high would
        // waste too much of that row, so it opens the next at 40.
        var packer = new ShelfPacker(100, 100, padding: 0);
        packer.TryPlace(10, 40, out PixelRect tall);
        packer.TryPlace(10, 36, out PixelRect nearly);
        packer.TryPlace(10, 10, out PixelRect small);

        Assert.Equal(tall.Y, nearly.Y);
        Assert.Equal(40, small.Y);
        Assert.False(packer.TryPlace(101, 1, out _));
    }

    [Fact]
    public void A_full_book_empties_itself_and_says_so_before_and_after()
    {
        var pages = new PaintingWorld.CountingPages();
        var book = new AtlasBook(pages, pageSize: 64, mostPages: 2);
        var heard = new List<string>();
        book.Emptying += () => heard.Add("emptying");
        book.Emptied += () => heard.Add("emptied");
        // 60 pixels and a padding of 2 on either side make 64, so one picture fills a page. The
        // third finds both pages full, has them cleared and lands on page 0 again, and a width of
        // 61 could fit on no page.
        byte[] picture = new byte[60 * 60 * 4];

        AtlasSlot first = book.Add(60, 60, picture);
        AtlasSlot second = book.Add(60, 60, picture);
        AtlasSlot third = book.Add(60, 60, picture);

        Assert.Equal((0, 1, 0), (first.Page, second.Page, third.Page));
        Assert.Equal((2, 2), (pages.Created, pages.Cleared));
        Assert.Equal(["emptying", "emptied"], heard);
        Assert.Throws<ArgumentException>(() => book.Add(61, 10, picture));
    }

    [Fact]
    public void The_edge_pixels_are_repeated_into_the_padding()
    {
        var pages = new RecordingPages();
        var book = new AtlasBook(pages, pageSize: 32);
        byte[] picture = [1, 2, 3, 4, 5, 6, 7, 8];

        AtlasSlot slot = book.Add(2, 1, picture);

        Assert.Equal(new PixelRect(0, 0, 6, 5), pages.Place);
        // The 2 by 1 picture grows to 6 by 5, or 24 bytes a row. Each of its two pixels appears
        // three times, and its single row is repeated down to the last.
        Assert.Equal([1, 2, 3, 4, 1, 2, 3, 4, 1, 2, 3, 4, 5, 6, 7, 8, 5, 6, 7, 8, 5, 6, 7, 8], pages.Pixels[..24]);
        Assert.Equal(pages.Pixels[..24], pages.Pixels[^24..]);
        Assert.Equal(new Vector2(2 / 32f, 2 / 32f), slot.TopLeft);
        // Rows on the page count downwards but the slot's own coordinates start at the bottom, so
        // zero is one pixel below the top left corner.
        Assert.Equal(new Vector2(2 / 32f, 3 / 32f), slot.At(Vector2.Zero));
    }

    private sealed class RecordingPages : ITextureHost
    {
        public PixelRect Place { get; private set; }

        public byte[] Pixels { get; private set; } = [];

        public int CreatePage(int width, int height) => 0;

        public void Upload(int page, PixelRect place, ReadOnlySpan<byte> pixels) =>
            (Place, Pixels) = (place, pixels.ToArray());

        public void ClearPage(int page)
        {
        }
    }
}
