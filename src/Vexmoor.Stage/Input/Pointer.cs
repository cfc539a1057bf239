namespace Vexmoor.Stage;

/// <summary>The pointer in this frame, for code that watches it instead of waiting for events on a node.</summary>
public static class Pointer
{
    /// <summary>In screen units, from the lower left.</summary>
    public static Vector2 Position => Router.Position;

    public static bool IsHeld => Router.IsHeld && !InputLock.IsOn;

    public static bool WasPressed => Router.WasPressed && !InputLock.IsOn;

    public static bool WasReleased => Router.WasReleased && !InputLock.IsOn;

    /// <summary>This frame's release is not the player's: the window lost focus.</summary>
    public static bool WasCancelled => Router.WasCancelled;

    /// <summary>1 while the button is held and in the frame of its release.</summary>
    public static int TouchCount => IsHeld || WasReleased ? 1 : 0;

    /// <summary>The control that the last press fell on. A press anywhere else clears it.</summary>
    public static Node? Selected => Router.Selected is { IsShown: true } node ? node : null;

    /// <summary>The last press fell on a node that takes hits, and not through to the solid scene behind.</summary>
    public static bool WasPressOnCanvas => Router.WasPressOnCanvas;

    private static PointerRouter Router => World.Current.Pointer;
}
