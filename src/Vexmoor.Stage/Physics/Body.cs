using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Vexmoor.Stage;

/// <summary>
/// Makes its node move under gravity, pushes and the touch of others, with the colliders on it and below it. A
/// kinematic body goes where the game puts its node and pushes others out of the way.
/// </summary>
public sealed partial class Body : Component
{
    private float _mass = 1, _damping, _angularDamping = 0.05f;
    private bool _isKinematic, _freezesRotation, _usesGravity = true;
    private Vector3 _velocity, _angularVelocity;

    /// <summary>In kilograms. A ragdoll of about 20 kg in all flies well.</summary>
    public float Mass
    {
        get => _mass;
        set => Set(ref _mass, Math.Max(value, 1e-4f));
    }

    /// <summary>How fast the body slows, per second: 1 takes about half the speed off in a second.</summary>
    public float Damping
    {
        get => _damping;
        set => Set(ref _damping, Math.Max(value, 0));
    }

    public float AngularDamping
    {
        get => _angularDamping;
        set => Set(ref _angularDamping, Math.Max(value, 0));
    }

    public bool IsKinematic
    {
        get => _isKinematic;
        set => Set(ref _isKinematic, value);
    }

    public bool FreezesRotation
    {
        get => _freezesRotation;
        set => Set(ref _freezesRotation, value);
    }

    public bool UsesGravity
    {
        get => _usesGravity;
        set => Set(ref _usesGravity, value);
    }

    /// <summary>In radians a second; a faster spin is cut back after each step.</summary>
    public float MaxAngularVelocity { get; set; } = 7;

    /// <summary>In units a second.</summary>
    public Vector3 Velocity
    {
        get => Solver?.Velocity ?? _velocity;
        set
        {
            _velocity = value;
            Solver?.Velocity = value;
            Solver?.SetActivationState(true);
        }
    }

    /// <summary>In radians a second, about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => Solver?.AngularVelocity ?? _angularVelocity;
        set
        {
            _angularVelocity = value;
            Solver?.AngularVelocity = value;
            Solver?.SetActivationState(true);
        }
    }

    /// <summary>Whether the body is awake in the solver rather than resting.</summary>
    public bool IsMoving => Solver?.IsActive ?? false;

    /// <summary>
    /// Rests where it is put, held up by nothing, until something touches or pushes it. Taken at the first step that
    /// finds the body with its shapes.
    /// </summary>
    public bool StartsAsleep { get; set; }

    internal JBody? Solver { get; set; }

    /// <summary>The pose last written to the node, to tell when the game has moved it since.</summary>
    internal (Vector3 Position, Quaternion Rotation) Written { get; set; }

    protected internal override void OnEnabled() => World.Current.Physics.Add(this);

    protected internal override void OnDisabled() => World.Current.Physics.Remove(this);

    /// <summary>Puts the settings into the solver's body.</summary>
    internal void Apply(JBody solver, float step)
    {
        solver.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        solver.AffectedByGravity = UsesGravity;
        solver.AllowedMotion = FreezesRotation ? MotionAxes.Linear : MotionAxes.All;
        solver.Damping = (Damping * step / (1 + Damping * step), AngularDamping * step / (1 + AngularDamping * step));
        if (solver.Shapes.Count > 0 && !IsKinematic)
            SetMass(solver);
        solver.SetActivationState(true);
    }

    /// <summary>Shapes with no volume, such as a flat mesh, give no inertia: the body then turns like a ball.</summary>
    private void SetMass(JBody solver)
    {
        try
        {
            solver.SetMassInertia(Mass);
        }
        catch (ArgumentException)
        {
            JSymmetricMatrix inertia = JSymmetricMatrix.CreateScale(new JVector(Mass * 0.1f));
            solver.SetMassInertia(inertia, Mass, setAsInverse: false);
        }
    }

    private void Set<T>(ref T setting, T value)
    {
        setting = value;
        if (Solver is { } solver)
            Apply(solver, Time.FixedStep);
    }
}
