using System.Diagnostics;
using System.Globalization;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using System.Threading;

namespace Vexmoor.Desktop;

/// <summary>The machine the game runs on, as the system describes it; the settings may fix language and network.</summary>
public sealed class DesktopDevice(string dataFolder, Settings settings, IJournal log) : IDevice
{
    private const long ReachabilityMilliseconds = 1000;

    private long _readAt = Environment.TickCount64;
    private int _isReading;
    private bool _isOnline = settings.Network == NetworkMode.Auto && NetworkInterface.GetIsNetworkAvailable();

    public SpokenLanguage Language { get; } = settings.Language ?? LanguageOf(CultureInfo.CurrentUICulture);

    public string Region { get; } = RegionOf(CultureInfo.CurrentCulture);

    public string Model { get; } = MachineModel.Read();

    public string System { get; } = RuntimeInformation.OSDescription;

    public string DataFolder { get; } = dataFolder;

    public string StreamingFolder { get; } = Path.Join(AppContext.BaseDirectory, "StreamingAssets");

    public bool IsOnline => settings.Network switch
    {
        NetworkMode.On => true,
        NetworkMode.Off => false,
        _ => ReadReachability(),
    };

    public static SpokenLanguage LanguageOf(CultureInfo culture) => culture.TwoLetterISOLanguageName switch
    {
        "en" => SpokenLanguage.English,
        "zh" => SpokenLanguage.Chinese,
        _ => SpokenLanguage.Other,
    };

    public static string RegionOf(CultureInfo culture)
    {
        if (culture.IsNeutralCulture || culture.Name.Length == 0)
            return "";
        try
        {
            return new RegionInfo(culture.Name).TwoLetterISORegionName;
        }
        catch (ArgumentException)
        {
            return "";
        }
    }

    /// <summary>
    /// How the system's own opener is started for an address: the address is one argument of a program, never a line
    /// for a shell. Null for anything but http and https.
    /// </summary>
    public static ProcessStartInfo? BrowserFor(Uri address)
    {
        if (!address.IsAbsoluteUri || address.Scheme is not ("http" or "https"))
            return null;

        string opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var start = new ProcessStartInfo(opener) { UseShellExecute = false };
        start.ArgumentList.Add(address.AbsoluteUri);
        return start;
    }

    public void Open(Uri address)
    {
        if (BrowserFor(address) is not { } start)
            return;

        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Exception exception) when (exception is global::System.ComponentModel.Win32Exception or IOException)
        {
            log.Write(Severity.Warning, $"No browser could be started for {address.Host}: {exception.Message}");
        }
    }

    // The system's answer takes half a millisecond, a walk over every network interface: it is asked at most once a
    // second, away from the frame, and the frame reads the last answer.
    private bool ReadReachability()
    {
        long now = Environment.TickCount64;
        if (now - Volatile.Read(ref _readAt) >= ReachabilityMilliseconds && Interlocked.Exchange(ref _isReading, 1) == 0)
        {
            Volatile.Write(ref _readAt, now);
            ThreadPool.QueueUserWorkItem(_ =>
            {
                Volatile.Write(ref _isOnline, NetworkInterface.GetIsNetworkAvailable());
                Volatile.Write(ref _isReading, 0);
            });
        }

        return Volatile.Read(ref _isOnline);
    }
}
