/*
 * Decides what the result screen offers once the outcome has been shown. A win goes through
 * ShowConfetti, which puts up the claim buttons while the offer is still owed and otherwise goes
 * straight to the way back; a loss only gets the way back. Both routes bind the buttons through
 * GetRewardButtonClick. The offer and its amounts are shared with the crown claim, which replaces
 * them and shows the same claim buttons again.
 */
namespace Vexmoor.Game;

public sealed partial class GameResult
{
    private void ShowConfetti()
    {
        AskAfterResult(EInserType.CompoundLevelSuccess);
        LevelSuccessInterstitialAdsClose();
    }

    private void ShowFaildBack()
    {
        AskAfterResult(EInserType.CompoundLevelFailed);
        ShowBackButton();
    }

    /// <summary>Level 1 asks for notifications, level 2 for nothing, every other level for an interstitial.</summary>
    private void AskAfterResult(EInserType type)
    {
        // Without a manager the level counts as 0, which takes the interstitial branch.
        int level = gamePlayManager?.CurrentLevel ?? 0;
        if (level == 1)
        {
            if (LevelNative.RegisterNotificationOnce())
                Journal.Info("<color=red>通知消息</color>");
        }
        else if (level != 2)
        {
            OrlenbrookHelper.VideoLevel = GameData.GetMaxPlayableLevel();
            AdsManager.ShowInterstitialAds(type);
        }
    }

    private void LevelSuccessInterstitialAdsClose()
    {
        Show("levelnumber");
        // Nothing to pay, or an orderly exit has paid it already.
        if (_offer is not { IsOwed: true })
        {
            ShowBack();
            return;
        }

        if (diamond != 0)
        {
            Show("rewardgroup", "adddiamond");
            Find("addcoin")?.IsActive = coin != 0;
        }
        else
        {
            MoveTo("addcoin", Find("addcoinonly")?.Rect?.Position);
            Show("rewardgroup", "addcoin");
        }

        Show("getreward", "video");
        GetRewardButtonClick();
    }

    private void GetRewardButtonClick()
    {
        // A win gets here twice, before the claim and again from ShowBackButton, so the flag keeps
        // the handlers from being bound a second time.
        if (_isBound)
            return;

        _isBound = true;
        Find("getreward").AddButtonClicked(() =>
        {
            DoGetReward(1);
            ShowBack();
        });
        Find("video").AddButtonClicked(() => AskVideo(ERewardVideoType.GetDoubleRewardInResult, () =>
        {
            DoGetReward(VideoMultiplying);
            ShowBack();
        }));
        Find("BtnGetCrown").AddButtonClicked(OnClickGetCrown);
        Find("BtnRestart").AddButtonClicked(OnClickRestart);
        Find("backtohome").AddButtonClicked(API.BackToHome);
    }

    private void DoGetReward(int multiplier)
    {
        // The offer is read at the click, so after WinCrown the same buttons pay the new one. When
        // nothing is paid, no pieces fly.
        if (_offer?.Pay(multiplier) != true)
            return;

        if (coin != 0)
            Fly("addcoin", "cointarget", "coin");
        if (diamond != 0)
            Fly("adddiamond", "diamondtarget", "diamond");
    }

    private void ShowBack()
    {
        Hide("getreward", "video", "addcoin", "adddiamond", "rewardgroup");
        // WinCrown sets IsCrown, so after its claim neither button returns and only home is left.
        if (gamePlayManager is { IsCrown: false } manager && manager.GetGameResult() != EnumGameResult.Crown)
            Show("BtnRestart", "BtnGetCrown");
        ShowBackButton();
    }

    private void ShowBackButton()
    {
        GetRewardButtonClick();
        Show("backtohome");
    }

    private void OnClickRestart()
    {
        // Used for the report alone; GamePlayModule.CurrentLevel is not set here.
        int level = gamePlayManager?.CurrentLevel ?? GamePlayModule.CurrentLevel;
        LevelReports.LevelStart(level, RestartCode);
        GameStateModule.ChangeState<PlayState>();
        Home.SetTopVisible(false);
        Close();
    }

    private void MoveTo(string name, Vector2? position)
    {
        if (position is { } place && Find(name)?.Rect is { } rect)
            rect.Position = place;
    }
}
