namespace Vexmoor.Desktop;

/// <summary>
/// The machine's clock, which the main loop can hold at an earlier moment. When the machine has slept, the game is
/// told of the pause with the clocks at the moment the sleep began, so it counts the sleep as time away.
/// </summary>
public sealed class HeldClock(IClock? inner = null) : IClock
{
    private readonly IClock _inner = inner ?? BootClock.Machine();
    private (DateTime Utc, SteadyTime? Steady)? _held;

    public DateTime Now => _held is { } held ? _inner.Now - (_inner.UtcNow - held.Utc) : _inner.Now;

    public DateTime UtcNow => _held?.Utc ?? _inner.UtcNow;

    public SteadyTime? Steady => _held is { } held ? held.Steady : _inner.Steady;

    public void Hold(DateTime utc, SteadyTime? steady) => _held = (utc, steady);

    public void Release() => _held = null;
}
