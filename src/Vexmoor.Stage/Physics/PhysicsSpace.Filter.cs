using Jitter2.Collision;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Vexmoor.Stage;

internal sealed partial class PhysicsSpace
{
    /// <summary>Two solids meet unless one is a trigger, their layers are kept apart, or a joint links them.</summary>
    private sealed class PairFilter(PhysicsSpace space) : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
        {
            if (ColliderOf(proxyA, space._byShape) is not { } a || ColliderOf(proxyB, space._byShape) is not { } b)
                return true;

            return !a.IsTrigger && !b.IsTrigger && space.Layers.Meet(a.Node.Layer, b.Node.Layer)
                && !space._joined.Contains(Key(a.Carrier, b.Carrier));
        }
    }

    private static (ulong, ulong) Key(JBody? a, JBody? b)
    {
        ulong first = a?.RigidBodyId ?? 0, second = b?.RigidBodyId ?? 0;
        return first < second ? (first, second) : (second, first);
    }
}
