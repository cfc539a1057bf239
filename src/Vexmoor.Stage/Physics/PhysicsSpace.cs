using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using JBody = Jitter2.Dynamics.RigidBody;
using JWorld = Jitter2.World;

namespace Vexmoor.Stage;

/// <summary>
/// The solver's world behind the bodies, colliders and joints that are awake. Changes made by the game are gathered
/// and put into the solver before the next step or query, so that settings given after an add count.
/// </summary>
internal sealed partial class PhysicsSpace : IDisposable
{
    private readonly JWorld _world;
    private readonly List<Body> _bodies = [];
    private readonly List<Collider> _colliders = [];
    private readonly List<Joint> _joints = [];
    private readonly Dictionary<ulong, Collider> _byShape = [];
    private readonly HashSet<(ulong, ulong)> _joined = [];
    private int _lastId;
    private bool _isChanged;

    public PhysicsSpace()
    {
        _world = new JWorld
        {
            SolveMode = SolveMode.Deterministic,
            SubstepCount = 4,
            Gravity = new Vector3(0, -9.81f, 0),
            BroadPhaseFilter = new PairFilter(this),
            NarrowPhaseFilter = new TriangleEdgeCollisionFilter(),
        };
        _raySkips = SkipsForRay;
    }

    public Vector3 Gravity
    {
        get => _world.Gravity;
        set => _world.Gravity = value;
    }

    public void Add(Body body)
    {
        JBody solver = _world.CreateRigidBody();
        solver.Tag = body;
        body.Solver = solver;
        PlaceFromNode(solver, body.Node);
        body.Apply(solver, Time.FixedStep);
        solver.Velocity = body.Velocity;
        solver.AngularVelocity = body.AngularVelocity;
        _bodies.Add(body);
        _isChanged = true;
    }

    public void Remove(Body body)
    {
        if (body.Solver is not { } solver)
            return;

        body.Velocity = solver.Velocity;
        body.AngularVelocity = solver.AngularVelocity;
        foreach (Joint joint in _joints)
        {
            if (joint.Other == solver || joint.Node.Get<Body>() == body)
                Unbuild(joint);
        }

        // Its colliders stay where they are, as still scenery or on a body above, from the next sync.
        body.Solver = null;
        _bodies.Remove(body);
        foreach (Collider collider in _colliders)
        {
            if (collider.Carrier == solver)
                Detach(collider, wakeNeighbours: false);
        }

        RemoveSolver(solver);
        _isChanged = true;
    }

    public void Add(Collider collider)
    {
        collider.Id = ++_lastId;
        collider.IsStale = true;
        _colliders.Add(collider);
        _isChanged = true;
    }

    public void Remove(Collider collider)
    {
        Detach(collider, wakeNeighbours: true);
        _colliders.Remove(collider);
        ForgetReports(collider);
    }

    public void Refit(Collider collider) => _isChanged = true;

    public void Add(Joint joint)
    {
        _joints.Add(joint);
        _isChanged = true;
    }

    public void Remove(Joint joint)
    {
        Unbuild(joint);
        _joints.Remove(joint);
    }

    public void Dispose() => _world.Dispose();

    private static Collider? ColliderOf(IDynamicTreeProxy? proxy, Dictionary<ulong, Collider> byShape) =>
        proxy is RigidBodyShape shape && byShape.TryGetValue(shape.ShapeId, out Collider? collider) ? collider : null;

    /// <summary>Removes a body, and first wakes whatever touched it, which would otherwise sleep on in the air.</summary>
    private void RemoveSolver(JBody solver)
    {
        WakeNeighbours(solver);
        _world.Remove(solver);
    }

    private static void WakeNeighbours(JBody solver)
    {
        foreach (Arbiter arbiter in solver.Contacts)
        {
            arbiter.Body1.SetActivationState(true);
            arbiter.Body2.SetActivationState(true);
        }
    }
}
