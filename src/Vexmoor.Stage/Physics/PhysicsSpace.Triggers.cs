/*
 * Finds the solid colliders inside each trigger and tells both sides' listeners. ReportTriggers
 * takes candidates from the broad-phase tree by bounding box, confirms them with Overlap and
 * gathers the pairs in _insideNext. Compare sets these against the previous pairs in _inside, and
 * Call turns the resulting phase into a listener method.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Vexmoor.Stage;

internal sealed partial class PhysicsSpace
{
    /// <summary>The solver knows no triggers, so each trigger's overlaps are looked for after the step.</summary>
    private void ReportTriggers()
    {
        foreach (Collider trigger in _colliders)
        {
            if (trigger is not { IsTrigger: true, Carrier: { } carrier })
                continue;

            foreach (RigidBodyShape shape in trigger.Shapes)
            {
                // The list is shared by the shapes, so the previous shape's candidates must go
                // first.
                _found.Clear();
                JBoundingBox box = shape.WorldBoundingBox;
                _world.DynamicTree.Query(_found, box);
                foreach (IDynamicTreeProxy proxy in _found)
                {
                    // The exact shape test comes last, after the cheaper ones. Pairs are keyed by
                    // collider ids, so a trigger of two shapes that both overlap one solid still
                    // gives a single entry.
                    if (ColliderOf(proxy, _byShape) is { IsTrigger: false } other && other.Carrier != carrier
                        && Layers.Meet(trigger.Node.Layer, other.Node.Layer) && Overlap(shape, (RigidBodyShape)proxy))
                        _insideNext.TryAdd((trigger.Id, other.Id), (trigger, other));
                }
            }
        }

        Compare(_inside, _insideNext, static (pair, phase) =>
        {
            // Each side is told with its own collider first, so the arguments swap for the second
            // call.
            Tell<ITriggerListener, (Collider, Collider, Phase)>(pair.Trigger, (pair.Trigger, pair.Other, phase), static (listener, told) => Call(listener, told.Item1, told.Item2, told.Item3));
            Tell<ITriggerListener, (Collider, Collider, Phase)>(pair.Other, (pair.Other, pair.Trigger, phase), static (listener, told) => Call(listener, told.Item1, told.Item2, told.Item3));
        });
        (_inside, _insideNext) = (_insideNext, _inside);
    }

    private static bool Overlap(RigidBodyShape a, RigidBodyShape b)
    {
        JBody first = a.RigidBody, second = b.RigidBody;
        return NarrowPhase.Overlap(a, b, first.Orientation, second.Orientation, first.Position, second.Position);
    }

    private static void Call(ITriggerListener listener, Collider own, Collider other, Phase phase)
    {
        if (phase == Phase.Began)
            listener.OnTriggerEntered(own, other);
        else if (phase == Phase.Stays)
            listener.OnTriggerStays(own, other);
        else
            listener.OnTriggerExited(own, other);
    }
}
