namespace Vexmoor.Game;

/// <summary>
/// The mouse of the editor's trial: a sideways drag turns every gunner by 500 degrees a screen width, in full and
/// unsnapped, and the comma key fires. A release does not fire.
/// </summary>
public sealed class EditorInputController
{
    public const float m_speed = 500;
    public const float DRAG_DISTANCE = 0.00875f;

    private Vector2 m_startPosition;
    private bool m_bypassDrag;
    private float m_yaw;
    private readonly Vector3 _initialRotation = Vector3.Zero;
    private bool _firstPress;

    public void Initializae()
    {
    }

    public void UnInitializae()
    {
    }

    /// <summary>A press that lands on the panel is the panel's.</summary>
    public void UpdateInput()
    {
        if (!(Pointer.WasPressed && IsHitUIElement()))
            ProcessMouse();
    }

    public static bool IsHitUIElement() => Pointer.Selected is not null;

    public void ProcessMouse()
    {
        float width = Canvas.Width;
        Vector2 pointer = Pointer.Position;
        if (Pointer.IsHeld && !IsHitUIElement())
        {
            if (!_firstPress)
            {
                (_firstPress, m_startPosition, m_bypassDrag, m_yaw) = (true, pointer, false, 0);
                EditorGamePlayManager.RecordGunnersRotation();
            }
            else
            {
                if (MathF.Abs(pointer.X - m_startPosition.X) / width > DRAG_DISTANCE || m_bypassDrag)
                {
                    m_yaw = m_speed * (pointer.X - m_startPosition.X) / width;
                    EditorGamePlayManager.RotateGunners(_initialRotation + new Vector3(0, m_yaw, 0));
                    m_bypassDrag = true;
                }
            }
        }

        if (Pointer.WasReleased && _firstPress && !IsHitUIElement())
            _firstPress = false;

        if (Keys.WasPressed(KeyName.Comma))
        {
            EditorGamePlayManager.OpenFire();
            EditorGamePlayManager.Instance?.CalculateResultAfterOpenFire();
        }
    }
}
