/*
 * Takes the canvas size and the "Cache" node from the scene root when the modules are assembled,
 * and serves them through static members. Before assembly, and after Dispose, the size reads as
 * zero, Root is null and SaveCache does nothing. The nodes belong to the scene: Dispose forgets
 * them and destroys none.
 */
namespace Vexmoor.Game;

/// <summary>Records the canvas size once, and offers the scene's "Cache" object as a place to keep objects.</summary>
public sealed class ViewModule : Module
{
    private static ViewModule? _instance;

    private Node? _root;
    private Vector2 _viewSize;
    private ViewCache? _viewCache;

    public ViewModule()
        : base(ClassKey.GetType<ViewModule>()) => _instance = this;

    public static Vector2 ViewSize => _instance?._viewSize ?? Vector2.Zero;

    public static Node? Root => _instance?._root;

    public static void SaveCache(Node? go)
    {
        if (go is not null)
            _instance?._viewCache?.Save(go);
    }

    public override void OnAssemble(Node root)
    {
        base.OnAssemble(root);
        _root = root;
        // The node is looked up only to make sure a canvas is there; the size itself comes from
        // the static Canvas.Size.
        if (root.Find("UI/Canvas")?.Get<Canvas>() is not null)
            _viewSize = Canvas.Size;
        if (root.Find("Cache") is { } cache)
            _viewCache = new ViewCache(cache);
    }

    public override void Dispose()
    {
        _viewCache?.Dispose();
        (_viewCache, _root) = (null, null);
        _instance = null;
        base.Dispose();
    }
}

/// <summary>Keeps objects under one node, out of the way.</summary>
public sealed class ViewCache(Node root) : IDisposable
{
    private Node? _root = root;

    public void Save(Node go)
    {
        // A node destroyed on either side leaves the object where it is.
        if (_root.Exists() && go.Exists())
            go.SetParent(_root);
    }

    public void Dispose() => _root = null;
}
