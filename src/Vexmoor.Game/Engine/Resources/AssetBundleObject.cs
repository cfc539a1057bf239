namespace Vexmoor.Game;

/// <summary>
/// The cache entry of one asset bundle file of the streaming assets. It reads the file once, on a later frame,
/// announces that with an <see cref="AssetBundleObjectLoadCompleteMsg"/> on itself, and then holds the bundle's
/// templates by name. A file that cannot be read opens as a bundle of nothing.
/// </summary>
public sealed class AssetBundleObject : MsgDispatcher
{
    private string _url;
    private Bundle? _assetBundle;
    private AssetBundleObjectLoader? _loader;
    private AssetBundleGameObjectTemplateAsset? _templateAsset;

    public AssetBundleObject(string url)
        : base(ClassKey.GetType<AssetBundleObject>())
    {
        _url = url;
        _loader = new AssetBundleObjectLoader(url, OnLoadComplete);
    }

    public delegate void LoadCompleteHandler(Bundle? bundle);

    public string Url => _url;

    /// <summary>Null while reading, and for a file that could not be read.</summary>
    public Bundle? AssetBundle => _assetBundle;

    /// <summary>The bundle's templates; null while reading.</summary>
    public AssetBundleGameObjectTemplateAsset? GameObjectTemplate => _templateAsset;

    public override void Dispose()
    {
        _templateAsset?.Dispose();
        _templateAsset = null;
        _loader?.Dispose();
        _loader = null;
        _assetBundle = null;
        _url = "";
        base.Dispose();
    }

    private void OnLoadComplete(Bundle? bundle)
    {
        _templateAsset = new AssetBundleGameObjectTemplateAsset(bundle);
        _assetBundle = bundle;
        _loader?.Dispose();
        _loader = null;
        if (MsgObjectPool.Takeout<AssetBundleObjectLoadCompleteMsg>() is { } msg)
        {
            msg.Assemble(this);
            DispatchMsg(msg);
        }
    }
}

/// <summary>Reads a bundle file over a few frames, through the compression worker when bundles are compressed.</summary>
public sealed class AssetBundleObjectLoader : IDisposable
{
    private string _url;
    private AssetBundleObject.LoadCompleteHandler? _loadCompleteHandler;
    private Routine? _coroutine;

    public AssetBundleObjectLoader(string url, AssetBundleObject.LoadCompleteHandler loadCompleteHandler)
    {
        (_url, _loadCompleteHandler) = (url, loadCompleteHandler);
        _coroutine = ResourceCoroutineScript.Start(DoLoading());
    }

    public void Dispose()
    {
        ResourceCoroutineScript.Stop(_coroutine);
        (_coroutine, _loadCompleteHandler, _url) = (null, null, "");
    }

    private IEnumerator<Wait> DoLoading()
    {
        AssetRequest<byte[]> request = StreamingAssets.ReadLater(_url);
        yield return Wait.Until(() => request.IsDone);

        byte[]? bytes = request.Asset;
        if (ResourceDefine.IsCompression && bytes is not null
            && CompressionModule.ReqUncompression(bytes) is { } uncompressor)
        {
            while (!uncompressor.IsComplete)
                yield return Wait.Frame;
            bytes = uncompressor.UncompressBytes;
        }

        Bundle? bundle = Bundle.Open(bytes);
        _coroutine = null;
        _loadCompleteHandler?.Invoke(bundle);
    }
}

/// <summary>A bundle entry has been read.</summary>
public sealed class AssetBundleObjectLoadCompleteMsg() : Msg(ClassKey.GetType<AssetBundleObjectLoadCompleteMsg>())
{
    public AssetBundleObject? AssetBundle { get; private set; }

    public void Assemble(AssetBundleObject assetBundle) => AssetBundle = assetBundle;

    public override void Clear()
    {
        AssetBundle = null;
        base.Clear();
    }
}
