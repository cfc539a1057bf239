namespace Vexmoor.Game;

/// <summary>
/// The game scene's cache of object templates: one entry per path, loaded once and kept until the scene ends, when
/// every copy still held is destroyed.
/// </summary>
public sealed class ResourceModule : Module
{
    private static ResourceModule? _instance;

    private Map<string, GameObjectResource>? _resources = new();
    private Map<string, AssetBundleObject>? _assetBundles = new();

    public ResourceModule()
        : base(ClassKey.GetType<ResourceModule>()) => _instance = this;

    /// <summary>The cached entry of the path, case kept; a new one starts its load at once, named as given.</summary>
    public static GameObjectResource? TakeoutResource(string url, string name)
    {
        if (_instance?._resources is not { } resources)
            return null;

        if (resources.GetDataByKey(url) is { } cached)
            return cached;

        var resource = new GameObjectResource(url, name);
        resources.AddData(url, resource);
        return resource;
    }

    /// <summary>The cached entry of the bundle file, keyed and read in lower case; a new one starts reading at once.</summary>
    public static AssetBundleObject? TakeoutAssetBundle(string url)
    {
        if (_instance?._assetBundles is not { } bundles)
            return null;

        string key = url.ToLowerInvariant();
        if (bundles.GetDataByKey(key) is { } cached)
            return cached;

        var bundle = new AssetBundleObject(key);
        bundles.AddData(key, bundle);
        return bundle;
    }

    public override void OnAssemble(Node root)
    {
        base.OnAssemble(root);
        ResourceDefine.IsCompression = false;
    }

    public override void Dispose()
    {
        for (int i = 0; i < (_resources?.Count ?? 0); i++)
            _resources!.GetDataByIndex(i)?.Dispose();

        _resources?.Dispose();
        _resources = null;
        for (int i = 0; i < (_assetBundles?.Count ?? 0); i++)
            _assetBundles!.GetDataByIndex(i)?.Dispose();

        _assetBundles?.Dispose();
        _assetBundles = null;
        _instance = null;
        base.Dispose();
    }
}

/// <summary>Whether cached bundles are compressed; never, in this game.</summary>
public static class ResourceDefine
{
    public static bool IsCompression { get; set; }
}

/// <summary>The host of the cache's frame-spread loads, placed in the game scene.</summary>
public sealed class ResourceCoroutineScript : Component
{
    private static ResourceCoroutineScript? _instance;

    /// <summary>Null, and nothing started, without a host.</summary>
    public static Routine? Start(IEnumerator<Wait> routine) => _instance.IfExists()?.Run(routine);

    public static void Stop(Routine? routine)
    {
        if (_instance.Exists())
            routine?.Stop();
    }

    protected override void OnCreated() => _instance = this;

    protected override void OnDestroyed()
    {
        if (_instance == this)
            _instance = null;
    }
}
