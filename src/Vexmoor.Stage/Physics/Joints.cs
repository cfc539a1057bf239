using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;
using JWorld = Jitter2.World;

namespace Vexmoor.Stage;

/// <summary>
/// Holds the body on this node to another, or to the world when <see cref="Connected"/> is left empty. The two
/// joined bodies pass through each other, as the parts of a ragdoll must where they meet.
/// </summary>
public abstract class Joint : Component
{
    public Body? Connected { get; set; }

    /// <summary>The point that both bodies keep, in this node's own units.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>The hinge's pin or the ball's resting direction, in this node's own frame.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitX;

    internal List<Constraint> Built { get; } = [];

    internal JBody? Other { get; set; }

    internal abstract void Build(JWorld world, JBody own, JBody other, JVector anchor, JVector axis);

    protected internal override void OnEnabled() => World.Current.Physics.Add(this);

    protected internal override void OnDisabled() => World.Current.Physics.Remove(this);
}

/// <summary>Lets the bodies turn every way about the anchor, the axis swinging at most <see cref="SwingLimit"/>.</summary>
public sealed class BallJoint : Joint
{
    /// <summary>In degrees from the axis; 180 is no limit.</summary>
    public float SwingLimit { get; set; } = 180;

    internal override void Build(JWorld world, JBody own, JBody other, JVector anchor, JVector axis)
    {
        var socket = world.CreateConstraint<BallSocket>(own, other);
        socket.Initialize(anchor);
        Built.Add(socket);
        if (SwingLimit >= 180)
            return;

        var cone = world.CreateConstraint<ConeLimit>(own, other);
        cone.Initialize(axis, AngularLimit.FromDegree(0, Math.Max(SwingLimit, 0)));
        Built.Add(cone);
    }
}

/// <summary>Lets the bodies turn only about the axis, from <see cref="MinAngle"/> to <see cref="MaxAngle"/>.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>In degrees from the pose the bodies had when joined.</summary>
    public float MinAngle { get; set; } = -180;

    public float MaxAngle { get; set; } = 180;

    internal override void Build(JWorld world, JBody own, JBody other, JVector anchor, JVector axis)
    {
        var hinge = new Jitter2.Dynamics.Constraints.HingeJoint(
            world, own, other, anchor, axis, AngularLimit.FromDegree(MinAngle, MaxAngle), JointDrive.None);
        Built.AddRange(hinge.Constraints);
    }
}
