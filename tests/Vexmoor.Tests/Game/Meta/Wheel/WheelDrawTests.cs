/*
 * Checks the wheel's fixed rules through static calls, with no scene: which draw number gives
 * which prize, where the disc stops for it, and how it is described.
 */
using Vexmoor.Game;
using RewardType = Vexmoor.Game.Turntable.RewardType;

namespace Vexmoor.Tests.Game.Meta.Wheel;

public sealed class WheelDrawTests
{
    /// <summary>
    /// The cases take both ends of each range of numbers, so a limit moved by one fails.
    /// </summary>
    [Theory]
    [InlineData(1, RewardType.oneday, -3000)]
    [InlineData(2, RewardType.gun, -3180)]
    [InlineData(36, RewardType.gun, -3180)]
    [InlineData(37, RewardType.twotimespeed, -2940)]
    [InlineData(66, RewardType.twotimespeed, -2940)]
    [InlineData(67, RewardType.diamond20, -3120)]
    [InlineData(68, RewardType.diamond20, -3120)]
    [InlineData(69, RewardType.fhourgold, -2880)]
    [InlineData(70, RewardType.fhourgold, -2880)]
    [InlineData(71, RewardType.fivegainbuff, -3060)]
    [InlineData(100, RewardType.fivegainbuff, -3060)]
    public void Each_draw_number_gives_its_prize_and_the_angle_at_which_the_disc_stops(int number, RewardType prize, float end)
    {
        Assert.Equal(prize, Turntable.Draw(number));
        // The sum is negative because whole turns are taken off: -2880 is exactly eight turns, and
        // -3180 stops where 60 degrees would.
        Assert.Equal(end, Turntable.SectorAngle(prize) - Turntable.Turns);
    }

    [Theory]
    [InlineData(RewardType.oneday, 5, "@1095", "icon_01")]
    [InlineData(RewardType.gun, 2, "@1096", "icon_02")]
    [InlineData(RewardType.twotimespeed, 6, "@1097", "icon_03")]
    [InlineData(RewardType.diamond20, 3, "@1098", "icon_04")]
    [InlineData(RewardType.fhourgold, 1, "@1099", "icon_05")]
    [InlineData(RewardType.fivegainbuff, 4, "@1100", "icon_06")]
    public void Each_prize_is_reported_named_and_drawn_by_its_own_id_text_and_icon(RewardType prize, int id, string name, string icon) =>
        Assert.Equal((id, name, icon), TurntableReward.Describe(prize));
}
