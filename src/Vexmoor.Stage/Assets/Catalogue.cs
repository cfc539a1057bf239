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

    /// <summary>
    /// Makes these assets on a worker thread, in order, so that the frame that first asks for one finds it made. Only
    /// for assets whose making touches nothing but its own inputs; one asked for while it is being made is waited for.
    /// </summary>
    public System.Threading.Tasks.Task Prepare(IEnumerable<string> paths)
    {
        Lazy<object>[] wanted = [.. paths.Select(path => _assets.GetValueOrDefault(path)).OfType<Lazy<object>>()];
        return System.Threading.Tasks.Task.Run(() =>
        {
            foreach (Lazy<object> asset in wanted)
            {
                // A failure is left for the caller who asks, who sees it as it would have without this.
                try
                {
                    _ = asset.Value;
                }
                catch (Exception)
                {
                }
            }
        });
    }

    public T? Find<T>(string path)
        where T : class => _assets.GetValueOrDefault(path)?.Value as T;
}
