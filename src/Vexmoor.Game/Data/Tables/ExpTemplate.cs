using System.Globalization;

namespace Vexmoor.Game;

/// <summary>The player levels, keyed "1" to "50": what each takes and what it brings.</summary>
public sealed class ExpTemplate : Template<ExpTemplate>, ITable<ExpTemplate>
{
    /// <summary>The highest player level.</summary>
    public const int Count = 50;
    private const int SignificantDigits = 15;

    /// <summary>The total experience, counted from 0, at which the level is reached; a big number.</summary>
    public required string needXP { get; init; }

    /// <summary>The grid cells that it unlocks.</summary>
    public int awardPark { get; init; }

    /// <summary>A big number.</summary>
    public required string awardCoin { get; init; }

    public int awardDiamond { get; init; }

    public static IEnumerable<ExpTemplate> Rows() => Enumerable.Range(1, Count).Select(level => new ExpTemplate
    {
        key = Invariant.Text(level),
        needXP = Experience(level).ToString(CultureInfo.InvariantCulture),
        awardPark = level is >= 2 and <= 9 ? 1 : 0,
        awardCoin = Coins(level).ToString(CultureInfo.InvariantCulture),
        awardDiamond = level switch { >= 19 => 5, >= 14 => 4, >= 10 or 8 or 5 or 3 => 3, _ => 0 },
    });

    private static long Experience(int level) => 20 * (level - 1) + 10 * ((1L << (level - 1)) - 1);

    private static BigInteger Coins(int level) => level switch
    {
        <= 10 => 0,
        11 => 1_310_000,
        12 => 4_070_000,
        _ => Round(3 * Coins(level - 1)),
    };

    private static BigInteger Round(BigInteger amount)
    {
        int spareDigits = amount.ToString(CultureInfo.InvariantCulture).Length - SignificantDigits;
        BigInteger unit = BigInteger.Pow(10, Math.Max(spareDigits, 0));
        return (amount + unit / 2) / unit * unit;
    }
}
