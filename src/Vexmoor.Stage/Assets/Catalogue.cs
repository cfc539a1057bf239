namespace Vexmoor.Stage;

/// <summary>All that the game can ask for by path. An asset is made when first asked for, and then kept.</summary>
public sealed class Catalogue
{
    private readonly Dictionary<string, Lazy<object>> _assets = [];

    public IEnumerable<string> Paths => _assets.Keys;

    public bool Contains(string path) => _assets.ContainsKey(path);

    public void Add(string path, Func<object> make) => _assets.Add(path, new Lazy<object>(make));

    /// <summary>Adds a layout, whose copies are named by the last segment of the path.</summary>
    public void AddLayout(string path, Func<Node> build) =>
        Add(path, () => new Layout(path[(path.LastIndexOf('/') + 1)..], build));

    public void AddScene(string name, Func<Node[]> build) => Add(name, () => new SceneLayout(build));

    public T? Find<T>(string path)
        where T : class => _assets.GetValueOrDefault(path)?.Value as T;
}
