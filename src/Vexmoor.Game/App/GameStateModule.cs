namespace Vexmoor.Game;

/// <summary>
/// Holds the game's state machine. Its initialisation registers the framework screens and, with the home screen,
/// enters no state: the game waits there until the player starts a level or opens level selection. The levels alone
/// begin on the first level or the title screen.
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

    public override void Initialize()
    {
        GameUIModule.CreateAllUI();
        if (!GamePlayConst.IsCompoundVersion)
            LevelStarts.EnterWhenLoaded();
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
