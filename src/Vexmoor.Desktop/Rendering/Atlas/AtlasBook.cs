namespace Vexmoor.Desktop;

/// <summary>A place in the atlas: the page and the texture coordinates of its corners, top left first.</summary>
public readonly record struct AtlasSlot(int Page, Vector2 TopLeft, Vector2 BottomRight)
{
    /// <summary>A point given as fractions of the picture from its lower left.</summary>
    public Vector2 At(Vector2 fractions) => new(
        float.Lerp(TopLeft.X, BottomRight.X, fractions.X),
        float.Lerp(BottomRight.Y, TopLeft.Y, fractions.Y));
}

/// <summary>
/// The pages that sprites and glyphs share, so that a button, its icon and its label go in one draw call. When every
/// page is full, all are emptied and their users start again: <see cref="Emptied"/> tells them.
/// </summary>
public sealed class AtlasBook(ITextureHost host, int pageSize = 2048, int mostPages = 4)
{
    private const int Padding = 2;

    private readonly List<(int Page, ShelfPacker Packer)> _pages = [];
    private byte[] _padded = [];

    /// <summary>Raised before the pages are emptied, so that what is batched on them can be drawn first.</summary>
    public event Action? Emptying;

    /// <summary>Raised once the pages are empty: every slot handed out before is void.</summary>
    public event Action? Emptied;

    public int PageCount => _pages.Count;

    public int PageSize => pageSize;

    /// <summary>The largest picture a page takes; the rasterisers keep below it.</summary>
    public int Largest => pageSize - Padding * 2;

    public AtlasSlot Add(int width, int height, ReadOnlySpan<byte> pixels)
    {
        if (width > Largest || height > Largest || pixels.Length < width * height * 4)
            throw new ArgumentException($"A picture of {width} by {height} does not fit a page.", nameof(pixels));

        if (TryPut(width, height, pixels, out AtlasSlot slot))
            return slot;

        if (_pages.Count < mostPages)
            _pages.Add((host.CreatePage(pageSize, pageSize), new ShelfPacker(pageSize, pageSize, Padding)));
        else
            Empty();

        TryPut(width, height, pixels, out slot);
        return slot;
    }

    /// <summary>Drops everything, as when the window's size has changed and all is drawn afresh.</summary>
    public void Empty()
    {
        Emptying?.Invoke();
        foreach ((int page, ShelfPacker packer) in _pages)
        {
            packer.Clear();
            host.ClearPage(page);
        }
        Emptied?.Invoke();
    }

    private bool TryPut(int width, int height, ReadOnlySpan<byte> pixels, out AtlasSlot slot)
    {
        foreach ((int page, ShelfPacker packer) in _pages)
        {
            if (packer.TryPlace(width, height, out PixelRect place))
            {
                Upload(page, place, pixels);
                slot = SlotOf(page, place);
                return true;
            }
        }

        slot = default;
        return false;
    }

    /// <summary>
    /// With the picture's edge pixels repeated into the padding around it, so that filtering at its edge samples the
    /// picture and not its empty surroundings: a stretched one-pixel sprite would otherwise fade towards its sides.
    /// </summary>
    private void Upload(int page, PixelRect place, ReadOnlySpan<byte> pixels)
    {
        int width = place.Width + Padding * 2, height = place.Height + Padding * 2;
        if (_padded.Length < width * height * 4)
            _padded = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
        {
            int sourceRow = Math.Clamp(y - Padding, 0, place.Height - 1) * place.Width * 4;
            Span<byte> row = _padded.AsSpan(y * width * 4, width * 4);
            pixels.Slice(sourceRow, place.Width * 4).CopyTo(row[(Padding * 4)..]);
            for (int x = 0; x < Padding; x++)
            {
                row.Slice(Padding * 4, 4).CopyTo(row[(x * 4)..]);
                row.Slice((Padding + place.Width - 1) * 4, 4).CopyTo(row[((Padding + place.Width + x) * 4)..]);
            }
        }

        host.Upload(page, new PixelRect(place.X - Padding, place.Y - Padding, width, height),
            _padded.AsSpan(0, width * height * 4));
    }

    private AtlasSlot SlotOf(int page, PixelRect place)
    {
        float size = pageSize;
        return new AtlasSlot(
            page,
            new Vector2(place.X / size, place.Y / size),
            new Vector2((place.X + place.Width) / size, (place.Y + place.Height) / size));
    }
}
