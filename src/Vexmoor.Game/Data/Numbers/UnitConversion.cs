namespace Vexmoor.Game;

/// <summary>Shortens the text of an amount for display, 1234567 to "1.23m". Digits are cut off, never rounded.</summary>
public static class UnitConversion
{
    /// <summary>A letter for each factor of a thousand. Past the last, units of two letters follow: aa, ab and so on.</summary>
    public const string suffix = "kmbtqQsSond";

    private const int GroupLength = 3;
    private const int Decimals = 2;
    private const int Letters = 26;

    public static string StringDisplay(string ogi) => ConvertString(ogi);

    public static string StringDisplay(BigDecimal amount) => ConvertString(amount.GetValue());

    public static string ConvertString(string value) => Shorten(value, Decimals);

    /// <summary>With one decimal before a unit.</summary>
    public static string ConvertString_NotDecimals(string value) => Shorten(value, decimalsBeforeUnit: 1);

    /// <summary>The whole part and, when there is a point, the fraction.</summary>
    public static string[] LasetIndexOf(string value) =>
        value.LastIndexOf('.') is >= 0 and var point ? [value[..point], value[(point + 1)..]] : [value];

    private static string Shorten(string value, int decimalsBeforeUnit)
    {
        // A debt is shown as the amount it owes, so its sign counts as no digit.
        if (value.StartsWith('-'))
            return "-" + Shorten(value[1..], decimalsBeforeUnit);

        int wholeLength = value.LastIndexOf('.') is >= 0 and var point ? point : value.Length;
        int groups = (wholeLength - 1) / GroupLength;
        if (groups == 0)
            return value[..Math.Min(value.Length, wholeLength + 1 + Decimals)];

        int lead = wholeLength - groups * GroupLength;
        return string.Concat(value.AsSpan(0, lead), ".", value.AsSpan(lead, decimalsBeforeUnit), Unit(groups - 1));
    }

    private static ReadOnlySpan<char> Unit(int index)
    {
        if (index < suffix.Length)
            return suffix.AsSpan(index, 1);

        (int first, int second) = Math.DivRem(index - suffix.Length, Letters);
        return $"{(char)('a' + first)}{(char)('a' + second)}";
    }
}
