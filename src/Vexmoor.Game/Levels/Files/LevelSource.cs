namespace Vexmoor.Game;

/// <summary>A level as its source form describes it: what it places, and its notes (idea, gun, solutions).</summary>
public sealed record ParsedLevel(LevelData data, LevelMeta meta);

/// <summary>The level, or every fault of its source with its line number.</summary>
public sealed record LevelSourceRead(ParsedLevel? level, IReadOnlyList<LevelSourceError> errors)
{
    public bool IsRead => level is not null;
}

/// <summary>
/// The readable source form of a level: one line a fact, its first word saying what the line is. The notes go
/// into the level meta under "idea", "gun" and "solution"; the objects into the level data.
/// </summary>
public static partial class LevelSource
{
    public const string Idea = "idea";
    public const string Gun = "gun";
    public const string Solution = "solution";

    public static LevelSourceRead Parse(string text)
    {
        var reading = new SourceReading();
        string[] lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            try
            {
                var line = new SourceLine(lines[i]);
                if (!line.IsBlank)
                    reading.Take(line, i + 1);
            }
            catch (SourceLineException fault)
            {
                reading.Errors.Add(new LevelSourceError(i + 1, fault.Message));
            }
        }

        reading.Finish();
        return new LevelSourceRead(reading.Errors.Count == 0 ? reading.Level() : null, reading.Errors);
    }

    /// <summary>The steps of a stored solution: turns by steps of 1.25 degrees, taps, and waits in seconds.</summary>
    internal static string Steps(SourceLine line)
    {
        var steps = new List<string>();
        while (!line.AtEnd)
        {
            string step = line.Word("a step");
            steps.Add(step switch
            {
                "fire" => step,
                "turn" => "turn " + Invariant.Text(line.Whole("the steps to turn")),
                "wait" => "wait " + SourceNumbers.Text(Positive(line.Number("the seconds to wait"))),
                _ => throw new SourceLineException($"\"{step}\" is not a step; say turn, fire or wait."),
            });
        }

        return steps.Contains("fire")
            ? string.Join(' ', steps)
            : throw new SourceLineException("A solution never fires.");
    }

    private static float Positive(float seconds) =>
        seconds > 0 ? seconds : throw new SourceLineException("A wait must last longer than nothing.");
}
