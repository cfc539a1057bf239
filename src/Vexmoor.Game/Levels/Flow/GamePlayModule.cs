/*
 * Forwards static calls to the registered instance and, through it, to the GamePlayManager that
 * plays the level and to the TutorialManager. The constructor registers the instance, but both
 * managers exist only from OnAssemble until Uninitialize, so calls that need them outside that
 * span fall back to a default or do nothing. Callers set CurrentLevel first, then call Start for a
 * full setup or Reset to replay in place; Update drives the manager from then on.
 */
namespace Vexmoor.Game;

/// <summary>
/// The shooting levels' module, last of the game modules, and their static interface: every feature reads the
/// current level, starts, stops and restarts the running level through it. Without the module each answers its
/// default and does nothing.
/// </summary>
public sealed class GamePlayModule : Module
{
    private static GamePlayModule? _instance;

    private bool _isRunning;
    private bool _isDebugFreeHint;
    private GamePlayManager? _gamePlayManager;
    private TutorialManager? _tutorialManager;
    private int _onlineGameCount;

    public GamePlayModule()
        : base(ClassKey.GetType<GamePlayModule>()) => _instance = this;

    public static int CurrentLevel
    {
        get => _instance?._gamePlayManager?.CurrentLevel ?? 1;
        // Only stores the number: the level being played changes at the next Start or Reset, so
        // set it before them, as a skip from level 3 sets 4 and then resets.
        set => _instance?._gamePlayManager?.CurrentLevel = value;
    }

    public static bool IsRunning => _instance?._isRunning ?? false;

    public static int OnlineGameCount => _instance?._onlineGameCount ?? 0;

    /// <summary>Kept for the title screen's debug panel; false without the module.</summary>
    public static bool IsDebugFreeHint
    {
        get => _instance?._isDebugFreeHint ?? false;
        set => _instance?._isDebugFreeHint = value;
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

    public static void Start()
    {
        // Leaves before the count and the flag change, so a start without a manager is not counted
        // as a game.
        if (_instance?._gamePlayManager is not { } manager)
            return;

        LogModule.Debug("开始游戏");
        _instance._onlineGameCount++;
        _instance._isRunning = true;
        manager.Init();
    }

    public static void Stop()
    {
        if (_instance?._gamePlayManager is not { } manager)
            return;

        LogModule.Debug("结束游戏");
        _instance._isRunning = false;
        manager.Stop();
    }

    public static void Reset()
    {
        if (_instance is null)
            return;

        LogModule.Debug("重置");
        // Unlike in Start, the count and the flag change even with no manager; only the manager's
        // replay is then left out.
        _instance._onlineGameCount++;
        _instance._isRunning = true;
        _instance._gamePlayManager?.Reset();
        UIModule.GetUI<MainUI>()?.Reset();
    }

    public static void ClearOnlineGameCount() => _instance?._onlineGameCount = 0;

    public static float GetLevelDuration() => _instance?._gamePlayManager?.GetLevelDuration() ?? 0;

    public static GamePlayManager? GetGamePlayManager() => _instance?._gamePlayManager;

    public static TutorialManager? GetTutorialManager() => _instance?._tutorialManager;

    public static bool IsTutorialLevel() => CurrentLevel is 1 or 5;

    /// <summary>Plays the level again from its start, with the hint's sound.</summary>
    public static void ShowHint()
    {
        LogModule.Debug("显示提示");
        LevelSound.Play("SFX:hint");
        // The restart clears the level's objects, so the tutorial is asked for its hint only
        // afterwards; it also raises the online game count by one.
        Reset();
        if (IsTutorialLevel() && _instance?._tutorialManager is { } tutorial)
            tutorial.ShowHint();
        else
            _instance?._gamePlayManager?.ShowHint();
    }

    public static void SkipLevel() => _instance?._gamePlayManager?.SkipLevel();

    public override void OnAssemble(Node root)
    {
        base.OnAssemble(root);
        _gamePlayManager = new GamePlayManager();
        _tutorialManager = new TutorialManager();
    }

    public override void Uninitialize()
    {
        _gamePlayManager = null;
        _tutorialManager?.Dispose();
        _tutorialManager = null;
        base.Uninitialize();
    }

    public override void Update() => _gamePlayManager?.Update();

    public override void Dispose()
    {
        // A newer module may have registered itself since, and its reference must survive this
        // one's disposal.
        if (_instance == this)
            _instance = null;
        base.Dispose();
    }
}
