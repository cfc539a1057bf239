namespace Vexmoor.Stage;

/// <summary>Finds and calls the components that handle a kind of pointer event.</summary>
internal static class Handlers
{
    /// <summary>The first node, from this one upward, that has an enabled handler of the kind.</summary>
    public static Node? Nearest<T>(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T and Component { IsEnabled: true })
                    return node;
            }
        }

        return null;
    }

    /// <summary>Calls the node's handlers even if it has been hidden meanwhile: what has begun must end.</summary>
    public static void Tell<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        for (int i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is T handler and Component { IsEnabled: true })
                Guard.Run((call, handler, pointer), static told => told.call(told.handler, told.pointer));
        }
    }
}

/// <summary>Knows which branches the pointer is in, and tells them when it comes and goes.</summary>
internal sealed class Hover
{
    private readonly List<Node> _entered = [];

    public void MoveTo(Node? target, PointerEvent pointer)
    {
        for (int i = _entered.Count - 1; i >= 0; i--)
        {
            if (target?.IsWithin(_entered[i]) == true)
                continue;

            Handlers.Tell<IHoverHandler>(_entered[i], pointer, static (handler, at) => handler.OnLeave(at));
            _entered.RemoveAt(i);
        }

        for (Node? node = target; node is not null; node = node.Parent)
        {
            if (_entered.Contains(node))
                continue;

            _entered.Add(node);
            Handlers.Tell<IHoverHandler>(node, pointer, static (handler, at) => handler.OnEnter(at));
        }
    }
}
