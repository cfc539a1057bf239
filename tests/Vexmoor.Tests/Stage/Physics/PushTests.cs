/*
 * Measures how impulses, forces and torques change the motion of one ball. The constructor turns
 * gravity off, puts a 4 kg ball at the origin and runs a frame, so the velocities seen later come
 * from the pushes alone. An impulse shows in the velocity at once, while forces and torques need a
 * frame to act.
 */
using Rays = Vexmoor.Stage.Physics;

namespace Vexmoor.Tests.Stage.Physics;

public sealed class PushTests : PhysicsTest
{
    /// <summary>
    /// Zero damping keeps a spin constant once given, and the high limit keeps it from being
    /// clipped before a test lowers it.
    /// </summary>
    private readonly Body _body = new() { Mass = 4, AngularDamping = 0, MaxAngularVelocity = 100 };
    private readonly Node _ball;

    public PushTests()
    {
        Rays.Gravity = Vector3.Zero;
        _ball = Ball("Ball", Vector3.Zero, 0.5f, _body);
        Frames();
    }

    [Fact]
    public void An_impulse_changes_the_velocity_at_once_by_itself_over_the_mass()
    {
        _body.AddImpulse(new Vector3(8, 0, 0));

        Assert.Equal(new Vector3(2, 0, 0), _body.Velocity);
        Frames(60);
        Assert.Equal(2, _ball.Position.X, 0.01f);
    }

    [Fact]
    public void A_force_acts_for_one_fixed_step_only()
    {
        _body.AddForce(new Vector3(0, 0, 240));
        Frames();
        Vector3 after = _body.Velocity;
        Frames(10);

        // 240 N on 4 kg for a sixtieth of a second.
        Assert.Equal(1, after.Z, 1e-4f);
        Assert.Equal(after, _body.Velocity);
    }

    [Fact]
    public void A_force_off_the_middle_also_sets_the_body_spinning()
    {
        // The arm of 0.5 gives a torque of -120 about Y, and 120 / 0.4 / 60 is a spin of about 5.
        // The sign is negative, so the size is checked.
        _body.AddForce(new Vector3(0, 0, 240), new Vector3(0.5f, 0, 0));
        Frames();

        Assert.True(MathF.Abs(_body.AngularVelocity.Y) > 1, $"spin {_body.AngularVelocity}");
    }

    [Fact]
    public void A_torque_turns_the_body_about_its_axis()
    {
        _body.AddTorque(new Vector3(0, 6, 0));
        Frames(30);

        // A ball of 4 kg and radius 0.5 has an inertia of 0.4: 6 N m for a sixtieth gives 0.25 rad/s.
        Assert.Equal(0.25f, _body.AngularVelocity.Y, 1e-3f);
        Assert.True(_ball.LocalAngles.Y > 0);
    }

    [Fact]
    public void A_kinematic_body_ignores_pushes_and_a_spin_is_held_to_its_limit()
    {
        _body.MaxAngularVelocity = 7;
        // Unlimited, this would give 600 / 0.4 / 60 = 25 rad/s, well over the limit of 7.
        _body.AddTorque(new Vector3(0, 600, 0));
        Frames();
        Assert.Equal(7, _body.AngularVelocity.Length(), 1e-3f);

        _body.IsKinematic = true;
        // The spin left from the first half is cleared, so the kinematic half begins at rest.
        _body.AngularVelocity = Vector3.Zero;
        _body.AddImpulse(Vector3.UnitX);
        Frames(10);
        Assert.Equal(0, _ball.Position.X);
    }
}
