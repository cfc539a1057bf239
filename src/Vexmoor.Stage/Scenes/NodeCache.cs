namespace Vexmoor.Stage;

/// <summary>Finds the named nodes below a root, and remembers each for as long as it exists.</summary>
public sealed class NodeCache(Node root)
{
    private readonly Dictionary<string, Node> _nodes = [];

    /// <summary>A node that the layout is known to have.</summary>
    public Node this[string name] =>
        Find(name) ?? throw new InvalidOperationException($"There is no node \"{name}\" below \"{root.Path}\".");

    public Node? Find(string name)
    {
        if (_nodes.TryGetValue(name, out Node? known) && known.Exists())
            return known;

        return root.FindBelow(name) is { } found ? _nodes[name] = found : null;
    }
}
