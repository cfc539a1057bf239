namespace Vexmoor.Stage;

/// <summary>A half-line. Its direction has length 1, or 0 if it was given none.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;

    public Vector3 Direction { get; } = direction.LengthSquared() > 0 ? Vector3.Normalize(direction) : Vector3.Zero;

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where it meets the level plane at that height, if it does.</summary>
    public Vector3? AtHeight(float height) =>
        (height - Origin.Y) / Direction.Y is >= 0 and < float.PositiveInfinity and var distance ? At(distance) : null;
}
