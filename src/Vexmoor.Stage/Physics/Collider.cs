using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Vexmoor.Stage;

/// <summary>
/// A solid or trigger shape on a node. It moves with the nearest <see cref="Stage.Body"/> on its node or above it, or,
/// given none, stands still where its node is. Switching it off removes it and wakes what rested on it.
/// </summary>
public abstract class Collider : Component
{
    private bool _isTrigger;
    private Vector3 _centre;

    /// <summary>A trigger stops nothing and no ray; it reports what is inside it.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set => Change(ref _isTrigger, value);
    }

    /// <summary>The shape's middle, in the node's own units.</summary>
    public Vector3 Centre
    {
        get => _centre;
        set => Change(ref _centre, value);
    }

    /// <summary>The body this collider moves with, while both are in the world.</summary>
    public Body? Body { get; internal set; }

    /// <summary>The node that rays and reports name: the body's, or this collider's own.</summary>
    public Node Owner => Body?.Node ?? Node;

    internal int Id { get; set; }

    internal bool IsStale { get; set; } = true;

    /// <summary>The body in the solver that carries the shapes: the <see cref="Body"/>'s or one of its own.</summary>
    internal JBody? Carrier { get; set; }

    internal List<RigidBodyShape> Shapes { get; } = [];

    /// <summary>Where a collider with no body last stood, to tell when the game has moved it.</summary>
    internal (Vector3 Position, Quaternion Rotation) Written { get; set; }

    /// <summary>The shapes, in the node's own frame with its world scale taken in.</summary>
    internal abstract IEnumerable<RigidBodyShape> CreateShapes(Vector3 scale);

    /// <summary>The shapes placed on a carrier whose frame lies at the given offset from this node's.</summary>
    internal IEnumerable<RigidBodyShape> CreatePlacedShapes(Vector3 offset, Quaternion turn)
    {
        Vector3 scale = Vector3.Abs(Node.Scale);
        Vector3 centre = offset + Vector3.Transform(Centre * scale, turn);
        bool isPlain = centre == Vector3.Zero && turn == Quaternion.Identity;
        JMatrix orientation = JMatrix.CreateFromQuaternion(turn);
        foreach (RigidBodyShape shape in CreateShapes(scale))
            yield return isPlain ? shape : new TransformedShape(shape, centre, orientation);
    }

    protected internal override void OnEnabled() => World.Current.Physics.Add(this);

    protected internal override void OnDisabled() => World.Current.Physics.Remove(this);

    /// <summary>Rebuilds the shapes before the next step or query.</summary>
    protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        IsStale = true;
        if (IsAwake)
            World.Current.Physics.Refit(this);
    }
}
