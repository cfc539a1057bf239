/*
 * Drives the level-up popup from the stored user data. Each test puts a starting level in place,
 * opens the home screen, then writes experience with isAction: true, which sets off the rise. Half
 * a second later it reads the popup's parts, the currencies and the grid. The level must be set
 * before Open, so that the experience written afterwards is measured against it.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Home.Popups;

public sealed class LevelUpTests : HomeStage
{
    [Fact]
    public void Reaching_the_threshold_raises_one_level_and_offers_its_cells_alone()
    {
        UserData.level.SetValue(1, isAction: false);
        Open();

        UserData.exp.SetValue("30", isAction: true);
        Seconds(0.5);

        // Level 2 opens a fifth cell and carries neither diamonds nor coins, so the reward images
        // stay hidden and claiming leaves both currencies at zero.
        Assert.Equal((2, 5), (UserData.level.GetInt(), UserData.unlockGrid.GetInt(4)));
        Assert.True(IsShown("upLevelView"));
        Assert.Equal(("2", "+1"), (Text("uplevelText"), Text("AddOneText")));
        Assert.False(IsShown("awarddiaImage") || IsShown("awardCoinImage") || IsShown("doubletipsbutton"));

        Tap(Part("getbutton"));
        Seconds(0.5);
        Assert.False(IsShown("upLevelView"));
        Assert.Equal(("0", 0), (UserData.gold.GetValue(), UserData.diamond.GetInt()));
    }

    [Fact]
    public void Five_free_cells_take_three_of_five_waiting_boxes_as_each_placement_shrinks_the_free_list()
    {
        UserData.level.SetValue(1, isAction: false);
        Open();
        foreach (string key in (string[])["1001", "1002", "1001", "1003", "1002"])
            UserData.AddBox(key);

        UserData.exp.SetValue("30", isAction: true);
        Seconds(0.5);

        // Placing walks the queue by index while the free list shrinks: index 0 meets 5 free
        // cells, 1 meets 4, 2 meets 3, and index 3 is past the 2 that remain. The last two boxes
        // stay queued in their order.
        Assert.Equal(5, UserData.unlockGrid.GetInt(4));
        Assert.Equal(3, UserDataManager.Inst!.carlist.Count(car => car.key.Length > 0));
        Assert.Equal(["1003", "1002"], UserData.List);
    }

    [Theory]
    [InlineData("getbutton", 3)]
    [InlineData("doubletipsbutton", 6)]
    public void Level_three_gives_its_diamonds_once_or_doubled(string button, int diamonds)
    {
        UserData.level.SetValue(2, isAction: false);
        Open();

        UserData.exp.SetValue(ExpTemplate.Require(3).needXP, isAction: true);
        Seconds(0.5);
        Assert.True(IsShown("doubletipsbutton"));
        Tap(Part(button));
        Seconds(0.5);

        Assert.Equal((diamonds, "0"), (UserData.diamond.GetInt(), UserData.gold.GetValue()));
    }

    [Fact]
    public void A_level_with_coins_pays_them_on_showing_and_again_at_the_multiplier_on_claiming()
    {
        UserData.level.SetValue(10, isAction: false);
        Open();
        string coins = ExpTemplate.Require(11).awardCoin;
        Vexmoor.Game.Home.GetBuff = 5;

        UserData.exp.SetValue(ExpTemplate.Require(11).needXP, isAction: true);
        Seconds(0.5);
        // Showing pays the coins once and claiming pays them five times under GetBuff, hence the
        // factor 6 below.
        Assert.Equal(coins, UserData.gold.GetValue());
        Tap(Part("getbutton"));
        Seconds(0.5);
        Vexmoor.Game.Home.GetBuff = 1;

        Assert.Equal(new BigDecimal(coins) * new BigDecimal("6"), UserData.gold.GetDecimal());
    }

    [Fact]
    public void The_last_level_rises_no_further()
    {
        UserData.level.SetValue(50, isAction: false);
        Open();

        // Ten to the fortieth is past any 64-bit integer, so the experience travels as text.
        UserData.exp.SetValue("1" + new string('0', 40), isAction: true);
        Seconds(0.5);

        Assert.Equal(50, UserData.level.GetInt());
        Assert.False(IsShown("upLevelView"));
    }
}
