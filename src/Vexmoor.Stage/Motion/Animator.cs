namespace Vexmoor.Stage;

/// <summary>
/// Plays one of its named states at a time, on game time. It enters the first whenever its node is shown, and moves
/// between them when told to, when a state ends, or as its parameters and transitions say.
/// </summary>
public sealed class Animator : Component
{
    private readonly HashSet<string> _flags = [];
    private readonly HashSet<string> _triggers = [];
    private Animation? _state;
    private float _time;
    private int _nextEvent;
    private int _entries;

    public Animation[] States { get; set; } = [];

    public Transition[] Transitions { get; set; } = [];

    public float Speed { get; set; } = 1;

    /// <summary>The name of the state it is in.</summary>
    public string? State => _state?.Name;

    /// <summary>Enters the state at its beginning. A name it does not have changes nothing.</summary>
    public void Play(string name)
    {
        foreach (Animation state in States)
        {
            if (state.Name != name)
                continue;

            (_state, _time, _nextEvent) = (state, 0, 0);
            _entries++;
            Pose(state);
            return;
        }
    }

    /// <summary>Sets a parameter that stays as it is set.</summary>
    public void Set(string parameter, bool value)
    {
        if (value)
            _flags.Add(parameter);
        else
            _flags.Remove(parameter);
    }

    public bool IsSet(string parameter) => _flags.Contains(parameter);

    /// <summary>Sets a parameter until a transition has used it.</summary>
    public void Trigger(string parameter) => _triggers.Add(parameter);

    protected internal override void OnEnabled() => EnterFirstStateIfIdle();

    protected internal override void OnDisabled()
    {
        if (!Node.IsShown)
            _state = null;
    }

    protected internal override void OnStep()
    {
        EnterFirstStateIfIdle();
        FollowTransitions();
        if (_state is { } state && (state.Loops || _time <= state.Seconds))
            Advance(state);
    }

    private void EnterFirstStateIfIdle()
    {
        if (_state is null && States is [var first, ..])
            Play(first.Name);
    }

    private void FollowTransitions()
    {
        foreach ((string parameter, string to, string? from, bool value) in Transitions)
        {
            if (from is not null && from != State)
                continue;

            // A trigger may restart the state it is in; a flag would do so in every frame.
            if ((value && _triggers.Remove(parameter)) || (IsSet(parameter) == value && to != State))
            {
                Play(to);
                return;
            }
        }
    }

    private void Advance(Animation state)
    {
        int entry = _entries;
        _time += Time.Delta * Speed;
        Pose(state);
        while (entry == _entries && _nextEvent < state.Events.Length && state.Events[_nextEvent].Time <= _time)
            Announce(state.Events[_nextEvent++].Name);

        if (entry != _entries || _time < state.Seconds)
            return;

        if (state.Loops)
            (_time, _nextEvent) = (_time % state.Seconds, 0);
        else if (state.Next is { } next)
            Play(next);
    }

    private void Pose(Animation state)
    {
        foreach (Track track in state.Tracks)
        {
            if ((track.Path.Length == 0 ? Node : Node.Find(track.Path)) is { } target)
                track.Channel.Apply(target, track.ValueAt(_time));
        }
    }

    private void Announce(string name)
    {
        // A listener that fails must not leave the animator halfway through its step.
        for (int i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is IAnimationListener listener)
                Guard.Run((listener, name), static heard => heard.listener.OnAnimationEvent(heard.name));
        }
    }
}
