namespace Vexmoor.Game;

/// <summary>
/// An ordered registry of modules. The stages run over them in registration order; un-initialisation and disposal
/// in reverse. An exception in a stage ends that pass, and the per-frame pass starts afresh next frame.
/// </summary>
public class ModuleManager(string name) : MsgDispatcher(name)
{
    private Dictionary<string, Module>? _managerMap = [];
    private List<Module>? _managerList = [];

    /// <summary>A second module of one name is refused; the first stays, and stays reachable.</summary>
    public void Add<T>()
        where T : Module, new()
    {
        // A module makes itself its class's instance as it is made, and forgets it as it is disposed, so a second one
        // is never made: making and disposing it would leave the first one unreachable.
        if (_managerMap is null || _managerList is null || _managerMap.ContainsKey(ClassKey.GetType<T>()))
            return;

        var module = new T();
        if (_managerMap.TryAdd(module.GetName(), module))
            _managerList.Add(module);
        else
            module.Dispose();
    }

    public static void OnAssemble(ModuleManager? mgrManager, Node root) =>
        ForEach(mgrManager, module => module.OnAssemble(root));

    public static void Initialize(ModuleManager? mgrManager) => ForEach(mgrManager, static module => module.Initialize());

    public static void Update(ModuleManager? mgrManager) => ForEach(mgrManager, static module => module.Update());

    public static void LateUpdate(ModuleManager? mgrManager) => ForEach(mgrManager, static module => module.LateUpdate());

    public static void Uninitialize(ModuleManager? mgrManager)
    {
        for (int i = (mgrManager?._managerList?.Count ?? 0) - 1; i >= 0; i--)
            mgrManager!._managerList![i].Uninitialize();
    }

    public static void Destory(ModuleManager? mgrManager)
    {
        if (mgrManager?._managerList is not { } list)
            return;

        for (int i = list.Count - 1; i >= 0; i--)
            list[i].Dispose();

        list.Clear();
        mgrManager._managerList = null;
        mgrManager._managerMap?.Clear();
        mgrManager._managerMap = null;
    }

    public static T? Get<T>(ModuleManager? mgrManager, string managerName)
        where T : Module => mgrManager?._managerMap?.GetValueOrDefault(managerName) as T;

    private static void ForEach(ModuleManager? mgrManager, Action<Module> stage)
    {
        if (mgrManager?._managerList is not { } list)
            return;

        for (int i = 0; i < list.Count; i++)
            stage(list[i]);
    }
}
