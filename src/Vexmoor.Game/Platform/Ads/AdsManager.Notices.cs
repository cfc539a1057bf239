/*
 * Answers the advertisement events that OnCreated subscribes to on KQUtils. A request leaves its
 * type and callback in static fields; the start handler then reports Play and raises a playing
 * flag, and the close handler reports the outcome, calls back and lowers the flag. Closing a
 * rewarded video also clears the pending mark, without which ShowRewardAds would refuse every
 * later request. OrlenbrookHelper.Level is set before each report.
 */
namespace Vexmoor.Game;

public sealed partial class AdsManager
{
    /// <summary>Game time stands still while an interstitial covers the screen.</summary>
    public static void OnInserAdsStart()
    {
        Time.Scale = 0;
        OrlenbrookHelper.Level = OrlenbrookHelper.VideoLevel;
        Report(EAdsType.interstitial, EActionType.Play, (int)m_InsertType, OrlenbrookHelper.ADS_FAILED.None);
        // Reset here and again on close, so that the time spent watching does not count towards
        // the cooldown.
        Time_Last_InsertAds.ResetTime();
        IsPlayingInterstitialVideo = true;
    }

    /// <summary>The cooldown runs from here. The close callback is kept, and hears a later close too.</summary>
    public static void OnInserAdsClose()
    {
        Time.Scale = 1;
        OrlenbrookHelper.Level = OrlenbrookHelper.VideoLevel;
        Report(EAdsType.interstitial, EActionType.Finish, (int)m_InsertType, OrlenbrookHelper.ADS_FAILED.None);
        EventTrackingHelper.TrackAdView((int)EAdsType.interstitial);
        InsertCloseHandle?.Invoke();
        Time_Last_InsertAds.ResetTime();
        IsPlayingInterstitialVideo = false;
    }

    public static void OnRewardAdsStart(string getFreeLockKey, int rewarded)
    {
        OrlenbrookHelper.Level = OrlenbrookHelper.VideoLevel;
        Report(EAdsType.rewardedVideo, EActionType.Play, (int)m_RewardVideoType, OrlenbrookHelper.ADS_FAILED.None);
        if (GameData.IsResetInterstitialCDAfterVideo())
            Time_Last_InsertAds.ResetTime();
        IsPlayingFreeRewardVideo = true;
    }

    /// <summary>The caller hears first; the day's count of videos rises after, and only for an earned reward.</summary>
    public static void OnRewardAdsClose(string getFreeLockKey, int rewarded)
    {
        OrlenbrookHelper.Level = OrlenbrookHelper.VideoLevel;
        // The outcome is read from the unlock state of the key, which is the name of the
        // ERewardVideoType that was requested.
        bool granted = KQUtils.IsGetFreeUnlocked(getFreeLockKey);
        int origin = (int)m_RewardVideoType;
        if (granted)
        {
            Report(EAdsType.rewardedVideo, EActionType.Finish, origin, OrlenbrookHelper.ADS_FAILED.None);
            EventTrackingHelper.TrackAdView((int)EAdsType.rewardedVideo);
            EventTrackingHelper.TrackWatchRewardedVideo(OrlenbrookHelper.VideoLevel);
        }
        else
        {
            Report(EAdsType.rewardedVideo, EActionType.Fail, origin, OrlenbrookHelper.ADS_FAILED.UserCancel);
        }

        if (RewardCloseHandle is { } handle)
        {
            // The pending mark is still set during this call, so a new video requested from inside
            // the callback is refused. If it were accepted, the clearing below would drop its
            // callback.
            handle(granted);
            if (granted)
                UserData.todayWatchVideo.AddValue(1, isAction: true);
        }

        (RewardCloseHandle, s_isRewardPending) = (null, false);
        // With this setting on, a video pushes the next interstitial back by a full cooldown from
        // its close; with it off, the stopwatch runs on.
        if (GameData.IsResetInterstitialCDAfterVideo())
            Time_Last_InsertAds.ResetTime();
        IsPlayingFreeRewardVideo = false;
    }

    /// <summary>The native click code: 1 banner, 2 interstitial, 3 rewarded video.</summary>
    public static void OnAdsClick(int action)
    {
        Journal.Info("Click Ad call back, action = " + Invariant.Text(action) + "Level = "
            + Invariant.Text(OrlenbrookHelper.Level));
        switch (action)
        {
            case 3:
                OrlenbrookHelper.Level = OrlenbrookHelper.VideoLevel;
                Report(EAdsType.rewardedVideo, EActionType.Click, (int)m_RewardVideoType, OrlenbrookHelper.ADS_FAILED.None);
                break;
            case 2:
                OrlenbrookHelper.Level = OrlenbrookHelper.VideoLevel;
                Report(EAdsType.interstitial, EActionType.Click, (int)m_InsertType, OrlenbrookHelper.ADS_FAILED.None);
                break;
            case 1:
                // A banner is not requested for a level as the videos are, so its click counts for
                // the level being played, or else for the highest playable one.
                OrlenbrookHelper.Level =
                    GamePlayModule.IsRunning ? GamePlayModule.CurrentLevel : GameData.GetMaxPlayableLevel();
                Report(EAdsType.banner, EActionType.Click, 1, OrlenbrookHelper.ADS_FAILED.None);
                break;
        }

        // Runs for every code, even one that matches no case above and so gets no report.
        EventTrackingHelper.TrackAdClick(action);
    }
}
