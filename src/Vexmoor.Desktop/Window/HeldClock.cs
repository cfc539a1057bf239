namespace Vexmoor.Desktop;

/// <summary>
/// The machine's clock, which the main loop can hold at an earlier time. When the machine has slept, the game is
/// told of the pause with the clock at the moment the sleep began, so it counts the sleep as time away.
/// </summary>
public sealed class HeldClock(IClock? inner = null) : IClock
{
    private readonly IClock _inner = inner ?? new SystemClock();
    private DateTime? _heldUtc;

    public DateTime Now => _heldUtc is { } held ? _inner.Now - (_inner.UtcNow - held) : _inner.Now;

    public DateTime UtcNow => _heldUtc ?? _inner.UtcNow;

    public void Hold(DateTime utc) => _heldUtc = utc;

    public void Release() => _heldUtc = null;
}
