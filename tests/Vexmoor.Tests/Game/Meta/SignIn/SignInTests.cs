/*
 * Checks the daily reward popup and the two saved values behind it: the number of days claimed in
 * the cycle and the date of the last claim. A test writes these first, then calls Open, because
 * the popup shows its days and buttons from them. Claims go through the button or straight to
 * GetReward, which also reaches cases where the buttons are already hidden. Results are read from
 * the diamonds, the saved index and the visible nodes.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Meta.SignIn;

using SignIn = Vexmoor.Game.SignIn;

public sealed class SignInTests : MetaSceneTest
{
    private Node Popup => SignIn.Inst!.Node;

    /// <summary>
    /// The seconds count from today's midnight: -1 is 23:59:59 yesterday and does not count, 0 is
    /// the first moment that does, and two days ahead still counts. Null writes no date, as for a
    /// player who never claimed.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(86400 * 2, true)]
    public void A_claim_stamped_on_todays_date_or_later_is_todays(int? secondsAfterMidnight, bool isToday)
    {
        if (secondsAfterMidnight is { } seconds)
            SavedDate.Write(UserData.TodaySigninDate, Clock.Now.Date.AddSeconds(seconds));

        Assert.Equal(isToday, UserData.IsTodaySignIn());
    }

    [Fact]
    public void A_first_claim_pays_day_one_turns_the_badge_off_and_gives_way_to_the_word_for_tomorrow()
    {
        var badge = new List<bool>();
        TipsCheak.SetHomeSignInCall(badge.Add);
        Open();

        Assert.True(IsShown(Popup, "day1/Button"));
        Assert.True(IsShown(Popup, "getreward") && IsShown(Popup, "video") && !IsShown(Popup, "tips"));
        Assert.Equal(("Day 1", "x20", "x80"), (TextOf(Popup, "day1/title"), TextOf(Below(Popup, "day1"), "Text"), TextOf(Below(Popup, "day7"), "Text")));
        Tap(Below(Popup, "getreward"));

        Assert.Equal((20, 1), (UserData.diamond.GetInt(), UserData.signinIndex.GetInt()));
        Assert.Equal(Clock.Now.Date, SavedDate.Read(UserData.TodaySigninDate)!.Value.Date);
        Assert.True(IsShown(Popup, "tips") && IsShown(Popup, "day1/mask"));
        Assert.False(IsShown(Popup, "getreward") || IsShown(Popup, "video") || IsShown(Popup, "day1/Button"));
        // The list is compared whole, so a repeated call of the badge callback would fail here
        // too.
        Assert.Equal([true, false], badge);
        TipsCheak.SetHomeSignInCall(null);
    }

    /// <summary>
    /// The slot is claimed % 7 + 1. Three days claimed lead to day four, which pays 50, or 100 when
    /// doubled; seven claimed lead back to day one, which pays 20 and saves 1, not 8.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 20)]
    [InlineData(3, 1, 50)]
    [InlineData(3, 2, 100)]
    [InlineData(4, 1, 60)]
    [InlineData(5, 1, 60)]
    [InlineData(6, 1, 80)]
    [InlineData(6, 2, 160)]
    [InlineData(7, 1, 20)]
    public void A_day_pays_its_slot_and_the_cycle_starts_again_after_the_seventh(int claimed, int multiplying, int paid)
    {
        UserData.signinIndex.SetValue(claimed, isAction: false);
        // Three days ago leaves today's claim open and also shows that missed days do not restart
        // the cycle.
        SavedDate.Write(UserData.TodaySigninDate, Clock.Now.AddDays(-3));
        Open();

        SignIn.Inst!.GetReward(multiplying);

        Assert.Equal((paid, claimed % 7 + 1), (UserData.diamond.GetInt(), UserData.signinIndex.GetInt()));
    }

    [Fact]
    public void A_day_is_claimed_once_even_when_a_video_pays_after_a_plain_claim_on_the_seventh_day()
    {
        UserData.signinIndex.SetValue(6, isAction: false);
        Open();

        Tap(Below(Popup, "getreward"));
        // The tap has already paid 80 and moved the index from 6 to 7. These calls bypass the
        // hidden buttons; one that paid again would start a new cycle and move the index to 1.
        SignIn.Inst!.GetReward(SignIn.Inst.VideoMultiplying);
        SignIn.Inst.GetReward(1);

        Assert.Equal((80, 7), (UserData.diamond.GetInt(), UserData.signinIndex.GetInt()));
    }

    [Fact]
    public void Reopened_on_the_day_of_a_claim_it_offers_nothing_and_rewrites_nothing()
    {
        UserData.signinIndex.SetValue(7, isAction: false);
        SavedDate.Write(UserData.TodaySigninDate, Clock.Now.Date);
        Open();

        // The index stays at 7 until the next claim, so that day seven can still be shown as
        // taken.
        Assert.Equal(7, UserData.signinIndex.GetInt());
        Assert.True(IsShown(Popup, "tips") && IsShown(Popup, "day7/mask"));
        Assert.False(IsShown(Popup, "getreward"));
        Assert.All(Enumerable.Range(1, 7), day => Assert.False(IsShown(Popup, $"day{day}/Button")));
    }

    [Fact]
    public void Closing_destroys_the_popup_and_the_next_opening_makes_a_new_one()
    {
        Open();
        SignIn first = SignIn.Inst!;
        Tap(Below(Popup, "close"));
        Settle();

        Assert.Null(SignIn.Inst.IfExists());
        // The variable still holds the old object, so its end is seen through IfExists, which
        // gives null once the popup is destroyed.
        Assert.Null(first.IfExists());
        Open();
        Assert.NotSame(first, SignIn.Inst);
    }

    private void Open()
    {
        SignIn.Create();
        Settle();
    }
}
