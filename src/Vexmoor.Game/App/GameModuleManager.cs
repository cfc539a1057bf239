/*
 * Gives static access to the one manager of the game's modules, kept in a field that Create fills
 * and Destory empties. Create must run first, then OnAssemble, then Initialize; the frame calls
 * follow, and Uninitialize comes before Destory. The message methods do nothing while there is no
 * manager.
 */
namespace Vexmoor.Game;

/// <summary>The game's own modules: layers, sound, game UI, game states, game play.</summary>
public sealed class GameModuleManager() : ModuleManager(ClassKey.GetType<GameModuleManager>())
{
    private static GameModuleManager? _instance;

    /// <summary>The game's pool exists before any game module is made.</summary>
    public static void Create()
    {
        GamePoolCenter.Initialize();
        _instance = new GameModuleManager();
        _instance.Add<GameLayerModule>();
        _instance.Add<GameSoundModule>();
        _instance.Add<GameUIModule>();
        _instance.Add<GameStateModule>();
        _instance.Add<GamePlayModule>();
    }

    public static void OnAssemble(Node root) => OnAssemble(_instance, root);

    public static void Initialize() => Initialize(_instance);

    public static void Update() => Update(_instance);

    public static void LateUpdate() => LateUpdate(_instance);

    public static void Uninitialize() => Uninitialize(_instance);

    public static void Destory()
    {
        Destory(_instance);
        _instance = null;
        // Goes last, the reverse of Create, so the pool is still there while the modules are torn
        // down.
        GamePoolCenter.Uninitialize();
    }

    /// <summary>
    /// The cast reaches the inherited instance method, which this static one of the same name
    /// hides.
    /// </summary>
    public static new void AddMsgListener<T>(MsgDefine.CallbackHandler<T> handler) =>
        ((MsgDispatcher?)_instance)?.AddMsgListener(handler);

    public static new void RemoveMsgListener<T>(MsgDefine.CallbackHandler<T> handler) =>
        ((MsgDispatcher?)_instance)?.RemoveMsgListener(handler);

    public static new void DispatchMsg<T>(T eventObj)
        where T : Msg => ((MsgDispatcher?)_instance)?.DispatchMsg(eventObj);
}
