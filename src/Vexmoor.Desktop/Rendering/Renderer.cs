using Silk.NET.OpenGL;

namespace Vexmoor.Desktop;

/// <summary>Draws a world's canvas, letterboxed, into the window or a framebuffer of the current GL context.</summary>
public sealed class Renderer : IDisposable
{
    private const int BatchCapacity = 8192;

    // While the window is being dragged to a new size, the old pictures are stretched; once it has rested this many
    // frames everything is rasterised afresh for the new size.
    private const int SettlingFrames = 8;

    private static readonly Color Bars = Color.Hex(0x0d0a1f);

    private readonly GlDevice _device;
    private readonly AtlasBook _book;
    private float _wantedScale;
    private int _restingFrames;

    public Renderer(GL gl)
    {
        Graphics = GraphicsProbe.Read(gl);
        int largest = Graphics.MaxTextureSize;
        _device = new GlDevice(gl, BatchCapacity);
        _book = new AtlasBook(_device, Math.Min(2048, largest));
        Painter = new CanvasPainter(new QuadBatch(_device, BatchCapacity), _book, FontTypeface.Shared);
        Solid = new SolidRenderer(gl, Painter.Sprites, _device, _device.TextureOf);
        Painter.Views = Solid;
    }

    public CanvasPainter Painter { get; }

    /// <summary>The device that draws, as its driver tells it.</summary>
    public GraphicsFacts Graphics { get; }

    /// <summary>The cameras; also what the host's photographer should be.</summary>
    public SolidRenderer Solid { get; }

    public int DrawCalls => Painter.Batch.DrawCalls;

    /// <summary>Draws the frame; <paramref name="settled"/> rasterises for this size at once.</summary>
    public void Draw(World world, int width, int height, uint framebuffer = 0, bool settled = false)
    {
        var box = new Letterbox(width, height);
        Settle(box.Scale, settled);
        _device.BeginFrame(framebuffer, width, height, Bars);
        Solid.DrawCameras(Scene.Roots, box, framebuffer, Bars);
        Painter.Begin(box);
        world.Paint(Painter);
        Painter.End();
    }

    /// <summary>Puts the sprites into the atlas now, many at a time, so that no later frame waits for them.</summary>
    public void Prepare(IEnumerable<Sprite> sprites) => Painter.Sprites.Prepare(sprites);

    public void Dispose()
    {
        Solid.Dispose();
        _device.Dispose();
    }

    private void Settle(float scale, bool now)
    {
        if (scale != _wantedScale)
            (_wantedScale, _restingFrames) = (scale, 0);
        if (now || Painter.Sprites.Count == 0 || ++_restingFrames >= SettlingFrames)
            Painter.Sprites.Rescale(scale);
    }
}
