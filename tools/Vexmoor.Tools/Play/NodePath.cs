using System.Globalization;

namespace Vexmoor.Tools.Play;

/// <summary>
/// Finds a node by a scenario's path: names joined by "/", each looked for anywhere below the one before, among shown
/// nodes; "#N" is child number N, from 0. Of several matches, the one drawn on top wins.
/// </summary>
public static class NodePath
{
    public static Node? Resolve(string path) => Resolve(path, Scene.Roots, Canvas.InDrawingOrder());

    public static Node? Resolve(string path, IReadOnlyList<Node> roots, IReadOnlyList<Node> drawingOrder)
    {
        List<Node>? found = null;
        foreach (string segment in path.Split('/'))
        {
            if (segment.Length == 0)
                return null;

            found = segment[0] == '#' && int.TryParse(segment.AsSpan(1), NumberStyles.None, CultureInfo.InvariantCulture, out int n)
                ? ChildNumber(found?.Select(node => node.Children) ?? [roots], n)
                : Named(found?.SelectMany(Below) ?? roots.Where(root => root.IsShown).SelectMany(Within), segment);
            if (found.Count == 0)
                return null;
        }

        return found is null ? null : OnTop(found, drawingOrder);
    }

    private static List<Node> ChildNumber(IEnumerable<IReadOnlyList<Node>> families, int n) =>
        [.. families.Where(children => n < children.Count).Select(children => children[n]).Where(node => node.IsShown)];

    private static List<Node> Named(IEnumerable<Node> nodes, string name) =>
        [.. nodes.Where(node => node.Name == name).Distinct()];

    /// <summary>The node and every shown node below it, in the tree's order.</summary>
    private static IEnumerable<Node> Within(Node node) => Below(node).Prepend(node);

    private static IEnumerable<Node> Below(Node node) =>
        node.Children.Where(child => child.IsShown).SelectMany(Within);

    /// <summary>The last drawn; nodes off the canvas count as drawn first, in the tree's order.</summary>
    private static Node OnTop(List<Node> found, IReadOnlyList<Node> drawingOrder)
    {
        var rank = new Dictionary<Node, int>();
        for (int i = 0; i < drawingOrder.Count; i++)
            rank[drawingOrder[i]] = i;

        Node best = found[0];
        foreach (Node node in found)
        {
            if (rank.GetValueOrDefault(node, -1) > rank.GetValueOrDefault(best, -1))
                best = node;
        }

        return best;
    }
}
