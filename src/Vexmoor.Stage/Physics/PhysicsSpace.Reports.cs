using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Vexmoor.Stage;

internal sealed partial class PhysicsSpace
{
    private readonly List<IDynamicTreeProxy> _found = [];
    private readonly List<(int, int)> _order = [];
    private Dictionary<(int, int), Contact> _touching = [], _touchingNext = [];
    private Dictionary<(int, int), (Collider Trigger, Collider Other)> _inside = [], _insideNext = [];

    private void ReportContacts()
    {
        foreach (Body body in _bodies)
        {
            foreach (Arbiter arbiter in body.Solver!.Contacts)
            {
                ref ContactData data = ref arbiter.Handle.Data;
                if (!_byShape.TryGetValue(data.Key.Key1, out Collider? a) || !_byShape.TryGetValue(data.Key.Key2, out Collider? b)
                    || FirstTouch(ref data) is not { } touch)
                    continue;

                // The solver's normal points from the first body to the second; a report's points to its own side.
                Vector3 point = arbiter.Body1.Position + touch.RelativePosition1;
                Vector3 normal = -touch.Normal;
                if (a.Carrier != arbiter.Body1)
                    (a, b) = (b, a);
                _touchingNext.TryAdd(a.Id < b.Id ? (a.Id, b.Id) : (b.Id, a.Id), new Contact(a, b, point, normal));
            }
        }

        Compare(_touching, _touchingNext, static (contact, phase) =>
        {
            var seenFromOther = new Contact(contact.Other, contact.Own, contact.Point, -contact.Normal);
            Tell<IContactListener>(contact.Own, listener => Call(listener, contact, phase));
            Tell<IContactListener>(contact.Other, listener => Call(listener, seenFromOther, phase));
        });
        (_touching, _touchingNext) = (_touchingNext, _touching);
    }

    private static ContactData.Contact? FirstTouch(ref ContactData data) =>
        (data.UsageMask & ContactData.MaskContact0) != 0 ? data.Contact0
        : (data.UsageMask & ContactData.MaskContact1) != 0 ? data.Contact1
        : (data.UsageMask & ContactData.MaskContact2) != 0 ? data.Contact2
        : (data.UsageMask & ContactData.MaskContact3) != 0 ? data.Contact3
        : null;

    private static void Call(IContactListener listener, Contact contact, Phase phase)
    {
        if (phase == Phase.Began)
            listener.OnContactBegan(contact);
        else if (phase == Phase.Stays)
            listener.OnContactStays(contact);
        else
            listener.OnContactEnded(contact);
    }

    /// <summary>The solver knows no triggers, so each trigger's overlaps are looked for after the step.</summary>
    private void ReportTriggers()
    {
        foreach (Collider trigger in _colliders)
        {
            if (trigger is not { IsTrigger: true, Carrier: { } carrier })
                continue;

            foreach (RigidBodyShape shape in trigger.Shapes)
            {
                _found.Clear();
                JBoundingBox box = shape.WorldBoundingBox;
                _world.DynamicTree.Query(_found, box);
                foreach (IDynamicTreeProxy proxy in _found)
                {
                    if (ColliderOf(proxy, _byShape) is { IsTrigger: false } other && other.Carrier != carrier
                        && Layers.Meet(trigger.Node.Layer, other.Node.Layer) && Overlap(shape, (RigidBodyShape)proxy))
                        _insideNext.TryAdd((trigger.Id, other.Id), (trigger, other));
                }
            }
        }

        Compare(_inside, _insideNext, static (pair, phase) =>
        {
            Tell<ITriggerListener>(pair.Trigger, listener => Call(listener, pair.Trigger, pair.Other, phase));
            Tell<ITriggerListener>(pair.Other, listener => Call(listener, pair.Other, pair.Trigger, phase));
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

    /// <summary>Raises the changes from the last step's pairs to this step's, in a fixed order, and empties the last.</summary>
    private void Compare<T>(Dictionary<(int, int), T> before, Dictionary<(int, int), T> now, Action<T, Phase> raise)
    {
        _order.Clear();
        _order.AddRange(now.Keys);
        _order.Sort();
        foreach ((int, int) key in _order)
            raise(now[key], before.Remove(key) ? Phase.Stays : Phase.Began);

        _order.Clear();
        _order.AddRange(before.Keys);
        _order.Sort();
        foreach ((int, int) key in _order)
            raise(before[key], Phase.Ended);
        before.Clear();
    }

    /// <summary>A collider that leaves the world ends its touches silently.</summary>
    private void ForgetReports(Collider collider)
    {
        Forget(_touching, collider.Id);
        Forget(_inside, collider.Id);
    }

    private static void Forget<T>(Dictionary<(int, int), T> pairs, int id)
    {
        foreach ((int, int) key in pairs.Keys.Where(key => key.Item1 == id || key.Item2 == id).ToArray())
            pairs.Remove(key);
    }

    /// <summary>Tells the awake listeners on the collider's node and on its body's node.</summary>
    private static void Tell<T>(Collider collider, Action<T> call)
        where T : class
    {
        Node node = collider.Node;
        TellOn(node, call);
        if (collider.Body?.Node is { } owner && owner != node)
            TellOn(owner, call);
    }

    private static void TellOn<T>(Node node, Action<T> call)
        where T : class
    {
        IReadOnlyList<Component> components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is T listener and Component { IsAwake: true } awake)
                Guard.Run(awake, _ => call(listener));
        }
    }

    private enum Phase
    {
        Began,
        Stays,
        Ended,
    }
}
