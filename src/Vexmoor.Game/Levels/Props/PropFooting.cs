namespace Vexmoor.Game;

/// <summary>
/// A kinematic prop that stood on something drops when it goes, as a charge on a broken crate does, and rests where
/// it lands; one put over nothing stays put, as a gunner does, so a level may hang a charge in the air.
/// </summary>
public sealed class PropFooting : Component
{
    private readonly Footing _footing = new();

    /// <summary>Whether it is dropping now.</summary>
    public bool IsFalling => _footing.IsFalling;

    protected override void OnStep() => _footing.Keep(Node);
}
