namespace Vexmoor.Stage;

/// <summary>A box that lies along the axes, from its least corner to its greatest.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds no point, so that it becomes whatever is first included in it.</summary>
    public static readonly Bounds Nothing = new(Vector3.PositiveInfinity, Vector3.NegativeInfinity);

    public Vector3 Size => Max - Min;

    public Vector3 Centre => (Min + Max) / 2;

    public bool IsEmpty => Vector3.LessThanAny(Max, Min);

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Intersect(Bounds other) => new(Vector3.Max(Min, other.Min), Vector3.Min(Max, other.Max));

    /// <summary>The box along the axes that holds this one once it is transformed.</summary>
    public Bounds Transform(in Matrix4x4 matrix)
    {
        Vector3 size = Size;
        Vector4 extent = Vector4.Abs(matrix.X) * size.X + Vector4.Abs(matrix.Y) * size.Y + Vector4.Abs(matrix.Z) * size.Z;
        return Around(Vector3.Transform(Centre, matrix), extent.AsVector3());
    }
}
