namespace Vexmoor.Game;

public enum EnumStreamingLoadState
{
    UNLOAD = 0,
    LOADING = 1,
    LOADED = 2,
}

/// <summary>Reads one template out of an opened bundle.</summary>
public interface IAssetBundleGameObjectTemplateLoader : IDisposable
{
    void Run();
}

/// <summary>Reads the template on the next frame; released meanwhile, it lets the result go.</summary>
public sealed class AssetBundleGameObjectTemplateAsyncLoader(
    AssetBundleGameObjectTemplateAsset? templateAsset, string name,
    AssetBundleGameObjectTemplate.LoadCompleteHandler loadCompleteHandler) : IAssetBundleGameObjectTemplateLoader
{
    private AssetBundleGameObjectTemplateAsset? _templateAsset = templateAsset;
    private string _name = name;
    private AssetBundleGameObjectTemplate.LoadCompleteHandler? _loadCompleteHandler = loadCompleteHandler;
    private EnumStreamingLoadState _loadState;

    public void Run()
    {
        if (_loadState != EnumStreamingLoadState.UNLOAD)
            return;

        if (_templateAsset is null)
            _loadCompleteHandler?.Invoke(null);
        else
            ResourceCoroutineScript.Start(DoLoading(_templateAsset.AssetBundle));
    }

    public void Dispose() => (_loadCompleteHandler, _templateAsset, _name) = (null, null, "");

    private IEnumerator<Wait> DoLoading(Bundle? bundle)
    {
        _loadState = EnumStreamingLoadState.LOADING;
        string name = _name;
        yield return Wait.Frame;

        _loadCompleteHandler?.Invoke(BundleLayout.Read(bundle?.ReadText(name), name));
        _loadState = EnumStreamingLoadState.LOADED;
    }
}

/// <summary>Reads the template at once.</summary>
public sealed class AssetBundleGameObjectTemplateSyncLoader(
    AssetBundleGameObjectTemplateAsset? templateAsset, string name,
    AssetBundleGameObjectTemplate.LoadCompleteHandler loadCompleteHandler) : IAssetBundleGameObjectTemplateLoader
{
    private AssetBundleGameObjectTemplateAsset? _templateAsset = templateAsset;
    private AssetBundleGameObjectTemplate.LoadCompleteHandler? _loadCompleteHandler = loadCompleteHandler;

    public void Run()
    {
        if (_templateAsset is { } set)
            _loadCompleteHandler?.Invoke(BundleLayout.Read(set.AssetBundle?.ReadText(name), name));
    }

    public void Dispose() => (_loadCompleteHandler, _templateAsset) = (null, null);
}

/// <summary>A copy of a bundle's template at once, when the bundle has been read already.</summary>
public static class ResourceSyncLoader
{
    public static GameObjectHolder? Load(string resUrl, string resName) =>
        ResourceModule.TakeoutAssetBundle(resUrl)?.GameObjectTemplate?.SyncLoad(resName)?.Takeout();
}

/// <summary>Where a template lives: a bundle and a name in it.</summary>
public sealed class GameObjectUrl(string url, string name) : IDisposable
{
    public string Url { get; private set; } = url;

    public string Name { get; private set; } = name;

    public void Dispose() => (Url, Name) = ("", "");
}

public static class GameObjectUrlTool
{
    public const string MONEY_URL = "images/icons.image";
    public const string MONEY_NAME = "Money";

    /// <summary>No template is looked up by key yet.</summary>
    public static GameObjectUrl? TakeUrl(string key) => null;
}
