namespace Vexmoor.Game;

// A gunner stands where he is put: falling from a broken crate hurts nobody.
public sealed partial class Gunner
{
    private readonly Footing _footing = new();

    /// <summary>Whether he is dropping now.</summary>
    public bool IsFalling => _footing.IsFalling;

    // Each gunner looks for his ground in a frame of his own, so that a crowd does not look all at once.
    private void KeepFooting() => _footing.Keep(Node, _variation);
}
