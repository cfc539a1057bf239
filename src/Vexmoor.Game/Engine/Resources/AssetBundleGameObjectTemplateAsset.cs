/*
 * Keeps one template object per name for a bundle, so that requests for the same name share one
 * load and one set of copies. Both load methods find or create the entry, then ask it to load,
 * which has an effect only the first time.
 */
namespace Vexmoor.Game;

/// <summary>The templates of one bundle, by lower-case name, each loaded in the manner of its first request.</summary>
public sealed class AssetBundleGameObjectTemplateAsset(Bundle? assetBundle) : IDisposable
{
    private Map<string, AssetBundleGameObjectTemplate>? _gameObjectTemplates = new();

    public Bundle? AssetBundle { get; private set; } = assetBundle;

    public AssetBundleGameObjectTemplate? AsyncLoad(string name) => Load(name, isAsync: true);

    public AssetBundleGameObjectTemplate? SyncLoad(string name) => Load(name, isAsync: false);

    /// <summary>
    /// Starts no load and uses the name as given, so callers must pass it in lower case to meet the
    /// entries made by the load methods.
    /// </summary>
    public AssetBundleGameObjectTemplate? DoTakeout(string name)
    {
        if (_gameObjectTemplates is null)
            return null;

        if (_gameObjectTemplates.GetDataByKey(name) is not { } template)
            _gameObjectTemplates.AddData(name, template = new AssetBundleGameObjectTemplate(this, name));
        return template;
    }

    public void Dispose()
    {
        for (int i = 0; i < (_gameObjectTemplates?.Count ?? 0); i++)
            _gameObjectTemplates!.GetDataByIndex(i)?.Dispose();

        _gameObjectTemplates?.Dispose();
        _gameObjectTemplates = null;
        AssetBundle = null;
    }

    private AssetBundleGameObjectTemplate? Load(string name, bool isAsync)
    {
        // "Pill" and "pill" both reach the entry "pill". Null after disposal.
        AssetBundleGameObjectTemplate? template = DoTakeout(name.ToLowerInvariant());
        template?.Load(isAsync);
        return template;
    }
}
