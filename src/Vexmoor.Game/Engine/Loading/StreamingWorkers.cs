/*
 * Turns a streamed bundle into one of three results, a copied object, a template or the bundle
 * itself, and hands it to one callback. Assemble stores the address, the entry name where one is
 * needed, and the callback; the overridden hook then passes the result on. Clear forgets the
 * callback, so a hook reached after it reports to nobody.
 */
namespace Vexmoor.Game;

/// <summary>A copy of a template out of a streamed bundle.</summary>
public sealed class GameObjectLoadStreamingAsyncer()
    : BundleStreamingAsyncer(ClassKey.GetType<GameObjectLoadStreamingAsyncer>())
{
    private LoadHandler.LoadGameObjectOverHandle? _overHandler;

    public void Assemble(string url, string name, LoadHandler.LoadGameObjectOverHandle overHandler)
    {
        Assemble(url);
        AssembleName(name);
        _overHandler = overHandler;
    }

    public override void Clear()
    {
        _overHandler = null;
        base.Clear();
    }

    protected override void OnTemplateOpen(AssetBundleGameObjectTemplate template)
    {
        // The callback gets the holder taken out, not the template; when Takeout gives null it is
        // not called.
        if (template.Takeout() is { } holder)
            _overHandler?.Invoke(holder);
    }
}

/// <summary>A template itself out of a streamed bundle, to make copies of later.</summary>
public sealed class GameObjectTemplateLoadStreamingAsyncer()
    : BundleStreamingAsyncer(ClassKey.GetType<GameObjectTemplateLoadStreamingAsyncer>())
{
    private LoadHandler.LoadGameObjectTemplateOverHandle? _overHandler;

    public void Assemble(string url, string name, LoadHandler.LoadGameObjectTemplateOverHandle overHandler)
    {
        Assemble(url);
        AssembleName(name);
        _overHandler = overHandler;
    }

    public override void Clear()
    {
        _overHandler = null;
        base.Clear();
    }

    protected override void OnTemplateOpen(AssetBundleGameObjectTemplate template) => _overHandler?.Invoke(template);
}

/// <summary>A streamed bundle, once read.</summary>
public sealed class AssetbundleLoadStramingAsyncer()
    : BundleStreamingAsyncer(ClassKey.GetType<AssetbundleLoadStramingAsyncer>())
{
    private LoadHandler.LoadAssetbundleOverHandler? _overHandler;

    public void Assemble(string url, LoadHandler.LoadAssetbundleOverHandler overHandler)
    {
        Assemble(url);
        _overHandler = overHandler;
    }

    public override void Clear()
    {
        _overHandler = null;
        base.Clear();
    }

    protected override void OnBundleOpen(AssetBundleObject bundle)
    {
        // Marked before the callback, which may clear this worker: marking afterwards would leave
        // a cleared worker over.
        MarkOver();
        _overHandler?.Invoke(bundle);
    }
}
