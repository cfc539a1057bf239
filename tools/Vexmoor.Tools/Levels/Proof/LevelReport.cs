using System.Text.Json;

namespace Vexmoor.Tools.Levels.Proof;

/// <summary>
/// What a worker found on one level, as it sends it back on one line: the faults (none when proved), the steps of
/// the narrowest winning window round a turn of the solution, the share of the 288 poses that win, the lines that
/// do not show what they hit, and the most bounces of a line that the solution wins by.
/// </summary>
internal sealed record LevelReport(int Level, IReadOnlyList<string> Faults, int Window, double WinShare)
{
    public int Unseen { get; init; }

    public int Bounces { get; init; }

    public double Seconds { get; init; }

    public string ToLine() => JsonSerializer.Serialize(this);

    public static LevelReport FromLine(string line) =>
        JsonSerializer.Deserialize<LevelReport>(line) ?? throw new InvalidDataException($"Not a report: {line}");
}
