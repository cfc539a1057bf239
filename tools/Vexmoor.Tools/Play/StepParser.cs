namespace Vexmoor.Tools.Play;

/// <summary>
/// Reads a scenario: one step a line, <c>#</c> begins a comment line, and a value with blanks, or an empty one,
/// stands in double quotes (where <c>\"</c> is a quote and <c>\\</c> a backslash).
/// </summary>
public static class StepParser
{
    public static List<Step> ParseFile(string path) => Parse(path, File.ReadAllLines(path));

    public static List<Step> Parse(string file, IReadOnlyList<string> lines)
    {
        var steps = new List<Step>();
        for (int i = 0; i < lines.Count; i++)
        {
            if (ParseLine(file, i + 1, lines[i]) is { } step)
                steps.Add(step);
        }

        return steps;
    }

    /// <summary>Null for a blank line or a comment.</summary>
    public static Step? ParseLine(string file, int line, string text)
    {
        string trimmed = text.Trim();
        if (trimmed.Length == 0 || trimmed.StartsWith('#'))
            return null;

        List<string> words = Split(trimmed, message => new ScenarioError(file, line, message));
        int verbLength = words[0] == "expect" && words.Count > 1 ? 2 : 1;
        string verb = string.Join(' ', words.Take(verbLength));
        var step = new Step(file, line, verb, words[verbLength..]) { Text = trimmed };
        if (StepShapes.Check(step) is { } fault)
            throw new ScenarioError(file, line, fault);
        return step;
    }

    /// <summary>The words of a line, quotes taken off.</summary>
    public static List<string> Split(string text, Func<string, Exception> fault)
    {
        var words = new List<string>();
        var word = new System.Text.StringBuilder();
        int i = 0;
        while (i < text.Length)
        {
            if (char.IsWhiteSpace(text[i]))
            {
                i++;
                continue;
            }

            word.Clear();
            if (text[i] != '"')
            {
                while (i < text.Length && !char.IsWhiteSpace(text[i]))
                    word.Append(text[i++]);
                words.Add(word.ToString());
                continue;
            }

            for (i++; ; i++)
            {
                if (i >= text.Length)
                    throw fault("a quote is not closed");
                if (text[i] == '"')
                    break;
                if (text[i] == '\\' && i + 1 < text.Length && text[i + 1] is '"' or '\\')
                    i++;
                word.Append(text[i]);
            }

            i++;
            if (i < text.Length && !char.IsWhiteSpace(text[i]))
                throw fault("a closing quote must be followed by a blank");
            words.Add(word.ToString());
        }

        return words;
    }

    /// <summary>The value as it must be written on a line: quoted when it has blanks, quotes, or nothing.</summary>
    public static string Quote(string value) =>
        value.Length > 0 && !value.Any(c => char.IsWhiteSpace(c) || c is '"' || c is '\\')
            ? value
            : $"\"{value.Replace("\\", "\\\\", StringComparison.Ordinal).Replace("\"", "\\\"", StringComparison.Ordinal)}\"";
}
