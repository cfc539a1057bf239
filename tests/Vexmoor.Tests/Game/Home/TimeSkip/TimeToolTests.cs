/*
 * Tests the popup that sells hours of the grid's earnings for diamonds: its prices and payouts,
 * and that its amounts are settled on opening.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Home.TimeSkip;

public sealed class TimeToolTests : HomeSideTest
{
    [Theory]
    [InlineData("item1", 55, "72000")]
    [InlineData("item2", 255, "432000")]
    [InlineData("item3", 430, "864000")]
    public void Sells_hours_of_the_grid_for_diamonds_as_often_as_they_last(string item, int price, string coins)
    {
        // Enough for two purchases and one diamond over: at 55 that is 111, so the third tap buys
        // nothing and leaves 1.
        UserData.diamond.SetValue(price * 2 + 1, isAction: false);
        Open();
        TimeTool.Create();
        Seconds(0.5);
        // With the grid stopped, the gold counted below comes from the purchases alone.
        StopGrid();

        Tap(Scene.Require(item));
        Tap(Scene.Require(item));
        Tap(Scene.Require(item));

        Assert.Equal(1, UserData.diamond.GetInt());
        Assert.Equal(new BigDecimal(coins) * new BigDecimal("2"), UserData.gold.GetDecimal());
    }

    [Fact]
    public void Fixes_its_amounts_when_it_opens()
    {
        Open();
        TimeTool tool = TimeTool.Create()!;
        Seconds(0.5);
        // A gun put on the grid after opening changes neither the stored amount nor its label.
        UserDataManager.Inst!.carlist[1].Hold("1005");

        Assert.Equal("72000", tool.fhour.GetValue());
        Assert.Equal("72.00K", Scene.Require("goldvalue1").Require<Label>().Text, ignoreCase: true);
    }
}
