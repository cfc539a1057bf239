namespace Vexmoor.Stage;

public sealed partial class Node
{
    /// <summary>The child of that name, or the node at that path of names joined by "/"; active or not.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> name = slash < 0 ? path : path[..slash];
        foreach (Node child in _children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>A node that the layout is known to have at that path.</summary>
    public Node Require(string path) =>
        Find(path) ?? throw new InvalidOperationException($"\"{Path}\" has no node \"{path}\".");

    /// <summary>A component that the layout is known to have on the node at that path.</summary>
    public T Require<T>(string path)
        where T : class => Require(path).Require<T>();

    /// <summary>A node of that name anywhere below, active or not: among the children first, then below each.</summary>
    public Node? FindBelow(string name)
    {
        foreach (Node child in _children)
        {
            if (child.Name == name)
                return child;
        }

        foreach (Node child in _children)
        {
            if (child.FindBelow(name) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every node below this one, depth first.</summary>
    public IEnumerable<Node> Descendants() => _children.SelectMany(child => child.Descendants().Prepend(child));
}
