namespace Vexmoor.Game;

public sealed partial class GameResult
{
    /// <summary>
    /// The crown won by a video: the level gets three stars and its crown, and the growth over the stars stored now is
    /// offered as a second claim, after which only the way home is left.
    /// </summary>
    private void OnClickGetCrown()
    {
        Journal.Info("点击获取皇冠");
        AskVideo(ERewardVideoType.GetCrown, WinCrown);
    }

    private void WinCrown()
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
        _offer = new LevelReward(coin, diamond);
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
}
