namespace Vexmoor.Game;

/// <summary>A state that a <see cref="StateMachine"/> enters and leaves.</summary>
public interface IState : IDisposable
{
    void OnEnter(IState lastState);

    void OnLeave(IState nextState);
}

/// <summary>The machine's own state of doing nothing.</summary>
public sealed class NullState : IState
{
    public void OnEnter(IState lastState)
    {
    }

    public void OnLeave(IState nextState)
    {
    }

    public void Dispose()
    {
    }
}

/// <summary>A registered state under its type key.</summary>
public sealed class StateHolder(string name, IState state) : IDisposable
{
    public string Name { get; private set; } = name;

    public IState? State { get; private set; } = state;

    public void Dispose() => (State, Name) = (null, "");
}

/// <summary>
/// Keeps one state per type and is always in exactly one of them, its null state to begin with. A change is asked
/// for by type: the current state is left, then the new one entered, and only then reported as current. Its steps
/// are the three processes below, over its table of states and its current state.
/// </summary>
public sealed class StateMachine : IDisposable
{
    private Dictionary<string, StateHolder>? _stateHolders = [];
    private IState? _currentState;
    private NullState? _nullState;

    public StateMachine() => _currentState = _nullState = AddState<NullState>();

    public IState? CurrentState => _currentState;

    public bool IsSilent => _currentState is not null && _currentState == _nullState;

    /// <summary>Null, and nothing made, when the type is registered already.</summary>
    public T? AddState<T>()
        where T : class, IState, new() => StateAssembleProcess.AddState<T>(_stateHolders);

    public T? GetState<T>()
        where T : class, IState => StateAssembleProcess.GetState<T>(_stateHolders) as T;

    /// <summary>Unregisters and disposes the state, current or not.</summary>
    public void RemoveState<T>()
        where T : class, IState => StateAssembleProcess.RemoveState<T>(_stateHolders);

    public void ChangeState<T>()
        where T : class, IState => StateChangeProcess.Change<T>(_stateHolders, ref _currentState);

    /// <summary>Re-entering the current state, or asking for one not registered, does nothing.</summary>
    public void ChangeState(string name) => StateChangeProcess.Change(_stateHolders, ref _currentState, name);

    /// <summary>Disposes every state without leaving the current one.</summary>
    public void Dispose()
    {
        StateDestoryProcess.Dispose(_stateHolders);
        _stateHolders = null;
        _currentState = null;
        _nullState = null;
    }
}

/// <summary>Registering and unregistering the states of a machine's table.</summary>
public static class StateAssembleProcess
{
    public static T? AddState<T>(Dictionary<string, StateHolder>? stateHolders)
        where T : class, IState, new()
    {
        string key = ClassKey.GetType<T>();
        if (stateHolders is null || stateHolders.ContainsKey(key))
            return null;

        var state = new T();
        stateHolders[key] = new StateHolder(key, state);
        return state;
    }

    public static void RemoveState<T>(Dictionary<string, StateHolder>? stateHolders)
        where T : class, IState
    {
        if (stateHolders is null || !stateHolders.Remove(ClassKey.GetType<T>(), out StateHolder? holder))
            return;

        holder.State?.Dispose();
        holder.Dispose();
    }

    public static IState? GetState<T>(Dictionary<string, StateHolder>? stateHolders)
        where T : class, IState => StateChangeProcess.GetState<T>(stateHolders);
}

/// <summary>Changing a machine's current state: leave it, enter the new one, and only then make that current.</summary>
public static class StateChangeProcess
{
    public static void Change<T>(Dictionary<string, StateHolder>? stateHolders, ref IState? currentState)
        where T : class, IState => Change(stateHolders, ref currentState, ClassKey.GetType<T>());

    public static void Change(Dictionary<string, StateHolder>? stateHolders, ref IState? currentState, string name)
    {
        if (currentState is not { } current || GetState(stateHolders, name) is not { } next || next == current)
            return;

        current.OnLeave(next);
        next.OnEnter(current);
        currentState = next;
    }

    public static T? GetState<T>(Dictionary<string, StateHolder>? stateHolders)
        where T : class, IState => GetState(stateHolders, ClassKey.GetType<T>()) as T;

    public static IState? GetState(Dictionary<string, StateHolder>? stateHolders, string name) =>
        stateHolders?.GetValueOrDefault(name)?.State;
}

/// <summary>The end of a machine: every state disposed, none left, the table emptied.</summary>
public static class StateDestoryProcess
{
    public static void Dispose(Dictionary<string, StateHolder>? stateHolders)
    {
        foreach (StateHolder holder in stateHolders?.Values ?? Enumerable.Empty<StateHolder>())
        {
            holder.State?.Dispose();
            holder.Dispose();
        }

        stateHolders?.Clear();
    }
}
