namespace Vexmoor.Stage;

/// <summary>
/// A small stage of models and a camera set among the canvas's widgets, such as a preview that a camera view shows.
/// The solid pass, which skips the canvas, draws what stands under it; and it keeps its node at the world's own size
/// under a parent of any scale, so that it measures in world units, as its camera's near and far planes do.
/// </summary>
public sealed class CanvasStage : Component
{
    protected internal override void OnEnabled()
    {
        World.Current.Graph.CanvasStages.Add(Node);
        Resize();
    }

    protected internal override void OnDisabled() => World.Current.Graph.CanvasStages.Remove(Node);

    protected internal override void OnLateStep() => Resize();

    private void Resize()
    {
        if (Node.Parent is not { } parent)
            return;

        Matrix4x4 world = parent.WorldMatrix;
        float scale = new Vector3(world.M11, world.M12, world.M13).Length();
        if (scale > 0 && float.IsFinite(scale))
            Node.LocalScale = new Vector3(1 / scale);
    }
}
