/*
 * Lets game states announce their own entry and exit as messages through GameStateModule. A
 * StateMachine calls in through IState, and the explicit methods forward to the subclass's
 * overrides. Those overrides must call OnEnterState or OnLeaveState themselves, because the
 * forwarding sends nothing.
 */
namespace Vexmoor.Game;

/// <summary>Base of the game states, each filed under its own type key and told apart by its constant NAME.</summary>
public abstract class BaseGameState(string cacheableName) : MsgDispatcher(cacheableName), IState
{
    void IState.OnEnter(IState lastState) => OnEnter(lastState);

    void IState.OnLeave(IState nextState) => OnLeave(nextState);

    public abstract void OnEnter(IState lastState);

    public abstract void OnLeave(IState nextState);

    /// <summary>
    /// Called from OnEnter, this runs while the machine's CurrentState is still the state being
    /// left. Without a message from the pool, the change goes on unannounced.
    /// </summary>
    protected static void OnEnterState(string name)
    {
        if (MsgObjectPool.Takeout<GameStateEnterMsg>() is not { } msg)
            return;

        msg.Assemble(name);
        GameStateModule.DispatchMsg(msg);
    }

    /// <summary>
    /// The machine leaves before it enters, so this goes out ahead of the next state's enter
    /// message.
    /// </summary>
    protected static void OnLeaveState(string name)
    {
        if (MsgObjectPool.Takeout<GameStateLeaveMsg>() is not { } msg)
            return;

        msg.Assemble(name);
        GameStateModule.DispatchMsg(msg);
    }
}

/// <summary>A game state was entered.</summary>
public sealed class GameStateEnterMsg() : Msg(ClassKey.GetType<GameStateEnterMsg>())
{
    private string _enterStateName = "";

    public string EnterStateName => _enterStateName;

    public void Assemble(string enterStateName) => _enterStateName = enterStateName;

    public override void Clear()
    {
        // Keeps a reused message from carrying the previous state's name.
        _enterStateName = "";
        base.Clear();
    }
}

/// <summary>A game state was left.</summary>
public sealed class GameStateLeaveMsg() : Msg(ClassKey.GetType<GameStateLeaveMsg>())
{
    private string _leaveStateName = "";

    public string LeaveStateName => _leaveStateName;

    public void Assemble(string leaveStateName) => _leaveStateName = leaveStateName;

    public override void Clear()
    {
        _leaveStateName = "";
        base.Clear();
    }
}
