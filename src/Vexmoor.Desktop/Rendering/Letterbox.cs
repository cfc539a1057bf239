namespace Vexmoor.Desktop;

/// <summary>
/// Where the canvas stands in a picture of so many pixels: as large as fits, centred, with bars on the other sides.
/// Pixels count from the lower left, as the GPU counts them; the window's own points count from the top left.
/// </summary>
public readonly record struct Letterbox(int PixelWidth, int PixelHeight)
{
    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale => Math.Min(PixelWidth / Canvas.Width, PixelHeight / Canvas.Height);

    /// <summary>The canvas in pixels, its corners on whole pixels so that the picture is not smeared.</summary>
    public Area View
    {
        get
        {
            float width = MathF.Round(Canvas.Width * Scale), height = MathF.Round(Canvas.Height * Scale);
            var low = new Vector2(MathF.Floor((PixelWidth - width) / 2), MathF.Floor((PixelHeight - height) / 2));
            return new Area(low, low + new Vector2(width, height));
        }
    }

    /// <summary>Onto <see cref="View"/> exactly, so the two axes may differ by a fraction of a pixel.</summary>
    public Matrix3x2 CanvasToPixels =>
        Matrix3x2.CreateScale(View.Size / Canvas.Size) * Matrix3x2.CreateTranslation(View.Min);

    public Area ToPixels(Area canvasArea) => canvasArea.Transform(CanvasToPixels);

    /// <summary>
    /// A point of the window, from its top left, in the window's points, to canvas units. On a dense screen a point
    /// holds several pixels, so <paramref name="pixelsPerPoint"/> is more than 1.
    /// </summary>
    public Vector2 ToCanvas(Vector2 windowPoint, float pixelsPerPoint)
    {
        Vector2 pixel = windowPoint * pixelsPerPoint;
        var fromBottom = new Vector2(pixel.X, PixelHeight - pixel.Y);
        return (fromBottom - View.Min) / (View.Size / Canvas.Size);
    }
}
