namespace Vexmoor.Game;

/// <summary>Where a touch is in its life, as a touch screen reports it frame by frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

// The press step read from a touch's phases, for a screen that reports them: began, moved and stationary are held,
// ended is the release, and a cancelled touch fires nothing and leaves the press as it was.
public sealed partial class InputController
{
    /// <summary>The pointer's phase in this frame, moved or not since the last held frame; null while nothing touches.</summary>
    public TouchPhase? PointerPhase() =>
        Pointer.WasCancelled ? TouchPhase.Canceled
        : Pointer.WasPressed ? TouchPhase.Began
        : Pointer.IsHeld ? (Pointer.Position == _lastPos ? TouchPhase.Stationary : TouchPhase.Moved)
        : Pointer.WasReleased ? TouchPhase.Ended
        : null;

    public void ProcessTouch(TouchPhase phase, Vector2 pointer)
    {
        IDragTarget? manager = target ?? GamePlayModule.GetGamePlayManager();
        float width = Canvas.Width;
        bool isLater = GamePlayModule.CurrentLevel > 3;
        if (phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary)
        {
            if (!_firstPress)
            {
                (_firstPress, _hasOpenFire, _startPos, _lastPos, _pressDuration, m_bypassDrag) =
                    (true, false, pointer, pointer, 0, false);
                manager?.RecordGunnersRotation();
                LevelMessages.TutorialStep(isLater ? 3 : 2);
            }
            else
            {
                _pressDuration += Time.Delta;
                if (MathF.Abs(pointer.X - _startPos.X) / width > DRAG_DISTANCE || m_bypassDrag)
                {
                    manager?.RotateGunners(new Vector3(0, TargetYaw(pointer.X - _startPos.X, width), 0));
                    m_bypassDrag = true;
                }

                _lastPos = pointer;
            }

            if (phase == TouchPhase.Began && manager is not null
                && manager.GetGunners().Any(gunner => gunner.Exists() && gunner.GetArmedGuns().Any(gun => gun.IsAimingGunner())))
                LevelMessages.TutorialStep(isLater ? 3 : 2);
            return;
        }

        if (phase != TouchPhase.Ended)
            return;

        if (_firstPress && !_hasOpenFire && _pressDuration < PRESS_SHOOT_DELAY
            && MathF.Abs(_lastPos.X - _startPos.X) / width < DRAG_DISTANCE)
        {
            _hasOpenFire = true;
            manager?.OpenFire();
            manager?.CalculateResultAfterOpenFire();
            LevelMessages.TutorialStep(3);
        }

        _firstPress = false;
        manager?.EndRotateGunners();
    }
}
