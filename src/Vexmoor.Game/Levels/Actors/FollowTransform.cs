namespace Vexmoor.Game;

/// <summary>A layout's piece that keeps to another object: where it is, and, when asked, the way it faces.</summary>
public sealed class FollowTransform : Component
{
    public Node? targetTransform { get; set; }

    public bool faceForward { get; set; }

    protected override void OnStep()
    {
        if (targetTransform.IfExists() is not { } target)
            return;

        Node.Position = target.Position;
        if (faceForward)
            Node.Rotation = Facing(target.Forward);
    }

    /// <summary>Upright, looking along <paramref name="forward"/>.</summary>
    private static Quaternion Facing(Vector3 forward)
    {
        Vector3 along = Vector3.Normalize(forward);
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(along.X, along.Z), -MathF.Asin(Math.Clamp(along.Y, -1, 1)), 0);
    }
}
