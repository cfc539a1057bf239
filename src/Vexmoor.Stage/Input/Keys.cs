namespace Vexmoor.Stage;

public enum KeyName
{
    /// <summary>Escape.</summary>
    Back,
    Menu,
    Comma,
    Backspace,
    Enter,
}

/// <summary>The keyboard in this frame.</summary>
public static class Keys
{
    /// <summary>The characters that were typed.</summary>
    public static string Typed => InputLock.IsOn ? "" : World.Current.Keys.Typed;

    public static bool WasPressed(KeyName key) => !InputLock.IsOn && World.Current.Keys.Pressed.Contains(key);

    public static bool WasReleased(KeyName key) => !InputLock.IsOn && World.Current.Keys.Released.Contains(key);
}

/// <summary>What the keys did since the frame before.</summary>
internal sealed class KeyState
{
    public HashSet<KeyName> Pressed { get; } = [];

    public HashSet<KeyName> Released { get; } = [];

    public string Typed { get; set; } = "";

    public void BeginFrame()
    {
        Pressed.Clear();
        Released.Clear();
        Typed = "";
    }
}
