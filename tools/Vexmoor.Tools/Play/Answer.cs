using System.Text.Json;

namespace Vexmoor.Tools.Play;

/// <summary>
/// The game process's reply to one step, on one line of its standard output: whether the step came true, the wall
/// clock and the machine's steady time after it, whether the game has ended, the player's progress as the game holds
/// it, and any lines that the step printed.
/// </summary>
public sealed record Answer
{
    public bool Ok { get; init; } = true;

    public long Now { get; init; }

    public long SinceBoot { get; init; }

    public bool Ended { get; init; }

    public string Expected { get; init; } = "";

    public string Found { get; init; } = "";

    public Dictionary<string, string> Progress { get; init; } = [];

    public List<string> Output { get; init; } = [];

    public string ToLine() => JsonSerializer.Serialize(this);

    public static Answer FromLine(string line) =>
        JsonSerializer.Deserialize<Answer>(line) ?? throw new InvalidDataException($"Not an answer: {line}");
}
