namespace Vexmoor.Stage;

/// <summary>Facts about the machine, and the few things the game can ask of it.</summary>
public static class Device
{
    public static SpokenLanguage Language => Facts.Language;

    public static string Region => Facts.Region;

    public static string Model => Facts.Model;

    public static string System => Facts.System;

    public static bool IsOnline => Facts.IsOnline;

    public static string DataFolder => Facts.DataFolder;

    public static Hardware Hardware => World.Current.Host.Hardware;

    public static int TargetFrameRate
    {
        get => World.Current.TargetFrameRate;
        set => World.Current.TargetFrameRate = value;
    }

    private static IDevice Facts => World.Current.Host.Device;

    /// <summary>Shows an http or https address in the browser. Anything else is refused.</summary>
    public static bool Open(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) || uri.Scheme is not ("http" or "https"))
            return false;

        Facts.Open(uri);
        return true;
    }

    /// <summary>Ends the program after this frame.</summary>
    public static void Quit() => World.Current.IsQuitRequested = true;
}
