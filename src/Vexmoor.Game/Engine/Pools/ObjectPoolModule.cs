namespace Vexmoor.Game;

/// <summary>Holds the pool centres by type key, one of each.</summary>
public sealed class ObjectPoolModule : Module
{
    private static ObjectPoolModule? _instance;

    private Dictionary<string, ObjectPool>? _poolCenters = [];

    public ObjectPoolModule()
        : base(ClassKey.GetType<ObjectPoolModule>()) => _instance = this;

    /// <summary>A second centre of a type already held is not made: the first stays.</summary>
    public static void Add<T>()
        where T : ObjectPool, new()
    {
        if (_instance?._poolCenters is not { } centres || centres.ContainsKey(ClassKey.GetType<T>()))
            return;

        centres[ClassKey.GetType<T>()] = new T();
    }

    public static void Remove<T>()
        where T : ObjectPool
    {
        if (_instance?._poolCenters is not { } centres || !centres.Remove(ClassKey.GetType<T>(), out ObjectPool? centre))
            return;

        centre.Dispose();
    }

    public override void Dispose()
    {
        _poolCenters = null;
        _instance = null;
        base.Dispose();
    }
}

/// <summary>The message and command pools, which outlive every engine and game module.</summary>
public static class CommonPoolCenter
{
    public static void Initialize()
    {
        ObjectPoolModule.Add<MsgObjectPool>();
        ObjectPoolModule.Add<CommandObjectPool>();
    }

    public static void Uninitialize()
    {
        ObjectPoolModule.Remove<CommandObjectPool>();
        ObjectPoolModule.Remove<MsgObjectPool>();
    }
}

/// <summary>The load and UI pools.</summary>
public static class EnginePoolCenter
{
    public static void Initialize()
    {
        ObjectPoolModule.Add<LoadObjectPool>();
        ObjectPoolModule.Add<UIObjectPool>();
    }

    public static void Uninitialize()
    {
        ObjectPoolModule.Remove<UIObjectPool>();
        ObjectPoolModule.Remove<LoadObjectPool>();
    }
}

/// <summary>The game's own pool.</summary>
public static class GamePoolCenter
{
    public static void Initialize() => ObjectPoolModule.Add<GameUIObjectPool>();

    public static void Uninitialize() => ObjectPoolModule.Remove<GameUIObjectPool>();
}
