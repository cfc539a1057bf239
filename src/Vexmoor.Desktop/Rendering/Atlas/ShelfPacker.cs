namespace Vexmoor.Desktop;

/// <summary>A rectangle of whole pixels, from the top left of a texture.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height);

/// <summary>
/// Places rectangles on a page in rows, each row as high as its tallest. Icons and glyphs come in few heights, so rows
/// fill well; a rectangle goes into the first open row that is tall enough and not too tall for it.
/// </summary>
public sealed class ShelfPacker(int width, int height, int padding)
{
    // A row takes rectangles down to this share of its height, so that small glyphs do not waste tall rows.
    private const float LeastFill = 0.7f;

    private readonly List<Shelf> _shelves = [];
    private int _top;

    public int Width => width;

    public int Height => height;

    public bool TryPlace(int w, int h, out PixelRect place)
    {
        place = default;
        int paddedWidth = w + padding * 2, paddedHeight = h + padding * 2;
        if (paddedWidth > width || paddedHeight > height)
            return false;

        for (int i = 0; i < _shelves.Count; i++)
        {
            Shelf shelf = _shelves[i];
            if (shelf.Height >= paddedHeight && shelf.Height * LeastFill <= paddedHeight
                && shelf.Used + paddedWidth <= width)
            {
                place = new PixelRect(shelf.Used + padding, shelf.Top + padding, w, h);
                _shelves[i] = shelf with { Used = shelf.Used + paddedWidth };
                return true;
            }
        }

        if (_top + paddedHeight > height)
            return false;

        _shelves.Add(new Shelf(_top, paddedHeight, paddedWidth));
        place = new PixelRect(padding, _top + padding, w, h);
        _top += paddedHeight;
        return true;
    }

    public void Clear()
    {
        _shelves.Clear();
        _top = 0;
    }

    private readonly record struct Shelf(int Top, int Height, int Used);
}
