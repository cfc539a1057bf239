namespace Vexmoor.Desktop;

public enum NetworkMode
{
    Auto,
    On,
    Off,
}

/// <summary>What a start of the game is told from outside: the command line, or a scenario.</summary>
public sealed record LaunchOptions
{
    /// <summary>Null for the user's own data folder.</summary>
    public string? DataDir { get; init; }

    /// <summary>Null to follow the settings, then the system.</summary>
    public SpokenLanguage? Language { get; init; }

    public NetworkMode? Network { get; init; }

    /// <summary>Null for the first scene.</summary>
    public string? Scene { get; init; }
}
