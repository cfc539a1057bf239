namespace Vexmoor.Stage;

/// <summary>
/// Lifts a branch out of the tree's drawing order, and out of the masks above it. Higher layers, and within a layer
/// higher orders, draw later and take hits first. Without one, a node lies in layer 0 at order 0.
/// </summary>
public sealed class Sorting : Component
{
    public int Layer { get; set; }

    public int Order { get; set; }
}
