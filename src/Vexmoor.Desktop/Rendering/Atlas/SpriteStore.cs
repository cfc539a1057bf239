namespace Vexmoor.Desktop;

/// <summary>
/// The sprites in the atlas, each rasterised for the window's scale. A drawing shown larger than its natural size gets
/// a finer picture, in steps of a half octave, so it stays sharp without a picture for every size.
/// </summary>
public sealed class SpriteStore
{
    private const int LeastStep = -4;
    private const int MostStep = 4;

    private readonly Dictionary<(Sprite Sprite, int Step), AtlasSlot> _slots = [];
    private readonly AtlasBook _book;

    public SpriteStore(AtlasBook book)
    {
        _book = book;
        book.Emptied += _slots.Clear;
    }

    /// <summary>Pixels to a canvas unit at a step of 0.</summary>
    public float PixelsPerUnit { get; private set; } = 1;

    public int Count => _slots.Count;

    /// <summary>The step whose picture is at least as fine as the enlargement needs.</summary>
    public static int StepFor(Sprite sprite, float enlargement) =>
        sprite is not VectorSprite || !(enlargement > 0) ? 0
        : Math.Clamp((int)MathF.Ceiling(MathF.Log2(enlargement) * 2 - 0.15f), LeastStep, MostStep);

    public static float FactorOf(int step) => MathF.Pow(2, step / 2f);

    /// <summary>Starts again at a new scale, rasterising what was in use side by side, so the next frame is quick.
    /// </summary>
    public void Rescale(float pixelsPerUnit)
    {
        // Apart, since the closure below would be made on every call, also those that change nothing.
        if (pixelsPerUnit != PixelsPerUnit)
            RasteriseAgain(pixelsPerUnit);
    }

    /// <summary>Rasterises those of the sprites not yet in the atlas side by side, as a loading screen wants.</summary>
    public void Prepare(IEnumerable<Sprite> sprites) =>
        AddAll([.. sprites.Distinct().Select(sprite => (sprite, 0)).Where(key => !_slots.ContainsKey(key))]);

    private void RasteriseAgain(float pixelsPerUnit)
    {
        (Sprite Sprite, int Step)[] inUse = [.. _slots.Keys];
        _book.Empty();
        PixelsPerUnit = pixelsPerUnit;
        AddAll(inUse);
    }

    private void AddAll((Sprite Sprite, int Step)[] keys)
    {
        var pictures = new SpritePicture[keys.Length];
        System.Threading.Tasks.Parallel.For(0, keys.Length, i => pictures[i] = Rasterise(keys[i].Sprite, keys[i].Step));
        for (int i = 0; i < keys.Length; i++)
            _slots[keys[i]] = _book.Add(pictures[i].Width, pictures[i].Height, pictures[i].Pixels);
    }

    public AtlasSlot Get(Sprite sprite, float enlargement)
    {
        int step = StepFor(sprite, enlargement);
        if (_slots.TryGetValue((sprite, step), out AtlasSlot slot))
            return slot;

        SpritePicture picture = Rasterise(sprite, step);
        slot = _book.Add(picture.Width, picture.Height, picture.Pixels);
        _slots[(sprite, step)] = slot;
        return slot;
    }

    private SpritePicture Rasterise(Sprite sprite, int step) =>
        SpriteRasteriser.Rasterise(sprite, PixelsPerUnit * FactorOf(step), _book.Largest);
}
