/*
 * Chosen rows of the economy tables are compared with fixed figures, so that a changed or lost row
 * is noticed. Rows are fetched from the template classes by number: Require for rows that must
 * exist, Tem where null is a valid answer, and Lis for the whole table. Large amounts are kept as
 * text, since many exceed a long, and are compared as text.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Data;

public sealed class EconomyTableTests
{
    /// <summary>
    /// needXP is the total since the start, not the step from the level before: level 3 needs 70 in
    /// all, 40 more than level 2.
    /// </summary>
    [Theory]
    [InlineData(1, "0", 0, "0", 0)]
    [InlineData(2, "30", 1, "0", 0)]
    [InlineData(3, "70", 1, "0", 3)]
    [InlineData(9, "2710", 1, "0", 0)]
    [InlineData(10, "5290", 0, "0", 3)]
    [InlineData(11, "10430", 0, "1310000", 3)]
    [InlineData(12, "20690", 0, "4070000", 3)]
    [InlineData(13, "41190", 0, "12210000", 3)]
    [InlineData(14, "82170", 0, "36630000", 4)]
    [InlineData(18, "1311050", 0, "2967030000", 4)]
    [InlineData(19, "2621790", 0, "8901090000", 5)]
    [InlineData(37, "687194768070", 0, "3448464640433010000", 5)]
    [InlineData(38, "1374389535450", 0, "10345393921299000000", 5)]
    [InlineData(50, "5629499534214090", 0, "5497966490929050000000000", 5)]
    public void Levels_the_player_up_on_totals_of_experience(int level, string xp, int cells, string coins, int diamonds)
    {
        ExpTemplate row = ExpTemplate.Require(level);

        Assert.Equal((xp, cells, coins, diamonds), (row.needXP, row.awardPark, row.awardCoin, row.awardDiamond));
    }

    [Fact]
    public void Has_fifty_player_levels_with_eight_cells_to_unlock()
    {
        Assert.Equal(50, ExpTemplate.Lis().Count);
        Assert.Null(ExpTemplate.Tem(51));
        Assert.Equal(8, ExpTemplate.Lis().Sum(row => row.awardPark));
        // The level is the last row whose total is not above the experience: with 75, the 70 of
        // level 3 is reached and level 4 is not. The negated < stands for "at least", so equal
        // totals count as reached.
        Assert.Equal("3", ExpTemplate.Lis().Last(row => !(new BigDecimal("75") < new BigDecimal(row.needXP))).key);
    }

    /// <summary>
    /// The coin task has 0 diamonds; its coins are text, while diamonds are a plain int.
    /// </summary>
    [Fact]
    public void Pays_tasks_in_coins_or_diamonds()
    {
        Assert.Equal(["1", "2"], TaskTemplate.Lis().Select(task => task.key));
        TaskTemplate merges = TaskTemplate.Require(1), videos = TaskTemplate.Require(2);
        Assert.Equal((1, 5, 0, "20000"), (merges.category, merges.targetValue, merges.awardDiamond, merges.awardCoin));
        Assert.Equal((2, 3, 3), (videos.category, videos.targetValue, videos.awardDiamond));
    }

    /// <summary>
    /// The rank is read from category and the gun from targetCar. Neighbouring ranks can share a
    /// gun: 1034 is the goal of 12 at the end of rank 4 and of 3 at the start of rank 5.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 5, 1004, 1)]
    [InlineData(6, 1, 200, 1007, 5)]
    [InlineData(7, 2, 5, 1011, 1)]
    [InlineData(16, 2, 200, 1015, 10)]
    [InlineData(26, 3, 200, 1023, 15)]
    [InlineData(32, 4, 3, 1030, 5)]
    [InlineData(36, 4, 12, 1034, 25)]
    [InlineData(37, 5, 3, 1034, 5)]
    [InlineData(47, 6, 3, 1042, 5)]
    [InlineData(61, 6, 12, 1050, 25)]
    public void Rewards_owning_guns(int key, int rank, int target, int gun, int diamonds)
    {
        AchievementTemplate row = AchievementTemplate.Require(key);

        Assert.Equal((rank, target, gun, diamonds), (row.category, row.targetValue, row.targetCar, row.awardDiamond));
        Assert.Equal(61, AchievementTemplate.Lis().Count);
    }

    /// <summary>
    /// Keys 1001 to 1009 and 2001 to 2008 make 9 + 8 = 17 rows, and the next key of either series
    /// gives null. A loop over a series can therefore stop at the first null.
    /// </summary>
    [Theory]
    [InlineData(1001, 0.05f, "10000")]
    [InlineData(1008, 2.25f, "130000000000000000")]
    [InlineData(1009, 5f, "200000000000000000")]
    [InlineData(2001, 0.05f, "80000")]
    [InlineData(2008, 0.65f, "35000000000000000000000")]
    public void Sells_privileges_in_two_series(int key, float value, string price)
    {
        FunctionTemplate row = FunctionTemplate.Require(key);

        Assert.Equal((value, price), (row.value, row.price));
        Assert.Equal(17, FunctionTemplate.Lis().Count);
        Assert.Null(FunctionTemplate.Tem(1010));
        Assert.Null(FunctionTemplate.Tem(2009));
    }
}
