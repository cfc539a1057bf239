namespace Vexmoor.Game;

/// <summary>
/// The cache entry of one path of the built-in resources. It loads its template once, on a later frame, announces
/// the end with a <see cref="GameObjectResourceLoadCompleteMsg"/> on itself, and then hands out any number of copies.
/// </summary>
public sealed class GameObjectResource : MsgDispatcher, IGameObjectResource
{
    private int _usableID;
    private string _url;
    private string _name;
    private Layout? _template;
    private GameObjectResourceLoader? _loader;
    private Map<int, GameObjectHolder>? _gameObjects = new();
    private bool _isCanDestory = true;

    public GameObjectResource(string url, string name)
        : base(ClassKey.GetType<GameObjectResource>())
    {
        (_url, _name) = (url, name);
        _loader = new GameObjectResourceLoader(url, OnLoadComplete);
    }

    public delegate void LoadCompleteHandler(Layout? template);

    /// <summary>The template is there.</summary>
    public bool Vaild => _template is not null;

    /// <summary>The one load has ended, whether or not it found a template.</summary>
    public bool IsLoaded => _loader is null;

    public string Url => _url;

    /// <summary>A copy with the next id; before the load has ended, or after a miss, a holder of nothing.</summary>
    public GameObjectHolder? Takeout()
    {
        if (_gameObjects is null)
            return null;

        var holder = new GameObjectHolder(++_usableID, _name, _template, OnDestoryGameObject, this);
        _gameObjects.AddData(holder.ID, holder);
        return holder;
    }

    public override void Dispose()
    {
        // The holders disposed here must leave the map alone while it is walked.
        _isCanDestory = false;
        for (int i = 0; i < (_gameObjects?.Count ?? 0); i++)
            _gameObjects!.GetDataByIndex(i)?.Dispose();

        _gameObjects?.Dispose();
        _gameObjects = null;
        _loader?.Dispose();
        _loader = null;
        _template = null;
        (_name, _url) = ("", "");
        base.Dispose();
    }

    private void OnLoadComplete(Layout? template)
    {
        _template = template;
        _loader?.Dispose();
        _loader = null;
        if (MsgObjectPool.Takeout<GameObjectResourceLoadCompleteMsg>() is { } msg)
        {
            msg.Assemble(this);
            DispatchMsg(msg);
        }
    }

    private void OnDestoryGameObject(int id)
    {
        if (_isCanDestory)
            _gameObjects?.RemoveData(id);
    }
}

/// <summary>Reads a template of the built-in resources, which arrives on the next frame.</summary>
public sealed class GameObjectResourceLoader : IDisposable
{
    private string _url;
    private GameObjectResource.LoadCompleteHandler? _loadCompleteHandler;

    public GameObjectResourceLoader(string url, GameObjectResource.LoadCompleteHandler loadCompleteHandler)
    {
        (_url, _loadCompleteHandler) = (url, loadCompleteHandler);
        ResourceCoroutineScript.Start(DoLoading());
    }

    public void Dispose() => (_loadCompleteHandler, _url) = (null, "");

    private IEnumerator<Wait> DoLoading()
    {
        AssetRequest<Layout> request = Assets.LoadLater<Layout>(_url);
        yield return Wait.Until(() => request.IsDone);

        // Released meanwhile: the entry has been disposed.
        _loadCompleteHandler?.Invoke(request.Asset);
    }
}

/// <summary>A cache entry has ended its load.</summary>
public sealed class GameObjectResourceLoadCompleteMsg() : Msg(ClassKey.GetType<GameObjectResourceLoadCompleteMsg>())
{
    private GameObjectResource? _resource;

    public GameObjectResource? Resource => _resource;

    public void Assemble(GameObjectResource resource) => _resource = resource;

    public override void Clear()
    {
        _resource = null;
        base.Clear();
    }
}
