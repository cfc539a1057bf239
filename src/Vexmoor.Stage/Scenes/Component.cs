namespace Vexmoor.Stage;

/// <summary>
/// A piece of behaviour on a <see cref="Stage.Node"/>. Its public settable members are its settings: a layout gives
/// them, and a copy of the node takes them over.
/// </summary>
public abstract class Component : SceneElement
{
    private Node? _node;
    private bool _isEnabled = true;
    private bool _isDying;

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node.");

    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            _isEnabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on a node that is shown.</summary>
    public bool IsAwake { get; private set; }

    internal bool IsCreated { get; private set; }

    internal bool IsStarted { get; set; }

    /// <summary>
    /// Runs the routine up to its first wait, and on from there in later frames. It ends early when this component is
    /// destroyed or its node becomes hidden.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps) => World.Current.Routines.Start(this, steps);

    public void StopRoutines() => World.Current.Routines.StopAll(this);

    public sealed override void DestroyNow()
    {
        if (_isDying)
            return;

        BeginDying();
        FinishDying();
        _node?.Forget(this);
    }

    /// <summary>Once: inside the add on a shown node, else when the node is first shown.</summary>
    protected internal virtual void OnCreated()
    {
    }

    /// <summary>Each time the component wakes.</summary>
    protected internal virtual void OnEnabled()
    {
    }

    /// <summary>Once, before the first step, and never inside the add: settings made after the add are in place.</summary>
    protected internal virtual void OnStarted()
    {
    }

    protected internal virtual void OnFixedStep()
    {
    }

    protected internal virtual void OnStep()
    {
    }

    /// <summary>Each frame, after every step, routine and tween.</summary>
    protected internal virtual void OnLateStep()
    {
    }

    protected internal virtual void OnDisabled()
    {
    }

    /// <summary>Only for a component that was created. Its node and the nodes below are still there.</summary>
    protected internal virtual void OnDestroyed()
    {
    }

    protected internal virtual void OnFocusChanged(bool hasFocus)
    {
    }

    protected internal virtual void OnPauseChanged(bool isPaused)
    {
    }

    /// <summary>The program is ending in good order; nothing has been destroyed yet.</summary>
    protected internal virtual void OnQuitting()
    {
    }

    internal void AttachTo(Node node) =>
        _node = _node is null ? node : throw new InvalidOperationException("A component belongs to one node.");

    /// <summary>Raises the callbacks that are due. Each may hide or destroy the node, so each looks afresh.</summary>
    internal void Refresh()
    {
        if (!IsCreated && !_isDying && _node is { IsShown: true })
        {
            IsCreated = true;
            World.Current.Lifecycle.Enrol(this);
            Guard.Run(this, static component => component.OnCreated());
        }

        bool shouldBeAwake = IsCreated && !_isDying && _isEnabled && Node.IsShown;
        if (shouldBeAwake == IsAwake)
            return;

        IsAwake = shouldBeAwake;
        if (IsAwake)
            Guard.Run(this, static component => component.OnEnabled());
        else
            Guard.Run(this, static component => component.OnDisabled());
    }

    internal void BeginDying()
    {
        if (_isDying)
            return;

        _isDying = true;
        Refresh();
        if (IsCreated)
            Guard.Run(this, static component => component.OnDestroyed());
    }

    internal void FinishDying() => IsDestroyed = true;
}
