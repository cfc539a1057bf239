/*
 * Works through a queue of loaders by moving each from the free list to the running list and, on
 * its LoadOverMsg, to the complete list. Run fixes the batch size and starts the first loaders;
 * after that OnLoaderOver drives everything, reporting progress, checking for the end and filling
 * the vacant place. Dispose sets the lists to null, which the other methods read as closed.
 */
namespace Vexmoor.Game;

/// <summary>
/// Runs a batch of loaders, two at a time, and announces progress after each finished one and the end of the batch.
/// It is filled, run once and disposed by its owner; it has no step of its own and moves only on completions.
/// </summary>
public class LoaderBox() : MsgDispatcher(ClassKey.GetType<LoaderBox>())
{
    public const int MAX_SINGLE_COUNT = 2;

    private List<BaseLoader>? _freeLoaders = [];
    private List<BaseLoader>? _runningLoaders = [];
    private List<BaseLoader>? _completeLoaders = [];
    private List<BaseLoader>? _loaders = [];
    private List<LoaderPackage>? _loaderPackages = [];
    private int _count;
    private bool _isRunning;

    /// <summary>
    /// Nothing resets _isRunning, so the box takes no more loaders and no second Run once started.
    /// </summary>
    private bool IsOpen => !_isRunning && _freeLoaders is not null;

    public void AddLoader(BaseLoader? loader)
    {
        if (!IsOpen || loader is null)
            return;

        _freeLoaders!.Add(loader);
        _loaders!.Add(loader);
    }

    /// <summary>The package's loaders run here, but the package's own disposal gives them back.</summary>
    public void AddLoadPackage<T>()
        where T : LoaderPackage, new()
    {
        if (!IsOpen)
            return;

        var package = new T();
        for (int i = 0; i < package.Count; i++)
        {
            if (package.GetLoader(i) is { } loader)
                _freeLoaders!.Add(loader);
        }

        _loaderPackages!.Add(package);
    }

    public void Run()
    {
        if (!IsOpen)
            return;

        _isRunning = true;
        // Taken before StartWaiting shrinks the free list. An empty batch goes straight to the end
        // message, without progress.
        _count = _freeLoaders!.Count;
        if (_count == 0)
            CheckOver();
        else
            StartWaiting();
    }

    public override void Dispose()
    {
        foreach (LoaderPackage package in _loaderPackages ?? [])
            package.Dispose();

        foreach (BaseLoader loader in _loaders ?? [])
        {
            // A finished ResLoader has already returned itself to the pool and may be serving
            // someone else, so it must not be given back again.
            if (_completeLoaders?.Contains(loader) == true)
                continue;

            loader.RemoveMsgListener<LoadOverMsg>(OnLoaderOver);
            LoadObjectPool.Giveback(loader);
        }

        (_loaderPackages, _loaders, _completeLoaders, _runningLoaders, _freeLoaders) = (null, null, null, null, null);
        base.Dispose();
    }

    private void StartWaiting()
    {
        while (_runningLoaders is { Count: < MAX_SINGLE_COUNT } running && _freeLoaders is { Count: > 0 } free)
        {
            BaseLoader loader = free[0];
            free.RemoveAt(0);
            // Listed and listened to before Run, since a cached load ends inside it and re-enters
            // StartWaiting through OnLoaderOver. The loop therefore reads both counts afresh on
            // each pass.
            running.Add(loader);
            loader.AddMsgListener<LoadOverMsg>(OnLoaderOver);
            loader.Run();
        }
    }

    private void OnLoaderOver(LoadOverMsg msg)
    {
        if (msg.Loader is not { } loader || _completeLoaders is null)
            return;

        loader.RemoveMsgListener<LoadOverMsg>(OnLoaderOver);
        _runningLoaders?.Remove(loader);
        _completeLoaders.Add(loader);
        if (MsgObjectPool.Takeout<LoadBoxProgressMsg>() is { } progress)
        {
            // With four loaders the first completion reports 1 / 4 = 0.25; without the cast,
            // integer division would give 0 until the last.
            progress.Assemble(this, (float)_completeLoaders.Count / _count, msg.Descript);
            DispatchMsg(progress);
        }

        // If the box has been disposed by now, the null lists make both calls do nothing.
        CheckOver();
        StartWaiting();
    }

    private void CheckOver()
    {
        if (_completeLoaders?.Count >= _count && MsgObjectPool.Takeout<LoadBoxOverMsg>() is { } over)
        {
            over.Assemble(this);
            DispatchMsg(over);
        }
    }
}
