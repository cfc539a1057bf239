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
                Press(pointer, manager);
                LevelMessages.TutorialStep(isLater ? 3 : 2);
            }
            else
            {
                Hold(pointer, width, manager);
            }

            if (phase == TouchPhase.Began && manager is not null
                && manager.GetGunners().Any(gunner => gunner.Exists() && gunner.GetArmedGuns().Any(gun => gun.IsAimingGunner())))
                LevelMessages.TutorialStep(isLater ? 3 : 2);
        }
        else if (phase == TouchPhase.Ended)
        {
            Release(width, manager, firesFirst: true);
        }
    }
}
