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
/// for by type: the current state is left, then the new one entered, and only then reported as current.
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
        where T : class, IState, new()
    {
        string key = ClassKey.GetType<T>();
        if (_stateHolders is null || _stateHolders.ContainsKey(key))
            return null;

        var state = new T();
        _stateHolders[key] = new StateHolder(key, state);
        return state;
    }

    public T? GetState<T>()
        where T : class, IState => GetState(ClassKey.GetType<T>()) as T;

    public IState? GetState(string name) => _stateHolders?.GetValueOrDefault(name)?.State;

    /// <summary>Unregisters and disposes the state, current or not.</summary>
    public void RemoveState<T>()
        where T : class, IState
    {
        if (_stateHolders is null || !_stateHolders.Remove(ClassKey.GetType<T>(), out StateHolder? holder))
            return;

        holder.State?.Dispose();
        holder.Dispose();
    }

    public void ChangeState<T>()
        where T : class, IState => ChangeState(ClassKey.GetType<T>());

    /// <summary>Re-entering the current state, or asking for one not registered, does nothing.</summary>
    public void ChangeState(string name)
    {
        if (_currentState is not { } current || GetState(name) is not { } next || next == current)
            return;

        current.OnLeave(next);
        next.OnEnter(current);
        _currentState = next;
    }

    /// <summary>Disposes every state without leaving the current one.</summary>
    public void Dispose()
    {
        foreach (StateHolder holder in _stateHolders?.Values ?? Enumerable.Empty<StateHolder>())
        {
            holder.State?.Dispose();
            holder.Dispose();
        }

        _stateHolders = null;
        _currentState = null;
        _nullState = null;
    }
}
