namespace Vexmoor.Game;

/// <summary>Lists the XML configs to load; only the common values are listed.</summary>
public sealed class ConfigModule : Module
{
    private static ConfigModule? _instance;

    private List<BaseConfig>? _configs = [new CommonConfig()];

    public ConfigModule()
        : base(ClassKey.GetType<ConfigModule>()) => _instance = this;

    public static int Count => _instance?._configs?.Count ?? 0;

    public static BaseConfig? GetConfig(int index) =>
        _instance?._configs is { } configs && index >= 0 && index < configs.Count ? configs[index] : null;

    public static new void AddMsgListener<T>(MsgDefine.CallbackHandler<T> handler) =>
        ((MsgDispatcher?)_instance)?.AddMsgListener(handler);

    public static new void RemoveMsgListener<T>(MsgDefine.CallbackHandler<T> handler) =>
        ((MsgDispatcher?)_instance)?.RemoveMsgListener(handler);

    public static new void DispatchMsg<T>(T msg)
        where T : Msg => ((MsgDispatcher?)_instance)?.DispatchMsg(msg);

    public override void Dispose()
    {
        foreach (BaseConfig config in _configs ?? [])
            config.Dispose();

        _configs = null;
        if (_instance == this)
            _instance = null;
        base.Dispose();
    }
}

/// <summary>One XML loader for each listed config that is not loaded yet.</summary>
public sealed class ConfigLoaderPackage : LoaderPackage
{
    public ConfigLoaderPackage()
    {
        for (int i = 0; i < ConfigModule.Count; i++)
            Add(ConfigModule.GetConfig(i)?.CreateLoader());
    }

    /// <summary>A loader that has not finished goes back to the load pool, cleared.</summary>
    public override void Dispose()
    {
        for (int i = Count - 1; i >= 0; i--)
        {
            ResLoader? loader = GetLoader(i);
            loader?.Clear();
            Remove(loader);
        }

        base.Dispose();
    }
}
