namespace Vexmoor.Game;

/// <summary>Carries a node's anchored position into another node's own space.</summary>
public static class UILayerTransformTool
{
    public static Vector3 Convert(Node? currentGameObject, Node? targetGameObject)
    {
        if (currentGameObject.IfExists() is not { Parent: { } parent, Rect: not null } current
            || !targetGameObject.Exists())
        {
            return Vector3.Zero;
        }

        // On the canvas a local position is the anchored one, measured from the parent's pivot.
        return targetGameObject.ToLocal(parent.ToWorld(current.LocalPosition));
    }
}
