/*
 * Checks the formulas in API for gun prices, level rewards and countdown texts. Prices depend on
 * the purchase count in storage and on the discount value, so both are set before the call;
 * rewards depend on the level rows, which have to be loaded for group "a".
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Data;

public sealed class SharedFormulaTests : WorldTest
{
    /// <summary>
    /// A discount of 0.25 turns 107 into 80.25, written as 80. The last price is slightly more than
    /// 35 percent of the full one, because 0.65f lies just under 0.65 and leaves about 0.35000002.
    /// </summary>
    [Theory]
    [InlineData("1001", 1, 0f, "107")]
    [InlineData("1001", 1, 0.25f, "80")]
    [InlineData("1002", 1, 0f, "1503")]
    [InlineData("1003", 1, 0f, "4146")]
    [InlineData("1001", 2, 0f, "114")]
    [InlineData("1050", 1, 0f, "6302744216840850000000000000")]
    [InlineData("1050", 1, 0.65f, "2205960626163430000000000000")]
    public void Prices_a_gun_by_its_purchases_and_the_discount(string key, int purchase, float discount, string price)
    {
        Sql.SetValue(UserData.GunBuyNum + key, purchase);
        UserData.discountValue.SetValue(discount, isAction: false);

        Assert.Equal(price, API.GetBuyGunGoldCost(key));
    }

    [Theory]
    [InlineData("1001", 20000)]
    [InlineData("1050", int.MaxValue)]
    public void A_price_past_the_range_of_a_double_is_the_largest_that_can_be_written(string key, int purchase)
    {
        Sql.SetValue(UserData.GunBuyNum + key, purchase);

        string price = API.GetBuyGunGoldCost(key);

        // Growth this large overflows a double to infinity, which has no digits to write, so the
        // price stops at the largest finite value and can still be read as a BigDecimal.
        Assert.Equal(double.MaxValue.ToString("0", System.Globalization.CultureInfo.InvariantCulture), price);
        Assert.True(UserData.gold.IsEnough(new BigDecimal(price)) is false);
    }

    /// <summary>
    /// Levels 1, 40 and 45 belong to gun levels 1, 7 and 8 in group "a".
    /// </summary>
    [Theory]
    [InlineData(1, 1323.13)]
    [InlineData(40, 7099.33)]
    [InlineData(45, 9145.93)]
    public void Pays_a_level_by_the_gun_it_was_made_for(int level, double coins)
    {
        GameData.SetAbType("a");
        LevelTemplate.Reset();

        Assert.Equal(coins, API.GetPassLevelCoin(level), precision: 2);
    }

    /// <summary>
    /// The day part appears only from 86400 seconds on: 90061 is one day, one hour, one minute and
    /// one second. The minute form has no larger unit, so the same value becomes 1501 minutes and 1
    /// second.
    /// </summary>
    [Theory]
    [InlineData(0, "00 : 00 : 00", "00:00")]
    [InlineData(5, "00 : 00 : 05", "00:05")]
    [InlineData(59, "00 : 00 : 59", "00:59")]
    [InlineData(60, "00 : 01 : 00", "01:00")]
    [InlineData(150, "00 : 02 : 30", "02:30")]
    [InlineData(3599, "00 : 59 : 59", "59:59")]
    [InlineData(3600, "01 : 00 : 00", "60:00")]
    [InlineData(28800, "08 : 00 : 00", "480:00")]
    [InlineData(86400, "01d 00 : 00 : 00", "1440:00")]
    [InlineData(90061, "01d 01 : 01 : 01", "1501:01")]
    public void Writes_countdowns(int seconds, string withHours, string withMinutes) =>
        Assert.Equal((withHours, withMinutes), (API.GetTimeFormat(seconds), API.GetTimeFormatWithMin(seconds)));

    /// <summary>
    /// Short numbers are padded and longer ones are not cut.
    /// </summary>
    [Theory]
    [InlineData(0, "00")]
    [InlineData(9, "09")]
    [InlineData(10, "10")]
    [InlineData(100, "100")]
    public void Writes_at_least_two_digits(int value, string text) => Assert.Equal(text, API.GetFormat(value));
}
