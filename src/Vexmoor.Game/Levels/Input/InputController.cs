namespace Vexmoor.Game;

/// <summary>
/// One finger on the level: a sideways drag turns everyone, a short tap that barely moves fires. Read once a frame
/// while the level runs; only horizontal movement counts.
/// </summary>
public sealed partial class InputController(IDragTarget? target = null)
{
    /// <summary>The step of the drag's target yaw, in degrees: the gunners turn by half of it.</summary>
    public const float SnapAngle = 2.5f;

    /// <summary>Degrees of target yaw per width of the screen.</summary>
    public const float Speed = 400;

    /// <summary>The drag's threshold, as a share of the screen's width.</summary>
    public const float DRAG_DISTANCE = 0.00875f;

    /// <summary>The longest press, in seconds, that still counts as a tap.</summary>
    public const float PRESS_SHOOT_DELAY = 0.2f;

    private Vector2 _startPos;
    private Vector2 _lastPos;
    private float _pressDuration;
    private bool m_bypassDrag;
    private bool _firstPress;
    private bool _hasOpenFire;

    /// <summary>The gate for all input; the in-level screen shuts it while a chapter's intro shows.</summary>
    public static bool CanFire { get; set; } = true;

    /// <summary>The target yaw for a drag of dx across a screen w wide, snapped to the step, halves to even.</summary>
    public static float TargetYaw(float dx, float width) =>
        MathF.Round(Speed * dx / width / SnapAngle, MidpointRounding.ToEven) * SnapAngle;

    /// <summary>A press left open by the last run, its finger lifted over a screen, is forgotten.</summary>
    public void Initializae() => (_firstPress, _hasOpenFire, m_bypassDrag, _pressDuration) = (false, false, false, 0);

    public void UpdateInput()
    {
        if (!CanFire || Pointer.TouchCount != 1 || Pointer.Selected is not null)
            return;

        IDragTarget? manager = target ?? GamePlayModule.GetGamePlayManager();
        Vector2 pointer = Pointer.Position;
        float width = Canvas.Width;
        if (Pointer.IsHeld)
        {
            if (!_firstPress)
            {
                // A press on a popup, its backdrop or any screen that takes touches is not the level's.
                if (Pointer.WasPressOnCanvas)
                    return;

                Press(pointer, manager);
            }
            else
            {
                Hold(pointer, width, manager);
            }
        }

        if (Pointer.IsHeld || Pointer.WasReleased)
            TutorialScan(manager);
        if (Pointer.WasReleased)
            Release(width, manager, firesFirst: false);
    }

    private void Press(Vector2 pointer, IDragTarget? manager)
    {
        (_firstPress, _hasOpenFire, _startPos, _lastPos, _pressDuration, m_bypassDrag) = (true, false, pointer, pointer, 0, false);
        manager?.RecordGunnersRotation();
    }

    /// <summary>Past the threshold, and from then on to the release, the drag turns everyone.</summary>
    private void Hold(Vector2 pointer, float width, IDragTarget? manager)
    {
        _pressDuration += Time.Delta;
        if (MathF.Abs(pointer.X - _startPos.X) / width > DRAG_DISTANCE || m_bypassDrag)
        {
            manager?.RotateGunners(new Vector3(0, TargetYaw(pointer.X - _startPos.X, width), 0));
            m_bypassDrag = true;
        }

        _lastPos = pointer;
    }

    /// <summary>A short press that barely moved fires, once; the touch-phase step fires before it counts the shot.</summary>
    private void Release(float width, IDragTarget? manager, bool firesFirst)
    {
        if (_firstPress && !_hasOpenFire && _pressDuration < PRESS_SHOOT_DELAY
            && MathF.Abs(_lastPos.X - _startPos.X) / width < DRAG_DISTANCE)
        {
            _hasOpenFire = true;
            if (firesFirst)
                manager?.OpenFire();
            manager?.CalculateResultAfterOpenFire();
            if (!firesFirst)
                manager?.OpenFire();
            LevelMessages.TutorialStep(3);
        }

        _firstPress = false;
        manager?.EndRotateGunners();
    }

    private static void TutorialScan(IDragTarget? manager)
    {
        if (GamePlayModule.CurrentLevel > 3 || manager is null)
        {
            LevelMessages.TutorialStep(3);
            return;
        }

        bool isAiming = manager.GetGunners().Any(gunner => gunner.Exists() && gunner.IsFriendly()
            && gunner.GetArmedGuns().Any(gun => gun.IsAimingGunner() && EndsOnAnEnemy(gun)));
        LevelMessages.TutorialStep(isAiming ? 2 : 1);
    }

    /// <summary>
    /// Whether one of the gun's lines, bounced or straight, ends on an enemy. A line that ends on a wall or a mirror's
    /// frame is still aiming at something, but the hand would tell a new player to fire a shot that hits nobody.
    /// </summary>
    private static bool EndsOnAnEnemy(Gun gun) =>
        gun.HitTargets.Any(touch => !AimTrace.IsReflecting(touch.Node)
            && touch.Node.GetAbove<Gunner>() is { } hit && hit.Exists() && !hit.IsFriendly());
}

/// <summary>What a drag turns and a tap fires: the level flow, or its twin in the tutorial.</summary>
public interface IDragTarget
{
    IReadOnlyList<Gunner> GetGunners();

    void RecordGunnersRotation();

    void RotateGunners(Vector3 dir);

    void EndRotateGunners();

    void CalculateResultAfterOpenFire();

    void OpenFire();
}
