namespace Vexmoor.Stage;

/// <summary>The top nodes of a world, and the swapping of one scene for the next.</summary>
internal sealed class SceneGraph
{
    public List<Node> Roots { get; } = [];

    /// <summary>The stages of models that stand among the canvas's widgets, shown ones only.</summary>
    public List<Node> CanvasStages { get; } = [];

    public string Name { get; private set; } = "";

    public string? RequestedScene { get; set; }

    public void LoadRequestedScene()
    {
        if (RequestedScene is not { } name)
            return;

        RequestedScene = null;
        Guard.Run(name, Load);
    }

    /// <summary>The scene goes before the nodes that were kept across it, whose services it may still need.</summary>
    public void DestroyAll()
    {
        DestroyScene();
        foreach (Node root in Roots.ToArray())
            root.DestroyNow();
    }

    private void Load(string name)
    {
        SceneLayout layout = Assets.Load<SceneLayout>(name)
            ?? throw new InvalidOperationException($"There is no scene \"{name}\".");
        DestroyScene();
        Name = name;

        // Every node is in place before the first callback, which may look for any of them.
        Node[] roots = layout.Build();
        foreach (Node root in roots)
        {
            root.Link(null);
            root.UpdateShownFlags();
        }

        foreach (Node root in roots)
            root.RefreshComponents();
    }

    private void DestroyScene()
    {
        foreach (Node root in Roots.FindAll(root => !root.SurvivesSceneLoads))
            root.DestroyNow();
    }
}
