namespace Vexmoor.Game;

// The levels alone: back leads to the level list, a restart reports no gun, and a video skips a level not yet won.
public sealed partial class MainUIControl
{
    private const int BackCode = 5;

    private static void BackAlone()
    {
        LevelReports.LevelEnd(GamePlayModule.CurrentLevel, BackCode);
        GameStateModule.ChangeState<LevelSelectState>();
        GamePlayModule.Stop();
    }

    /// <summary>A restart's report and its interstitial in the levels alone; the restart follows as in the game.</summary>
    private static void ResetAlone(int level)
    {
        LevelReports.LevelEnd(level, ResetCode);
        if (level >= LevelStarts.InterstitialFrom)
        {
            OrlenbrookHelper.VideoLevel = GameData.GetMaxPlayableLevel();
            AdsManager.ShowInterstitialAds(EInserType.LevelReset);
        }
    }

    /// <summary>Only the levels alone show the skip button; it asks for a video.</summary>
    private void OnClickSkip()
    {
        if (!TakeClick())
            return;

        int level = GamePlayModule.CurrentLevel;
        if (!LevelStarts.CanLoad(level))
            return;

        OrlenbrookHelper.VideoLevel = level;
        AdsManager.ShowRewardAds(ERewardVideoType.SkipInLevel, granted =>
        {
            if (granted)
                LevelSkip.Skip(level, GamePlayModule.GetLevelDuration());
        });
    }
}
