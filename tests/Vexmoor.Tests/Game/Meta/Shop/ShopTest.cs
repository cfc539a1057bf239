/*
 * Puts a player's progress and purse in the saved values, opens the shop on them, and gives
 * derived tests the gun rows' keys by type.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Meta;

/// <summary>A shop opened over the game scene for a player whose best gun and purse are given.</summary>
public abstract class ShopTest : MetaScreenTest
{
    protected Vexmoor.Game.Shop Open(string best, string coins = "0", int diamonds = 0)
    {
        // This static outlives a test; the earliest possible date keeps a video wait from carrying
        // over into this shop.
        Vexmoor.Game.Shop.videoCD = DateTime.MinValue;
        UserData.maxgunkey.SetValue(best, isAction: false);
        UserData.gold.SetValue(coins, isAction: false);
        UserData.diamond.SetValue(diamonds, isAction: false);
        UserData.unlockGrid.SetValue(12, isAction: false);
        Vexmoor.Game.Shop shop = Vexmoor.Game.Shop.Create()!;
        Seconds(0.6);
        return shop;
    }

    protected static string[] Keys(IEnumerable<ShopItem> rows) => [.. rows.Select(row => row.temp.key)];

    protected static string[] RowsOf(Vexmoor.Game.Shop shop, Vexmoor.Game.Shop.GunItemType type) =>
        Keys(shop.gunlist.Values.Where(row => row.type == type));
}
