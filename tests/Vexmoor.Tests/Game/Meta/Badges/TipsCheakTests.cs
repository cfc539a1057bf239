/*
 * Checks when TipsCheak looks at the shop and the wheel, and how the home task badge follows the
 * counts of things to claim. The constructor replaces its three static callbacks with ones that
 * write to _pushed, so each look shows up as entries in that list, the wheel's last. The callbacks
 * outlive a test, so Dispose must clear them.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Meta.Badges;

public sealed class TipsCheakTests : MetaSceneTest
{
    private readonly List<string> _pushed = [];

    public TipsCheakTests()
    {
        TipsCheak.HomeShopFree = value => _pushed.Add($"free {value}");
        TipsCheak.HomeShopRedpoint = value => _pushed.Add($"red {value}");
        TipsCheak.HomeTurntableCall = value => _pushed.Add($"wheel {value}");
    }

    public override void Dispose()
    {
        (TipsCheak.HomeShopFree, TipsCheak.HomeShopRedpoint, TipsCheak.HomeTurntableCall) = (null, null, null);
        // One test stops the game's time, which would carry over to later tests.
        Time.Scale = 1;
        TipsCheak.SetHomeTaskCall(null);
        base.Dispose();
    }

    [Fact]
    public void The_shop_and_wheel_are_looked_at_on_demand_and_then_every_five_minutes_of_real_time()
    {
        TipsCheak.JustCheak();
        Frames();
        Assert.Equal(["free False", "red False", "wheel True"], _pushed);

        // With game time stopped, the next look still comes between 299 and 300.1 s, so the
        // interval runs on real time. One look pushes three entries, hence 3 and then 6.
        Time.Scale = 0;
        Seconds(299);
        Assert.Equal(3, _pushed.Count);
        Seconds(1.1);
        Assert.Equal(6, _pushed.Count);
    }

    /// <summary>
    /// 1007 brings no look, 1008 brings one, and 1009 adds none, so a single wheel entry remains.
    /// </summary>
    [Fact]
    public void The_best_gun_reaching_1008_asks_for_a_look_once_and_is_not_followed_after()
    {
        UserData.maxgunkey.SetValue("1007", isAction: true);
        Frames();
        Assert.Empty(_pushed);

        UserData.maxgunkey.SetValue("1008", isAction: true);
        Frames();
        UserData.maxgunkey.SetValue("1009", isAction: true);
        Frames();

        // Every look ends with the wheel; what the shop pushes before it depends on its video row.
        Assert.Single(_pushed, pushed => pushed.StartsWith("wheel", StringComparison.Ordinal));
    }

    [Fact]
    public void The_home_task_badge_stays_while_either_tab_has_something_to_claim()
    {
        var badge = new List<bool>();
        TipsCheak.SetHomeTaskCall(badge.Add);

        TipsCheak.AddAchievementCanFinishNumber(1);
        TipsCheak.AddAchievementCanFinishNumber(1);
        TipsCheak.AddTaskCanFinishNumber(1);
        TipsCheak.AddTaskCanFinishNumber(-1);
        TipsCheak.AddAchievementCanFinishNumber(-1);
        TipsCheak.AddAchievementCanFinishNumber(-1);

        // The first false comes from setting the callback, which reports the current state at
        // once. Achievements then go 1, 2, tasks 1, 0, and achievements 1, 0, so both counts are
        // zero only after the sixth change.
        Assert.Equal([false, true, true, true, true, true, false], badge);
        Assert.False(TipsCheak.HasCanFinishTask() || TipsCheak.HasCanFinishAchievement());
    }
}
