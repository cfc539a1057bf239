namespace Vexmoor.Game;

/// <summary>
/// The one place where the game asks for advertisements: interstitials at natural breaks, and rewarded videos that
/// the player chooses to watch. The native layer shows them and tells how they went; every step is reported.
/// </summary>
public sealed partial class AdsManager : Component
{
    private static GameTimer? s_timeLastInsertAds;
    private static World? s_run;

    public static bool IsPlayingInterstitialVideo { get; private set; }

    public static bool IsPlayingFreeRewardVideo { get; private set; }

    /// <summary>Seconds between interstitials.</summary>
    public static float ADS_CD_INSERT => GameData.IsLessInterstitialCdVersion() ? 15 : 45;

    private static EInserType m_InsertType;
    private static ERewardVideoType m_RewardVideoType;
    private static ED_Void_B? RewardCloseHandle;
    private static ED_Void? InsertCloseHandle;

    /// <summary>A video was asked to play and has not closed yet: its caller waits for its answer.</summary>
    private static bool s_isRewardPending;

    /// <summary>Kept in memory only, and started by the first request of a run.</summary>
    private static GameTimer Time_Last_InsertAds
    {
        get
        {
            BeginRun();
            return s_timeLastInsertAds!;
        }
    }

    public static bool ShowInterstitialAds(EInserType type, ED_Void? onInsertClose = null)
    {
        if (!GameData.IsOpenInterstitial())
            return false;

        BeginRun();
        (m_InsertType, InsertCloseHandle) = (type, onInsertClose);
        OrlenbrookHelper.Level = OrlenbrookHelper.VideoLevel;

        // A player who declined a consent sees no fewer advertisements for it.
        bool hasCooldown = !Gdpr.IsEu() || (Gdpr.GetChoose(Gdpr.ANALYTICS) && Gdpr.GetChoose(Gdpr.ADVERTISING));
        if (hasCooldown && Time_Last_InsertAds.GetTotalTime() < ADS_CD_INSERT)
            return Refuse(EAdsType.interstitial, (int)type, OrlenbrookHelper.ADS_FAILED.Cooldown);
        if (!Device.IsOnline)
            return Refuse(EAdsType.interstitial, (int)type, OrlenbrookHelper.ADS_FAILED.NetworkNotReachable);
        if (!KQUtils.IsInterstitialReady())
            return Refuse(EAdsType.interstitial, (int)type, OrlenbrookHelper.ADS_FAILED.NotReady);

        Common.ShowChartBoost(forceCount: true, forceShow: true);
        return true;
    }

    /// <summary>
    /// The result callback hears once, when the video closes, whether the reward was earned. While one video is on
    /// its way, another request is ignored: it would take the first caller's answer.
    /// </summary>
    public static bool ShowRewardAds(
        ERewardVideoType type, ED_Void_B? onRewardClose, ED_Void? onOpenMsg = null, ED_Void? onCloseMsg = null)
    {
        BeginRun();
        if (s_isRewardPending)
            return false;

        (m_RewardVideoType, RewardCloseHandle) = (type, onRewardClose);
        OrlenbrookHelper.Level = OrlenbrookHelper.VideoLevel;
        if (!Device.IsOnline)
        {
            onOpenMsg?.Invoke();
            GameUIModule.Advance?.Tips.CommonTips(Common.GetString("@1011"));
            return Refuse(EAdsType.rewardedVideo, (int)type, OrlenbrookHelper.ADS_FAILED.NetworkNotReachable);
        }

        if (KQUtils.IsGetFreeRewardVideoReady(""))
        {
            s_isRewardPending = true;
            KQUtils.PlayGetFreeRewardVideo(type.ToString(), removeThisGetFreeUnlocked: true);
            return true;
        }

        onOpenMsg?.Invoke();
        GameUIModule.Advance?.Tips.CommonTips(Common.GetString("@1010"));
        return Refuse(EAdsType.rewardedVideo, (int)type, OrlenbrookHelper.ADS_FAILED.NotReady);
    }

    protected override void OnCreated()
    {
        // The handlers are static: a manager of a world dropped without its teardown must not leave them twice, nor
        // a video that it was still waiting for.
        OnDestroyed();
        s_isRewardPending = false;
        KQUtils.onInterstitialStart += OnInserAdsStart;
        KQUtils.onInterstitialStop += OnInserAdsClose;
        KQUtils.OnGetFreeRewardVideoStart += OnRewardAdsStart;
        KQUtils.OnGetFreeRewardVideoClose += OnRewardAdsClose;
        KQUtils.onAdsClick += OnAdsClick;
    }

    protected override void OnDestroyed()
    {
        KQUtils.onInterstitialStart -= OnInserAdsStart;
        KQUtils.onInterstitialStop -= OnInserAdsClose;
        KQUtils.OnGetFreeRewardVideoStart -= OnRewardAdsStart;
        KQUtils.OnGetFreeRewardVideoClose -= OnRewardAdsClose;
        KQUtils.onAdsClick -= OnAdsClick;
    }

    /// <summary>
    /// The run's first request for an advertisement, of either kind, starts the interstitials' stopwatch: a video
    /// watched early counts towards the first interstitial's wait.
    /// </summary>
    private static void BeginRun()
    {
        if (s_run != World.Current || s_timeLastInsertAds is null)
            (s_run, s_timeLastInsertAds) = (World.Current, new GameTimer());
    }

    private static bool Refuse(EAdsType kind, int origin, OrlenbrookHelper.ADS_FAILED failure)
    {
        Report(kind, EActionType.Fail, origin, failure);
        return false;
    }

    private static void Report(EAdsType kind, EActionType action, int origin, OrlenbrookHelper.ADS_FAILED failure) =>
        OrlenbrookHelper.TrackADS(kind.ToString(), (int)action, origin, failure);
}
