/*
 * Splits one line of level source into words on construction, then hands them out from left to
 * right through a cursor that only Word moves. The typed readers all go through Word, so a word is
 * used up even when its value is refused. Faults are thrown as SourceLineException, which holds no
 * line number; LevelSourceError is the form that pairs a message with one.
 */
using System.Globalization;

namespace Vexmoor.Game;

/// <summary>A fault on one line of a level's source form.</summary>
public sealed record LevelSourceError(int line, string message)
{
    public override string ToString() => $"line {line}: {message}";
}

internal sealed class SourceLineException(string message) : Exception(message);

/// <summary>The words of one source line, read from the left; a word with blanks stands in double quotes.</summary>
internal sealed class SourceLine
{
    private readonly List<string> _words = [];
    /// <summary>
    /// For each word, the index in Text just past it and its closing quote, so that Rest can cut
    /// the line as it was written.
    /// </summary>
    private readonly List<int> _ends = [];
    private int _next;

    public SourceLine(string text)
    {
        Text = text.Trim();
        for (int at = 0; at < Text.Length;)
        {
            if (char.IsWhiteSpace(Text[at]))
                at++;
            else if (Text[at] == '"')
            {
                // There is no escape for a quote inside a quoted word. Two quotes side by side
                // give an empty word, and a quote in the middle of an unquoted word is an ordinary
                // character.
                int end = Text.IndexOf('"', at + 1);
                if (end < 0)
                    throw new SourceLineException("A quoted word has no closing quote.");
                _words.Add(Text[(at + 1)..end]);
                at = end + 1;
                _ends.Add(at);
            }
            else
            {
                int end = at;
                while (end < Text.Length && !char.IsWhiteSpace(Text[end]))
                    end++;
                _words.Add(Text[at..end]);
                at = end;
                _ends.Add(at);
            }
        }
    }

    public string Text { get; }

    /// <summary>
    /// A # makes a comment only at the start of the line; further on it belongs to a word.
    /// </summary>
    public bool IsBlank => _words.Count == 0 || Text.StartsWith('#');

    public bool AtEnd => _next == _words.Count;

    /// <summary>Everything after the words read so far, as written.</summary>
    public string Rest => Text[(_next == 0 ? 0 : _ends[_next - 1])..].Trim();

    public string Word(string what) =>
        _next < _words.Count ? _words[_next++] : throw new SourceLineException($"The line ends where {what} belongs.");

    public float Number(string what)
    {
        string word = Word(what);
        // Text such as "NaN" or "Infinity" parses as a float, so the finite check is what keeps it
        // out of positions and scales.
        return float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
            && float.IsFinite(value)
                ? value
                : throw new SourceLineException($"\"{word}\" is not a number, for {what}.");
    }

    public int Whole(string what)
    {
        string word = Word(what);
        // Only a leading sign is allowed: "-5" passes, while "5.0", "5e2" and anything beyond the
        // range of int are refused.
        return int.TryParse(word, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value)
            ? value
            : throw new SourceLineException($"\"{word}\" is not a whole number, for {what}.");
    }

    public Vector3 Three(string what) => new(Number(what), Number(what), Number(what));

    /// <summary>The word's place among the choices.</summary>
    public int Choice(string what, IReadOnlyList<string> choices)
    {
        string word = Word(what);
        // The match is exact, case included, and the index found is the value itself, so
        // reordering the choices changes what a line means.
        int index = choices.ToList().IndexOf(word);
        return index >= 0
            ? index
            : throw new SourceLineException($"\"{word}\" is not {what}; say one of {string.Join(", ", choices)}.");
    }
}
