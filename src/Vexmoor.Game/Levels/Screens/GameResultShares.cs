using System.Globalization;

namespace Vexmoor.Game;

/// <summary>What a result pays: the growth of a running share of the level coin over what the stored stars paid.</summary>
public static class GameResultShares
{
    // One star 0.1, two 0.3, three 0.6, the crown 1.0, by the stars stored before the run.
    private static readonly double[][] Shares =
    [
        [0.1, 0, 0, 0],
        [0.3, 0.2, 0, 0],
        [0.6, 0.5, 0.3, 0],
        [1.0, 0.9, 0.7, 0.4],
    ];

    public static double ShareOf(EnumGameResult result, int lastStar, bool isCrown)
    {
        if (result is < EnumGameResult.Star1 or > EnumGameResult.Crown || lastStar is < 0 or > 3)
            return 0;

        if (result == EnumGameResult.Crown && lastStar == 3 && isCrown)
            return 0;

        return Shares[result - EnumGameResult.Star1][lastStar];
    }

    /// <summary>A crown won by video over the stars stored now: three of them pay no coins.</summary>
    public static double CrownByVideoShare(int storedStars) => storedStars switch
    {
        0 => 1.0,
        1 => 0.9,
        2 => 0.7,
        _ => 0,
    };

    public static int DiamondsOf(EnumGameResult result, int level, int lastStar, bool isCrown) =>
        result == EnumGameResult.Crown && !(lastStar == 3 && isCrown) ? LevelTemplate.Tem(level)?.Diamond ?? 0 : 0;

    /// <summary>Whole coins as text: 15 significant digits, then halves away from zero, with no separators.</summary>
    public static string CoinText(double coins)
    {
        double rounded = double.Parse(coins.ToString("G15", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        return Math.Round(rounded, MidpointRounding.AwayFromZero).ToString("0", CultureInfo.InvariantCulture);
    }
}
