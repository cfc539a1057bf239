using System.Threading.Tasks;

namespace Vexmoor.Stage;

/// <summary>
/// Questions about the colliders of the scene, answered as the nodes stand at the moment of asking. Triggers and
/// switched-off colliders are never found.
/// </summary>
public static class Physics
{
    public const int AllLayers = -1;

    /// <summary>Down is -y, at 9.81 units a second squared at first.</summary>
    public static Vector3 Gravity
    {
        get => World.Current.Physics.Gravity;
        set => World.Current.Physics.Gravity = value;
    }

    private static readonly Lazy<Task> Rehearsal = new(() => Task.Run(PhysicsSpace.Rehearse));

    /// <summary>
    /// Starts running the solver once through a touch, apart from any world, on a thread of its own, so that it can
    /// be done while the window opens.
    /// </summary>
    public static void BeginRehearsal() => _ = Rehearsal.Value;

    /// <summary>Runs the solver once through a touch, apart from any world, so that no level waits for its code; or
    /// waits for the rehearsal begun, so that no two spaces ever step at once.</summary>
    public static void Rehearse() => Rehearsal.Value.GetAwaiter().GetResult();

    public static int LayerMask(params ReadOnlySpan<int> layers)
    {
        int mask = 0;
        foreach (int layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    /// <summary>Whether colliders of the two layers stop and report each other.</summary>
    public static void SetLayersMeet(int a, int b, bool meet) => World.Current.Physics.Layers.Set(a, b, meet);

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, out RayHit hit) =>
        World.Current.Physics.Raycast(origin, direction, maxDistance, layerMask, out hit);

    public static bool Raycast(Ray ray, float maxDistance, int layerMask, out RayHit hit) =>
        Raycast(ray.Origin, ray.Direction, maxDistance, layerMask, out hit);

    public static List<RayHit> RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, int layerMask = AllLayers) =>
        World.Current.Physics.RaycastAll(origin, direction, maxDistance, layerMask);

    /// <summary>What a blast of that radius would reach, in the order the colliders came into the world.</summary>
    public static List<Collider> OverlapSphere(Vector3 centre, float radius, int layerMask = AllLayers) =>
        World.Current.Physics.OverlapSphere(centre, radius, layerMask);
}
