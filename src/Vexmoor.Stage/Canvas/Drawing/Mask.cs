namespace Vexmoor.Stage;

/// <summary>Cuts off drawing and hits of its branch at the edges of its node's rectangle.</summary>
public sealed class Mask : Component, IRestyler
{
    public void Restyle(ref Brush brush) =>
        brush.Clip = brush.Clip.Intersect(Node.RequireRect().Bounds.Transform(brush.Place));
}
