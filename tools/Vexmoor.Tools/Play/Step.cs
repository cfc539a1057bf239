namespace Vexmoor.Tools.Play;

/// <summary>One line of a scenario: its verb (two words for the expectations) and its values.</summary>
public sealed record Step(string File, int Line, string Verb, IReadOnlyList<string> Values)
{
    /// <summary>The line as written, for the game process, which reads it again.</summary>
    public string Text { get; init; } = "";

    public string this[int index] => Values[index];

    public double Number(int index) => double.Parse(Values[index], Written.Culture);

    public string Where => $"{File}:{Line}";

    public override string ToString() => Text;
}

/// <summary>A scenario that cannot be read: it names the line at fault.</summary>
public sealed class ScenarioError(string file, int line, string message) : Exception($"{file}:{line}: {message}")
{
    public int Line => line;

    public string Reason => message;
}

/// <summary>A step that did not come true: what it expected, and what was there instead.</summary>
public sealed class StepFailure(string expected, string found) : Exception($"expected {expected}, found {found}")
{
    public string Expected => expected;

    public string Found => found;
}
