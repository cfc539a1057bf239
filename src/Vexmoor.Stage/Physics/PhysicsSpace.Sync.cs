/*
 * Carries the game's changes into the solver before a step or query. When something was flagged as
 * changed, Sync first rehomes colliders and builds joints; on every call it then places the bodies
 * and bodiless colliders whose nodes have moved. Rehome relies on Detach to clear a collider's old
 * shapes before it makes new ones, and both keep _byShape in line with the shapes in the solver.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Vexmoor.Stage;

internal sealed partial class PhysicsSpace
{
    /// <summary>Puts what the game changed into the solver: new shapes and joints, and nodes it has moved.</summary>
    public void Sync()
    {
        if (_isChanged)
        {
            // Cleared before the work, so that a change flagged during it is left for the next
            // Sync.
            _isChanged = false;
            for (int i = 0; i < _colliders.Count; i++)
                Rehome(_colliders[i]);
            for (int i = 0; i < _joints.Count; i++)
                Build(_joints[i]);
        }

        foreach (Body body in _bodies)
        {
            (Vector3, Quaternion) pose = (body.Node.Position, body.Node.Rotation);
            // Written is the pose last exchanged with the solver, so a difference means that the
            // node was moved from outside.
            if (pose != body.Written)
                Place(body.Solver!, body.Written = pose);
            // Sleep waits until the body has a shape, and is asked for once only.
            if (body is { StartsAsleep: true, Solver: { Shapes.Count: > 0 } solver })
            {
                solver.SetActivationState(false);
                body.StartsAsleep = false;
            }
        }

        foreach (Collider collider in _colliders)
        {
            // A collider with a body is carried by it; only one on a carrier of its own is placed
            // here.
            if (collider is not { Body: null, Carrier: { } carrier })
                continue;

            (Vector3, Quaternion) pose = (collider.Node.Position, collider.Node.Rotation);
            if (pose != collider.Written)
                Place(carrier, collider.Written = pose);
        }
    }

    private static void PlaceFromNode(JBody solver, Node node) => Place(solver, (node.Position, node.Rotation));

    private static void Place(JBody solver, (Vector3 Position, Quaternion Rotation) pose)
    {
        solver.Position = pose.Position;
        // The solver gets a unit rotation, while Written keeps the node's raw value so that the
        // next comparison still matches.
        solver.Orientation = Quaternion.Normalize(pose.Rotation);
    }

    /// <summary>Moves the collider's shapes onto the body it now belongs to, or onto a still body of its own.</summary>
    private void Rehome(Collider collider)
    {
        Body? host = BodyAbove(collider.Node);
        // The host is looked up afresh, so a changed parent or a body that came or went moves the
        // collider even when its shape is not stale.
        if (!collider.IsStale && collider.Carrier is not null && collider.Body == host)
            return;

        Detach(collider, wakeNeighbours: true);
        Node node = collider.Node;
        JBody carrier;
        Vector3 offset = Vector3.Zero;
        Quaternion turn = Quaternion.Identity;
        if (host?.Solver is { } moving)
        {
            carrier = moving;
            // Undoing the body's rotation gives the node's place in the body's frame: with the
            // body turned 90 degrees about y and the node 1 along world x from it, the offset is
            // (0, 0, 1).
            Quaternion undo = Quaternion.Inverse(host.Node.Rotation);
            offset = Vector3.Transform(node.Position - host.Node.Position, undo);
            turn = undo * node.Rotation;
        }
        else
        {
            carrier = _world.CreateRigidBody();
            carrier.MotionType = MotionType.Static;
            collider.Written = (node.Position, node.Rotation);
            Place(carrier, collider.Written);
        }

        collider.Shapes.AddRange(collider.CreatePlacedShapes(offset, turn));
        foreach (RigidBodyShape shape in collider.Shapes)
        {
            _byShape[shape.ShapeId] = collider;
            // Mass is left alone while shapes are added one by one; the body's settings are
            // applied once, after the last.
            carrier.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }

        (collider.Carrier, collider.Body, collider.IsStale) = (carrier, host, false);
        host?.Apply(carrier, Time.FixedStep);
    }

    private void Detach(Collider collider, bool wakeNeighbours)
    {
        if (collider.Carrier is not { } carrier)
            return;

        foreach (RigidBodyShape shape in collider.Shapes)
            _byShape.Remove(shape.ShapeId);

        // Neighbours are woken while the carrier still exists, before its removal or the loss of
        // its shapes.
        if (wakeNeighbours)
            WakeNeighbours(carrier);
        // A carrier made for this collider goes with it, whereas a body's solver stays and only
        // gives up these shapes.
        if (collider.Body is null)
        {
            _world.Remove(carrier);
        }
        else if (collider.Body.Solver == carrier)
        {
            carrier.RemoveShapes(collider.Shapes, MassInertiaUpdateMode.Preserve);
            collider.Body.Apply(carrier, Time.FixedStep);
        }

        collider.Shapes.Clear();
        (collider.Carrier, collider.Body, collider.IsStale) = (null, null, true);
    }

    /// <summary>
    /// The nearest body wins, starting with the node itself; one without a solver is passed over,
    /// and null means that the collider stands still.
    /// </summary>
    private static Body? BodyAbove(Node node)
    {
        for (Node? at = node; at is not null; at = at.Parent)
        {
            IReadOnlyList<Component> components = at.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is Body { Solver: not null } body)
                    return body;
            }
        }

        return null;
    }
}
