namespace Vexmoor.Stage;

/// <summary>The recipe for a branch of nodes: a screen, a list row, a model, an effect.</summary>
public sealed class Layout(string name, Func<Node> build)
{
    public string Name => name;

    /// <summary>Builds a copy outside the scene, where it can be changed before anything on it runs.</summary>
    public Node Build()
    {
        Node root = build();
        root.Name = name;
        return root;
    }

    /// <summary>Builds a copy under the parent or, given none, at the top of the scene.</summary>
    public Node Create(Node? parent = null)
    {
        Node root = Build();
        root.SetParent(parent, keepWorldPlacement: false);
        return root;
    }
}

/// <summary>The recipe for the top nodes of a scene.</summary>
public sealed record SceneLayout(Func<Node[]> Build);
