/*
 * Reveals the settlement's buttons step by step in a routine that ShowSettlement starts on the
 * screen's ScreenLife, so hiding the screen stops it at the wait it has reached.
 */
namespace Vexmoor.Game;

// The buttons come in turn, after the stars have landed; from the tenth level on an interstitial comes first.
public sealed partial class SettlementUIView
{
    private IEnumerator<Wait> ShowConfetti(int level, EnumGameResult result)
    {
        yield return Wait.Seconds(RevealAfter);
        if (level == 1)
            LevelNative.RegisterNotificationOnce();
        // A level crowned in an earlier run gets no offer, whatever this run's result.
        bool offersCrown = result != EnumGameResult.Crown && GameData.GetLevelCrown(level) == 0;
        // With the interstitial, next shows at about 4.8 s, restart at 5.3 s and back at 5.5 s;
        // otherwise next and restart show at 3.3 s and back at 3.5 s.
        if (level >= LevelStarts.InterstitialFrom)
        {
            OrlenbrookHelper.VideoLevel = GameData.GetMaxPlayableLevel();
            AdsManager.ShowInterstitialAds(EInserType.LevelSuccess);
            yield return Wait.Seconds(1.5f);
            Shown(true, BtnNext);
            yield return Wait.Seconds(0.5f);
            Shown(true, BtnRestart);
        }
        else
        {
            Shown(true, BtnNext, BtnRestart);
        }

        Shown(offersCrown, BtnGetCrown);
        yield return Wait.Seconds(0.2f);
        Shown(true, BtnBack);
    }
}
