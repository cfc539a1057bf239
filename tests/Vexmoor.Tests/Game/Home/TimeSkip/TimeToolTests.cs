using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Home.TimeSkip;

public sealed class TimeToolTests : HomeSideTest
{
    [Theory]
    [InlineData("item1", 55, "90000")]
    [InlineData("item2", 255, "540000")]
    [InlineData("item3", 430, "1080000")]
    public void Sells_hours_of_the_grid_for_diamonds_as_often_as_they_last(string item, int price, string coins)
    {
        UserData.diamond.SetValue(price * 2 + 1, isAction: false);
        Open();
        TimeTool.Create();
        Seconds(0.5);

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
        UserDataManager.BaseGoldGrow = () => new BigDecimal("1000");

        Assert.Equal("90000", tool.fhour.GetValue());
        Assert.Equal("90.00K", Scene.Require("goldvalue1").Require<Label>().Text, ignoreCase: true);
    }
}
