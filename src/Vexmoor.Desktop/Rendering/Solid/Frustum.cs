namespace Vexmoor.Desktop;

/// <summary>
/// The six planes of what a projection shows, to pass over meshes that lie wholly outside it. Each plane's normal
/// points inwards.
/// </summary>
internal readonly struct Frustum
{
    private readonly Vector4 _left, _right, _bottom, _top, _near, _far;

    /// <summary>Of a world-to-clip matrix with GL's depth of -1 to 1.</summary>
    public Frustum(in Matrix4x4 m)
    {
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        (_left, _right, _bottom, _top, _near, _far) = (w + x, w - x, w + y, w - y, w + z, w - z);
    }

    public bool Touches(in Bounds box) =>
        Inside(_left, box) && Inside(_right, box) && Inside(_bottom, box) && Inside(_top, box)
        && Inside(_near, box) && Inside(_far, box);

    /// <summary>Whether the corner of the box furthest along the plane's normal is on its inner side.</summary>
    private static bool Inside(Vector4 plane, in Bounds box)
    {
        var normal = new Vector3(plane.X, plane.Y, plane.Z);
        Vector3 corner = Vector3.ConditionalSelect(Vector3.GreaterThanOrEqual(normal, Vector3.Zero), box.Max, box.Min);
        return Vector3.Dot(normal, corner) + plane.W >= 0;
    }
}
