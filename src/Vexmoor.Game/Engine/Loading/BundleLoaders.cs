/*
 * Serves requests for streamed bundles by pairing each loader with a worker from the load pool.
 * Assemble borrows the worker and gives it a callback, Run starts it, and the callback reaches
 * OnLoadOver, which dispatches the result and then returns the loader to the pool. Clear hands the
 * worker back, so a loader has to be assembled again before its next run.
 */
namespace Vexmoor.Game;

/// <summary>A template of a streamed bundle, delivered as an <see cref="AssetBundleGameObjectTemplate"/>.</summary>
public sealed class GameObjectTemplateLoader() : ResLoader(ClassKey.GetType<GameObjectTemplateLoader>())
{
    private GameObjectTemplateLoadStreamingAsyncer? _loadCore;

    public override void Assemble(string url, string name, EnumLoadType type)
    {
        base.Assemble(url, name, type);
        // For another load type, or when the pool yields no worker, _loadCore stays null and Run
        // does nothing.
        if (type != EnumLoadType.StreamingAsset
            || LoadObjectPool.Takeout<GameObjectTemplateLoadStreamingAsyncer>() is not { } core)
        {
            return;
        }

        core.Assemble(url, name, template => OnLoadOver(template));
        _loadCore = core;
    }

    public override void Run() => _loadCore?.Run();

    public override void Clear()
    {
        LoadObjectPool.Giveback(_loadCore);
        _loadCore = null;
        base.Clear();
    }
}

/// <summary>A streamed bundle, delivered as its <see cref="AssetBundleObject"/>.</summary>
public sealed class AssetBundleLoader() : ResLoader(ClassKey.GetType<AssetBundleLoader>())
{
    private AssetbundleLoadStramingAsyncer? _loadCore;

    public override void Assemble(string url, string name, EnumLoadType type)
    {
        base.Assemble(url, name, type);
        if (type != EnumLoadType.StreamingAsset
            || LoadObjectPool.Takeout<AssetbundleLoadStramingAsyncer>() is not { } core)
        {
            return;
        }

        core.Assemble(url, bundle => OnLoadOver(bundle));
        _loadCore = core;
    }

    public override void Run() => _loadCore?.Run();

    public override void Clear()
    {
        LoadObjectPool.Giveback(_loadCore);
        _loadCore = null;
        base.Clear();
    }
}
