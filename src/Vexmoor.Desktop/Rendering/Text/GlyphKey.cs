namespace Vexmoor.Desktop;

/// <summary>
/// One glyph at one size and outline, in pixels. Sizes are rounded so that a growing label reuses the glyphs of its
/// neighbouring sizes instead of filling the atlas: to whole pixels while small, and above that to steps of about 3%,
/// which a glyph stretched by that much does not show.
/// </summary>
public readonly record struct GlyphKey(char Character, int Pixels, int QuarterSwell)
{
    public const int LargestPixels = 400;

    private const int ExactUpTo = 48;
    private const float StepsPerOctave = 24;

    public float Swell => QuarterSwell / 4f;

    public static GlyphKey For(char character, float pixels, float swellPixels) =>
        new(character, Round(pixels), (int)MathF.Round(Math.Clamp(swellPixels, 0, LargestPixels / 4f) * 4));

    public static int Round(float pixels)
    {
        if (pixels <= ExactUpTo)
            return Math.Max(1, (int)MathF.Round(pixels));
        float steps = MathF.Round(MathF.Log2(Math.Min(pixels, LargestPixels)) * StepsPerOctave);
        return (int)MathF.Round(MathF.Pow(2, steps / StepsPerOctave));
    }
}
