/*
 * Checks what a finished run pays and which buttons its result screen offers. Open enters the
 * level, has the outcome judged against an earlier record and brings the screen up; the tests then
 * let its animation play and tap. Claiming has to be called before the payment under test, since
 * CoinsGained and DiamondsGained are differences from the balance it notes. Expected coins are a
 * share of LevelCoin passed through CoinText, the rounding under test here as well. The waits of
 * 3.4 seconds carry the screen past its stars to the buttons.
 */
using System.Globalization;
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Levels.Screens;

public sealed class GameResultTests : LevelScreenTest
{
    private const int Level = 5;

    private static double LevelCoin => API.GetPassLevelCoin(Level);

    /// <summary>
    /// Each grade has a total share: 0.1, 0.3, 0.6 and 1.0 for a crown. The pay is the new total
    /// less the old one, so three stars over two give 0.6 - 0.3 = 0.3, and a crown over three stars
    /// gives 0.4. A result no better than the record pays 0.
    /// </summary>
    [Theory]
    [InlineData(EnumGameResult.Star1, 0, false, 0.1)]
    [InlineData(EnumGameResult.Star2, 0, false, 0.3)]
    [InlineData(EnumGameResult.Star2, 2, false, 0)]
    [InlineData(EnumGameResult.Star3, 2, false, 0.3)]
    [InlineData(EnumGameResult.Crown, 0, false, 1.0)]
    [InlineData(EnumGameResult.Crown, 3, false, 0.4)]
    [InlineData(EnumGameResult.Crown, 3, true, 0)]
    [InlineData(EnumGameResult.Failed, 0, false, 0)]
    [InlineData(EnumGameResult.Undefined, 0, false, 0)]
    public void Pays_the_growth_of_the_share_over_the_stars_stored_before(
        EnumGameResult result, int lastStar, bool isCrown, double share)
    {
        Assert.Equal(share, GameResultShares.ShareOf(result, lastStar, isCrown));
        // Two diamonds come with a first crown only; a crown over stored stars still counts as the
        // first.
        int diamonds = result == EnumGameResult.Crown && !(lastStar == 3 && isCrown) ? 2 : 0;
        Assert.Equal(diamonds, GameResultShares.DiamondsOf(result, Level, lastStar, isCrown));
    }

    /// <summary>
    /// Rounding halves to even would give 1234 for the first case. The last shows that digits after
    /// the fifteenth become zeros and that no exponent is written.
    /// </summary>
    [Theory]
    [InlineData(1234.5, "1235")]
    [InlineData(-0.5, "-1")]
    [InlineData(5.123456789012345678e24, "5123456789012350000000000")]
    public void Coin_text_keeps_fifteen_digits_and_rounds_halves_away_from_zero(double coins, string text) =>
        Assert.Equal(text, GameResultShares.CoinText(coins));

    [Fact]
    public void Stars_land_one_by_one_and_then_the_reward_is_claimed_once()
    {
        Node root = Open(EnumGameResult.Star2);
        Node star1 = At(root, "jiesuan/star1"), star2 = At(root, "jiesuan/star2");

        Assert.True(IsHomeTopVisible);
        Assert.False(At(root, "jiesuan/star3").IsShown || At(root, "jiesuan/crown").IsShown);
        // The first star has landed by 0.35 seconds while the second is still tiny; by 0.85
        // seconds the second is down too.
        Seconds(0.35);
        Assert.True(star1.LocalScale.X > 0.9f && star2.LocalScale.X < 0.1f);
        Seconds(0.5);
        Assert.True(star2.LocalScale.X > 0.9f);
        // One sound for each star, and no perfect sound, which belongs to the crown.
        Assert.Equal([ClipOf("Common:stars"), ClipOf("Common:stars")], HeardOf("Common:stars", "Common:perfect"));

        Seconds(2.6);
        Assert.True(At(root, "getreward").IsShown && At(root, "video").IsShown && !At(root, "adddiamond").IsShown);
        Claiming();
        Tap(At(root, "getreward"));
        // The restart button works only after the claim; it closes the result and leaves the main
        // screen open.
        Tap(At(root, "BtnRestart"));

        Assert.Equal(new BigDecimal(GameResultShares.CoinText(0.3 * LevelCoin)).GetValue(), CoinsGained.GetValue());
        Assert.Null(GameResult.Inst);
        Assert.Equal(EnumUIState.OPEN, Main.State);
    }

