/*
 * Checks where gift boxes on the home grid come from: time away, the saved waiting list and the
 * regular free drop. Each test writes its saved values first and then calls Open, which acts on
 * them. Results are read from the grid and, for waiting boxes, from both the list in memory and
 * its saved text.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Home;

public sealed class BoxTests : HomeWorld
{
    // The best guns below are not on the grid; the repair that would put them there has run long ago.
    public BoxTests() => Sql.SetValue("BugFixed2019.9.18", 1);

    /// <summary>
    /// Counts the occupied cells among the twelve and takes off one for the gun that is there from
    /// the start.
    /// </summary>
    private int BoxesOnGrid() => Enumerable.Range(0, 12).Count(i => Grid.carlist[i].key.Length > 0) - 1;

    /// <summary>
    /// 240 s away gives (240 - 180) / 30 = 2 boxes, and 209 s is one second short of the first. An
    /// hour would give far more, but three cells are free. With 1001 as the best gun none drop.
    /// </summary>
    [Theory]
    [InlineData("1001", 240, 0)]
    [InlineData("1005", 209, 0)]
    [InlineData("1005", 210, 1)]
    [InlineData("1005", 240, 2)]
    [InlineData("1005", 3600, 3)]
    public void Time_away_drops_a_box_for_each_half_minute_after_the_first_three(string best, int away, int boxes)
    {
        Sql.SetValue("maxgunkey", best);
        UserData.offlineDate.SetValue(Clock.Now.AddSeconds(-away), isAction: false);
        Open(0.1);

        Assert.Equal(boxes, BoxesOnGrid());
    }

    [Fact]
    public void Waiting_boxes_fill_some_of_the_free_cells_at_the_start_and_the_rest_wait()
    {
        UserData.boxFactory.SetValue("+1003+1004+1003+1005+1002", isAction: false);
        Open(0.1);

        Assert.Equal(2, BoxesOnGrid()); // Three free cells: one placement each while the shrinking list lasts.
        Assert.Equal("1003+1005+1002", UserData.boxFactory.GetString());
        Assert.Equal(["1003", "1005", "1002"], UserData.List);
    }

    [Fact]
    public void Waiting_boxes_are_neither_doubled_by_a_new_scene_nor_lost_to_a_full_grid()
    {
        // Fills the three free cells, so neither opening nor the later call can place a waiting
        // box.
        foreach (int cell in new[] { 2, 5, 6 })
            Sql.SetValue(UserDataManager.CellKey(cell), "1002");
        UserData.boxFactory.SetValue("1003+1004", isAction: false);
        Open(0.1);
        Open(0.1);

        UserData.CreateBoxFromFactory();

        Assert.Equal(["1003", "1004"], UserData.List);
        Assert.Equal("1003+1004", UserData.boxFactory.GetString());
    }

    [Fact]
    public void A_free_box_drops_every_twenty_seconds_once_the_best_gun_is_above_the_first()
    {
        Sql.SetValue("maxgunkey", "1002");
        Open(0.1);
        // Together with the 0.1 s of opening this makes 19.9 s, just short of the drop; the next
        // half second passes it.
        Seconds(19.8);
        Assert.Equal(0, BoxesOnGrid());

        Seconds(0.5);
        Assert.Equal(1, BoxesOnGrid());
        Assert.Equal(1, Enumerable.Range(0, 12).Count(i => Cell(i).Find("BoxClic") is not null));
    }
}
