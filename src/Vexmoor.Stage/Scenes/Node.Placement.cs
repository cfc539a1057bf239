namespace Vexmoor.Stage;

public sealed partial class Node
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3? _localAngles = Vector3.Zero;

    /// <summary>The node's rectangle; only nodes of the canvas have one.</summary>
    public ScreenRect? Rect { get; private set; }

    /// <summary>Relative to the parent. On the canvas: from the parent's pivot to this node's.</summary>
    public Vector3 LocalPosition
    {
        get => Rect is null ? _localPosition : new Vector3(Rect.AnchorPoint + Rect.Position, _localPosition.Z);
        set
        {
            _localPosition = value;
            Rect?.Position = value.AsVector2() - Rect.AnchorPoint;
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => (_localRotation, _localAngles) = (value, null);
    }

    /// <summary>Pitch, yaw and roll in degrees. Angles that were set read back as they were given.</summary>
    public Vector3 LocalAngles
    {
        get => _localAngles ??= Angles.Of(_localRotation);
        set => (_localRotation, _localAngles) = (Angles.ToRotation(value), value);
    }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>In world units.</summary>
    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales from the top node down to this one.</summary>
    public Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 LocalMatrix
    {
        get
        {
            Matrix4x4 matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Matrix4x4 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>Makes a node of the canvas, centred on its parent.</summary>
    public static Node OnCanvas(string name, float width = 0, float height = 0)
    {
        var node = new Node(name);
        node.Rect = new ScreenRect(node) { Size = new Vector2(width, height) };
        return node;
    }

    /// <summary>The rectangle of a node that is known to be on the canvas.</summary>
    public ScreenRect RequireRect() => Rect ?? throw new InvalidOperationException($"\"{Path}\" has no rectangle.");

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A node scaled to nothing has every point at its origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out Matrix4x4 inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    private Pose CapturePose() => new(Position, Rotation, Scale, Rect?.Size);

    private void RestorePose(Pose pose)
    {
        if (pose.Size is { } size)
            Rect?.Size = size;

        Position = pose.Position;
        Rotation = pose.Rotation;
        Vector3 inherited = Parent?.Scale ?? Vector3.One;
        if (inherited is { X: not 0, Y: not 0, Z: not 0 })
            LocalScale = pose.Scale / inherited;
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale, Vector2? Size);
}
