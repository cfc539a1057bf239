/*
 * Exercises single abilities of a gunner and of two helper components by calling them directly.
 * The gunner tests write a small level, play it and find the gunner by name; the last test hangs
 * bare nodes under the level stage instead. Results are read after a counted number of frames or
 * seconds, so the timing in each test is part of what it checks.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Levels.Actors;

/// <summary>What a gunner and the layout pieces beside him can do that no level asks for yet.</summary>
public sealed class GunnerExtrasTests : LevelTest
{
    /// <summary>
    /// The yaw is divided by 11.25 and rounded, with halves going to the even step: 28.125 is 2.5
    /// steps and becomes 2, 16.875 is 1.5 and also becomes 2, 5.625 is 0.5 and becomes 0. -5.7 lies
    /// just past half a step and becomes -1.
    /// </summary>
    [Theory]
    [InlineData(28.125f, 22.5f)]
    [InlineData(5.625f, 0f)]
    [InlineData(16.875f, 22.5f)]
    [InlineData(-5.7f, -11.25f)]
    public void Clamping_snaps_the_yaw_to_steps_of_eleven_and_a_quarter_halves_to_even_and_keeps_the_rest(float yaw, float snapped)
    {
        Write(1, "ally 0 0 -6 pitch 20\nenemy 0 0 6 yaw 180 arms none");
        Play(1);
        Gunner ally = Find("Ally");
        ally.Node.LocalAngles = ally.Node.LocalAngles with { Y = yaw };

        ally.ClampRotation();

        Assert.Equal(snapped, NormalisedYaw(ally.Node.LocalAngles.Y), 3);
        Assert.Equal(20, ally.Node.LocalAngles.X, 3);
    }

    [Fact]
    public void The_ragdoll_is_there_only_after_the_fall_and_stops_spinning_a_second_after_it_is_told()
    {
        Write(1, "ally 0 0 -6\nfloor 0 0 0 size 10 1 20\nenemy 0 0 2 yaw 180 arms none");
        Play(1);
        Gunner enemy = Find("Enemy");
        Assert.Null(enemy.GetRigidbody());

        Fire();
        Seconds(0.5);
        Body torso = enemy.GetRigidbody()!;
        Assert.Equal("Torso", torso.Node.Name);
        // ResetAngularVelocity only returns a routine; it has to be run by the level's LevelRun to
        // take effect. The checks at 0.9 and 1.1 seconds bracket its one-second delay.
        LevelStage.Root.Require(LevelRun.NodeName).Require<LevelRun>().Run(enemy.ResetAngularVelocity());
        Seconds(0.9);
        Assert.NotEqual(0, torso.MaxAngularVelocity);
        Seconds(0.2);
        Assert.All(enemy.Node.GetAllBelow<Body>().Where(body => !body.IsKinematic), body => Assert.Equal(0, body.MaxAngularVelocity));
    }

    [Fact]
    public void Ending_a_turn_leaves_the_gunner_where_it_has_got_to()
    {
        Write(1, "ally 0 0 -6\nenemy 0 0 6 yaw 180 arms none");
        Play(1);
        Gunner ally = Find("Ally");
        ally.Node.TurnTo(new Vector3(0, 90, 0), 1);
        Seconds(0.5);

        ally.EndRotate();
        float at = ally.Node.LocalAngles.Y;
        Seconds(1);

        // The range proves that the turn was cut off midway; at 0 or 90 degrees the comparison
        // after it would hold without EndRotate doing anything.
        Assert.InRange(at, 1, 89);
        Assert.Equal(at, ally.Node.LocalAngles.Y, 3);
    }

    [Fact]
    public void A_follower_keeps_to_its_target_and_a_spinner_turns_a_degree_a_frame()
    {
        Node target = LevelStage.Root.AddChild(new Node("target") { Position = new Vector3(1, 2, 3), LocalAngles = new Vector3(0, 90, 0) });
        Node follower = LevelStage.Root.AddChild(new Node("follower"));
        follower.Add(new FollowTransform { targetTransform = target, faceForward = true });
        Node spinner = LevelStage.Root.AddChild(new Node("spinner"));
        spinner.Add<TestBuilding>();
        Frames();
        // The starting rotation is read after a first frame, so just the ten frames below count.
        Quaternion start = spinner.LocalRotation;

        target.Position = new Vector3(-4, 0, 5);
        Frames(10);

        Assert.Equal(new Vector3(-4, 0, 5), follower.Position);
        Assert.True(Vector3.Distance(target.Forward, follower.Forward) < 1e-4f, $"{follower.Forward} against {target.Forward}");
        // The side axis is turned by the change since start, so its angle in the XY plane is the
        // turn itself: ten frames give -10 degrees.
        Vector3 side = Vector3.Transform(Vector3.UnitX, Quaternion.Inverse(start) * spinner.LocalRotation);
        Assert.Equal(-10, MathF.Atan2(side.Y, side.X) * 180 / MathF.PI, 2);
    }

    /// <summary>
    /// Brings 180 to 360 down to the negative side, so that 348.75 compares equal to -11.25.
    /// </summary>
    private static float NormalisedYaw(float yaw) => yaw > 180 ? yaw - 360 : yaw;
}