    /// <summary>
    /// One star over a stored two pays nothing, so there is no claim to make and the next buttons
    /// come at once.
    /// </summary>
    [Fact]
    public void A_replay_that_pays_nothing_goes_straight_to_restart_crown_and_home()
    {
        Node root = Open(EnumGameResult.Star1, lastStar: 2);
        Seconds(3.4);

        Assert.False(At(root, "getreward").IsShown);
        Assert.True(At(root, "BtnRestart").IsShown && At(root, "BtnGetCrown").IsShown && At(root, "backtohome").IsShown);
    }

    [Fact]
    public void A_crown_offers_only_the_way_home_after_its_claim()
    {
        Node root = Open(EnumGameResult.Crown);
        Seconds(3.4);
        Assert.True(At(root, "adddiamond").IsShown && At(root, "addcoin").IsShown);
        Assert.Equal(
            [ClipOf("Common:stars"), ClipOf("Common:stars"), ClipOf("Common:stars"), ClipOf("Common:perfect")],
            HeardOf("Common:stars", "Common:perfect"));

        Claiming();
        Tap(At(root, "getreward"));

        Assert.Equal(2, DiamondsGained);
        // With the crown won there is nothing better to play for, so neither restart nor the crown
        // offer appears.
        Assert.False(At(root, "BtnRestart").IsShown || At(root, "BtnGetCrown").IsShown);
        Tap(At(root, "backtohome"));
        Assert.Null(GameResult.Inst);
    }

    [Fact]
    public void A_failure_offers_only_the_way_home_after_two_seconds()
    {
        Node root = Open(EnumGameResult.Failed);
        Assert.True(At(root, "over").IsShown);
        Assert.False(IsHomeTopVisible);

        // Looks at 1.9 and then 2.1 seconds, to either side of the two-second wait.
        Seconds(1.9);
        Assert.False(At(root, "backtohome").IsShown);
        Seconds(0.2);
        Assert.True(At(root, "backtohome").IsShown);
        Assert.False(At(root, "BtnRestart").IsShown || At(root, "BtnGetCrown").IsShown);
    }

    [Fact]
    public void The_video_claim_doubles_the_reward()
    {
        Node root = Open(EnumGameResult.Crown);
        Seconds(3.4);
        Claiming();
        Tap(At(root, "video"));
        WatchVideo(ERewardVideoType.GetDoubleRewardInResult);

        // Twice the two diamonds of a first crown, and below twice the full coins of the level.
        Assert.Equal(4, DiamondsGained);
        Assert.Equal(new BigDecimal(GameResultShares.CoinText(2 * LevelCoin)).GetValue(), CoinsGained.GetValue());
        Assert.True(At(root, "backtohome").IsShown);
    }

    /// <summary>
    /// From one star the video pays 1.0 - 0.1 = 0.9. From three stars it brings the two diamonds
    /// but no coins, unlike a crown that is played for, whose share over three stars is 0.4.
    /// </summary>
    [Theory]
    [InlineData(1, 0.9)]
    [InlineData(3, 0)]
    public void A_crown_by_video_pays_over_the_stars_now_stored_and_then_offers_only_home(int stars, double share)
    {
        // Put into the save as well as passed to Open, because the pay after the video goes by the
        // stored stars.
        GameData.SetLevelStar(Level, stars);
        Node root = Open((EnumGameResult)(stars + 1), lastStar: stars);
        Seconds(3.4);
        Tap(At(root, "BtnGetCrown"));
        WatchVideo(ERewardVideoType.GetCrown);

        Assert.Equal((3, 1), (GameData.GetLevelStar(Level), GameData.GetLevelCrown(Level)));
        Assert.True(At(root, "adddiamond").IsShown);
        Assert.Equal(share > 0, At(root, "addcoin").IsShown);
        Claiming();
        Tap(At(root, "getreward"));

        Assert.Equal(2, DiamondsGained);
        Assert.Equal(new BigDecimal(GameResultShares.CoinText(share * LevelCoin)).GetValue(), CoinsGained.GetValue());
        Assert.False(At(root, "BtnRestart").IsShown || At(root, "BtnGetCrown").IsShown);
        Assert.True(At(root, "backtohome").IsShown);
    }

