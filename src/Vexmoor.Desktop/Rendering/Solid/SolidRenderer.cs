using Silk.NET.OpenGL;

namespace Vexmoor.Desktop;

/// <summary>
/// The solid part of the scene. Before the canvas, every camera that is not offscreen draws into the letterboxed
/// picture, one over the other; an offscreen camera draws when a <see cref="CameraView"/> shows it, or when it is
/// photographed. The window's picture is smoothed as it is copied into its place; the offscreen ones, small and drawn
/// seldom, are multisampled.
/// </summary>
/// <remarks>
/// All of it is sent from the main thread. A second context on a thread of its own, drawing the upper half of the
/// window's picture, made the frame slower on the software renderer: both halves still go through the sun's map and
/// the scenery that spans them, and the pixels of every context are filled by one set of threads, one batch after
/// another.
/// </remarks>
public sealed class SolidRenderer : IPhotographer, IDisposable
{
    private readonly GL _gl;
    private readonly SolidScene _scene = new();
    private readonly SolidTools _tools;
    private readonly SolidPass _pass;
    private readonly SmoothedTarget _onScreen;
    private readonly MultisampleTarget _offscreen;
    private readonly ViewPages _pages;

    public SolidRenderer(GL gl, SpriteStore sprites, ITextureHost host, Func<int, uint> pageTexture)
    {
        _gl = gl;
        _tools = new SolidTools(gl, _scene, sprites, pageTexture);
        _pass = new SolidPass(gl, _scene, _tools);
        gl.GetInteger((GetPName)GLEnum.MaxSamples, out int most);
        _onScreen = new SmoothedTarget(gl);
        _offscreen = new MultisampleTarget(gl, Math.Clamp(most, 1, 4));
        _pages = new ViewPages(gl, host, pageTexture);
    }

    /// <summary>Meshes sent to the GPU since the start: each only once.</summary>
    public int MeshUploads => _tools.Meshes.Uploads;

    /// <summary>Meshes held on the GPU.</summary>
    public int Meshes => _tools.Meshes.Count;

    /// <summary>Cameras drawn in the last frame, offscreen ones included.</summary>
    public int CamerasDrawn { get; private set; }

    /// <summary>Draws the cameras behind the canvas into <paramref name="framebuffer"/>, in the letterbox's view,
    /// over <paramref name="under"/> where their backgrounds let it through.</summary>
    public void DrawCameras(IReadOnlyList<Node> roots, Letterbox box, uint framebuffer, Color under)
    {
        _scene.Gather(roots);
        _pages.NextFrame();
        CamerasDrawn = 0;
        Area view = box.View;
        int width = (int)view.Width, height = (int)view.Height;
        if (width <= 0 || height <= 0)
            return;

        GlState state = GlState.Save(_gl);
        bool first = true;
        foreach (Camera camera in _scene.Cameras)
        {
            if (camera.IsOffscreen)
                continue;
            Color background = camera.Background;
            Color clear = first ? Color.Lerp(under, background, background.A).WithAlpha(1) : background;
            Draw(_onScreen, camera, width, height, clear, keepsColour: !first && background.A < 1);
            first = false;
        }

        if (!first)
            _onScreen.Resolve(width, height, framebuffer, (int)view.Min.X, (int)view.Min.Y);
        state.Restore(_gl);
    }

    /// <summary>Where in the atlas an offscreen camera's picture of about that size lies, drawn this frame.</summary>
    public AtlasSlot Show(Camera camera, int width, int height)
    {
        // Saved first, since making a page binds framebuffers of its own.
        GlState state = GlState.Save(_gl);
        (ViewPage page, bool isFresh) = _pages.For(camera, width, height);
        if (!isFresh)
        {
            state.Restore(_gl);
            return page.Slot;
        }

        long signature = ViewSignature.Of(_scene, camera, page.Width, page.Height);
        if (signature != page.Drawn)
        {
            Draw(_offscreen, camera, page.Width, page.Height, Premultiplied(camera.Background), keepsColour: false);
            _offscreen.Resolve(page.Width, page.Height, page.Framebuffer, 0, 0);
            page.Drawn = signature;
        }

        state.Restore(_gl);
        return page.Slot;
    }

    public PixelSprite Photograph(Camera camera, int width, int height)
    {
        _scene.Gather(Scene.Roots);
        GlState state = GlState.Save(_gl);
        byte[] pixels = Photographs.Take(_gl, width, height, into =>
        {
            Draw(_offscreen, camera, width, height, Premultiplied(camera.Background), keepsColour: false);
            _offscreen.Resolve(width, height, into, 0, 0);
        });
        state.Restore(_gl);
        return new PixelSprite("photograph", width, height, pixels);
    }

    public void Dispose()
    {
        _pages.Dispose();
        _onScreen.Dispose();
        _offscreen.Dispose();
        _tools.Dispose();
    }

    private void Draw(IPictureTarget target, Camera camera, int width, int height, Color clear, bool keepsColour)
    {
        target.Fit(width, height);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor(0, 0, (uint)width, (uint)height);
        _gl.ClearColor(clear.R, clear.G, clear.B, clear.A);
        _gl.DepthMask(true);
        _gl.Clear(keepsColour ? ClearBufferMask.DepthBufferBit
            : ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        _gl.Disable(EnableCap.ScissorTest);
        _pass.Draw(camera, width, height, target.Framebuffer);
        CamerasDrawn++;
    }

    private static Color Premultiplied(Color color) =>
        new(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
}
