/*
 * Loads one named template from a bundle and keeps track of the copies made from it. The first
 * load request creates a loader, whose callback stores the layout and sends the completion message
 * to this object's listeners. Each copy is registered by id, and its holder gets a callback that
 * takes it off the register again. Disposal ends the registered copies as well as the loader.
 */
namespace Vexmoor.Game;

/// <summary>
/// One template of a bundle. It loads once, announces that with an
/// <see cref="AssetBundleGameObjectTemplateLoadCompleteMsg"/> on itself, and hands out copies with ids from 1.
/// </summary>
public sealed class AssetBundleGameObjectTemplate : MsgDispatcher, IGameObjectResource
{
    private int _usableID;
    private AssetBundleGameObjectTemplateAsset? _templateAsset;
    private string _name;
    private Layout? _template;
    private IAssetBundleGameObjectTemplateLoader? _loader;
    private Map<int, GameObjectHolder>? _gameObjects = new();
    private bool _isCanDestory = true;
    private bool _isLoaded;

    public AssetBundleGameObjectTemplate(AssetBundleGameObjectTemplateAsset templateAsset, string name)
        : base(ClassKey.GetType<AssetBundleGameObjectTemplate>()) => (_templateAsset, _name) = (templateAsset, name);

    public delegate void LoadCompleteHandler(Layout? template);

    /// <summary>
    /// Still false after a load that found nothing, when IsLoaded is already true; both are false
    /// while loading.
    /// </summary>
    public bool Valid => _template is not null;

    /// <summary>The one load has ended, whether or not the bundle held such a template.</summary>
    public bool IsLoaded => _isLoaded;

    public string Name => _name;

    public void Load(bool isAsync)
    {
        // The loader is kept after it ends, so later requests stop here and the first one decides
        // between asynchronous and synchronous.
        if (_loader is not null || _templateAsset is null)
            return;

        _loader = isAsync
            ? new AssetBundleGameObjectTemplateAsyncLoader(_templateAsset, _name, OnLoadComplete)
            : new AssetBundleGameObjectTemplateSyncLoader(_templateAsset, _name, OnLoadComplete);
        _loader.Run();
    }

    public GameObjectHolder? Takeout()
    {
        if (_gameObjects is null)
            return null;

        // Validity is not checked here: before the load ends, or after it found nothing, the
        // holder is given a null template.
        var holder = new GameObjectHolder(++_usableID, _name, _template, OnDestoryGameObject, this);
        _gameObjects.AddData(holder.ID, holder);
        return holder;
    }

    public void OnLoadComplete(Layout? template)
    {
        (_template, _isLoaded) = (template, true);
        // The result is stored first, so listeners already see it. Without a message pool the load
        // still counts as ended, only unannounced.
        if (MsgObjectPool.Takeout<AssetBundleGameObjectTemplateLoadCompleteMsg>() is { } msg)
        {
            msg.Assemble(this);
            DispatchMsg(msg);
        }
    }

    public void OnDestoryGameObject(int id)
    {
        if (_isCanDestory)
            _gameObjects?.RemoveData(id);
    }

    public override void Dispose()
    {
        // Stops copies from leaving the register while the loop below walks it by index; a
        // shrinking map would make the loop miss some.
        _isCanDestory = false;
        for (int i = 0; i < (_gameObjects?.Count ?? 0); i++)
            _gameObjects!.GetDataByIndex(i)?.Dispose();

        _gameObjects?.Dispose();
        _gameObjects = null;
        _loader?.Dispose();
        (_loader, _template, _templateAsset, _name) = (null, null, null, "");
        base.Dispose();
    }
}

/// <summary>A bundle template has ended its load.</summary>
public sealed class AssetBundleGameObjectTemplateLoadCompleteMsg()
    : Msg(ClassKey.GetType<AssetBundleGameObjectTemplateLoadCompleteMsg>())
{
    public AssetBundleGameObjectTemplate? Template { get; private set; }

    public void Assemble(AssetBundleGameObjectTemplate template) => Template = template;

    public override void Clear()
    {
        // Keeps a message waiting in the pool from holding on to the template.
        Template = null;
        base.Clear();
    }
}
