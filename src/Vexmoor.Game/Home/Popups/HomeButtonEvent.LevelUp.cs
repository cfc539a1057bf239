/*
 * Pays out the level-up popup's rewards and then clears the popup away. Both buttons lead to
 * CloseLevelUp, the video one after a rewarded ad, and the chosen claim runs as the callback of
 * the closing effect. Either claim looks up the reward row by the player's current level, pays
 * through CurrencyEffect and ends in AfterClaim, which brings the home screen back.
 */
namespace Vexmoor.Game;

/// <summary>The claims of the level-up popup: once at the earnings multiplier, or doubled for a video.</summary>
public sealed partial class HomeButtonEvent
{
    /// <summary>What the video claim multiplies the level's rewards by.</summary>
    public int VideoMultiplying { get; private set; } = GameData.GetVideoMultiplying();

    public void GetOnClick() => CloseLevelUp(ResultTemp);

    public void DoubleOnClick()
    {
        OrlenbrookHelper.VideoLevel = GameData.GetMaxPlayableLevel();
        AdsManager.ShowRewardAds(ERewardVideoType.GetDoubleRewardInPalyerGrow, rewarded =>
        {
            // An unrewarded video leaves the popup open, so the plain claim can still be made.
            if (rewarded)
                CloseLevelUp(DoubleClaim);
        });
    }

    public void ResultTemp()
    {
        if (ExpTemplate.Tem(UserData.level.GetInt()) is not { } row)
            return;

        GoldandDiamond(row.awardCoin);
        Home.Instance?.Node.FindBelow("coin")?.Get<Label>()?.Text = UnitConversion.StringDisplay(UserData.gold.GetDecimal());
        if (row.awardDiamond > 0)
            TrackDiamonds(row.awardDiamond);
        AfterClaim();
    }

    /// <summary>Coins at the earnings multiplier, then the level's diamonds.</summary>
    public void GoldandDiamond(string awardCoin)
    {
        // The multiplier is written in the invariant culture so that its decimal separator does
        // not follow the player's locale: 1.5 becomes "1.5", not "1,5".
        BigDecimal coins = new BigDecimal(awardCoin) * new BigDecimal(Home.GetBuff.ToString("R", System.Globalization.CultureInfo.InvariantCulture));
        if (coins.GetValue().Any(digit => digit is >= '1' and <= '9'))
            CurrencyEffect.ShowCoin(coins);
        if (ExpTemplate.Tem(UserData.level.GetInt()) is { awardDiamond: not 0 } row)
            CurrencyEffect.ShowDiamond(row.awardDiamond);
    }

    private void DoubleClaim()
    {
        if (ExpTemplate.Tem(UserData.level.GetInt()) is not { } row)
            return;

        // The earnings multiplier plays no part here: with a VideoMultiplying of 2, a row of 100
        // coins and 5 diamonds pays 200 and 10.
        BigDecimal coins = new BigDecimal(row.awardCoin) * new BigDecimal(VideoMultiplying);
        if (coins > new BigDecimal(0))
            CurrencyEffect.ShowCoin(coins);
        int diamonds = row.awardDiamond * VideoMultiplying;
        if (diamonds > 0)
        {
            CurrencyEffect.ShowDiamond(diamonds);
            TrackDiamonds(diamonds);
        }

        AfterClaim();
    }

    private static void CloseLevelUp(Action claim)
    {
        if (Home.Instance?.Node is not { } home || home.FindBelow("upLevelViewGroup") is not { } group)
            return;

        API.UICloseEffect(group, () => claim(), home.FindBelow("upLevelView")?.Get<Graphic>());
    }

    private static void AfterClaim()
    {
        if (Home.Instance is not { } home)
            return;

        // The flag means that a new gun came up together with this popup. Left set, it would make
        // the next DebLockReturn show the level-up popup again.
        if (home.UnlockAndUp)
        {
            home.ShowBestGun();
            home.UnlockAndUp = false;
        }

        Home.SetBottomVisible(true);
        home.Node.FindBelow("listpenel")?.IsActive = true;
        home.Node.FindBelow("upLevelView")?.IsActive = false;
    }

    private static void TrackDiamonds(int amount)
    {
        OrlenbrookHelper.Level = GameData.GetMaxPlayableLevel();
        OrlenbrookHelper.Track("getDiamond", amount, 5, UserData.diamond.GetValue());
    }
}
