/*
 * Simple shapes whose sizes are given in the node's own units. Each setter goes through Change,
 * which ignores an equal value and otherwise marks the shape stale, so that CreateShapes runs
 * again with the node's absolute world scale. The results are centred on the origin, and
 * CreatePlacedShapes moves them to where they belong.
 */
using Jitter2.Collision.Shapes;

namespace Vexmoor.Stage;

public sealed class BoxCollider : Collider
{
    private Vector3 _size = Vector3.One;

    public Vector3 Size
    {
        get => _size;
        set => Change(ref _size, value);
    }

    /// <summary>
    /// Each side is kept to at least 0.001, so a zero or negative size still gives a box with
    /// volume.
    /// </summary>
    internal override IEnumerable<RigidBodyShape> CreateShapes(Vector3 scale) =>
        [new BoxShape(Vector3.Max(Size * scale, new Vector3(1e-3f)))];
}

public sealed class SphereCollider : Collider
{
    private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set => Change(ref _radius, value);
    }

    /// <summary>
    /// A sphere cannot stretch, so the largest scale counts: radius 0.5 under scale (1, 3, 2)
    /// becomes 1.5.
    /// </summary>
    internal override IEnumerable<RigidBodyShape> CreateShapes(Vector3 scale) =>
        [new SphereShape(Math.Max(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), 1e-3f))];
}

/// <summary>Upright along the node's y; its height counts the round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    private float _radius = 0.5f;
    private float _height = 2;

    public float Radius
    {
        get => _radius;
        set => Change(ref _radius, value);
    }

    public float Height
    {
        get => _height;
        set => Change(ref _height, value);
    }

    internal override IEnumerable<RigidBodyShape> CreateShapes(Vector3 scale)
    {
        float radius = Math.Max(Radius * MathF.Max(scale.X, scale.Z), 1e-3f);
        // The solver's length leaves out the round ends: height 2 with radius 0.5 gives 1, and a
        // height under two radii gives 0, a plain ball.
        return [new CapsuleShape(radius, Math.Max(Height * scale.Y - 2 * radius, 0))];
    }
}

/// <summary>Upright along the node's y: a log lies on its side by turning its node.</summary>
public sealed class CylinderCollider : Collider
{
    private float _radius = 0.5f;
    private float _height = 1;

    public float Radius
    {
        get => _radius;
        set => Change(ref _radius, value);
    }

    public float Height
    {
        get => _height;
        set => Change(ref _height, value);
    }

    internal override IEnumerable<RigidBodyShape> CreateShapes(Vector3 scale) =>
        [new CylinderShape(Math.Max(Height * scale.Y, 1e-3f), Math.Max(Radius * MathF.Max(scale.X, scale.Z), 1e-3f))];
}
