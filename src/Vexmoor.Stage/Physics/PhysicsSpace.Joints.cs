/*
 * Sync calls Build for each joint whenever something has changed, so Build must bear being
 * repeated. It also records the joined pair in _joined, which PairFilter reads to let the two
 * bodies pass through each other.
 */
using JBody = Jitter2.Dynamics.RigidBody;

namespace Vexmoor.Stage;

/// <summary>A joint is made in the solver once both its bodies are there, and goes when either of them goes.</summary>
internal sealed partial class PhysicsSpace
{
    private void Build(Joint joint)
    {
        if (joint.Built.Count > 0 || joint.Node.Get<Body>() is not { Solver: { } own })
            return;

        // A connected body that is not in the solver yet yields own, which the next test takes as
        // a reason to wait.
        JBody other = joint.Connected is { } connected ? connected.Solver ?? own : _world.NullBody;
        if (other == own)
            return;

        Quaternion rotation = joint.Node.Rotation;
        Vector3 axis = Vector3.Normalize(Vector3.Transform(joint.Axis, rotation));
        joint.Build(_world, own, other, joint.Node.ToWorld(joint.Anchor), axis);
        joint.Other = other;
        _joined.Add(Key(own, other));
    }

    private void Unbuild(Joint joint)
    {
        foreach (var constraint in joint.Built)
        {
            // A constraint that the solver has already dropped must not be removed twice.
            if (constraint.IsValid)
                _world.Remove(constraint);
        }

        joint.Built.Clear();
        if (joint.Other is { } other && joint.Node.Get<Body>()?.Solver is { } own)
            _joined.Remove(Key(own, other));
        joint.Other = null;
        _isChanged = true;
    }
}
