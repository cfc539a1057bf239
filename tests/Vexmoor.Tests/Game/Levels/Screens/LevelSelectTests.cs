/*
 * Drives the level list the way a player meets it and reads the result off its nodes. OpenList
 * enters LevelSelectState and lets the screen open, after which Root, List and Button look up the
 * live widgets afresh on each use. Progress is written through GameData before the opening that is
 * meant to show it.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Levels.Screens;

public sealed class LevelSelectTests : LevelScreenTest
{
    private static Node Root => UIModule.GetUI<LevelSelectUI>()!.Root!;

    private static PagedList List => Root.Require<PagedList>("Scroll View");

    /// <summary>
    /// Pages count from 0 and hold twelve levels, so level 12 is on page 0 and level 13 on page 1.
    /// Single throws unless exactly one button on that page carries the level.
    /// </summary>
    private static LevelItem Button(int level) =>
        List.PageAt((level - 1) / 12)!.GetAllBelow<LevelItem>().Single(item => item.mLevel == level);

    [Fact]
    public void A_new_player_sees_level_one_open_and_marked_and_the_rest_locked()
    {
        OpenList();

        Assert.Equal("West World", List.PageAt(0)!.Require<Label>("Title/Chapter_label").Text);
        Assert.True(Button(1).levelNew!.IsShown && !Button(1).levelLock!.IsShown);
        // The range starts at 2 and has 11 entries, so it covers levels 2 to 12, the rest of the
        // first page.
        Assert.All(Enumerable.Range(2, 11), level => Assert.True(Button(level).levelLock!.IsShown && !Button(level).levelNew!.IsShown));
        Assert.Equal(("0", "0"), (Text("textStarCount"), Text("textCrownCount")));
    }

    [Fact]
    public void A_crowned_level_shows_three_stars_and_its_crown_and_a_reopening_refreshes_the_page_in_view()
    {
        OpenList();
        GameData.SetLevelStar(1, 3);
        GameData.SetLevelCrown(1, 1);
        GameData.SetLevelStar(2, 1);
        GameData.SetMaxPlayableLevel(3);
        // Leaving through NullState makes the second OpenList a real reopening, which has to pick
        // up the progress saved while the list was showing.
        GameStateModule.ChangeState<NullState>();
        OpenList();

        Assert.Equal([true, true, true], Button(1).stars.Select(star => star.IsShown));
        Assert.True(Button(1).crown!.IsShown);
        Assert.Equal([true, false, false], Button(2).stars.Select(star => star.IsShown));
        Assert.True(Button(3).levelNew!.IsShown && !Button(3).levelLock!.IsShown);
        // The totals add up over the levels: 3 + 1 stars, and one crown.
        Assert.Equal(("4", "1"), (Text("textStarCount"), Text("textCrownCount")));
    }

    /// <summary>
    /// The first row fails on progress alone, being online with level 2 above the limit of 1. The
    /// second fails on the connection alone, as level 5 is within the limit of 9.
    /// </summary>
    [Theory]
    [InlineData(2, 1, true, "Complete the previous level to unlock")]
    [InlineData(5, 9, false, "Please connect to the Internet to load levels!")]
    public void A_refused_level_shows_its_tip_and_starts_nothing(int level, int maxPlayable, bool online, string tip)
    {
        GameData.SetMaxPlayableLevel(maxPlayable);
        Machine.IsOnline = online;
        OpenList();

        Button(level).OnClickItem();
        Frames(2);

        Assert.Equal(EnumUIState.OPEN, UIModule.GetUI<LevelSelectUI>()!.State);
        Assert.Equal(tip, UIModule.GetUI<TipsUI>()!.GetTipsContent());
    }

    [Fact]
    public void A_tap_on_an_open_level_starts_it_in_place_of_the_list()
    {
        GameData.SetMaxPlayableLevel(3);
        OpenList();
        Tap(Button(2).Node);
        Frames(2);

        Assert.Equal(2, GamePlayModule.CurrentLevel);
        Assert.Equal(EnumUIState.CLOSE, UIModule.GetUI<LevelSelectUI>()!.State);
        Assert.Equal(EnumUIState.OPEN, Main.State);
    }

    /// <summary>
    /// Speed counts as well as distance: 30 units over 60 frames falls back to page 0, while 60
    /// units in 3 frames turns the page. The last row pulls right on the first page, where there is
    /// nothing before it.
    /// </summary>
    [Theory]
    [InlineData(-500, 20, 1)]
    [InlineData(-30, 60, 0)]
    [InlineData(-60, 3, 1)]
    [InlineData(500, 20, 0)]
    public void A_drag_settles_on_a_whole_page_and_the_dots_and_backdrop_follow(float dx, int frames, int page)
    {
        OpenList();
        Vector2 centre = CentreOf(List.Node);
        Drag(centre, centre + new Vector2(dx, 0), frames);
        Seconds(2);

        Assert.Equal(page, List.Nearest);
        Node dots = Root.Require("Scroll View/DotsRoot");
        // FindIndex gives -1 when no big dot is shown, so a missing mark fails for either page.
        Assert.Equal(page, dots.Children.ToList().FindIndex(dot => dot.Require("dotBig").IsShown));
        // Backdrops are numbered from 1 and pages from 0, so page 1 expects the sprite ending in
        // 2.
        Assert.Same(Assets.Load<Sprite>(MainUIIntroView.BackgroundPath + (page + 1)), Root.Require<Image>("Image").Sprite);
    }

    private void OpenList()
    {
        GameStateModule.ChangeState<LevelSelectState>();
        Frames(2);
    }

    private static string Text(string name) => Root.FindBelow(name)!.Require<Label>().Text;
}
