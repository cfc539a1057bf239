/*
 * Checks the gun grid by playing it in the loaded game scene: unlocking, earning, boxes, selling
 * and saving. A test writes the saved values that shape the start first, then calls Open, because
 * Grid and Screen exist only once the scene has loaded. From there Seconds moves the game on, and
 * results are read both from the live carlist and from the saved values, which have to agree.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Home;

public sealed class GridTests : HomeWorld
{
    [Fact]
    public void A_new_player_starts_with_one_gun_in_the_second_cell_and_four_cells_open()
    {
        Open();

        Assert.Equal("1001", Sql.GetString("cellIndex1", ""));
        Assert.Equal([1, 2, 5, 6], Enumerable.Range(0, 12).Where(i => Grid.carlist[i].isUnlock));
        Assert.Equal(1, Grid.IsCarlistEmpty());
        Assert.Equal("1001", UserData.GetChooseGunKey());
        Assert.Equal(1, UserDataManager.BugFixed.GetInt());
        Assert.NotNull(GunIn(1));
        Assert.True(Cell(1).Find("border")!.IsActive);
        Assert.False(Cell(0).Find("border")!.IsActive);
    }

    [Fact]
    public void The_first_run_marker_is_written_only_once_the_starting_state_is_saved()
    {
        string[] seen = [];
        void Marked() => seen = [Sql.GetString("cellIndex1", ""), UserData.gold.GetString(), UserData.GetChooseGunKey()];
        // The handler copies the saved values at the moment the marker changes. If the marker were
        // written before the gun, the purse or the chosen gun, the copy would miss them and the
        // comparison below would fail.
        UserDataManager.IsGunFirstInit.AddAction(Marked, NowAction: false);
        try
        {
            Open(0.1);
        }
        finally
        {
            // The marker is static and outlives this test, so the handler has to come off even
            // when Open throws.
            UserDataManager.IsGunFirstInit.RemoveAction(Marked);
        }

        Assert.Equal(["1001", "3000", "1001"], seen);
    }

    /// <summary>
    /// The first number is how many cells are unlocked, the second a cell index from 0. The order
    /// is not that of the indexes: with 10 unlocked, cell 0 is open and cell 4 still shut. A count
    /// beyond the twelve cells opens cell 8 as usual, and index 13 lies outside the grid.
    /// </summary>
    [Theory]
    [InlineData(4, 1, true)]
    [InlineData(4, 9, false)]
    [InlineData(7, 3, true)]
    [InlineData(10, 0, true)]
    [InlineData(10, 4, false)]
    [InlineData(40, 8, true)]
    [InlineData(12, 13, false)]
    public void Cells_unlock_in_their_order(int unlocked, int cell, bool isOpen) =>
        Assert.Equal(isOpen, UserData.IsUnlockGrid(unlocked, cell));

    [Fact]
    public void Guns_earn_their_output_each_tick_and_the_rate_counts_only_opened_guns()
    {
        Sql.SetValue("IsGunFirstInit", 1);
        Sql.SetValue("cellIndex1", "1001");
        Sql.SetValue("cellIndex2", "1002");
        UserData.gold.SetValue("0", isAction: false);
        Open(0.1);

        // Gun 1001 brings 5 coins a second and 1002 brings 10. At one tick in four seconds that is
        // 60 a tick, so the 180 below are three ticks.
        Assert.Equal("15", UserData.coingrow.GetString());
        Seconds(10.1);
        Assert.Equal("180", UserData.gold.GetString()); // A first tick within two seconds, then one every four.

        Grid.carlist[2].earnings = false;
        Grid.CulGrowSpeed();
        Assert.Equal("5", UserData.coingrow.GetString());
    }

    [Fact]
    public void A_saved_grid_comes_back_after_a_restart_with_every_saved_key_as_an_open_gun()
    {
        Open();
        Grid.BoxRange(BoxClic.RewardBox, "1003", false);
        // The test doesn't choose the cell, so it looks the gun up by key. Single also fails if
        // the gun landed twice.
        int boxed = Enumerable.Range(0, 12).Single(i => Grid.carlist[i].key == "1003");
        Assert.False(Grid.carlist[boxed].earnings);

        KillAndRestart();
        Open();

        // Only the key outlasts the restart, not the box around it, so the gun comes back earning.
        Assert.True(Grid.carlist[boxed].earnings);
        Assert.Equal("1003", GunIn(boxed)!.Name);
    }

    [Fact]
    public void A_box_opens_by_itself_after_ten_real_seconds()
    {
        Open();
        Grid.BoxRange(BoxClic.RewardBox, "1002", false);
        int boxed = Enumerable.Range(0, 12).Single(i => Grid.carlist[i].key == "1002");
        Seconds(1);
        Assert.NotNull(Cell(boxed).Find("BoxClic"));

        Seconds(10);
        Assert.Null(Cell(boxed).Find("BoxClic"));
        Assert.True(Grid.carlist[boxed].earnings);
        Assert.Equal(1, UserData.GetGunOwn("1002"));
    }

    [Fact]
    public void A_reward_waits_while_the_grid_is_full_and_lands_when_a_cell_frees()
    {
        Open();
        // A new player has cells 1, 2, 5 and 6 open and a gun in cell 1. These three fill the
        // rest, which leaves the reward no place but the queue.
        foreach (int cell in new[] { 2, 5, 6 })
            Grid.BoxRange(BoxClic.RewardBox, "1001", true);
        UserData.AddBoxInFactory("1004");
        Assert.Equal("1004", UserData.boxFactory.GetString());

        // Dropping the gun on the bin frees cell 1, and the waiting reward then takes just that
        // cell.
        DragBetween(GunIn(1)!, Screen.ccdelete!);
        Seconds(1);

        Assert.Equal("", UserData.boxFactory.GetString());
        Assert.Equal("1004", Sql.GetString("cellIndex1", ""));
    }
}
