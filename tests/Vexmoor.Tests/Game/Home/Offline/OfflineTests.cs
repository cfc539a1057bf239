/*
 * Tests what time away is worth and how the offer for it is shown, collected or withheld. The gain
 * comes from the output of the live grid and the saved date, so the order matters: open the game,
 * set the date back, show the offer, and only then stop the grid.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Home.Offline;

public sealed class OfflineTests : HomeSideTest
{
    /// <summary>
    /// With 25 coins a tick, a second away is worth 25 / 4 = 6.25. So 180 seconds give 1125 and
    /// 7200 give 45000, where it stays however long the absence. One second short of three minutes
    /// gives nothing, and neither does a date in the future.
    /// </summary>
    [Theory]
    [InlineData(179, "0")]
    [InlineData(180, "1125")]
    [InlineData(181, "1131.2500")]
    [InlineData(3600, "22500")]
    [InlineData(7200, "45000")]
    [InlineData(36000, "45000")]
    [InlineData(-600, "0")]
    public void Pays_a_quarter_tick_a_second_away_from_three_minutes_up_to_two_hours(int away, string coins)
    {
        UserData.offlineDate.SetValue(Clock.Now.AddSeconds(-away), isAction: false);

        Assert.Equal(new BigDecimal(coins), UserData.GetOfflineGain(new BigDecimal("25")));
    }

    /// <summary>
    /// The grid makes 20 a tick, so an hour is worth 3600 × 5 = 18000. Closing pays that once, the
    /// video twice, and the diamonds three times at a price of 10.
    /// </summary>
    [Theory]
    [InlineData("close", 0, "18000", 10)]
    [InlineData("video", 0, "36000", 10)]
    [InlineData("diamond", 0, "54000", 0)]
    public void Collects_the_offer_once_by_each_choice(string choice, int _, string coins, int diamondsLeft)
    {
        UserData.diamond.SetValue(10, isAction: false);
        Open();
        UserData.offlineDate.SetValue(Clock.Now.AddHours(-1), isAction: false);
        API.OfflineShow();
        // Stopped only after the offer has taken its sum from the grid; stopped earlier, there
        // would be nothing to offer.
        StopGrid();
        Frames();
        Assert.Equal("18.00K", Popup("goldvalue").Require<Label>().Text, ignoreCase: true);

        Seconds(0.5);
        Tap(Popup(choice));
        Seconds(1);

        Assert.Equal((coins, diamondsLeft), (UserData.gold.GetValue(), UserData.diamond.GetInt()));
        Assert.Null(OfflineReward.Inst);
        // Collecting moves the date on, so asking again right away finds no time to pay for.
        API.OfflineShow();
        Assert.Null(OfflineReward.Inst);
    }

    [Fact]
    public void Keeps_the_offer_and_the_diamonds_when_too_few_diamonds_are_there()
    {
        // One short of the price of 10.
        UserData.diamond.SetValue(9, isAction: false);
        Open();
        OfflineReward.Create(new BigDecimal("100"));
        StopGrid();
        Seconds(0.5);

        Tap(Popup("diamond"));

        Assert.Equal((9, "0"), (UserData.diamond.GetInt(), UserData.gold.GetValue()));
        Assert.NotNull(OfflineReward.Inst);
        // While one offer is open, a second isn't made and Create returns null.
        Assert.Null(OfflineReward.Create(new BigDecimal("5")));
    }

    [Fact]
    public void Offers_nothing_when_the_grid_makes_nothing_and_the_gain_is_a_zero_with_decimals()
    {
        // Called without keys, this empties every cell, including the gun that the base class
        // saved.
        SaveGrid();
        Open();
        UserData.offlineDate.SetValue(Clock.Now.AddHours(-1), isAction: false);

        API.OfflineShow();

        Assert.Null(OfflineReward.Inst);
    }

    [Fact]
    public void Offers_nothing_before_the_second_gun_was_made()
    {
        Open();
        // The base class saves 1003 as the best gun. Lowering it to the first leaves the grid
        // earning, so only this condition can hold the offer back.
        UserData.maxgunkey.SetValue("1001", isAction: false);
        UserData.offlineDate.SetValue(Clock.Now.AddHours(-1), isAction: false);

        API.OfflineShow();

        Assert.Null(OfflineReward.Inst);
    }
}
