using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Vexmoor.Stage;

/// <summary>
/// Pushes go into the velocity at once, so that each acts in the very next fixed step; the solver's own forces would
/// wait a step longer. A kinematic body, or one that is not in the world, takes no push.
/// </summary>
public sealed partial class Body
{
    /// <summary>Changes the velocity at once, as a blow does; at a point, it also sets the body spinning.</summary>
    public void AddImpulse(Vector3 impulse, Vector3? point = null)
    {
        if (Solver is not { MotionType: MotionType.Dynamic } solver)
            return;

        JVector push = impulse;
        if (point is { } at)
        {
            JVector where = at;
            solver.ApplyImpulse(push, where);
        }
        else
        {
            solver.ApplyImpulse(push);
        }
    }

    /// <summary>A push that acts for one fixed step, whichever step of the frame it comes from.</summary>
    public void AddForce(Vector3 force, Vector3? point = null) => AddImpulse(force * Time.FixedStep, point);

    /// <summary>A twist, in newton metres, that acts for one fixed step.</summary>
    public void AddTorque(Vector3 torque)
    {
        if (Solver is not { MotionType: MotionType.Dynamic } solver)
            return;

        JVector twist = torque * Time.FixedStep;
        solver.AngularVelocity += JVector.Transform(twist, solver.Data.InverseInertiaWorld);
        solver.SetActivationState(true);
    }
}
