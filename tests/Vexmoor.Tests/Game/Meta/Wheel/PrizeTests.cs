/*
 * Checks what the wheel's prize popup pays, what it leaves for the home screen, and which chances
 * the prize list shows. Prizes are created directly by type, with no spin, so each result is known
 * beforehand. Tests that tap first wait 0.4 seconds for the popup to open.
 */
using Vexmoor.Game;
using RewardType = Vexmoor.Game.Turntable.RewardType;

namespace Vexmoor.Tests.Game.Meta.Wheel;

public sealed class PrizeTests : MetaScreenTest
{
    [Fact]
    public void A_double_tap_on_the_prize_pays_it_once()
    {
        UserData.diamond.SetValue(7, isAction: true);
        TurntableReward prize = TurntableReward.Create(RewardType.diamond20)!;
        Seconds(0.4);
        DoubleTap(Named(prize.Node, "ok"));
        // Reaches the payment without a tap, after the two taps. Paid once, 7 and 20 make 27; a
        // second payment would give 47.
        prize.Ok();
        Seconds(0.5);

        Assert.Equal(27, UserData.diamond.GetInt());
        Assert.False(prize.Node.Exists());
    }

    [Fact]
    public void The_gun_prize_drops_four_boxes_of_the_best_guns_air_drop()
    {
        UserData.unlockGrid.SetValue(12, isAction: false);
        UserData.maxgunkey.SetValue("1001", isAction: false);
        // A comma-separated list of gun keys. A box may hold any of them, so Held counts them all
        // together.
        string[] drop = GunTemplate.Require("1001").airdroplv.Split(',');
        int before = Held(drop);
        TurntableReward prize = TurntableReward.Create(RewardType.gun)!;
        Seconds(0.4);
        Tap(Named(prize.Node, "ok"));

        // The boxes land on free cells or wait in the queue; the starting gun was already there.
        Assert.Equal(4, Held(drop) - before);
    }

    [Fact]
    public void Opening_a_prize_leaves_its_banner_for_the_home_screen_and_the_last_one_wins()
    {
        TurntableReward.Create(RewardType.diamond20);
        TurntableReward.Create(RewardType.gun);

        Assert.Equal(("@1096", "icon_02"), (UserData.MainEffectCode, UserData.MainEffectIcon));
        Assert.Equal("Guns x4", TextOf(Scene.FindAll<TurntableReward>()[^1].Node, "rewardname"));
    }

    [Fact]
    public void The_prize_list_shows_the_true_chances_of_the_draw()
    {
        TurntableRewardList list = TurntableRewardList.Create()!;
        Frames();

        string[] chances = [.. Enumerable.Range(1, 6).Select(item => TextOf(Named(list.Node, "item" + item), "probability"))];
        // These match the spans of the draw numbers: 2 to 36 are 35 of 100, 37 to 66 are 30.
        // Together the six make 100%.
        Assert.Equal(["1%", "35%", "30%", "2%", "2%", "30%"], chances);
        Assert.Equal("Coins revenue x5 in 60s", TextOf(list.Node, "itemText6"));
    }

    private static int Held(string[] keys) =>
        UserData.List.Count(keys.Contains) + UserDataManager.Inst!.carlist.Count(car => keys.Contains(car.key));
}
