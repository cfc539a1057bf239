using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Vexmoor.Desktop;

/// <summary>
/// A GL context for drawing pictures where there is no window: a hidden one on SDL's offscreen driver, which needs
/// no display. Where the game's own window is open, its context serves instead.
/// </summary>
internal static unsafe class OffscreenContext
{
    private static GL? _gl;

    public static GL Ensure()
    {
        if (_gl is not null)
            return _gl;

        if (SDL_GL_GetCurrentContext() != null)
            return _gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));

        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) == 0)
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen"u8);
            if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
                throw new StartFailure(
                    $"No offscreen drawing is possible ({SDL_GetError()}): install Mesa (libegl1, libgl1-mesa-dri).");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_Window* window = SDL_CreateWindow("Vexmoor 3D pictures", 16, 16,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        SDL_GLContextState* context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null)
            throw new StartFailure(
                $"OpenGL 3.3 is not available for pictures ({SDL_GetError()}): install Mesa (libgl1-mesa-dri).");

        SDL_GL_MakeCurrent(window, context);
        return _gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }
}
