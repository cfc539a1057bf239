/*
 * Groups the modules into two sets, each behind static methods that forward to the shared stages
 * of ModuleManager with the set's one instance. Create registers the modules and must come first;
 * assembly, initialisation, the per-frame updates, un-initialisation and destruction follow.
 * Without an instance the forwarded stages do nothing.
 */
namespace Vexmoor.Game;

/// <summary>The services that everything needs: logging, object pools, enciphering.</summary>
public sealed class CommonModuleManager() : ModuleManager(ClassKey.GetType<CommonModuleManager>())
{
    private static CommonModuleManager? _instance;

    public static void Create()
    {
        _instance = new CommonModuleManager();
        // Registered first, so it is assembled before the others and disposed after them, which
        // lets them log during both.
        _instance.Add<LogModule>();
        _instance.Add<ObjectPoolModule>();
        _instance.Add<EncryptModule>();
        CommonPoolCenter.Initialize();
    }

    public static void OnAssemble(Node root) => OnAssemble(_instance, root);

    public static void Initialize() => Initialize(_instance);

    public static void Update() => Update(_instance);

    public static void LateUpdate() => LateUpdate(_instance);

    public static void Uninitialize() => Uninitialize(_instance);

    /// <summary>The message and command pools go first: every module that used them is gone by now.</summary>
    public static void Destroy()
    {
        CommonPoolCenter.Uninitialize();
        Destory(_instance);
        _instance = null;
    }
}

/// <summary>The runtime services: compression, resources, loading, timers, view, UI, tweens.</summary>
public sealed class EngineModuleManager() : ModuleManager(ClassKey.GetType<EngineModuleManager>())
{
    private static EngineModuleManager? _instance;

    public static void Create()
    {
        _instance = new EngineModuleManager();
        // First in, last out: its worker thread starts before the loading modules are initialised
        // and stops after they are un-initialised.
        _instance.Add<CompressionModule>();
        _instance.Add<ResourceModule>();
        _instance.Add<LoadModule>();
        _instance.Add<ScheduleModule>();
        _instance.Add<ViewModule>();
        _instance.Add<UIModule>();
        _instance.Add<TweenModule>();
        EnginePoolCenter.Initialize();
    }

    public static void OnAssemble(Node root) => OnAssemble(_instance, root);

    public static void Initialize() => Initialize(_instance);

    public static void Update() => Update(_instance);

    public static void LateUpdate() => LateUpdate(_instance);

    public static void Uninitialize() => Uninitialize(_instance);

    public static void Destory()
    {
        EnginePoolCenter.Uninitialize();
        // The argument selects the inherited overload, which disposes from TweenModule back to
        // CompressionModule; this is no recursion.
        Destory(_instance);
        _instance = null;
    }
}
