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
        int level = gamePlayManager?.CurrentLevel ?? 0;
        if (level == 1)
        {
            LevelNative.RegisterNotificationOnce();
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
        if (diamond != 0)
        {
            Show("rewardgroup", "adddiamond");
            Find("addcoin")?.IsActive = coin != 0;
        }
        else if (coin == 0)
        {
            ShowBack();
            return;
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
        if (coin != 0)
        {
            Fly("addcoin", "cointarget", "coin");
            CurrencyEffect.ShowCoin(new BigDecimal(GameResultShares.CoinText(multiplier * coin)));
        }

        if (diamond == 0)
            return;

        Fly("adddiamond", "diamondtarget", "diamond");
        CurrencyEffect.ShowDiamond(multiplier * diamond);
        OrlenbrookHelper.Level = GameData.GetMaxPlayableLevel();
        OrlenbrookHelper.Track("getDiamond", multiplier * diamond, 1, UserData.diamond.GetInt());
    }

    private void ShowBack()
    {
        Hide("getreward", "video", "addcoin", "adddiamond", "rewardgroup");
        if (gamePlayManager is { IsCrown: false } manager && manager.GetGameResult() != EnumGameResult.Crown)
            Show("BtnRestart", "BtnGetCrown");
        ShowBackButton();
    }

    private void ShowBackButton()
    {
        GetRewardButtonClick();
        Show("backtohome");
    }

    private void OnClickGetCrown() => AskVideo(ERewardVideoType.GetCrown, () =>
    {
        if (gamePlayManager is not { } manager)
            return;

        int level = manager.CurrentLevel;
        LandStars(EnumGameResult.Crown);
        Hide("BtnGetCrown");
        (manager.LastStar, manager.IsCrown) = (GameData.GetLevelStar(level), true);
        GameData.SetLevelStar(level, 3);
        GameData.SetLevelCrown(level, 1);
        coin = API.GetPassLevelCoin(level) * GameResultShares.CrownByVideoShare(manager.LastStar);
        diamond = LevelTemplate.Tem(level)?.Diamond ?? 0;
        WriteAmounts();
        Hide("backtohome", "BtnRestart");
        if (coin != 0)
        {
            MoveTo("addcoin", coinNormalPosition);
            Show("rewardgroup", "adddiamond", "addcoin");
        }
        else
        {
            MoveTo("adddiamond", Find("addcoinonly")?.Rect?.Position);
            Show("rewardgroup", "adddiamond");
        }

        Show("getreward", "video");
    });

    private void OnClickRestart()
    {
        int level = gamePlayManager?.CurrentLevel ?? GamePlayModule.CurrentLevel;
        OrlenbrookHelper.Level = level;
        OrlenbrookHelper.Track("levelStart", 9, UserData.GetChooseGunKey());
        GameData.AddLevelPlayedCount(level);
        GameStateModule.ChangeState<PlayState>();
        Home.SetTopVisible(false);
        Close();
    }

    private static void AskVideo(ERewardVideoType type, Action granted)
    {
        OrlenbrookHelper.VideoLevel = GameData.GetMaxPlayableLevel();
        AdsManager.ShowRewardAds(type, isGranted =>
        {
            if (isGranted)
                granted();
        });
    }

    private void MoveTo(string name, Vector2? position)
    {
        if (position is { } place && Find(name)?.Rect is { } rect)
            rect.Position = place;
    }
}
