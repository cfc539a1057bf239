/*
 * Checks the level's arithmetic by calling static methods directly, with no scene loaded and no
 * frames run. The tables cover judging a run, star and end codes, volley sounds, damage absorbed
 * by weak guns, drag snapping and the push of rolling logs. The last test reads the real gun
 * templates instead, so a change of game data can fail it.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Levels;

public sealed class LevelRuleTests
{
    /// <summary>
    /// With all allies alive and no enemies left, the grade follows allowance minus shots: three or
    /// more left is a crown, 2 is Star3, 1 is Star2, 0 is Star1. So 2 shots of 5 leave 3, a crown,
    /// while 2 of 4 leave 2, Star3. Living enemies mean Undefined until the shots run out.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 1, 4, EnumGameResult.Crown)]
    [InlineData(1, 1, 0, 0, 4, EnumGameResult.Crown)]
    [InlineData(1, 1, 0, 2, 4, EnumGameResult.Star3)]
    [InlineData(1, 1, 0, 3, 4, EnumGameResult.Star2)]
    [InlineData(1, 1, 0, 4, 4, EnumGameResult.Star1)]
    [InlineData(1, 1, 0, 2, 5, EnumGameResult.Crown)]
    [InlineData(1, 1, 0, 3, 5, EnumGameResult.Star3)]
    [InlineData(1, 1, 0, 3, 6, EnumGameResult.Crown)]
    [InlineData(1, 1, 0, 6, 6, EnumGameResult.Star1)]
    [InlineData(1, 1, 2, 3, 4, EnumGameResult.Undefined)]
    [InlineData(1, 1, 2, 4, 4, EnumGameResult.Failed)]
    [InlineData(0, 1, 2, 1, 4, EnumGameResult.Failed)]
    [InlineData(1, 2, 0, 4, 4, EnumGameResult.Failed)]
    public void AnAllyLostFailsFirstThenShotsLeftDecideTheWin(
        int allies, int originalAllies, int enemies, int shots, int allowance, EnumGameResult expected) =>
        Assert.Equal(expected, LevelRules.Judge(allies, originalAllies, enemies, shots, allowance));

    [Theory]
    [InlineData(EnumGameResult.Failed, 0, 0)]
    [InlineData(EnumGameResult.Star1, 1, 1)]
    [InlineData(EnumGameResult.Star3, 3, 3)]
    [InlineData(EnumGameResult.Crown, 3, 4)]
    public void ACrownIsSavedAsThreeStarsAndReportedAsFour(EnumGameResult result, int stars, int endCode) =>
        Assert.Equal((stars, endCode), (LevelRules.StarsOf(result), LevelRules.EndCodeOf(result)));

    /// <summary>
    /// Category 7 has no sound of its own here and falls back to the one of category 0.
    /// </summary>
    [Theory]
    [InlineData(0, "Common:shoot_1")]
    [InlineData(3, "Common:shoot3_1")]
    [InlineData(6, "Common:shoot6_1")]
    [InlineData(7, "Common:shoot_1")]
    public void TheVolleySoundsByTheGunsCategory(int category, string key) =>
        Assert.Equal(key, LevelRules.ShotSoundOf(category));

    /// <summary>
    /// One level short absorbs 0.3; six and nineteen short both give 0.95, so the share is capped
    /// and some damage still gets through.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 0)]
    [InlineData(9, 10, 0.3f)]
    [InlineData(4, 10, 0.95f)]
    [InlineData(1, 20, 0.95f)]
    public void AGunBelowTheLevelLosesPartOfEachHit(int gunLevel, int levelNeeds, float absorbed) =>
        Assert.Equal(absorbed, Gunner.AbsorbedShare(gunLevel, levelNeeds));

    /// <summary>
    /// The expected values fit steps of 2.5 degrees: 3.75 is 1.5 steps and goes to 2, 6.25 is 2.5
    /// steps and also goes to 2, so both give 5.
    /// </summary>
    [Theory]
    [InlineData(3.75f, 5)]
    [InlineData(6.25f, 5)]
    [InlineData(-3.75f, -5)]
    [InlineData(8.75f, 10)]
    public void ADragsYawSnapsToStepsWithHalvesToEven(float yaw, float snapped) =>
        Assert.Equal(snapped, InputController.TargetYaw(yaw * Canvas.Width / InputController.Speed, Canvas.Width), 3);

    [Fact]
    public void APilesLogsArePushedByThreeQuartersAndUpToTheWhole()
    {
        // The push starts at 52.5 and gains 17.5 over 1.2 seconds; one frame of 1/60 second gives
        // about 52.74. Five seconds is far past the ramp, so the cap must hold.
        Assert.Equal(52.5f + 17.5f / 60 / 1.2f, WoodPile.PushOf(1 / 60f), 3);
        Assert.Equal(WoodPile.RollSpeed, WoodPile.PushOf(5));
    }

    [Fact]
    public void AtLeastFiveGunsFromTheFourthOnThrowAFanAndNoneBelow()
    {
        // The count is checked first because Assert.All passes on an empty list.
        GunTemplate[] fans = [.. GunTemplate.RowsOf("a").Where(ChosenGun.IsShotgun)];
        Assert.True(fans.Length >= 5);
        Assert.All(fans, gun => Assert.True(gun.Level >= 4));
    }
}
