namespace Vexmoor.Stage;

/// <summary>
/// A scene object: a name, a placement, components and ordered children. A new node is outside the scene, and nothing
/// on it runs, until it is put under a node that is inside or handed to <see cref="Scene.Add"/>.
/// </summary>
public sealed partial class Node(string name) : SceneElement
{
    private readonly List<Node> _children = [];
    private bool _isActive = true;
    private bool _isRoot;
    private bool _isDying;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31: cameras and rays choose what they see by layer.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>Walk it by index in a per-frame path: its enumerator allocates.</summary>
    public IReadOnlyList<Node> Children => _children;

    /// <summary>The node's own switch.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            if (_isActive == value)
                return;

            _isActive = value;
            RefreshShown();
        }
    }

    /// <summary>In the scene and active, like every node above it.</summary>
    public bool IsShown { get; private set; }

    /// <summary>The place among its siblings. On the canvas, later siblings draw on top.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>The names from the top node down to this one, joined by "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal bool SurvivesSceneLoads { get; set; }

    /// <summary>Lets a routine see that its host was hidden, even if it has been shown again since.</summary>
    internal int TimesHidden { get; private set; }

    private List<Node>? Siblings => Parent?._children ?? (_isRoot ? World.Current.Graph.Roots : null);

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    /// <summary>Appends the child, which keeps its local placement, and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this, keepWorldPlacement: false);
        return child;
    }

    /// <summary>Makes this the last child of the parent or, given none, the last top node of the scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPlacement = true)
    {
        if (_isDying || parent is { _isDying: true })
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"\"{Name}\" cannot be put under itself.");

        Pose? pose = keepWorldPlacement ? CapturePose() : null;
        Link(parent);
        if (pose is { } kept)
            RestorePose(kept);
        RefreshShown();
    }

    /// <summary>Whether this is that node or lies anywhere below it.</summary>
    public bool IsWithin(Node? ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override void DestroyNow()
    {
        if (_isDying)
            return;

        Node[] branch = [this, .. Descendants()];
        foreach (Node node in branch)
            node._isDying = true;
        foreach (Component component in branch.SelectMany(node => node._components).ToArray())
            component.BeginDying();

        Siblings?.Remove(this);
        foreach (Node node in branch)
            node.FinishDying();
    }

    public override string ToString() => Path;

    /// <summary>Joins the tree without waking anything.</summary>
    internal void Link(Node? parent)
    {
        Siblings?.Remove(this);
        Parent = parent;
        _isRoot = parent is null;
        Siblings?.Add(this);
    }

    /// <summary>Settles the flags of the whole branch first, so that every callback sees the final state.</summary>
    internal void RefreshShown()
    {
        if (UpdateShownFlags())
            RefreshComponents();
    }

    internal bool UpdateShownFlags()
    {
        bool isShown = _isActive && !IsDestroyed && (Parent?.IsShown ?? _isRoot);
        if (isShown == IsShown)
            return false;

        IsShown = isShown;
        if (!isShown)
            TimesHidden++;
        foreach (Node child in _children)
            child.UpdateShownFlags();
        return true;
    }

    internal void RefreshComponents()
    {
        // Callbacks may add, move and destroy; refreshing twice is harmless, so a changed list is walked again.
        for (int i = 0; i < _components.Count; i++)
        {
            Component component = _components[i];
            component.Refresh();
            if (i >= _components.Count || _components[i] != component)
                i = -1;
        }

        for (int i = 0; i < _children.Count; i++)
        {
            Node child = _children[i];
            if (child._isActive)
                child.RefreshComponents();
            if (i >= _children.Count || _children[i] != child)
                i = -1;
        }
    }

    private void FinishDying()
    {
        foreach (Component component in _components)
            component.FinishDying();

        _components.Clear();
        _children.Clear();
        Parent = null;
        IsShown = _isRoot = false;
        IsDestroyed = true;
    }
}
