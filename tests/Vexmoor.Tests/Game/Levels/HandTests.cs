using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Levels;

/// <summary>
/// The hand of the first levels says "tap" only while a line of the player's own ends on an enemy: straight ahead the
/// line ends on a wall, and turned right it reaches the enemy only off the mirror.
/// </summary>
public sealed class HandTests : LevelTest
{
    private int _step;

    public HandTests()
    {
        Write(2, """
            ally 0 0 -6
            wall 0 0 0 size 1 2 0.5
            mirror 3 0 -3 yaw 90
            enemy -3.1 0 0.5 yaw 180 arms none
            """);
        GameUIModule.AddMsgListener<MainUITutorialStepChangeMsg>(msg => _step = msg.Step);
        Play(2);
    }

    private static Gun AllyGun => Find("Ally").GetArmedGuns().Single();

    [Fact]
    public void A_line_on_the_wall_asks_for_a_slide_and_one_banked_onto_the_enemy_for_a_tap()
    {
        World.Input.Press(Middle);
        Frames();
        Assert.Equal(1, Hold(0));
        Assert.Contains(AllyGun.HitTargets, touch => touch.Node.GetAbove<Gunner>() is null);

        int banked = Enumerable.Range(1, 80).First(steps => Hold(steps) == 2);
        Assert.Contains(AllyGun.HitTargets, touch => AimTrace.IsReflecting(touch.Node));
        Assert.Contains(AllyGun.HitTargets, touch => touch.Node.GetAbove<Gunner>() is { } hit && !hit.IsFriendly());

        Assert.Equal(1, Hold(banked + 12));
        World.Input.Release(Middle);
        Frames();
    }

    /// <summary>Holds the finger where it turns everyone by this many steps, and gives the hand's step there.</summary>
    private int Hold(int steps)
    {
        World.Input.Move(Middle + new Vector2((steps * InputController.SnapAngle * Canvas.Width / InputController.Speed) + 0.01f, 0));
        Frames(2);
        return _step;
    }
}
