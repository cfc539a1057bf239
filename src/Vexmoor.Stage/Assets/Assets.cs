namespace Vexmoor.Stage;

/// <summary>The built-in resources. A path is a key of the catalogue, never a place on disk.</summary>
public static class Assets
{
    /// <summary>Null when there is no such path, or its asset is of another kind.</summary>
    public static T? Load<T>(string path)
        where T : class => World.Current.Host.Catalogue.Find<T>(path);

    /// <summary>An asset that the game is known to ship.</summary>
    public static T Require<T>(string path)
        where T : class => Load<T>(path) ?? throw new InvalidOperationException($"No {typeof(T).Name} at \"{path}\".");

    public static AssetRequest<T> LoadLater<T>(string path)
        where T : class => new(() => Load<T>(path));
}

/// <summary>A load that ends on the next frame.</summary>
public sealed class AssetRequest<T>
    where T : class
{
    internal AssetRequest(Func<T?> load) => World.Current.Post(() =>
    {
        IsDone = true;
        Asset = load();
    });

    public bool IsDone { get; private set; }

    /// <summary>Null until the load is done, and after a miss.</summary>
    public T? Asset { get; private set; }
}
