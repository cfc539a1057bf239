namespace Vexmoor.Stage;

/// <summary>The scene that is loaded: its top nodes, searches over them, and the change to another scene.</summary>
public static class Scene
{
    /// <summary>Empty until the first scene has loaded.</summary>
    public static string Name => World.Current.Graph.Name;

    public static IReadOnlyList<Node> Roots => World.Current.Graph.Roots;

    /// <summary>How many components have been created and not yet destroyed.</summary>
    public static int ComponentCount => World.Current.Lifecycle.Count;

    /// <summary>Replaces the scene when the next frame begins.</summary>
    public static void Load(string name) => World.Current.Graph.RequestedScene = name;

    /// <summary>Puts the node at the top of the scene and returns it.</summary>
    public static Node Add(Node node)
    {
        node.SetParent(null, keepWorldPlacement: false);
        return node;
    }

    /// <summary>Lets a top node, with all below it, survive the loading of other scenes.</summary>
    public static void Keep(Node root) => root.SurvivesSceneLoads = true;

    /// <summary>The first shown node of that name or path, which may begin at any depth.</summary>
    public static Node? Find(string path) => Find(Roots, path);

    /// <summary>A shown node that the scene is known to have.</summary>
    public static Node Require(string path) =>
        Find(path) ?? throw new InvalidOperationException($"The scene \"{Name}\" shows no node \"{path}\".");

    /// <summary>The first such component on a shown node.</summary>
    public static T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    public static List<T> FindAll<T>()
        where T : class => [.. Roots.Where(root => root.IsActive).SelectMany(root => root.GetAllBelow<T>())];

    private static Node? Find(IReadOnlyList<Node> nodes, ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> first = slash < 0 ? path : path[..slash];
        for (int i = 0; i < nodes.Count; i++)
        {
            Node node = nodes[i];
            if (!node.IsShown)
                continue;

            Node? match = !first.SequenceEqual(node.Name) ? null : slash < 0 ? node : node.Find(path[(slash + 1)..]);
            if ((match is { IsShown: true } ? match : Find(node.Children, path)) is { } found)
                return found;
        }

        return null;
    }
}
