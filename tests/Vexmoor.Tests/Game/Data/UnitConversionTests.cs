/*
 * Pins how UnitConversion shortens large amounts to a number and a unit letter, with two decimals
 * or with one. Each amount goes in as text and as BigDecimal, and both must read the same.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Data;

public sealed class UnitConversionTests
{
    /// <summary>
    /// Digits are cut towards zero, never rounded, so 999999 gives 999.99k and not 1.00m. Below
    /// 1000 trailing zeros go (3.7500 becomes 3.75) and both forms agree; with a unit the decimals
    /// are fixed, as in 1.00k and 1.0k.
    /// </summary>
    [Theory]
    [InlineData("5", "5", "5")]
    [InlineData("999", "999", "999")]
    [InlineData("0.5", "0.5", "0.5")]
    [InlineData("3.7500", "3.75", "3.75")]
    [InlineData("12.345", "12.34", "12.34")]
    [InlineData("12.3", "12.3", "12.3")]
    [InlineData("1000", "1.00k", "1.0k")]
    [InlineData("1202", "1.20k", "1.2k")]
    [InlineData("999999", "999.99k", "999.9k")]
    [InlineData("1234567", "1.23m", "1.2m")]
    [InlineData("1234567.999", "1.23m", "1.2m")]
    [InlineData("16192906097", "16.19b", "16.1b")]
    [InlineData("5042195373472690000000000000", "5.04o", "5.0o")]
    [InlineData("999999999999999999999999999999999999", "999.99d", "999.9d")]
    [InlineData("1000000000000000000000000000000000000", "1.00aa", "1.0aa")]
    [InlineData("123456789012345678901234567890123456789012", "123.45ab", "123.4ab")]
    [InlineData("-0.04", "-0.04", "-0.04")]
    [InlineData("-2", "-2", "-2")]
    [InlineData("-999999", "-999.99k", "-999.9k")]
    [InlineData("-1234567", "-1.23m", "-1.2m")]
    public void Cuts_amounts_down_to_a_unit_letter(string amount, string shown, string shownWithOneDecimal)
    {
        Assert.Equal(shown, UnitConversion.StringDisplay(amount));
        Assert.Equal(shown, UnitConversion.StringDisplay(new BigDecimal(amount)));
        Assert.Equal(shownWithOneDecimal, UnitConversion.ConvertString_NotDecimals(amount));
    }

    [Fact]
    public void Splits_at_the_last_point()
    {
        // Without a point the result has one element, so callers cannot count on a second.
        Assert.Equal(["1234"], UnitConversion.LasetIndexOf("1234"));
        Assert.Equal(["12", "50"], UnitConversion.LasetIndexOf("12.50"));
    }
}
