namespace Vexmoor.Stage;

/// <summary>A picture, with its natural size in canvas units.</summary>
public abstract class Sprite(string name, Vector2 size)
{
    /// <summary>A plain square, for areas of one colour.</summary>
    public static readonly Sprite White = new PixelSprite("white", 1, 1, [255, 255, 255, 255]);

    public string Name => name;

    public Vector2 Size => size;

    /// <summary>The margins that keep their size when the picture is stretched.</summary>
    public Insets Border { get; init; }
}

/// <summary>A drawing in SVG, which the renderer rasterises as finely as the window needs.</summary>
public sealed class VectorSprite(string name, Vector2 size, Func<string> svg) : Sprite(name, size)
{
    /// <summary>Produces the document. Any thread may ask.</summary>
    public string ReadSvg() => svg();
}

/// <summary>A picture of RGBA bytes with premultiplied alpha, top row first.</summary>
public sealed class PixelSprite(string name, int width, int height, byte[] pixels)
    : Sprite(name, new Vector2(width, height))
{
    public int Width => width;

    public int Height => height;

    public ReadOnlySpan<byte> Pixels => pixels;
}
