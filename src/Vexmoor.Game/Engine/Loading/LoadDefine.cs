namespace Vexmoor.Game;

/// <summary>Where a load reads from.</summary>
public enum EnumLoadType
{
    Unkowned = 0,

    /// <summary>The built-in resources, by catalogue path.</summary>
    Resource = 1,

    /// <summary>An asset bundle file in the streaming assets folder.</summary>
    StreamingAsset = 2,
    User = 3,
}

/// <summary>Whether streamed bundles are compressed; never, in this game.</summary>
public static class LoadDefine
{
    public static bool IsCompression { get; set; }
}

/// <summary>The address of the streaming assets folder, as the bundle readers spell it.</summary>
public static class LoadUrl
{
    private static string? _streamingUrl;

    public static string StreamingUrl =>
        _streamingUrl ??= "jar:file://" + World.Current.Host.Device.StreamingFolder + "!/assets/";
}

/// <summary>The completion callbacks of the load workers.</summary>
public static class LoadHandler
{
    public delegate void LoadGameObjectOverHandle(GameObjectHolder holder);

    public delegate void LoadXmlOverHandle(System.Xml.XmlDocument? document);

    public delegate void LoadByteOverHandle(string text);

    public delegate void LoadGameObjectTemplateOverHandle(AssetBundleGameObjectTemplate template);

    public delegate void LoadAssetbundleOverHandler(AssetBundleObject bundle);
}

/// <summary>A loader has finished: the loader, what it loaded, and its url.</summary>
public sealed class LoadOverMsg() : Msg(ClassKey.GetType<LoadOverMsg>())
{
    private BaseLoader? _loader;
    private object? _content;
    private string _descript = "";

    public BaseLoader? Loader => _loader;

    public object? Content => _content;

    public string Descript => _descript;

    public void Assemble(BaseLoader loader, object? content, string descript) =>
        (_loader, _content, _descript) = (loader, content, descript);

    public override void Clear()
    {
        (_content, _loader, _descript) = (null, null, "");
        base.Clear();
    }
}

/// <summary>The loader pipeline's module; its one operation is static.</summary>
public sealed class LoadModule() : Module(ClassKey.GetType<LoadModule>())
{
    /// <summary>
    /// A loader from the load pool, assembled and not yet running. Listen for its <see cref="LoadOverMsg"/> before
    /// <c>Run</c>: a cached load ends inside it. Keep nothing of the loader after the message: it is back in the pool.
    /// </summary>
    public static T? Load<T>(string url, string name, EnumLoadType type)
        where T : ResLoader, new()
    {
        T? loader = LoadObjectPool.Takeout<T>();
        loader?.Assemble(url, name, type);
        return loader;
    }

    public override void OnAssemble(Node root)
    {
        base.OnAssemble(root);
        LoadDefine.IsCompression = false;
    }
}

/// <summary>The host of the loaders' frame-spread routines, placed in the game scene.</summary>
public sealed class LoadCoroutineScript : Component
{
    private static LoadCoroutineScript? _instance;

    /// <summary>Null, and nothing started, without a host.</summary>
    public static Routine? Start(IEnumerator<Wait> routine) => _instance.IfExists()?.Run(routine);

    protected override void OnCreated() => _instance = this;

    protected override void OnDestroyed()
    {
        if (_instance == this)
            _instance = null;
    }
}
