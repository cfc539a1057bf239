using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vexmoor.Stage;

internal sealed partial class PhysicsSpace
{
    private readonly DynamicTree.RayCastFilterPre _raySkips;
    private readonly List<RayHit> _hits = [];
    private int _mask;

    public LayerRules Layers { get; } = new();

    /// <summary>The nearest solid, switched-on collider of the layers along the ray, as the nodes stand now.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, out RayHit hit)
    {
        hit = default;
        if (Aim(direction, layerMask) is not { } along)
            return false;

        if (!_world.DynamicTree.RayCast(origin, along, maxDistance, _raySkips, null, out IDynamicTreeProxy? proxy,
                out JVector normal, out float distance) || ColliderOf(proxy, _byShape) is not { } collider)
            return false;

        hit = new RayHit(origin + along * distance, FacingOf(normal, along), distance, collider);
        return true;
    }

    /// <summary>
    /// The surface's normal where the ray met it. A ray that starts inside a shape meets it at once and the solver
    /// gives no normal; the surface is then taken to face back along the ray, which keeps a bounce off it finite.
    /// </summary>
    private static Vector3 FacingOf(Vector3 normal, Vector3 along) =>
        normal.LengthSquared() > 1e-12f ? Vector3.Normalize(normal) : -along;

    /// <summary>Every collider that the ray passes into, nearest first.</summary>
    public List<RayHit> RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, int layerMask)
    {
        _hits.Clear();
        if (Aim(direction, layerMask) is { } along)
        {
            // Turning every hit down makes the tree go on to the next, so that each is seen once.
            _world.DynamicTree.RayCast(origin, along, maxDistance, _raySkips, result =>
            {
                if (ColliderOf(result.Entity, _byShape) is { } collider)
                    _hits.Add(new RayHit(origin + along * result.Lambda, FacingOf(result.Normal, along), result.Lambda, collider));
                return false;
            }, out _, out _, out _);
        }

        return [.. _hits.OrderBy(hit => hit.Distance).ThenBy(hit => hit.Collider.Id)];
    }

    /// <summary>The solid, switched-on colliders of the layers that reach into the ball.</summary>
    public List<Collider> OverlapSphere(Vector3 centre, float radius, int layerMask)
    {
        Sync();
        List<Collider> inside = [];
        var ball = new SphereShape(Math.Max(radius, 1e-4f));
        JVector at = centre;
        var box = new JBoundingBox(at - new JVector(radius), at + new JVector(radius));
        _found.Clear();
        _world.DynamicTree.Query(_found, box);
        foreach (IDynamicTreeProxy proxy in _found)
        {
            if (ColliderOf(proxy, _byShape) is not { IsTrigger: false } collider || (layerMask & (1 << collider.Node.Layer)) == 0
                || inside.Contains(collider))
                continue;

            var shape = (RigidBodyShape)proxy;
            if (NarrowPhase.Overlap(ball, shape, JQuaternion.Identity, shape.RigidBody.Orientation, at, shape.RigidBody.Position))
                inside.Add(collider);
        }

        return [.. inside.OrderBy(collider => collider.Id)];
    }

    private Vector3? Aim(Vector3 direction, int layerMask)
    {
        // A zero or broken direction points nowhere.
        if (!(direction.LengthSquared() is > 0 and < float.PositiveInfinity))
            return null;

        // A query sees this frame's moves and turns, as the next step would.
        Sync();
        _mask = layerMask;
        return Vector3.Normalize(direction);
    }

    private bool SkipsForRay(IDynamicTreeProxy proxy) =>
        ColliderOf(proxy, _byShape) is { IsTrigger: false } collider && (_mask & (1 << collider.Node.Layer)) != 0;
}
