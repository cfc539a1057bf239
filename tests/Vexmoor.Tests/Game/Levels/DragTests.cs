/*
 * Plays one level and works it with simulated presses, moves and releases. The constructor starts
 * the level, so every test begins with the ally at yaw 0, the enemy at 180 and no operations
 * counted. Manager.OperationsCount tells shots from drags: a short tap raises it, while a drag, a
 * long press or a tap caught by a popup does not. Input is read as frames pass, so each change of
 * the finger is followed by at least one frame.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Levels;

/// <summary>The finger on a level: drags turn everyone by half the snapped drag, taps fire.</summary>
public sealed class DragTests : LevelTest
{
    public DragTests()
    {
        // The sentry is placed as a plain object, which shows that a drag turns the ally and the
        // enemy but not what merely stands in the level.
        Write(1, """
            ally 0 0 -6
            enemy 0 0 6 yaw 180 arms none
            object Levels/Gunners/Sentry 4 0 6 yaw 180
            """);
        Play(1);
    }

    [Theory]
    [InlineData(8)]
    [InlineData(-3)]
    public void ADragTurnsEveryoneByTheSameStepsAndFiresNothing(int steps)
    {
        Turn(steps);

        // A step of the snapped drag is 2.5 degrees and half of it reaches the gunners: 8 steps
        // give 10 degrees, -3 give -3.75. The enemy goes from 180 to 190, compared around the
        // circle since 190 and -170 are the same yaw.
        Assert.Equal(steps * 1.25f, Find("Ally").Node.LocalAngles.Y, 3);
        Assert.Equal(0, Apart(180 + steps * 1.25f, Find("Enemy").Node.LocalAngles.Y), 3);
        Assert.Equal(0, Apart(180, Find("Sentry").Node.LocalAngles.Y), 3);
        Assert.Equal(0, Manager.OperationsCount);
    }

    [Fact]
    public void HoldingStillTurnsNothingAndADragBackReturnsToThePress()
    {
        Vector2 far = Middle + new Vector2(200, 0);
        World.Input.Press(Middle);
        Frames();
        World.Input.Move(far);
        Frames();
        float turned = Find("Ally").Node.LocalAngles.Y;
        // The turn follows from the distance to the press point and does not add up over frames,
        // so twenty more frames change nothing.
        Frames(20);
        Assert.Equal(turned, Find("Ally").Node.LocalAngles.Y);
        Assert.Equal(InputController.TargetYaw(200, Canvas.Width) / 2, turned, 3);

        World.Input.Move(Middle);
        Frames();
        // The finger is back where it was pressed, yet the release is no tap, because it had moved
        // away in between.
        World.Input.Release(Middle);
        Frames();
        Assert.Equal(0, Find("Ally").Node.LocalAngles.Y, 3);
        Assert.Equal(0, Manager.OperationsCount);
    }

    [Fact]
    public void AShortTapFiresOnceAndALongPressNot()
    {
        World.Input.Press(Middle);
        Seconds(0.3);
        World.Input.Release(Middle);
        Frames();
        Assert.Equal(0, Manager.OperationsCount);

        Fire();
        Assert.Equal(1, Manager.OperationsCount);
    }

    [Fact]
    public void ATapOnAPopupsBackdropIsNoShotAndAPressLeftOpenEndsWithTheRun()
    {
        Node backdrop = Scene.Require("Canvas").AddChild(GameScenes.Stretched("Backdrop"));
        backdrop.Add<Image>();
        // The backdrop takes the press before the level can, so Fire counts nothing until it is
        // destroyed.
        backdrop.RequireRect().TakesHits = true;
        Frames();
        Fire();
        Assert.Equal(0, Manager.OperationsCount);
        backdrop.DestroyNow();

        // Pressed on the level, and the run ends under the finger: the release in the next run is no tap.
        World.Input.Press(Middle);
        Frames();
        GameStateModule.ChangeState<NullState>();
        World.Input.Release(Middle);
        Frames();
        Play(1);
        // This press is 200 away from the one left open. Had the old press point survived into the
        // new run, the ally would have turned; one shot and yaw 0 show that it did not.
        Vector2 aside = Middle + new Vector2(200, 0);
        World.Input.Press(aside);
        Frames();
        World.Input.Release(aside);
        Frames();
        Assert.Equal(1, Manager.OperationsCount);
        Assert.Equal(0, Find("Ally").Node.LocalAngles.Y, 3);
    }

    /// <summary>How far apart two yaws are, either way round.</summary>
    private static float Apart(float a, float b) => MathF.Abs(((a - b) % 360 + 540) % 360 - 180);
}
