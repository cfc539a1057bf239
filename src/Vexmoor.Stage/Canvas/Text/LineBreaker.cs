/*
 * Cuts lines greedily: each pass finds where the next line must start, then trims blanks and
 * newlines off the end and sums the advances that remain. Widths are multiples of the text size,
 * so the limit must be one too.
 */
namespace Vexmoor.Stage;

/// <summary>The letters from one index up to another, and their width as a multiple of the text size.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>Breaks letters into lines: at blanks, between Chinese characters, and inside a word only as a last resort.</summary>
internal static class LineBreaker
{
    private const string NeverFirst = "，。！？、；：）》」』”’…,.!?;:)%";
    private const string NeverLast = "（《「『“‘(";

    public static bool IsIdeographic(char character) => character >= '\u2E80';

    public static void Break(List<Letter> letters, float mostWidth, List<TextLine> lines)
    {
        lines.Clear();
        for (int start = 0; start < letters.Count;)
        {
            int next = StartOfNextLine(letters, start, mostWidth);
            int end = next;
            while (end > start && letters[end - 1].Character is ' ' or '\n')
                end--;

            float width = 0;
            for (int i = start; i < end; i++)
                width += letters[i].Advance;

            lines.Add(new TextLine(start, end, width));
            start = next;
        }
    }

    /// <summary>
    /// The result is always past the start, which keeps the caller's loop moving. With a limit of 2
    /// and advances of 0.5, "ab cd" overflows at d and gives 3, the index of c.
    /// </summary>
    private static int StartOfNextLine(List<Letter> letters, int start, float mostWidth)
    {
        float width = 0;
        int? lastChance = null;
        for (int i = start; i < letters.Count; i++)
        {
            char character = letters[i].Character;
            if (character == '\n')
                return i + 1;
            if (i > start && CanBreak(letters[i - 1].Character, character))
                lastChance = i;

            width += letters[i].Advance;
            // A blank never forces a break, and the first letter stays however wide it is. With no
            // earlier chance the cut falls here, whatever characters it parts.
            if (width > mostWidth && character != ' ' && i > start)
                return lastChance ?? i;
        }

        return letters.Count;
    }

    private static bool CanBreak(char before, char after) =>
        after != ' '
        && !NeverFirst.Contains(after)
        && !NeverLast.Contains(before)
        && (before == ' ' || IsIdeographic(before) || IsIdeographic(after));
}
