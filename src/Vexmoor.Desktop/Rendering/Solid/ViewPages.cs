using Silk.NET.OpenGL;

namespace Vexmoor.Desktop;

/// <summary>An atlas page that an offscreen camera draws into, in its lower left corner.</summary>
internal sealed class ViewPage(int page, uint framebuffer)
{
    public int Page => page;

    public uint Framebuffer => framebuffer;

    public Camera? Camera { get; set; }

    public int Width { get; set; }

    public int Height { get; set; }

    public int Frame { get; set; } = -1;

    public AtlasSlot Slot { get; set; }

    /// <summary>What the page's picture was drawn from; 0 when it holds none of its camera's.</summary>
    public long Drawn { get; set; }
}

/// <summary>
/// Pages for the pictures of offscreen cameras, among the atlas's own so that the canvas draws them as it draws any
/// sprite. A page goes to another camera once its own has not been shown for a frame, so cameras that come and go
/// with their screens do not use up pages.
/// </summary>
internal sealed class ViewPages(GL gl, ITextureHost host, Func<int, uint> pageTexture) : IDisposable
{
    /// <summary>Larger views are drawn this large and stretched.</summary>
    public const int Side = 1024;

    private readonly List<ViewPage> _pages = [];
    private int _frame;

    public void NextFrame() => _frame++;

    /// <summary>The camera's page, and whether it is yet to be drawn this frame.</summary>
    public (ViewPage Page, bool IsFresh) For(Camera camera, int width, int height)
    {
        ViewPage? page = null;
        foreach (ViewPage candidate in _pages)
        {
            if (candidate.Camera == camera)
                page = candidate;
        }

        if (page?.Frame == _frame)
            return (page, false);
        if (page is null)
        {
            page = Free() ?? Add();
            page.Drawn = 0;
        }

        page.Camera = camera;
        page.Frame = _frame;
        (page.Width, page.Height) = (Math.Clamp(width, 1, Side), Math.Clamp(height, 1, Side));
        page.Slot = new AtlasSlot(page.Page, new Vector2(0, page.Height / (float)Side),
            new Vector2(page.Width / (float)Side, 0));
        return (page, true);
    }

    public void Dispose()
    {
        foreach (ViewPage page in _pages)
            gl.DeleteFramebuffer(page.Framebuffer);
    }

    private ViewPage? Free()
    {
        foreach (ViewPage page in _pages)
        {
            if (page.Frame < _frame - 1)
                return page;
        }

        return null;
    }

    private ViewPage Add()
    {
        int index = host.CreatePage(Side, Side);
        uint framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D, pageTexture(index), 0);
        var page = new ViewPage(index, framebuffer);
        _pages.Add(page);
        return page;
    }
}
