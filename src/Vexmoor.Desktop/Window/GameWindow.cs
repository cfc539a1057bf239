using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Vexmoor.Desktop;

/// <summary>The game's window with its OpenGL 3.3 context: portrait, as large as the display comfortably holds.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Vexmoor 3D";

    // The share of the display's usable height that a new window takes.
    private const float ShareOfDisplay = 0.9f;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    private GameWindow(SDL_Window* window, SDL_GLContextState* context, GL gl)
    {
        _window = window;
        _context = context;
        Gl = gl;
    }

    public GL Gl { get; }

    public SDL_WindowID Id => SDL_GetWindowID(_window);

    public bool IsMinimised => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Opens the window, or throws a <see cref="StartFailure"/> that says what is missing.</summary>
    public static GameWindow Open(int? width = null, int? height = null)
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS))
            throw new StartFailure("No display could be opened: start the game on a desktop, "
                + "or on a virtual display with xvfb-run ./run.sh.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        // The smoothing marks the picture's edges in the window's depth, to blend only there.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 16);

        (int w, int h) = width is { } wide && height is { } high ? (wide, high) : FitDisplay();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        SDL_Window* window = SDL_CreateWindow(Title, w, h, flags);
        if (window == null)
            throw new StartFailure(
                $"The window could not be opened ({SDL_GetError()}): check that the display works and try again.");

        SDL_GLContextState* context = SDL_GL_CreateContext(window);
        if (context == null)
        {
            SDL_DestroyWindow(window);
            throw new StartFailure("OpenGL 3.3 is not available: update the graphics driver, "
                + "or install Mesa (libgl1-mesa-dri), and try again.");
        }

        SDL_GL_MakeCurrent(window, context);
        SDL_SetWindowMinimumSize(window, 180, 320);
        WindowIcon.Apply(window);
        SDL_StartTextInput(window);
        var opened = new GameWindow(window, context, GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        opened.SetVsync(true);
        return opened;
    }

    /// <summary>The drawing's size in pixels, which on a dense screen exceeds the window's size in points.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int w, h;
            SDL_GetWindowSizeInPixels(_window, &w, &h);
            return (Math.Max(w, 1), Math.Max(h, 1));
        }
    }

    /// <summary>Pixels to one of the window's points, in which the mouse is reported.</summary>
    public float PixelsPerPoint
    {
        get
        {
            int w, h;
            SDL_GetWindowSize(_window, &w, &h);
            return w > 0 ? PixelSize.Width / (float)w : 1;
        }
    }

    /// <summary>Without it frames are shown as soon as they are drawn, as a benchmark wants.</summary>
    public void SetVsync(bool isOn)
    {
        if (!isOn)
            SDL_GL_SetSwapInterval(0);
        else if (!SDL_GL_SetSwapInterval(-1))
            SDL_GL_SetSwapInterval(1);
    }

    public void Swap() => SDL_GL_SwapWindow(_window);

    public void Minimise() => SDL_MinimizeWindow(_window);

    public void Restore() => SDL_RestoreWindow(_window);

    public void Dispose()
    {
        SDL_StopTextInput(_window);
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    /// <summary>9 by 16 points, as tall as fits the display's usable area with a margin.</summary>
    private static (int Width, int Height) FitDisplay()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) || usable.h <= 0)
            return (540, 960);
        float height = Math.Min(usable.h * ShareOfDisplay, usable.w * ShareOfDisplay * 16 / 9);
        return ((int)(height * 9 / 16), (int)height);
    }
}
