/*
 * Lets several loaders share one creator while one of them loads its template. AssembleCore picks
 * the role: with no creator given, the loader finds or makes one and takes a template loader from
 * the pool; with one given, it only waits. Run then starts the load, answers at once or listens to
 * the creator, and each of these routes ends in Finish, which reports the creator and gives the
 * loader back. Assemble must come before Run, which does nothing without a creator.
 */
namespace Vexmoor.Game;

/// <summary>
/// Assembles a creator with a streamed template and reports the creator in its <see cref="LoadOverMsg"/>. Given a
/// creator that another loader is still loading, it waits for that one; given one that is assembled already, it
/// answers inside its Run.
/// </summary>
public abstract class StreamingLoaderCore(string cacheableName) : BaseLoader(cacheableName)
{
    private StreamingGameObjectCreator? _creator;
    private bool _isWaitLoadResult;
    /// <summary>
    /// Held from the assembly until the template arrives, so a value still here in Clear belongs to
    /// an unfinished load.
    /// </summary>
    private GameObjectTemplateLoader? _templateLoader;

    public override void Run()
    {
        if (_creator is not { } creator)
            return;

        // A loader that got no template loader from the pool also falls through to the two cases
        // below.
        if (!_isWaitLoadResult && _templateLoader is { } templates)
        {
            templates.AddMsgListener<LoadOverMsg>(OnTemplateLoaded);
            templates.Run();
        }
        else if (creator.State)
        {
            Finish();
        }
        else
        {
            creator.AddMsgListener<StreamingGameObjectCreatorAssembleMsg>(OnCreatorAssembled);
        }
    }

    public override void Clear()
    {
        if (_templateLoader is { } unfinished)
        {
            unfinished.RemoveMsgListener<LoadOverMsg>(OnTemplateLoaded);
            LoadObjectPool.Giveback(unfinished);
        }

        _creator?.RemoveMsgListener<StreamingGameObjectCreatorAssembleMsg>(OnCreatorAssembled);
        (_templateLoader, _creator, _isWaitLoadResult) = (null, null, false);
        base.Clear();
    }

    protected void AssembleCore(StreamingGameObjectCreator? given, Func<StreamingGameObjectCreator?> findOrAdd,
        string resUrl, string resName)
    {
        if (given is not null)
        {
            (_creator, _isWaitLoadResult) = (given, true);
            return;
        }

        _creator = findOrAdd();
        _templateLoader = LoadObjectPool.Takeout<GameObjectTemplateLoader>();
        _templateLoader?.Assemble(resUrl, resName, EnumLoadType.StreamingAsset);
    }

    private void OnTemplateLoaded(LoadOverMsg msg)
    {
        msg.Loader?.RemoveMsgListener<LoadOverMsg>(OnTemplateLoaded);
        _templateLoader = null;
        if (_creator is not { } creator)
            return;

        // Content that is no template becomes null here, and the waiting loaders and this loader's
        // listeners are told all the same.
        creator.SetResource(msg.Content as AssetBundleGameObjectTemplate);
        // Sent after the resource is set, because each waiting loader reports the creator as soon
        // as it hears this.
        if (MsgObjectPool.Takeout<StreamingGameObjectCreatorAssembleMsg>() is { } assembled)
            creator.DispatchMsg(assembled);
        Finish();
    }

    private void OnCreatorAssembled(StreamingGameObjectCreatorAssembleMsg msg)
    {
        _creator?.RemoveMsgListener<StreamingGameObjectCreatorAssembleMsg>(OnCreatorAssembled);
        Finish();
    }

    private void Finish()
    {
        if (MsgObjectPool.Takeout<LoadOverMsg>() is { } over)
        {
            over.Assemble(this, _creator, "");
            DispatchMsg(over);
        }

        // Comes after the dispatch: Clear drops _creator, which the listeners are still being
        // handed until DispatchMsg returns.
        LoadObjectPool.Giveback(this);
    }
}

/// <summary>A streaming object loader whose subclass finds or makes the creator.</summary>
public abstract class StreamingGameObjectLoader(string cacheableName) : StreamingLoaderCore(cacheableName)
{
    public void Assemble(StreamingGameObjectCreator? creator, string resUrl, string resName) =>
        AssembleCore(creator, DoFindOrAddCreator, resUrl, resName);

    protected abstract StreamingGameObjectCreator? DoFindOrAddCreator();
}

/// <summary>A streaming object loader whose subclass finds or makes the creator of a key.</summary>
public abstract class TStreamingGameObjectLoader<KeyClass>(string cacheableName) : StreamingLoaderCore(cacheableName)
{
    /// <summary>
    /// The key travels in the lambda, which runs only when no creator is given.
    /// </summary>
    public void Assemble(StreamingGameObjectCreator? creator, KeyClass key, string resUrl, string resName) =>
        AssembleCore(creator, () => DoFindOrAddCreator(key), resUrl, resName);

    protected abstract StreamingGameObjectCreator? DoFindOrAddCreator(KeyClass key);
}
