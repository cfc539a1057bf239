/*
 * Follows the free upgrade offered after a purchase, and the merge hint given to an idle player.
 * Saved values are written before Open, so that the scene starts with a high best gun or with a
 * full grid. The offer is then driven through HomeButtonEvent, and its outcome is read from the
 * saved cell, the live grid and the screen.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Home;

public sealed class OfferTests : HomeWorld
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_upgrade_offer_reserves_a_cell_and_places_the_kept_or_the_better_gun(bool takesUpgrade)
    {
        Sql.SetValue("maxgunkey", "1011");
        Sql.SetValue("BugFixed2019.9.18", 1);
        Open();
        HomeButtonEvent buttons = HomeButtonEvent.inst!;
        string offered = HomeButtonEvent.GetCanBuyGunKey();

        // A shop's offer, of another gun than the buy button's.
        const string bought = "1002";
        Assert.NotEqual(bought, offered);
        buttons.GunGrow(5, bought, true);
        // The bought gun is saved in its cell before the player answers, so the cell is taken
        // while the offer is open.
        Assert.Equal(bought, Sql.GetString("cellIndex5", ""));
        Assert.False(Screen.ccbottom!.IsActive);
        Seconds(0.4);
        // The popup shows the better gun only by name, so its key is found by matching that name
        // against the templates.
        string up = GunTemplate.Lis().First(row => Common.GetString(row.name) == Screen.ccgunfreeupnameText_Label!.Text).key;
        // The better gun lies at least one above 1002 and no higher than the limit in the row of
        // the best gun, 1011.
        Assert.InRange(Invariant.Int(up), Invariant.Int(bought) + 1, Invariant.Int(GunTemplate.Tem("1011")!.buygrowmaxkey));
        string placed = takesUpgrade ? up : bought;
        if (takesUpgrade)
            buttons.Dis(up); // What a granted video calls.
        else
            Tap(Screen.cc("noupGunButton")!);
        Seconds(0.5);

        Assert.Equal(placed, Sql.GetString("cellIndex5", ""));
        Assert.Equal(placed, GunIn(5)!.Name);
        Assert.True(Grid.carlist[5].earnings);
        Assert.True(Screen.ccbottom!.IsActive);
        Assert.False(Screen.ccgunfreeupView!.IsActive);
        Assert.Equal(offered, HomeButtonEvent.GetCanBuyGunKey());
        // Recounting must change nothing, which shows that placing the gun had already brought the
        // rate up to date.
        string coinsPerSecond = UserData.coingrow.GetString();
        Grid.CulGrowSpeed();
        Assert.Equal(UserData.coingrow.GetString(), coinsPerSecond);
    }

    [Fact]
    public void A_player_idle_over_a_full_grid_is_shown_a_merge()
    {
        Sql.SetValue("BugFixed2019.9.18", 1);
        Sql.SetValue("unlockGrid", 12);
        // Cells 0 to 10 get 1001 to 1011, and cell 11 wraps round to 1001. The only pair to merge
        // is therefore cells 0 and 11.
        for (int i = 0; i < 12; i++)
            Sql.SetValue(UserDataManager.CellKey(i), Invariant.Text(1001 + (i % 11)));
        Open(1);

        Seconds(31);
        Node finger = Screen.ccFingerImage!;
        Assert.True(finger.IsActive);
        Tap(new Vector2(540, 1700));
        Assert.False(finger.IsActive);
    }
}
