namespace Vexmoor.Game;

/// <summary>
/// Holds a popup still while it shrinks away. From the close on it answers no click, though it still covers what lies
/// behind it, so that a second tap on a reward cannot pay twice; it comes alive again when it is shown.
/// </summary>
internal sealed class PopupClosing : Component
{
    private readonly List<(ScreenRect Rect, bool WasInert)> _stilled = [];
    private InputLock? _lock;
    private Tween? _shrink;
    private bool _wasHidden;

    public bool IsClosing { get; private set; }

    public void Begin(Node? mask, Tween shrink)
    {
        (IsClosing, _shrink) = (true, shrink);
        Still(Node);
        if (mask is not null && !mask.IsWithin(Node))
            Still(mask);

        // While it shrinks it uncovers what lies behind, so for that time nothing else may be touched either.
        _lock ??= Node.Add<InputLock>();
        _lock.IsEnabled = true;
    }

    /// <summary>The popup has shrunk away; it stays deaf until it is shown again.</summary>
    public void Shrunk()
    {
        if (_lock is not null)
            _lock.IsEnabled = false;
    }

    /// <summary>Stops a close that has not finished, so that it calls nobody back.</summary>
    public void Revive()
    {
        _shrink?.Stop();
        (IsClosing, _wasHidden, _shrink) = (false, false, null);
        Shrunk();
        foreach ((ScreenRect rect, bool wasInert) in _stilled)
            rect.IsInert = wasInert;
        _stilled.Clear();
    }

    protected override void OnEnabled()
    {
        if (_wasHidden)
            Revive();
    }

    protected override void OnDisabled() => _wasHidden = IsClosing;

    private void Still(Node node)
    {
        if (node.Rect is not { } rect)
            return;

        _stilled.Add((rect, rect.IsInert));
        rect.IsInert = true;
    }
}
