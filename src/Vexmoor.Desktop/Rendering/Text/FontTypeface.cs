using SkiaSharp;
using Vexmoor.Content;

namespace Vexmoor.Desktop;

/// <summary>
/// The measures of the game's two fonts. The Latin one sets what it has; every other character comes from the
/// Chinese one, since Skia falls back to no other font by itself. Headless runs use it too, so they lay text out as
/// the window does.
/// </summary>
public sealed class FontTypeface : ITypeface
{
    // Measured large, so that the shares keep their precision.
    private const float MeasuringSize = 256;

    private static readonly Lazy<FontTypeface> Loaded = new(() => new FontTypeface());

    private readonly SKFont _latin;
    private readonly SKFont _chinese;
    private readonly Dictionary<char, float> _advances = [];
    private readonly System.Threading.Lock _lock = new();

    private FontTypeface()
    {
        Latin = SKTypeface.FromStream(Fonts.OpenLatin(), 0);
        Chinese = SKTypeface.FromStream(Fonts.OpenChinese(), 0);
        _latin = new SKFont(Latin, MeasuringSize);
        _chinese = new SKFont(Chinese, MeasuringSize);
        CapHeight = _latin.Metrics.CapHeight / MeasuringSize;
    }

    /// <summary>The fonts are read once for the whole process.</summary>
    public static FontTypeface Shared => Loaded.Value;

    public SKTypeface Latin { get; }

    public SKTypeface Chinese { get; }

    public float CapHeight { get; }

    public SKTypeface FaceFor(char character) => _latin.ContainsGlyph(character) ? Latin : Chinese;

    public float Advance(char character)
    {
        lock (_lock)
        {
            if (!_advances.TryGetValue(character, out float advance))
            {
                SKFont font = _latin.ContainsGlyph(character) ? _latin : _chinese;
                ReadOnlySpan<ushort> glyph = [font.GetGlyph(character)];
                advance = font.MeasureText(glyph, paint: null) / MeasuringSize;
                _advances[character] = advance;
            }

            return advance;
        }
    }
}
