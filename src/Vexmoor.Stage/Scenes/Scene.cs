namespace Vexmoor.Stage;

/// <summary>The scene that is loaded: its top nodes, searches over them, and the change to another scene.</summary>
public static class Scene
{
    /// <summary>Empty until the first scene has loaded.</summary>
    public static string Name => World.Current.Graph.Name;

    public static IReadOnlyList<Node> Roots => World.Current.Graph.Roots;

    /// <summary>The shown stages of models among the canvas's widgets, which the solid pass draws as well.</summary>
    public static IReadOnlyList<Node> CanvasStages => World.Current.Graph.CanvasStages;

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
        for (int i = 0; i < nodes.Count; i++)
        {
            if (nodes[i] is { IsShown: true } node && (Follow(node, path) ?? Find(node.Children, path)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The shown node at the path that begins with this node's name. Hidden namesakes are passed over.</summary>
    private static Node? Follow(Node node, ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        if (!(slash < 0 ? path : path[..slash]).SequenceEqual(node.Name))
            return null;
        if (slash < 0)
            return node;

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { IsShown: true } child && Follow(child, path[(slash + 1)..]) is { } found)
                return found;
        }

        return null;
    }
}
