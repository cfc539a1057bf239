using System.Globalization;

namespace Vexmoor.Game;

/// <summary>
/// The digits of a <see cref="BigDecimal"/>, and how many of them follow the point. The sign is kept apart because a
/// product or a quotient has one even when its digits are all zero.
/// </summary>
internal readonly record struct ScaledInteger(BigInteger Digits, int Scale, bool IsNegative)
{
    public static ScaledInteger Parse(ReadOnlySpan<char> text)
    {
        bool isNegative = text.StartsWith('-');
        if (isNegative)
            text = text[1..];

        int point = text.IndexOf('.');
        ReadOnlySpan<char> digits = point < 0 ? text : string.Concat(text[..point], text[(point + 1)..]);
        int scale = point < 0 ? 0 : digits.Length - point;
        return new(BigInteger.Parse(digits, NumberStyles.None, CultureInfo.InvariantCulture), scale, isNegative);
    }

    /// <summary>False for anything but digits with at most one point among them, after an optional "-".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out ScaledInteger number)
    {
        ReadOnlySpan<char> unsigned = text.StartsWith('-') ? text[1..] : text;
        int point = unsigned.IndexOf('.');
        bool isDigits = unsigned.Length > (point < 0 ? 0 : 1)
            && !unsigned.ContainsAnyExcept("0123456789.")
            && (point < 0 || unsigned[(point + 1)..].IndexOf('.') < 0);
        number = isDigits ? Parse(text) : default;
        return isDigits;
    }

    /// <summary>The signed digits, padded with zeros up to a scale that is no smaller than their own.</summary>
    public BigInteger At(int scale)
    {
        BigInteger padded = scale == Scale ? Digits : Digits * BigInteger.Pow(10, scale - Scale);
        return IsNegative ? -padded : padded;
    }

    public override string ToString()
    {
        ReadOnlySpan<char> digits = Digits.ToString(CultureInfo.InvariantCulture).PadLeft(Scale + 1, '0');
        return string.Concat(IsNegative ? "-" : "", digits[..^Scale], Scale > 0 ? "." : "", digits[^Scale..]);
    }
}
