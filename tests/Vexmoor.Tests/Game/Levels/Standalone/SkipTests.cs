/*
 * Tests skipping a level, both from the button with its rewarded video and by calling LevelSkip
 * directly. Each test compares the saved progress and the current level afterwards, since a skip
 * has to move both, except on the last level, where neither moves.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Levels.Standalone;

public sealed class SkipTests : StandaloneTest
{
    [Fact]
    public void The_skip_button_shows_after_five_seconds_and_a_watched_video_plays_the_next_level()
    {
        EnterLevel(2);
        Node skip = At(MainRoot, "Top/BtnSkip");
        Seconds(4.9);
        Assert.False(skip.IsShown);
        Seconds(0.2);
        Assert.True(skip.IsShown);
        Reported();

        Tap(skip);
        WatchVideo(ERewardVideoType.SkipInLevel);
        Frames(2);

        Assert.Equal(3, GamePlayModule.CurrentLevel);
        Assert.Equal("Level 3", At(MainRoot, "Top/textLevel").Require<Label>().Text);
        // The pass count goes up by one, from 0 to 1, and does not jump to the level's number. The
        // highest playable level becomes the one after the skipped level.
        Assert.Equal((1, 1, 3), (GameData.GetLevelStar(2), GameData.GetPassedLevelCount(), GameData.GetMaxPlayableLevel()));
        // Cuts levelEnd down to its first word, so its other values do not matter here.
        Assert.Equal(["levelEnd", "levelStart 6"], Reported().Select(line => line.Split(' ')[0] == "levelEnd" ? "levelEnd" : line));
    }

    /// <summary>
    /// In the last row five levels are already passed, so skipping level 3 leaves 5 and 6 as they
    /// were, yet still moves on to level 4.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 3, 4)]
    [InlineData(3, 3, 3, 4)]
    [InlineData(5, 3, 5, 6)]
    public void Only_a_level_not_passed_before_raises_the_pass_count(int passed, int level, int passedAfter, int maxAfter)
    {
        Preferences.Set(GameData.KEY_PASSEDLEVELCOUNT, passed);
        Preferences.Set(GameData.KEY_MAXPLAYABLELEVEL, passed + 1);
        EnterLevel(level);

        LevelSkip.Skip(level, seconds: 12);
        Frames();

        Assert.Equal((passedAfter, maxAfter), (GameData.GetPassedLevelCount(), GameData.GetMaxPlayableLevel()));
        Assert.Equal(level + 1, GamePlayModule.CurrentLevel);
    }

    [Fact]
    public void The_last_level_is_not_skipped()
    {
        int last = LevelTemplate.Dic().Count;
        EnterLevel(last);

        LevelSkip.Skip(last, seconds: 3);

        Assert.Equal((last, 0), (GamePlayModule.CurrentLevel, GameData.GetPassedLevelCount()));
    }
}
