/*
 * Checks the level table, whose gun level and life depend on the player's group, along with the
 * small chapter and hidden object tables. RowsOf reads the rows of a named group, whereas Tem,
 * Require, Lis and Dic serve rows that stay as they are until Reset. The group and those rows are
 * static, so the constructor and Dispose both select group "a" and then reset. Expected life comes
 * from Hurt, which repeats the damage growth of the gun table.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Data;

public sealed class LevelTableTests : IDisposable
{
    /// <summary>
    /// Each run reads "first–last: gun level/life step", or "level: gun level/life step" for a
    /// single level. "65–67: 10/12" means gun level 10 and the life Hurt(12) = 134. The runs must
    /// follow the exact separators "; ", ": ", "/" and the long dash, because the test splits on
    /// them. The gun level may drop between runs, as from 46 at level 171 to 43 at level 172.
    /// </summary>
    private const string RunsOfGroupA =
        "1–8: 1/1; 9–15: 2/2; 16–22: 3/3; 23–28: 4/4; 29–34: 5/5; 35–39: 6/6; 40–44: 7/7; 45–49: 8/8; "
        + "50–54: 9/9; 55–59: 10/10; 60–64: 11/11; 65–67: 10/12; 68: 11/12; 69–72: 11/13; 73–76: 12/14; "
        + "77–80: 13/15; 81–84: 14/16; 85–86: 14/17; 87: 15/17; 88–89: 15/18; 90: 16/18; 91–92: 16/19; "
        + "93: 17/19; 94–95: 17/20; 96: 18/20; 97–98: 18/21; 99: 19/21; 100–101: 19/22; 102: 20/22; "
        + "103–104: 20/23; 105: 21/23; 106–107: 21/24; 108: 22/24; 109–110: 22/25; 111: 23/25; 112–113: 23/26; "
        + "114: 24/26; 115–116: 24/27; 117: 25/27; 118–119: 25/28; 120: 26/28; 121–122: 26/29; 123: 27/29; "
        + "124–125: 27/30; 126: 28/30; 127–128: 28/31; 129: 29/31; 130–131: 29/32; 132: 30/32; 133–134: 30/33; "
        + "135: 31/33; 136–137: 31/34; 138: 32/34; 139–140: 32/35; 141: 33/35; 142–143: 33/36; 144: 34/36; "
        + "145–146: 34/37; 147: 35/37; 148–149: 35/38; 150: 36/38; 151–152: 36/39; 153: 37/39; 154–155: 37/40; "
        + "156: 38/40; 157–158: 38/41; 159: 39/41; 160–161: 39/42; 162: 40/42; 163–164: 40/43; 165: 41/43; "
        + "166–167: 41/44; 168: 42/44; 169–170: 42/45; 171: 46/46; 172: 43/46; 173–174: 47/47; 175–176: 48/48; "
        + "177–178: 49/49; 179–180: 50/50";

    public LevelTableTests()
    {
        // The group has to be set before the reset, since rows already loaded do not follow a
        // change of group.
        GameData.SetAbType("a");
        LevelTemplate.Reset();
    }

    /// <summary>
    /// Undoes what a test may have left behind, such as rows loaded for group "b", which would
    /// otherwise reach whichever test uses the table next.
    /// </summary>
    public void Dispose()
    {
        GameData.SetAbType("a");
        LevelTemplate.Reset();
    }

    [Theory]
    [InlineData("a", 2, 4, 1, 20)]
    [InlineData("b", 2, 4, 2, 24)]
    [InlineData("c", 2, 4, 1, 20)]
    [InlineData("a", 27, 5, 4, 33)]
    [InlineData("a", 64, 6, 11, 112)]
    [InlineData("a", 65, 5, 10, 134)]
    [InlineData("a", 68, 5, 11, 134)]
    [InlineData("a", 87, 4, 15, 331)]
    [InlineData("a", 170, 6, 42, 54312)]
    [InlineData("a", 171, 6, 46, 65174)]
    [InlineData("a", 172, 5, 43, 65174)]
    [InlineData("a", 180, 5, 50, 135141)]
    [InlineData("b", 7, 4, 4, 33)]
    [InlineData("b", 10, 4, 4, 33)]
    [InlineData("b", 11, 4, 5, 39)]
    [InlineData("b", 180, 5, 47, 78208)]
    [InlineData("c", 24, 4, 6, 46)]
    [InlineData("c", 25, 4, 7, 55)]
    [InlineData("c", 108, 6, 48, 93849)]
    [InlineData("c", 109, 5, 48, 20)]
    public void Hardens_by_the_group_of_the_player(string group, int level, int shots, int gunLevel, int life)
    {
        // Levels count from 1 and positions from 0. Comparing the key below also proves that the
        // rows stand in level order.
        LevelTemplate row = LevelTemplate.RowsOf(group).ElementAt(level - 1);

        Assert.Equal((Invariant.Text(level), shots, gunLevel, life, 2),
            (row.key, row.Operation, row.Gunlevel, row.Life, row.Diamond));
    }

    [Fact]
    public void Follows_the_design_runs_of_the_first_group()
    {
        List<LevelTemplate> rows = [.. LevelTemplate.RowsOf("a")];
        foreach (string run in RunsOfGroupA.Split("; "))
        {
            // "1–8: 1/1" gives four parts, "68: 11/12" only three, so the number of parts tells a
            // range from a single level.
            string[] parts = run.Split([": ", "/", "–"], StringSplitOptions.None);
            // The last two parts are the gun level and the life step in both forms, which is why
            // they are read from the end.
            int first = Invariant.Int(parts[0]), last = parts.Length == 4 ? Invariant.Int(parts[1]) : first;
            (int gunLevel, int step) = (Invariant.Int(parts[^2]), Invariant.Int(parts[^1]));
            for (int level = first; level <= last; level++)
                Assert.Equal((gunLevel, Hurt(step)), (rows[level - 1].Gunlevel, rows[level - 1].Life));
        }
    }

    [Fact]
    public void Holds_the_same_shots_in_every_group_and_a_life_step_that_never_falls()
    {
        foreach (string group in new[] { "a", "b", "c" })
        {
            List<LevelTemplate> rows = [.. LevelTemplate.RowsOf(group)];
            Assert.Equal(180, rows.Count);
            Assert.Equal(LevelTemplate.RowsOf("a").Select(row => row.Operation), rows.Select(row => row.Operation));
            // Group "c" is exempt because its life does fall: 93849 at level 108 is followed by 20
            // at level 109.
            if (group != "c")
                Assert.All(rows.Zip(rows.Skip(1)), pair => Assert.True(pair.First.Life <= pair.Second.Life));
        }
    }

    /// <summary>
    /// Gives the life for a step counted from 1; a step below 1 would recurse without end. The
    /// rounding down happens at each step, so Hurt(4) is 28 * 6 / 5 = 33, where 20 * 1.2³ rounded
    /// once would give 34.
    /// </summary>
    private static int Hurt(int step) => step == 1 ? 20 : Hurt(step - 1) * 6 / 5;

    [Fact]
    public void Looks_rows_up_by_joined_keys_and_lists_by_whole_prefixes()
    {
        // Number and text keys lead to the same row object, not merely to equal rows.
        Assert.Same(LevelTemplate.Tem(12), LevelTemplate.Tem("12"));
        Assert.Null(LevelTemplate.Tem(181));
        Assert.Null(LevelTemplate.Tem(0));
        Assert.Null(LevelTemplate.Tem(1, 2));
        Assert.Equal(Enumerable.Range(1, 180).Select(Invariant.Text), LevelTemplate.Lis().Select(row => row.key));
        // Only whole key parts count as a prefix: 1 finds "1" but not "10" or "100", which merely
        // begin with the same digit.
        Assert.Equal(["1"], LevelTemplate.Lis(1).Select(row => row.key));
        Assert.Equal(180, LevelTemplate.Dic().Count);
    }

    [Fact]
    public void Keeps_its_rows_when_the_group_changes_until_it_is_reset()
    {
        GameData.SetAbType("b");
        LevelTemplate.Reset();
        // Level 2 tells the groups apart, with gun level 2 in group "b" and 1 in group "a".
        LevelTemplate heldRow = LevelTemplate.Require(2);
        Assert.Equal(2, heldRow.Gunlevel);

        GameData.SetAbType("a");
        Assert.Equal(2, LevelTemplate.Require(2).Gunlevel);

        LevelTemplate.Reset();
        Assert.Equal(1, LevelTemplate.Require(2).Gunlevel);
        // Reset builds new rows and leaves the old objects untouched, so code holding a row across
        // a reset goes on seeing the values of the former group.
        Assert.Equal(2, heldRow.Gunlevel);
    }

    [Fact]
    public void Names_nine_chapters()
    {
        Assert.Equal(9, ChapterTemplate.Lis().Count);
        Assert.Equal("@1142", ChapterTemplate.Require(1).titleTheme);
        Assert.Equal("@1150", ChapterTemplate.Require(9).titleTheme);
        Assert.Null(ChapterTemplate.Tem(10));
        Assert.Null(ChapterTemplate.Tem(1, 2));
    }

    [Fact]
    public void Keeps_the_one_known_row_of_the_hidden_object_table()
    {
        BLevelTemplate row = BLevelTemplate.Require(1);

        Assert.Equal(("Carrot", 30f, "胡萝卜", "Морковь"),
            (row.Resource, row.ScaleHintDelay, row.AnswerHintChinese, row.AnswerHintRussian));
        Assert.Null(BLevelTemplate.Tem(1, 2));
    }
}
