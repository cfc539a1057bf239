/*
 * Checks what happens when a gun is dragged onto another gun, an empty cell, nothing at all or the
 * delete area. TwoGuns saves a starting grid and opens it; the tests then drag and compare the
 * saved cells with the guns on screen. The save is updated as soon as a gun is dropped, while the
 * screen needs about half a second to follow.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Home;

public sealed class DragTests : HomeWorld
{
    private void TwoGuns(string first, string second)
    {
        // These values must be stored before Open, which builds the grid from them.
        Sql.SetValue("IsGunFirstInit", 1);
        Sql.SetValue("cellIndex1", first);
        Sql.SetValue("cellIndex2", second);
        Sql.SetValue("BugFixed2019.9.18", 1);
        Open();
    }

    /// <summary>
    /// Equal guns merge into the next key and free the cell of the dragged one. 1050 is the
    /// exception: two of them stay as they are. Unequal guns change places, so 1001 ends up in the
    /// first cell and 1010 in the second.
    /// </summary>
    [Theory]
    [InlineData("1005", "1005", "", "1006")]
    [InlineData("1049", "1049", "", "1050")]
    [InlineData("1050", "1050", "1050", "1050")]
    [InlineData("1010", "1001", "1001", "1010")]
    public void Dropping_on_a_gun_merges_equal_guns_and_swaps_the_others(string dragged, string hit, string left, string right)
    {
        TwoGuns(dragged, hit);
        string coinsPerSecond = UserData.coingrow.GetString();

        DragBetween(GunIn(1)!, GunIn(2)!);
        Assert.Equal(left, Sql.GetString("cellIndex1", "?"));
        Assert.Equal(right, Sql.GetString("cellIndex2", "?"));
        Seconds(0.5);

        bool merged = dragged == hit && dragged != "1050";
        Assert.Equal(merged ? 1 : 0, UserData.todayCompoundGun.GetInt());
        Assert.Equal(right, GunIn(2)!.Name);
        Assert.Equal(left.Length == 0 ? null : left, GunIn(1)?.Name);
        if (!merged)
            Assert.Equal(coinsPerSecond, UserData.coingrow.GetString());
        else
            Assert.Equal(GunTemplate.Tem(dragged)!.exp.ToString(System.Globalization.CultureInfo.InvariantCulture), UserData.exp.GetString());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_two_merging_guns_can_be_neither_dragged_nor_dropped_on_while_they_merge(bool dropOnThem)
    {
        // A third gun to drop on the merging pair, stored before TwoGuns opens the grid.
        Sql.SetValue("cellIndex5", "1001");
        TwoGuns("1001", "1001");
        Node merging = GunIn(2)!;
        // The positions are taken before the merge starts moving the guns.
        Vector2 cell2 = CentreOf(merging), cell6 = CentreOf(Cell(6).Find("border")!);

        DragBetween(GunIn(1)!, merging);
        // Three frames keep this second drag within the merge. Either way it must change nothing:
        // 1002 in cell 2, 1001 still in cell 5, and one merge counted.
        if (dropOnThem)
            Drag(CentreOf(GunIn(5)!), cell2, frames: 3);
        else
            Drag(cell2, cell6, frames: 3);
        Seconds(0.5);

        Assert.Equal(["", "1002", "1001", ""], new[] { 1, 2, 5, 6 }.Select(i => Sql.GetString("cellIndex" + i, "")));
        Assert.Equal(1, UserData.todayCompoundGun.GetInt());
    }

    [Fact]
    public void A_gun_moves_to_an_empty_cell_and_goes_back_when_dropped_on_nothing()
    {
        TwoGuns("1003", "1004");

        DragBetween(GunIn(1)!, Cell(5).Find("border")!);
        Assert.Equal(("", "1003"), (Sql.GetString("cellIndex1", "?"), Sql.GetString("cellIndex5", "?")));

        Drag(GunIn(5)!.RequireRect().OnScreen.Centre, new Vector2(540, 1000));
        Seconds(0.5);
        Assert.Equal("1003", Sql.GetString("cellIndex5", "?"));
        Assert.Equal(Cell(5), GunIn(5)!.Parent);
        // No helper node of a merge may remain after a plain move.
        Assert.Null(Cell(5).Find("1003merge"));
    }

    [Fact]
    public void Selling_pays_the_price_but_the_last_gun_asks_first_and_can_be_kept()
    {
        TwoGuns("1003", "1002");
        // Starting from zero, the gold afterwards is the selling price, compared to the whole
        // coin.
        UserData.gold.SetValue("0", isAction: true);

        DragBetween(GunIn(1)!, Screen.ccdelete!);
        Assert.Equal("", Sql.GetString("cellIndex1", "?"));
        Assert.Equal(3316, double.Parse(UserData.gold.GetString(), System.Globalization.CultureInfo.InvariantCulture), 0);

        DragBetween(GunIn(2)!, Screen.ccdelete!);
        Assert.True(Screen.ccrecycleView!.IsActive);
        // The gun must stay saved while the question is open, and also after the player declines.
        Seconds(0.5);
        Assert.Equal("1002", Sql.GetString("cellIndex2", "?"));
        Tap(Screen.cc("recyclereturnMain")!);
        Seconds(0.5);
        Assert.Equal("1002", Sql.GetString("cellIndex2", "?"));
        Assert.False(Screen.ccrecycleView!.IsActive);
        Assert.Equal(Cell(2), GunIn(2)!.Parent);
        Assert.True(Screen.cclistpenel!.IsActive);
    }
}
