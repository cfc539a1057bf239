/*
 * Covers how a standalone level ends without a win: a loss replays the level by itself with no
 * result screen, and Back returns to the level list.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Levels.Standalone;

public sealed class FailTests : StandaloneTest
{
    [Fact]
    public void A_lost_level_shows_its_fail_and_plays_itself_again_three_seconds_later()
    {
        EnterLevel(2);
        for (int shot = 0; shot < 4; shot++)
        {
            // Counts a shot without firing one, so the enemy survives and the fourth call uses up
            // the allowance of level 2.
            Manager.CalculateResultAfterOpenFire();
            Frames();
        }

        // Reading the reports also empties them, so the list read after the replay begins with
        // levelEnd.
        Reported();
        Seconds(2);
        Assert.True(At(MainRoot, "Top/over").IsShown);
        Assert.False(At(MainRoot, "Top/BtnBack").IsShown);
        Assert.True(IsOpen<MainUI>());
        Assert.Equal(0, ResultsOpened());
        // Taken before the replay starts, so that the replay alone accounts for the one extra
        // play.
        int played = GameData.GetLevelPlayedCount(2);

        Seconds(3.1);

        Assert.True(Manager.IsPlaying);
        Assert.Equal(0, Manager.OperationsCount);
        Assert.False(At(MainRoot, "Top/over").IsShown);
        Assert.Equal(played + 1, GameData.GetLevelPlayedCount(2));
        List<string> reports = Reported();
        Assert.StartsWith("levelEnd ", reports[0]);
        Assert.Equal(" 0 0 0 0", reports[0][reports[0].IndexOf(" 0 ", StringComparison.Ordinal)..]);
        Assert.Equal("levelStart 3", reports[1]);
    }

    [Fact]
    public void Back_leads_to_the_level_list()
    {
        EnterLevel(2);
        Tap(At(MainRoot, "Top/BtnBack"));
        Seconds(0.5);

        Assert.True(IsOpen<LevelSelectUI>());
        Assert.False(IsOpen<MainUI>() || GamePlayModule.IsRunning);
    }

    private static int ResultsOpened() => Scene.Find<GameResult>() is null ? 0 : 1;
}
