/*
 * Checks the shop's privilege tab, which sells two series of levels: earnings, 1001 to 1009, and
 * discounts, 2001 to 2008. The saved values 1000 and 2000 mean that nothing of a series is bought
 * yet. Tests set the levels before opening the shop, since its rows are arranged from them, then
 * buy by tapping a row's background. Order reads the arrangement back from the names of the rows.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Meta.Privileges;

public sealed class PrivilegeTests : ShopTest
{
    private const string NewPlayer = "1001 2001 1002 1003 1004 1005 1006 1007 1008 1009 2002 2003 2004 2005 2006 2007 2008";

    /// <summary>
    /// With 1002 and 2001 bought, the offers are 1003 and 2002, the locked levels follow, and 1001,
    /// 1002 and 2001 close the list. A completed series has no offer, so with 1009 bought the list
    /// opens with 2001, but its position there follows from the expected order.
    /// </summary>
    [Theory]
    [InlineData(1000, 2000, NewPlayer)]
    [InlineData(1002, 2001, "1003 2002 1004 1005 1006 1007 1008 1009 2003 2004 2005 2006 2007 2008 1001 1002 2001")]
    [InlineData(1009, 2000, "1001 2001 2002 2003 2004 2005 2006 2007 2008 1002 1003 1004 1005 1006 1007 1008 1009")]
    [InlineData(1000, 2008, "1001 1002 1003 1004 1005 1006 1007 1008 1009 2001 2002 2003 2004 2005 2006 2007 2008")]
    public void The_offers_come_first_then_the_locked_levels_then_the_bought_ones(int gain, int discount, string order)
    {
        UserData.gainLevel.SetValue(gain, isAction: false);
        UserData.discountLevel.SetValue(discount, isAction: false);

        Assert.Equal(order, Order(Open("1001")));
    }

    [Fact]
    public void Levels_are_bought_in_order_and_each_replaces_the_one_before()
    {
        Vexmoor.Game.Shop shop = Open("1001", coins: "1000000");
        Tap(Tab(shop));
        Tap(shop.privilegeList["1001"].bg.Node);
        Tap(shop.privilegeList["1002"].bg.Node);

        Assert.Equal((1002, 0.1f), (UserData.GetGainLevel(), UserData.gainValue.GetFloat()));
        // The two levels cost 510000 together, and 0.1 is the value in force after the second one.
        Assert.Equal("490000", UserData.gold.GetValue());
        Assert.StartsWith("1003 2001", Order(shop), StringComparison.Ordinal);
        Assert.EndsWith("1001 1002", Order(shop), StringComparison.Ordinal);
        Assert.False(shop.privilegeList["1002"].button.IsInteractable);
    }

    [Fact]
    public void A_bought_discount_reprices_every_coin_row_and_shows_its_badge()
    {
        UserData.discountLevel.SetValue(2002, isAction: false);
        Vexmoor.Game.Shop shop = Open("1020", coins: "20000000000");
        ShopItem row = shop.gunlist["1010"];
        // Copies the price before the purchase into a number of its own, to compare with the row's
        // new price below.
        var full = new BigDecimal(row.goldcostvalue!.GetValue());
        Tap(Tab(shop));
        Tap(shop.privilegeList["2003"].bg.Node);

        Assert.Equal((2003, 0.25f), (UserData.GetDiscountLevel(), UserData.discountValue.GetFloat()));
        Assert.True(row.discount.IsActive);
        Assert.Equal("25%", row.discountvalue.Text);
        Assert.Equal(API.GetBuyGunGoldCost("1010"), row.goldcostvalue.GetValue());
        Assert.True(row.goldcostvalue < full);
        Assert.Equal("2003", Order(shop).Split(' ')[^1]);
    }

    [Fact]
    public void An_earnings_level_bought_goes_just_above_the_bought_discounts()
    {
        UserData.discountLevel.SetValue(2003, isAction: false);
        Vexmoor.Game.Shop shop = Open("1001", coins: "20000");
        Tap(Tab(shop));
        Tap(shop.privilegeList["1001"].bg.Node);

        // There are 17 rows, and the three bought discounts fill the last places, 14 to 16, so the
        // new earnings level lands at 17 - 3 - 1 = 13.
        Assert.Equal(13, shop.privilegeList["1001"].go.SiblingIndex);
    }

    /// <summary>
    /// The cheapest next level costs 10000, so 9999 falls one short. With the earnings series
    /// complete, the discounts still count, and with both complete no amount of coins lights the
    /// dot.
    /// </summary>
    [Theory]
    [InlineData(1000, 2000, "9999", false)]
    [InlineData(1000, 2000, "10000", true)]
    [InlineData(1009, 2000, "80000", true)]
    [InlineData(1009, 2008, "1000000000000000000000000000", false)]
    public void The_dot_says_whether_the_coins_reach_the_next_level_of_either_series(int gain, int discount, string coins, bool can)
    {
        UserData.gainLevel.SetValue(gain, isAction: false);
        UserData.discountLevel.SetValue(discount, isAction: false);
        Vexmoor.Game.Shop shop = Open("1001", coins);

        Assert.Equal(can, Vexmoor.Game.Shop.CanBuyPrivilege());
        Assert.Equal(can, shop.privilegetips.IsActive);
    }

    private static Node Tab(Vexmoor.Game.Shop shop) => shop.privilegeToggle;

    /// <summary>
    /// Children stand in display order, and cutting the "privilege" prefix from each name leaves
    /// the level's key.
    /// </summary>
    private static string Order(Vexmoor.Game.Shop shop) =>
        string.Join(' ', shop.privilegegroupcontent.Children.Select(row => row.Name["privilege".Length..]));
}
