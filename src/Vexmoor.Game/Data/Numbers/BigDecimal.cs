using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Vexmoor.Game;

/// <summary>
/// A signed decimal number of any size whose text is also its saved form. The text is never normalised: 1.0 and 1 are
/// neither less nor greater than each other, yet not equal.
/// </summary>
public sealed class BigDecimal
{
    private const int LeastQuotientScale = 2;

    // Either form is made from the other only when needed, so a chain of operations formats nothing in between.
    private string? value;
    private ScaledInteger? _number;

    /// <summary>The text is not checked here: the first operation that reads a malformed one throws.</summary>
    public BigDecimal(string text) => value = text;

    public BigDecimal(long whole) => _number = new ScaledInteger(BigInteger.Abs(whole), Scale: 0, whole < 0);

    private BigDecimal(ScaledInteger number) => _number = number;

    private ScaledInteger Number => _number ??= ScaledInteger.Parse(GetValue());

    /// <summary>Whether the text is a number of the saved form: an optional "-", digits, and a point among them.</summary>
    public static bool TryParse(string text, [NotNullWhen(true)] out BigDecimal? number)
    {
        number = ScaledInteger.TryParse(text, out ScaledInteger parsed) ? new BigDecimal(parsed) : null;
        return number is not null;
    }

    /// <summary>The float to seven significant digits and never with an exponent: 1.05f gives 1.05.</summary>
    public static BigDecimal From(float number) => new(number.ToString("0.##########", CultureInfo.InvariantCulture));

    /// <summary>The nearest whole number, to 15 significant digits and never with an exponent.</summary>
    public static BigDecimal Rounded(double number) => new(number.ToString("0", CultureInfo.InvariantCulture));

    public static BigDecimal operator +(BigDecimal left, BigDecimal right)
    {
        (BigInteger first, BigInteger second, int scale) = Align(left, right);
        return Signed(first + second, scale);
    }

    public static BigDecimal operator -(BigDecimal left, BigDecimal right)
    {
        (BigInteger first, BigInteger second, int scale) = Align(left, right);
        return Signed(first - second, scale);
    }

    /// <summary>Exact, with twice as many decimals as the operand that has more.</summary>
    public static BigDecimal operator *(BigDecimal left, BigDecimal right)
    {
        (BigInteger first, BigInteger second, int scale) = Align(left, right);
        return new(new ScaledInteger(BigInteger.Abs(first * second), 2 * scale, SignsDiffer(left, right)));
    }

    /// <summary>Cut off after as many decimals as the operand that has more, and at least two.</summary>
    public static BigDecimal operator /(BigDecimal left, BigDecimal right)
    {
        (BigInteger dividend, BigInteger divisor, int scale) = Align(left, right);
        if (divisor.IsZero)
            throw new DivideByZeroException("DivideByZeroError");

        scale = Math.Max(scale, LeastQuotientScale);
        BigInteger quotient = dividend * BigInteger.Pow(10, scale) / divisor;
        return new(new ScaledInteger(BigInteger.Abs(quotient), scale, SignsDiffer(left, right)));
    }

    public static bool operator <(BigDecimal left, BigDecimal right)
    {
        (BigInteger first, BigInteger second, _) = Align(left, right);
        return first < second;
    }

    public static bool operator >(BigDecimal left, BigDecimal right) => right < left;

    public static bool operator ==(BigDecimal? left, BigDecimal? right) => left?.GetValue() == right?.GetValue();

    public static bool operator !=(BigDecimal? left, BigDecimal? right) => !(left == right);

    public string GetValue() => value ??= _number?.ToString() ?? "";

    public void SetValue(string text) => (value, _number) = (text, null);

    /// <summary>The nearest double, for ratios and progress bars.</summary>
    public double ToDouble() => double.Parse(GetValue(), CultureInfo.InvariantCulture);

    public override bool Equals(object? other) => other is BigDecimal number && this == number;

    public override int GetHashCode() => GetValue().GetHashCode();

    public override string ToString() => GetValue();

    private static (BigInteger Left, BigInteger Right, int Scale) Align(BigDecimal left, BigDecimal right)
    {
        int scale = Math.Max(left.Number.Scale, right.Number.Scale);
        return (left.Number.At(scale), right.Number.At(scale), scale);
    }

    private static BigDecimal Signed(BigInteger digits, int scale) =>
        new(new ScaledInteger(BigInteger.Abs(digits), scale, digits.Sign < 0));

    private static bool SignsDiffer(BigDecimal left, BigDecimal right) =>
        left.Number.IsNegative != right.Number.IsNegative;
}
