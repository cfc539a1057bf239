using System.Globalization;

namespace Vexmoor.Game;

public static partial class API
{
    private const string FirstGun = "1001";
    private const string SecondGun = "1002";

    /// <summary>The coins for the next purchase of a gun, less the discount, as a whole number.</summary>
    public static string GetBuyGunGoldCost(string key)
    {
        int bought = UserData.GetGunBuyNum(key);
        double basePrice = key switch
        {
            FirstGun => 99.886 * Math.Pow(e, 0.0677 * bought),
            SecondGun => 1404.9 * Math.Pow(e, 0.0677 * bought),
            _ => Math.Pow(e, 1.1847 * (Invariant.Int(key) - 1002)) * 1079.1 * Math.Pow(e, 0.1613 * bought),
        };

        // The share that is paid is worked out in single precision, as the prices have always been.
        float share = 1f - UserData.discountValue.GetFloat();

        // A count of purchases far past any that play reaches would make the price infinite, which has no digits:
        // such a gun costs the most that a price can be, and is simply never affordable.
        return Math.Min(basePrice * share, double.MaxValue).ToString("0", CultureInfo.InvariantCulture);
    }

    /// <summary>The coins that a won level pays before any multiplier.</summary>
    public static double GetPassLevelCoin(int key)
    {
        int gunLevel = LevelTemplate.Require(key).Gunlevel;
        return gunLevel <= 7
            ? 1000 * Math.Pow(e, 0.28 * gunLevel)
            : Math.Pow(e, 1.1847 * Math.Max(1, gunLevel - 7)) * 1079.1 * 1.1750374271706259 + 5000;
    }
}