    /// <summary>
    /// The exit's bookkeeping and the claim buttons can both pay the same reward, so whichever
    /// comes first must leave nothing for the other. The reward is the plain one, 2 diamonds and
    /// not the 4 of the video.
    /// </summary>
    [Theory]
    [InlineData("before its screen opens")]
    [InlineData("on its screen")]
    [InlineData("after its claim")]
    public void An_orderly_exit_pays_the_plain_reward_of_a_win_once_whenever_it_comes(string when)
    {
        EnterLevel(Level);
        Judge(EnumGameResult.Crown, Level);
        // Noted before the screen opens, because in the first case the payment is made before
        // that.
        Claiming();
        if (when == "before its screen opens")
            Quit.Bookkeeping();
        GameStateModule.ChangeState<SettlementState>();
        Frames(2);
        Node root = GameResult.Inst!.Node;
        Seconds(3.4);
        if (when == "after its claim")
            Tap(At(root, "getreward"));
        if (when != "before its screen opens")
            Quit.Bookkeeping();

        // Tries both ways of claiming after the exit has been handled; neither may add anything.
        Tap(At(root, "getreward"));
        Tap(At(root, "video"));
        WatchVideo(ERewardVideoType.GetDoubleRewardInResult);
        Assert.Equal(2, DiamondsGained);
        // The grid goes on earning meanwhile, a few coins a second: far less than a second payment would add.
        Assert.InRange(double.Parse(CoinsGained.GetValue(), CultureInfo.InvariantCulture), LevelCoin - 1, LevelCoin + 100);
    }

    [Fact]
    public void Only_one_result_exists_at_a_time()
    {
        Node root = Open(EnumGameResult.Star1);

        // While a result stands, Create gives null and leaves the standing one in place.
        Assert.Null(GameResult.Create());
        Assert.Same(root, GameResult.Inst!.Node);
    }

    /// <summary>
    /// Set by Claiming. Until it has run they are zero, and the gains would be the whole balance.
    /// </summary>
    private BigDecimal _goldBefore = new("0");
    private int _diamondsBefore;

    /// <summary>The coins and diamonds saved since the claim began.</summary>
    private BigDecimal CoinsGained => new BigDecimal(UserData.gold.GetString("0")) - _goldBefore;

    private int DiamondsGained => UserData.diamond.GetInt() - _diamondsBefore;

    /// <summary>Opens the result the way a decided run does: a win through the settlement state, a failure at once.</summary>
    /// <summary>From here on the gains count, so that what the run itself paid is left out.</summary>
    private void Claiming() =>
        (_goldBefore, _diamondsBefore) = (new BigDecimal(UserData.gold.GetString("0")), UserData.diamond.GetInt());

    /// <summary>
    /// The last two arguments are the record from before this run, which the pay is measured
    /// against. The outcome is handed to Judge directly, so no shot is needed.
    /// </summary>
    private Node Open(EnumGameResult result, int lastStar = 0, bool isCrown = false)
    {
        EnterLevel(Level);
        Judge(result, Level, lastStar, isCrown);
        if (result == EnumGameResult.Failed)
        {
            // A failure does not pass through the settlement state, so the screen is created here
            // by hand.
            GameStateModule.ChangeState<NullState>();
            GameResult.Create();
        }
        else
        {
            GameStateModule.ChangeState<SettlementState>();
        }

        // The screen must exist after these two frames, as the next line takes it without a check.
        Frames(2);
        return GameResult.Inst!.Node;
    }
}
