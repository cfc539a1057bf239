namespace Vexmoor.Tools.Play;

/// <summary>How the scenarios are played, as the command line gives it.</summary>
public sealed record PlayOptions
{
    /// <summary>Null for a new empty folder for each scenario.</summary>
    public string? DataDir { get; init; }

    public string Out { get; init; } = Path.Join("artifacts", "shots");

    public int Seed { get; init; } = 1;

    /// <summary>Null for a machine whose language is English and a game that follows its settings.</summary>
    public SpokenLanguage? Language { get; init; }

    public int Width { get; init; } = 540;

    public int Height { get; init; } = 960;
}
