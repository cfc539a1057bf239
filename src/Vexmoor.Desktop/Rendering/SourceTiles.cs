namespace Vexmoor.Desktop;

/// <summary>
/// Cuts a source that runs past the sprite's edges into pieces that each lie within one repeat, since a sprite in an
/// atlas cannot wrap by itself. Each piece gives the part of the target and the part of the sprite it shows.
/// </summary>
public static class SourceTiles
{
    /// <summary>More repeats than this on an axis are drawn as this many, stretched.</summary>
    public const int MostPerAxis = 32;

    public static bool IsWithinOne(Area source) =>
        source.Min.X >= 0 && source.Min.Y >= 0 && source.Max.X <= 1 && source.Max.Y <= 1;

    /// <summary>Fills <paramref name="pieces"/> and gives how many it holds.</summary>
    public static int Cut(Area target, Area source, Span<(Area Target, Area Source)> pieces)
    {
        Span<(float, float, float, float)> across = stackalloc (float, float, float, float)[MostPerAxis];
        Span<(float, float, float, float)> up = stackalloc (float, float, float, float)[MostPerAxis];
        int columns = Axis(target.Min.X, target.Max.X, source.Min.X, source.Max.X, across);
        int rows = Axis(target.Min.Y, target.Max.Y, source.Min.Y, source.Max.Y, up);
        int count = 0;
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns && count < pieces.Length; column++)
            {
                (float left, float right, float sourceLeft, float sourceRight) = across[column];
                (float bottom, float top, float sourceBottom, float sourceTop) = up[row];
                pieces[count++] = (new Area(left, bottom, right, top),
                    new Area(sourceLeft, sourceBottom, sourceRight, sourceTop));
            }
        }

        return count;
    }

    private static int Axis(float low, float high, float from, float to, Span<(float, float, float, float)> cuts)
    {
        if (to - from > MostPerAxis || !(to > from))
        {
            cuts[0] = (low, high, 0, 1);
            return 1;
        }

        int count = 0;
        for (float start = MathF.Floor(from); start < to && count < cuts.Length; start++)
        {
            float a = Math.Max(from, start), b = Math.Min(to, start + 1);
            if (b <= a)
                continue;
            cuts[count++] = (float.Lerp(low, high, (a - from) / (to - from)),
                float.Lerp(low, high, (b - from) / (to - from)), a - start, b - start);
        }

        return count;
    }
}
