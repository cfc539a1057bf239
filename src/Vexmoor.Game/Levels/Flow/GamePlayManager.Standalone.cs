namespace Vexmoor.Game;

// The levels alone have their own tune, and a lost level is played again by itself after a short pause.
public sealed partial class GamePlayManager
{
    private const float FailWindDown = 2;
    private const float BeforeRestartAd = 2;
    private const float AfterRestartAd = 1;

    /// <summary>The levels' tune from its start, at full loudness; the home screen's build plays none of its own.</summary>
    private static void PlayBackgroundMusic()
    {
        if (!GamePlayConst.IsCompoundVersion)
            Common.PlayBackgroundAnew("Common:bg");
    }

    private void FailAlone()
    {
        KQSound2D.WindDownMusic(FailWindDown);
        LevelMessages.Fail();
        Host()?.Run(RestartAfterFail(_run));
    }

    private IEnumerator<Wait> RestartAfterFail(int run)
    {
        yield return Wait.Seconds(BeforeRestartAd);
        if (run != _run)
            yield break;

        OrlenbrookHelper.VideoLevel = GameData.GetMaxPlayableLevel();
        if (CurrentLevel >= LevelStarts.InterstitialFrom)
            AdsManager.ShowInterstitialAds(EInserType.LevelReset);
        yield return Wait.Seconds(AfterRestartAd);
        if (run != _run)
            yield break;

        LevelReports.LevelStart(CurrentLevel, LevelStarts.AutomaticRestartCode);
        UIModule.GetUI<MainUI>()?.Reset();
        GamePlayModule.Start();
    }
}
