namespace Vexmoor.Game;

/// <summary>What a rewarded video is for. The name is the reward key that the native layer gets.</summary>
public enum ERewardVideoType
{
    GetCrown = 1,
    SkipInLevel = 2,
    GetDoubleRewardInResult = 3,
    GetDoubleRewardInSignIn = 4,
    FreeGrowGunInQuickBuy = 5,
    VideoToTurntable = 6,
    GetGunInShop = 7,
    GetGunFourInParachute = 8,
    GetBuffInParachute = 9,
    GetTimeSpeedByVideo = 10,
    MaxGunGetDiamondByViode = 11,
    GetDoubleRewardInOffline = 12,
    FreeGrowGunInShopBuy = 13,
    GetDoubleRewardInPalyerGrow = 14,
}

/// <summary>Why an interstitial is asked for.</summary>
public enum EInserType
{
    LevelSuccess = 1,
    LevelReset = 2,
    FromBack = 3,
    CompoundLevelSuccess = 4,
    CompoundLevelFailed = 5,
    CompoundLevelReset = 6,
}

/// <summary>The kind of advertisement; its name is the partner event's name.</summary>
public enum EAdsType
{
    interstitial = 0,
    rewardedVideo = 1,
    banner = 2,
}

/// <summary>What happened to an advertisement; the number is the partner event's first value.</summary>
public enum EActionType
{
    Play = 1,
    Finish = 2,
    Fail = 3,
    Click = 4,
}
