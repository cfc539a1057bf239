using System.Globalization;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vexmoor.Desktop;

/// <summary>
/// Hands the window's events to the world: the left button as the pointer, in canvas units through the letterbox;
/// Escape as the back key; the wheel; typing. Focus is only focus; minimising is the pause.
/// </summary>
public sealed unsafe class EventPump(GameWindow window, World world, PauseKeeper pauses)
{
    public bool IsCloseRequested { get; private set; }

    public bool IsMinimised => pauses.IsMinimised;

    /// <summary>Every press is written to the log, so a check from outside can count the clicks that arrived.</summary>
    public const string PressLine = "Pointer pressed at";

    public void Drain()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
            Handle(e);

        // Some window managers restore a window without saying so.
        if (IsMinimised && !window.IsMinimised)
            pauses.Restored();
    }

    /// <summary>Sleeps until an event comes or the time is up, so a minimised game costs next to nothing.</summary>
    public void Wait(int milliseconds)
    {
        SDL_Event e;
        if (SDL_WaitEventTimeout(&e, milliseconds))
            Handle(e);
        Drain();
    }

    private void Handle(in SDL_Event e)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsCloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                world.SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                world.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                pauses.Minimised();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                pauses.Restored();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                world.Input.Move(ToCanvas(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT:
                Press(ToCanvas(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                world.Input.Release(ToCanvas(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                bool isFlipped = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED;
                world.Input.Wheel(isFlipped ? -e.wheel.y : e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when IsCloseKey(e.key):
                IsCloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat && KeyOf(e.key.key) is { } key:
                world.Input.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(e.key.key) is { } key:
                world.Input.KeyUp(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT
                when Marshal.PtrToStringUTF8((nint)e.text.text) is { Length: > 0 } text:
                world.Input.Type(text);
                break;
        }
    }

    private void Press(Vector2 point)
    {
        world.Input.Press(point);
        world.Host.Journal?.Write(Severity.Info,
            string.Create(CultureInfo.InvariantCulture, $"{PressLine} {point.X:0} {point.Y:0}"));
    }

    private Vector2 ToCanvas(float x, float y)
    {
        (int width, int height) = window.PixelSize;
        return new Letterbox(width, height).ToCanvas(new Vector2(x, y), window.PixelsPerPoint);
    }

    /// <summary>Alt+F4 and Ctrl+Q close the window also where no window manager does it for the game.</summary>
    private static bool IsCloseKey(in SDL_KeyboardEvent key) =>
        (key.key == SDL_Keycode.SDLK_F4 && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0)
        || (key.key == SDL_Keycode.SDLK_Q && (key.mod & SDL_Keymod.SDL_KMOD_CTRL) != 0);

    private static KeyName? KeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => KeyName.Back,
        SDL_Keycode.SDLK_MENU => KeyName.Menu,
        SDL_Keycode.SDLK_COMMA => KeyName.Comma,
        SDL_Keycode.SDLK_BACKSPACE => KeyName.Backspace,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => KeyName.Enter,
        _ => null,
    };
}
