/*
 * Opens levels and checks the chapter card on the main screen together with the input lock that
 * goes with it. Chapters are twelve levels long, so a card belongs to levels 1, 13, 25 and so on.
 * InputController.CanFire is static and outlives a level, so the tests look at it along with the
 * card.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Levels.Screens;

public sealed class ChapterIntroTests : LevelScreenTest
{
    /// <summary>
    /// Looked up again on each use, because one test closes the screen and opens it a second time.
    /// </summary>
    private Node Intro => At(MainRoot, "Intro");

    /// <summary>
    /// The chapter is (level - 1) / 12 + 1 in whole numbers: 97 gives 96 / 12 + 1 = 9.
    /// </summary>
    [Theory]
    [InlineData(1, "Chapter 1", "West World")]
    [InlineData(13, "Chapter 2", "Sin City")]
    [InlineData(97, "Chapter 9", "Twilight Prison")]
    [InlineData(109, "Chapter 10", "Wild Wasteland")]
    [InlineData(169, "Chapter 15", "Crisis Jungle")]
    public void A_chapters_first_level_shows_its_card_and_holds_the_input_for_two_and_a_half_seconds(
        int level, string index, string name)
    {
        EnterLevel(level);

        Assert.True(Intro.IsShown);
        Assert.False(InputController.CanFire);
        Assert.Equal(index, At(Intro, "Top/textChapterIndex").Require<Label>().Text);
        Assert.Equal(name, At(Intro, "Top/textChapterName").Require<Label>().Text);
        Assert.Equal("chapter", At(Intro, "chapter").Require<Animator>().State);

        // Looks at 2.4 and then 2.6 seconds, a tenth to either side of the limit.
        Seconds(2.4);
        Assert.True(Intro.IsShown && !InputController.CanFire);
        Seconds(0.2);
        Assert.True(!Intro.IsShown && InputController.CanFire);
    }

    [Theory]
    [InlineData(25, "3")]
    [InlineData(157, "14")]
    public void The_card_shows_the_chapters_backdrop_and_opponent(int level, string chapter)
    {
        EnterLevel(level);

        Sprite? backdrop = Assets.Load<Sprite>(MainUIIntroView.BackgroundPath + chapter);
        Sprite? opponent = Assets.Load<Sprite>(MainUIIntroView.NpcPath + chapter);
        // Without these two checks a missing picture would pass below, as null is the same as
        // null.
        Assert.NotNull(backdrop);
        Assert.NotNull(opponent);
        Assert.Same(backdrop, Intro.Require<Image>().Sprite);
        Assert.Same(opponent, At(Intro, "chapter/npc").Require<Image>().Sprite);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(12)]
    [InlineData(14)]
    public void Other_levels_show_no_card_and_take_input_at_once(int level)
    {
        // Locked beforehand, so the check below proves that entering the level opens the input.
        InputController.CanFire = false;
        EnterLevel(level);

        Assert.False(Intro.IsShown);
        Assert.True(InputController.CanFire);
    }

    [Fact]
    public void A_restart_shows_no_card_but_a_new_opening_does()
    {
        EnterLevel(1);
        Seconds(3);
        // Restarts the level while its screen stays open, unlike LeaveLevel and EnterLevel below.
        GamePlayModule.Reset();
        Frames();
        Assert.False(Intro.IsShown);

        LeaveLevel();
        EnterLevel(1);
        Assert.True(Intro.IsShown);
    }
}
