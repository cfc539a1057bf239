namespace Vexmoor.Stage;

/// <summary>The system's language, as far as the game tells languages apart.</summary>
public enum SpokenLanguage
{
    English,
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    Other,
}

/// <summary>The machine behind <see cref="Device"/>.</summary>
public interface IDevice
{
    SpokenLanguage Language { get; }

    /// <summary>The two-letter code of the system's country, or the empty text.</summary>
    string Region { get; }

    string Model { get; }

    /// <summary>The operating system's name and version.</summary>
    string System { get; }

    bool IsOnline { get; }

    /// <summary>Where the game may write its files.</summary>
    string DataFolder { get; }

    /// <summary>Where the <see cref="StreamingAssets"/> lie.</summary>
    string StreamingFolder { get; }

    void Open(Uri address);
}

/// <summary>A machine whose facts are whatever they are set to.</summary>
public sealed class VirtualDevice : IDevice
{
    public SpokenLanguage Language { get; set; }

    public string Region { get; set; } = "US";

    public string Model { get; set; } = "Virtual";

    public string System { get; set; } = "Virtual";

    public bool IsOnline { get; set; } = true;

    public string DataFolder { get; set; } = Path.Join(Path.GetTempPath(), "Vexmoor");

    public string StreamingFolder { get; set; } = Path.Join(AppContext.BaseDirectory, "StreamingAssets");

    public List<Uri> Opened { get; } = [];

    public void Open(Uri address) => Opened.Add(address);
}
