/*
 * Opens the shop for a player with a given best gun and checks how the gun rows follow from it:
 * their way of paying, their colour and where the list is scrolled. Other tests buy with coins or
 * a video and check the balance, the price and the wait before the next video. The last one checks
 * that rows do not outlive their scene. Shop state comes from ShopTest.Open, so a test sets its
 * purse there, before the rows are built.
 */
using Vexmoor.Game;
using static Vexmoor.Game.Shop.GunItemType;

namespace Vexmoor.Tests.Game.Meta.Shop;

public sealed class GunListTests : ShopTest
{
    [Theory]
    [InlineData("1001", 1001, 1001, "", "")]
    [InlineData("1005", 1001, 1001, "", "")]
    [InlineData("1006", 1001, 1002, "1003,1004", "")]
    [InlineData("1008", 1001, 1004, "1005,1006", "1004")]
    [InlineData("1050", 1001, 1046, "1047,1048", "1044")]
    public void The_best_gun_sets_which_rows_sell_for_coins_diamonds_or_a_video(
        string best, int firstCoin, int lastCoin, string diamonds, string video)
    {
        Vexmoor.Game.Shop shop = Open(best);

        // The range includes both ends, less the video row: for best gun 1008, 1001 to 1004 loses
        // 1004 and leaves 1001, 1002 and 1003.
        string[] coins = [.. Enumerable.Range(firstCoin, lastCoin - firstCoin + 1).Select(key => key.ToString(Invariant)).Where(key => key != video)];
        Assert.Equal(coins, RowsOf(shop, coin));
        Assert.Equal(diamonds, string.Join(',', RowsOf(shop, diamond)));
        Assert.Equal(video, string.Join(',', RowsOf(shop, Vexmoor.Game.Shop.GunItemType.video)));
        Assert.Equal(video != "", shop.guntips.IsActive);
        // The keys used here all have four digits, so ordinal order equals number order: a row of
        // this type above the best gun is black, one at or below it white.
        Assert.All(shop.gunlist.Values.Where(row => row.type == unlock), row =>
            Assert.Equal(string.CompareOrdinal(row.temp.key, best) > 0 ? Color.Black : Color.White, row.color));
    }

    [Theory]
    [InlineData("1006", 2)]
    [InlineData("1008", 3)]
    [InlineData("1050", 43)]
    public void The_list_scrolls_to_the_offer_but_never_past_its_end(string best, int rows)
    {
        Vexmoor.Game.Shop shop = Open(best);
        float row = shop.gunitem.RequireRect().Size.Y;
        // The content can move by its own height less the visible height. The expected offset is
        // the smaller of this limit and the offer's distance, compared to one decimal place.
        float most = shop.maxGroupY - shop.gungroupviewport.RequireRect().Size.Y;

        Assert.Equal(Math.Min(rows * row, most), shop.gungroupcontent.RequireRect().Position.Y, 1);
    }

    [Fact]
    public void A_coin_purchase_drops_the_gun_raises_its_price_and_greys_it_when_the_coins_run_short()
    {
        Vexmoor.Game.Shop shop = Open("1001", coins: "150");
        ShopItem first = shop.gunlist["1001"];
        // Read before the tap, because the purchase charges this price and then raises it.
        string price = first.goldcostvalue!.GetValue();
        int held = Held("1001");
        Tap(first.bg.Node);

        Assert.Equal(150 - int.Parse(price, Invariant), int.Parse(UserData.gold.GetValue(), Invariant));
        Assert.Equal(held + 1, Held("1001"));
        Assert.True(new BigDecimal(price) < first.goldcostvalue);
        // One coin no longer covers the price; CoinChange is called directly so that the row
        // compares the two again.
        UserData.gold.SetValue("1", isAction: true);
        first.CoinChange();
        Assert.False(first.button.IsInteractable);
    }

    [Fact]
    public void A_rewarded_video_turns_its_row_to_coins_until_the_wait_is_over()
    {
        Vexmoor.Game.Shop shop = Open("1008");
        Tap(shop.gunlist["1004"].bg.Node);
        Frames(2);

        Assert.Equal(coin, shop.gunlist["1004"].type);
        Assert.False(shop.guntips.IsActive);
        Assert.False(Vexmoor.Game.Shop.CanShowVide());
        shop.Close();
        Seconds(0.5);
        Vexmoor.Game.Shop.Create();
        Seconds(0.5);
        Assert.Empty(RowsOf(shop, Vexmoor.Game.Shop.GunItemType.video));

        Clock.Now += TimeSpan.FromSeconds(Vexmoor.Game.Shop.GapTime);
        Assert.True(Vexmoor.Game.Shop.CanShowVide());
    }

    [Fact]
    public void The_rows_let_go_of_the_saved_values_when_the_scene_goes()
    {
        // With best gun 1050 the row 1047 sells for diamonds. UserData.diamond is static, so a
        // listener left on it would keep the row reachable and IsAlive would stay true.
        WeakReference row = Forgotten(Open("1050"));
        Scene.Load(GameScenes.GameScene);
        Frames(3);
        UserData.diamond.SetValue(1000, isAction: true);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(row.IsAlive);
    }

    private static IFormatProvider Invariant => System.Globalization.CultureInfo.InvariantCulture;

    // Apart, so that no reference to the row is left on this method's stack.
    private static WeakReference Forgotten(Vexmoor.Game.Shop shop) => new(shop.gunlist["1047"]);

    /// <summary>The guns of this key on the grid and waiting in the queue for a free cell.</summary>
    private static int Held(string key) =>
        UserData.List.Count(queued => queued == key) + UserDataManager.Inst!.carlist.Count(car => car.key == key);
}
