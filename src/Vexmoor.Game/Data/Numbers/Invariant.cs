using System.Globalization;

namespace Vexmoor.Game;

/// <summary>Whole numbers to and from the text of keys and saved values, the same in every region.</summary>
public static class Invariant
{
    public static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    public static int Int(ReadOnlySpan<char> text) => int.Parse(text, CultureInfo.InvariantCulture);
}
