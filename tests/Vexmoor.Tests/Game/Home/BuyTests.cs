/*
 * Checks buying guns on the home screen: the price, the placement, the choice of the gun on offer
 * and the refusal when money or room is lacking. It also covers how a gun follows the pointer
 * during a drag. Tests set gold or saved values, act through taps and pointer input, and read back
 * the screen, the grid and the save.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Home;

public sealed class BuyTests : HomeWorld
{
    [Fact]
    public void Buying_pays_the_price_places_a_producing_gun_and_raises_the_next_price()
    {
        Open();
        Assert.Equal("107", Screen.ccbuygunvalue_Label!.Text);

        Time.Scale = 0; // No production while the purchase is counted.
        UserData.gold.SetValue("3000", isAction: true);
        Tap(Screen.cc("buygun")!);

        // 3000 - 107 = 2893.
        Assert.Equal("2893", UserData.gold.GetString());
        // The count begins at 1 with nothing bought, so one purchase makes it 2.
        Assert.Equal(2, UserData.GetGunBuyNum("1001"));
        Assert.Equal("114", Screen.ccbuygunvalue_Label!.Text);
        // Any of the three free cells may receive the gun; Single demands that exactly one did.
        int bought = new[] { 2, 5, 6 }.Single(i => Grid.carlist[i].key == "1001");
        Assert.True(Grid.carlist[bought].earnings);
        Assert.Equal("1001", Sql.GetString(UserDataManager.CellKey(bought), ""));
        Assert.Equal("1", Cell(bought).Find("border/level")!.Get<Label>()!.Text);
    }

    [Fact]
    public void A_full_grid_or_too_few_coins_buys_nothing()
    {
        Open();
        // Just below the first price of 107, so the button is blocked.
        UserData.gold.SetValue("100", isAction: true);
        Assert.False(Screen.ccbuygun_Button!.IsInteractable);
        Assert.True(Screen.cccanotBuyImage!.IsActive);

        UserData.gold.SetValue("100000", isAction: true);
        // Three reward boxes fill the three free cells, so what stops the purchase below is the
        // lack of room and not of money.
        for (int i = 0; i < 3; i++)
            Grid.BoxRange(BoxClic.RewardBox, "1001", true);
        Tap(Screen.cc("buygun")!);

        Assert.Equal("100000", UserData.gold.GetString());
        Assert.Equal(1, UserData.GetGunBuyNum("1001"));
    }

    /// <summary>
    /// With 30 as its count, 1001 has become dear enough that buying 1002 costs less than merging
    /// up to it, so the offer moves on.
    /// </summary>
    [Theory]
    [InlineData("1001", 1, 1001)]
    [InlineData("1006", 1, 1001)]
    [InlineData("1006", 30, 1002)]
    public void The_offer_is_the_key_that_costs_less_than_merging_up_the_cheaper_ones(string best, int bought, int offered)
    {
        Sql.SetValue("maxgunkey", best);
        Sql.SetValue(UserData.GunBuyNum + "1001", bought);
        Open();

        Assert.Equal(Invariant.Text(offered), HomeButtonEvent.GetCanBuyGunKey());
    }

    [Fact]
    public void A_dragged_gun_stays_under_the_pointer()
    {
        Open();
        Vector2 from = GunIn(1)!.RequireRect().OnScreen.Centre;
        World.Input.Press(from);
        Frames();
        foreach (Vector2 to in new[] { new Vector2(300, 700), new Vector2(820, 1500), new Vector2(540, 300) })
        {
            World.Input.Move(to);
            Frames();
            // While dragged, the gun hangs directly under the canvas and not in its cell, hence
            // this path.
            Vector2 centre = Scene.Require("AppGame/UI/Canvas/1001").RequireRect().OnScreen.Centre;
            Assert.True(Vector2.Distance(centre, to) < 1, $"The gun is at {centre}, the pointer at {to}.");
        }

        World.Input.Release(new Vector2(540, 300));
        // Leaves time for the gun to return to its cell, as there is nothing to drop it on here.
        Frames(20);
        Assert.Equal(Cell(1), GunIn(1)!.Parent);
    }
}
