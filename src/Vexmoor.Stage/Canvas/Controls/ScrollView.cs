namespace Vexmoor.Stage;

/// <summary>Slides its child <see cref="Content"/> by drag and by wheel, with inertia and springy ends.</summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float Friction = 3;
    private const float Spring = 14;
    private const float StretchPastEnd = 0.35f;
    private const float WheelSpeed = 700;
    private const float RestingSpeed = 4;

    private float _pointerAtGrab;
    private float _offsetAtGrab;
    private float _lastOffset;

    public Node? Content { get; set; }

    public Axis Axis { get; set; } = Axis.Vertical;

    public bool HasInertia { get; set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>How fast the <see cref="Offset"/> grows, each second.</summary>
    public float Speed { get; private set; }

    /// <summary>How far it has scrolled from the left, or from the top.</summary>
    public float Offset
    {
        get
        {
            if (Content is not { Rect: { } content })
                return 0;

            Area view = Node.RequireRect().Bounds;
            return Axis == Axis.Horizontal
                ? view.Min.X - Content.LocalPosition.X - content.Bounds.Min.X
                : Content.LocalPosition.Y + content.Bounds.Max.Y - view.Max.Y;
        }
        set => Content?.Rect?.Position += Forward * (value - Offset);
    }

    /// <summary>The greatest offset.</summary>
    public float Slack => Math.Max((Content?.Rect?.Size - Node.RequireRect().Size)?[(int)Axis] ?? 0, 0);

    /// <summary>0 at the left or the top, 1 at the other end. Setting it brings the content to rest.</summary>
    public float Progress
    {
        get => Slack > 0 ? Offset / Slack : 0;
        set
        {
            Canvas.Arrange(Node);
            Offset = value * Slack;
            Halt();
        }
    }

    /// <summary>The way the content moves as the offset grows.</summary>
    private Vector2 Forward => Axis == Axis.Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    public void Halt() => Speed = 0;

    public void OnDragBegin(PointerEvent pointer)
    {
        IsDragging = true;
        _pointerAtGrab = Along(pointer.PressPosition);
        _lastOffset = _offsetAtGrab = Offset;
        Halt();
    }

    public void OnDrag(PointerEvent pointer)
    {
        float wanted = _offsetAtGrab + Along(pointer.Position) - _pointerAtGrab;
        Offset = float.Lerp(Math.Clamp(wanted, 0, Slack), wanted, StretchPastEnd);
    }

    public virtual void OnDragEnd(PointerEvent pointer) => IsDragging = false;

    public void OnWheel(float notches)
    {
        if (Axis == Axis.Vertical && !IsDragging)
            Speed -= notches * WheelSpeed;
    }

    protected internal override void OnCreated() => Node.Rect?.TakesHits = true;

    protected internal override void OnDisabled() => (IsDragging, Speed) = (false, 0);

    protected internal override void OnLateStep()
    {
        if (Time.RealDelta <= 0)
            return;

        if (IsDragging)
            Speed = float.Lerp((Offset - _lastOffset) / Time.RealDelta, Speed, Decay(20));
        else
            Coast();
        _lastOffset = Offset;
    }

    /// <summary>The share that is left, after this frame, of something that dies away at the rate.</summary>
    protected static float Decay(float rate) => MathF.Exp(-rate * Time.RealDelta);

    /// <summary>One frame's movement while nothing holds it.</summary>
    protected virtual void Coast()
    {
        if (!HasInertia || Math.Abs(Speed) < RestingSpeed)
            Halt();

        float offset = Offset + Speed * Time.RealDelta;
        float inside = Math.Clamp(offset, 0, Slack);
        Speed *= Decay(offset == inside ? Friction : Spring * 2);
        Offset = float.Lerp(inside, offset, Decay(Spring));
    }

    private float Along(Vector2 screenPoint) => Vector2.Dot(Node.RequireRect().FromScreen(screenPoint), Forward);
}
