using Jitter2.Collision;

namespace Vexmoor.Stage;

/// <summary>Reports come from comparing the pairs that touch after a step with those after the step before.</summary>
internal sealed partial class PhysicsSpace
{
    private readonly List<IDynamicTreeProxy> _found = [];
    private readonly List<(int, int)> _order = [];
    private Dictionary<(int, int), Contact> _touching = [], _touchingNext = [];
    private Dictionary<(int, int), (Collider Trigger, Collider Other)> _inside = [], _insideNext = [];

    /// <summary>Raises the changes from the last step's pairs to this step's, in a fixed order, and empties the last.</summary>
    private void Compare<T>(Dictionary<(int, int), T> before, Dictionary<(int, int), T> now, Action<T, Phase> raise)
    {
        _order.Clear();
        _order.AddRange(now.Keys);
        _order.Sort();
        foreach ((int, int) key in _order)
        {
            // A listener may take a collider out meanwhile, and with it the pairs it was in.
            if (now.TryGetValue(key, out T? pair))
                raise(pair, before.Remove(key) ? Phase.Stays : Phase.Began);
        }

        _order.Clear();
        _order.AddRange(before.Keys);
        _order.Sort();
        foreach ((int, int) key in _order)
        {
            if (before.TryGetValue(key, out T? pair))
                raise(pair, Phase.Ended);
        }

        before.Clear();
    }

    /// <summary>A collider that leaves the world ends its touches silently.</summary>
    private void ForgetReports(Collider collider)
    {
        Forget(_touching, collider.Id);
        Forget(_touchingNext, collider.Id);
        Forget(_inside, collider.Id);
        Forget(_insideNext, collider.Id);
    }

    private static void Forget<T>(Dictionary<(int, int), T> pairs, int id)
    {
        foreach ((int, int) key in pairs.Keys.Where(key => key.Item1 == id || key.Item2 == id).ToArray())
            pairs.Remove(key);
    }

    /// <summary>Tells the awake listeners on the collider's node and on its body's node, allocating nothing.</summary>
    private static void Tell<T, TState>(Collider collider, TState state, Action<T, TState> call)
        where T : class
    {
        Node node = collider.Node;
        TellOn(node, state, call);
        if (collider.Body?.Node is { } owner && owner != node)
            TellOn(owner, state, call);
    }

    private static void TellOn<T, TState>(Node node, TState state, Action<T, TState> call)
        where T : class
    {
        IReadOnlyList<Component> components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is T listener and Component { IsAwake: true })
                Guard.Run((listener, state, call), static told => told.call(told.listener, told.state));
        }
    }

    private enum Phase
    {
        Began,
        Stays,
        Ended,
    }
}
