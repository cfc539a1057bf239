/*
 * Covers the popup for a new best gun, which a write to maxgunkey with isAction: true sets off,
 * and the order it keeps with the level-up popup. When both fall due the gun comes first,
 * Home.UnlockAndUp stays true while the level-up waits, and closing the gun brings the level-up.
 * Neither opens while a level is being played; they come up after the return home. The tests read
 * the result half a second after each step, since the popups do not appear in the frame of the
 * write.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Home.Popups;

public sealed class NewGunTests : HomeStage
{
    [Fact]
    public void A_new_best_gun_is_shown_unlocked_in_the_list_and_chosen()
    {
        UserData.maxgunkey.SetValue("1003", isAction: false);
        UserData.GunIndexkey.SetValue("1001", isAction: false);
        Open();
        // Rows count from zero and keys from 1001, so gun 1004 is row 3; the row's first child is
        // active while the gun is locked.
        Assert.True(Part("Content").Children[3].Children[0].IsActive);

        UserData.maxgunkey.SetValue("1004", isAction: true);
        Seconds(0.5);

        Assert.True(IsShown("debLockView"));
        Assert.StartsWith("Level: 4  ", Text("deblockNameText"));
        Assert.Equal(("Damage: " + GunTemplate.Require(1004).hurt, "x4"), (Text("deblockInfoText"), Text("deblockdiaText")));
        Assert.False(Part("Content").Children[3].Children[0].IsActive);
        Assert.Equal(("1004", 3), (UserData.GetChooseGunKey(), RectList.Index));

        Tap(Part("deblockfreeDiabutton"));
        Seconds(0.5);
        // The four diamonds are those announced as x4 above.
        Assert.Equal(4, UserData.diamond.GetInt());
        Assert.False(IsShown("debLockView"));
        Assert.False(IsShown("luckydial") || IsShown("timeprop"));
    }

    [Fact]
    public void A_merge_that_brings_both_shows_the_new_gun_first_and_the_level_up_after_it()
    {
        UserData.level.SetValue(1, isAction: false);
        Open();

        UserData.exp.SetValue("30", isAction: true);
        UserData.maxgunkey.SetValue("1005", isAction: true);
        Seconds(0.5);
        // The level-up is already due here, so the flag is true although only the gun is on the
        // screen.
        Assert.Equal((true, false, true), (IsShown("debLockView"), IsShown("upLevelView"), Home.UnlockAndUp));
        Assert.True(IsShown("luckydial") && IsShown("timeprop"));

        Tap(Part("deblockReturnMain"));
        Seconds(0.6);
        Assert.Equal((false, true), (IsShown("debLockView"), IsShown("upLevelView")));

        Tap(Part("getbutton"));
        Seconds(0.5);
        Assert.False(Home.UnlockAndUp || IsShown("upLevelView"));
        Assert.Equal("Gun_" + GunTemplate.Tem("1005")!.srcnumber, Part("ItemShow").Children.Single().Name);
    }

    [Fact]
    public void A_level_up_behind_a_new_gun_is_filled_and_paid_once_and_shown_when_the_gun_closes()
    {
        UserData.level.SetValue(10, isAction: false);
        UserData.boxFactory.SetValue("1001+1001+1001", isAction: false);
        Open();
        BigDecimal coins = new(ExpTemplate.Require(11).awardCoin);

        UserData.exp.SetValue(ExpTemplate.Require(11).needXP, isAction: true);
        UserData.maxgunkey.SetValue("1005", isAction: true);
        Seconds(0.5);
        // The box queue is noted while the level-up still waits. If showing it filled the grid or
        // paid again, the queue would differ from this text or the gold would be twice the coins.
        string waiting = UserData.boxFactory.GetString();
        Tap(Part("deblockReturnMain"));
        Seconds(0.6);

        Assert.Equal((false, true), (IsShown("debLockView"), IsShown("upLevelView")));
        Assert.Equal((coins, waiting), (UserData.gold.GetDecimal(), UserData.boxFactory.GetString()));
        Assert.False(IsShown("listpenel"));
    }

    [Fact]
    public void Popups_that_fall_due_as_a_level_starts_wait_until_the_player_is_home()
    {
        UserData.level.SetValue(1, isAction: false);
        Open();

        UserData.exp.SetValue("30", isAction: true);
        UserData.maxgunkey.SetValue("1002", isAction: true);
        // The level starts in the same frame as both writes, before either popup has had time to
        // open. The two seconds that follow are well over the half second they need at home.
        HomeButtonEvent.Chosselevel();
        Seconds(2);
        Assert.False(IsShown("debLockView") || IsShown("upLevelView"));

        API.BackToHome();
        Seconds(0.5);
        Assert.Equal((true, true), (IsShown("debLockView"), Home.UnlockAndUp));
    }

    [Fact]
    public void Closing_the_second_gun_asks_once_for_a_rating()
    {
        Open();
        // Key 1002 is the second gun, and closing its popup sets the stored rating mark to 1.
        UserData.maxgunkey.SetValue("1002", isAction: true);
        Seconds(0.5);

        Tap(Part("deblockgetbutton"));
        Seconds(0.5);

        Assert.Equal(1, DataHelp.GetInt("first_rate_show"));
    }
}
