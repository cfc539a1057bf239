/*
 * Fixed examples pin down the text that BigDecimal gives back, including its trailing zeros, as
 * well as its value. The cases cover arithmetic, comparison, refused input and conversion from
 * float and double. Results are compared through GetValue, because two numbers of the same value
 * but different scale have different texts and do not count as equal.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Data;

public sealed class BigDecimalTests
{
    /// <summary>
    /// Sums and differences keep the larger scale of the two operands, so 1.50 + 1 is 2.50.
    /// Products have twice the larger scale, so 1.5 * 2.25 has four decimals, 3.3750. Quotients are
    /// cut, not rounded, to the larger scale but to no fewer than two decimals: 100 / 7 is 14.28,
    /// and 0.001 / 3 is 0.000.
    /// </summary>
    [Theory]
    [InlineData("1.5", "+", "2.25", "3.75")]
    [InlineData("1.50", "+", "1", "2.50")]
    [InlineData("-0.04", "+", "0.04", "0.00")]
    [InlineData("10", "-", "0.5", "9.5")]
    [InlineData("3", "-", "5", "-2")]
    [InlineData("1.5", "-", "2", "-0.5")]
    [InlineData("0.01", "-", "0.05", "-0.04")]
    [InlineData("1.5", "*", "2.25", "3.3750")]
    [InlineData("1.10", "*", "2", "2.2000")]
    [InlineData("0.5", "*", "0.5", "0.25")]
    [InlineData("-2", "*", "3", "-6")]
    [InlineData("-2", "*", "-3", "6")]
    [InlineData("10", "/", "3", "3.33")]
    [InlineData("1", "/", "3", "0.33")]
    [InlineData("100", "/", "7", "14.28")]
    [InlineData("7.5", "/", "2.5", "3.00")]
    [InlineData("2", "/", "0.5", "4.00")]
    [InlineData("1", "/", "300", "0.00")]
    [InlineData("0.001", "/", "3", "0.000")]
    [InlineData("-10", "/", "4", "-2.50")]
    [InlineData("5042195373472690000000000000", "*", "5042195373472690000000000000",
        "25423734184269399790950175836100000000000000000000000000")]
    [InlineData("999999999999999999999999999999999999", "+", "1", "1000000000000000000000000000000000000")]
    [InlineData("5042195373472690000000000000", "/", "24152434377942500", "208765513843.09")]
    public void Works_out_exactly_with_the_scale_of_its_operands(string left, string op, string right, string result)
    {
        var (a, b) = (new BigDecimal(left), new BigDecimal(right));
        BigDecimal answer = op switch { "+" => a + b, "-" => a - b, "*" => a * b, _ => a / b };

        Assert.Equal(result, answer.GetValue());
        // A result must survive being saved as text and read again without losing its scale.
        Assert.Equal(result, new BigDecimal(answer.GetValue()).GetValue());
        // The operators must leave their operands as they were.
        Assert.Equal((left, right), (a.GetValue(), b.GetValue()));
    }

    /// <summary>
    /// For 1.50 and 1.5 all three of &lt;, &gt; and == are false, so code must not take "neither
    /// less nor greater" to mean ==.
    /// </summary>
    [Theory]
    [InlineData("1.50", "1.5", false, false, false)]
    [InlineData("1.0", "1", false, false, false)]
    [InlineData("-2", "1", true, false, false)]
    [InlineData("1000000000000000000000000000001", "1000000000000000000000000000000.99", false, true, false)]
    [InlineData("0.25", "0.25", false, false, true)]
    public void Compares_by_number_but_equals_by_text(string left, string right, bool less, bool greater, bool equal)
    {
        var (a, b) = (new BigDecimal(left), new BigDecimal(right));

        bool isLess = a < b, isGreater = a > b;
        Assert.Equal((less, greater, equal), (isLess, isGreater, a == b));
        Assert.Equal(!equal, a != b);
    }

    [Fact]
    public void Refuses_a_zero_divisor_and_a_text_that_is_no_number()
    {
        // A zero written with decimals is refused as well, and the message is part of what is
        // checked.
        var error = Assert.Throws<DivideByZeroException>(() => new BigDecimal("5") / new BigDecimal("0.00"));
        Assert.Equal("DivideByZeroError", error.Message);
        Assert.ThrowsAny<FormatException>(() => new BigDecimal("1e5") + new BigDecimal("1"));
        Assert.True((BigDecimal?)null == null);
        Assert.False(new BigDecimal("0") == null);
    }

    /// <summary>
    /// The digits must be those of the float itself: 0.05f widened to a double would read
    /// 0.0500000007. Large values are written out in full, where 3e9f by default prints with an
    /// exponent.
    /// </summary>
    [Theory]
    [InlineData(0.05f, "0.05")]
    [InlineData(1.05f, "1.05")]
    [InlineData(2.25f, "2.25")]
    [InlineData(-0.5f, "-0.5")]
    [InlineData(3e9f, "3000000000")]
    public void Takes_a_float_without_exponent(float number, string text) =>
        Assert.Equal(text, BigDecimal.From(number).GetValue());

    /// <summary>
    /// Halfway cases aside, the nearest whole number is taken, so -2.6 gives -3. The large case
    /// keeps 15 significant digits and fills up with zeros, dropping the last digits of the double.
    /// </summary>
    [Theory]
    [InlineData(107.4, "107")]
    [InlineData(-2.6, "-3")]
    [InlineData(5.0421953734726912e27, "5042195373472690000000000000")]
    public void Rounds_a_double_to_a_whole_number(double number, string text) =>
        Assert.Equal(text, BigDecimal.Rounded(number).GetValue());
}
