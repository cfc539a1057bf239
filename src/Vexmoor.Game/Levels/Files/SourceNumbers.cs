using System.Globalization;

namespace Vexmoor.Game;

/// <summary>Numbers and words as the source form writes them: the shortest text that reads back the same.</summary>
internal static class SourceNumbers
{
    public static string Text(float value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Text(Vector3 value) => $"{Text(value.X)} {Text(value.Y)} {Text(value.Z)}";

    public static string Text(Quaternion value) => $"{Text(value.X)} {Text(value.Y)} {Text(value.Z)} {Text(value.W)}";

    /// <summary>The rest of a line, which may hold anything but a line break.</summary>
    public static string Rest(string text) => text.Contains('\n') || text.Contains('\r')
        ? throw new ArgumentException("The source form cannot hold a line break in a note.", nameof(text))
        : text;

    /// <summary>A word in double quotes when it has blanks, or could be taken for a comment or nothing.</summary>
    public static string Word(string word)
    {
        if (word.Contains('"') || word.Contains('\n') || word.Contains('\r'))
            throw new ArgumentException($"The source form cannot hold the word \"{word}\".", nameof(word));
        return word.Length == 0 || word.StartsWith('#') || word.Any(char.IsWhiteSpace) ? $"\"{word}\"" : word;
    }
}
