namespace Vexmoor.Game;

/// <summary>
/// Holds the game's state machine. Its initialisation registers the framework screens; joined to the home screen, the
/// game then enters no state and waits there until the player starts a level or opens level selection.
/// </summary>
public sealed class GameStateModule : Module
{
    private static GameStateModule? _instance;

    private StateMachine? _stateMachine = new();
    private PlayState? _playState;

    public GameStateModule()
        : base(ClassKey.GetType<GameStateModule>())
    {
        _instance = this;
        _stateMachine.AddState<LoginState>();
        _stateMachine.AddState<LevelSelectState>();
        _playState = _stateMachine.AddState<PlayState>();
        _stateMachine.AddState<SettlementState>();
    }

    public static PlayState? PlayState => _instance?._playState;

    public static void ChangeState<T>()
        where T : class, IState => _instance?._stateMachine?.ChangeState<T>();

    public static void ChangeState(string name) => _instance?._stateMachine?.ChangeState(name);

    public static T? DoGetState<T>()
        where T : class, IState => _instance?._stateMachine?.GetState<T>();

    public static new void AddMsgListener<T>(MsgDefine.CallbackHandler<T> handler) =>
        ((MsgDispatcher?)_instance)?.AddMsgListener(handler);

    public static new void RemoveMsgListener<T>(MsgDefine.CallbackHandler<T> handler) =>
        ((MsgDispatcher?)_instance)?.RemoveMsgListener(handler);

    public static new void DispatchMsg<T>(T eventObj)
        where T : Msg => ((MsgDispatcher?)_instance)?.DispatchMsg(eventObj);

    /// <summary>
    /// Joined to the home screen, the game waits there. Standing alone, the levels open on the title screen once the
    /// first has been won, and straight into the first level before that.
    /// </summary>
    public override void Initialize()
    {
        GameUIModule.CreateAllUI();
        if (GamePlayConst.IsCompoundVersion || _stateMachine is not { } machine)
            return;

        int level = GameData.GetMaxPlayableLevel();
        if (level != 1)
        {
            machine.ChangeState<LoginState>();
            return;
        }

        GamePlayModule.CurrentLevel = level;
        machine.ChangeState<PlayState>();
        OrlenbrookHelper.Level = level;
        OrlenbrookHelper.Track("levelStart", 8);
        GameData.AddLevelPlayedCount(level);
    }

    /// <summary>Leaves the current state while every module still exists, so its leave work runs.</summary>
    public override void Uninitialize() => _stateMachine?.ChangeState<NullState>();

    public override void Dispose()
    {
        _playState = null;
        _stateMachine?.Dispose();
        _stateMachine = null;
        _instance = null;
        base.Dispose();
    }
}
