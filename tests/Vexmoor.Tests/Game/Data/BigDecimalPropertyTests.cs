/*
 * Random whole numbers go through BigDecimal as invariant text, are worked on with its operators,
 * and are read back for comparison with BigInteger, which serves as the exact reference. Whole
 * supplies the operands, and Read turns a result back into an integer. The quotient test scales by
 * 100 first, so that two decimals become part of the whole number.
 */
using CsCheck;
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Data;

/// <summary>On whole numbers of any size the big number must agree with exact integer arithmetic.</summary>
public sealed class BigDecimalPropertyTests
{
    private static readonly Gen<BigInteger> Whole =
        Gen.Select(Gen.Int[1, 40], Gen.Bool, Gen.ULong.Array[1, 3], (digits, negative, parts) =>
        {
            // The parts are digits in base 2^64, highest first: [1, 2] gives 2^64 + 2.
            BigInteger value = parts.Aggregate(BigInteger.Zero, (sum, part) => (sum << 64) + part);
            // The remainder keeps at most the drawn number of digits, and can be zero, so divisors
            // need the filter below.
            value %= BigInteger.Pow(10, digits);
            return negative ? -value : value;
        });

    [Fact]
    public void Sums_differences_products_and_comparisons_are_exact() =>
        Gen.Select(Whole, Whole).Sample((a, b) =>
        {
            BigDecimal left = new(a.ToString(Invariant)), right = new(b.ToString(Invariant));
            Assert.Equal(a + b, Read(left + right));
            Assert.Equal(a - b, Read(left - right));
            Assert.Equal(a * b, Read(left * right));
            Assert.Equal(a < b, left < right);
        }, iter: 2000);

    [Fact]
    public void A_quotient_is_truncated_towards_zero_to_two_decimals() =>
        Gen.Select(Whole, Whole.Where(number => !number.IsZero)).Sample((a, b) =>
        {
            BigDecimal quotient = new BigDecimal(a.ToString(Invariant)) / new BigDecimal(b.ToString(Invariant));
            // BigInteger.Divide also cuts towards zero: -10 / 4 gives -2.50, which times 100 reads
            // as -250, the same as -1000 / 4.
            Assert.Equal(BigInteger.Divide(a * 100, b), Read(quotient * new BigDecimal(100)));
        }, iter: 2000);

    private static IFormatProvider Invariant => System.Globalization.CultureInfo.InvariantCulture;

    /// <summary>The whole part; a product of a quotient by 100 has nothing after its point but zeros.</summary>
    private static BigInteger Read(BigDecimal number)
    {
        string text = number.GetValue();
        int point = text.IndexOf('.');
        return BigInteger.Parse(point < 0 ? text : text[..point], Invariant);
    }
}
