using Vexmoor.Game;

namespace Vexmoor.Tools.Levels.Proof;

// The finger on the level, as a player's: a drag to turn, a tap to fire, each through the game's pointer.
internal sealed partial class ProvingGround
{
    /// <summary>Low on the field, clear of the in-level screen's buttons and bars.</summary>
    private static readonly Vector2 FieldPoint = new(Canvas.Width / 2, Canvas.Height * 0.4f);

    /// <summary>The most steps one drag turns while the finger stays on the screen.</summary>
    private const int StepsADrag = 64;

    /// <summary>Turns everyone by this many steps of 1.25 degrees, in as few drags as stay on the screen.</summary>
    public void Turn(int steps)
    {
        while (steps != 0)
        {
            int now = Math.Clamp(steps, -StepsADrag, StepsADrag);
            Drag(now);
            steps -= now;
        }
    }

    public void Fire()
    {
        World.Input.Press(FieldPoint);
        World.Input.Release(FieldPoint);
        Deliver();
    }

    /// <summary>Presses, moves halfway and the whole way on two frames, and lets go.</summary>
    private void Drag(int steps)
    {
        float dx = steps * InputController.SnapAngle * Canvas.Width / InputController.Speed;
        World.Input.Press(FieldPoint);
        Deliver();
        World.Input.Move(FieldPoint + new Vector2(dx / 2, 0));
        Deliver();
        World.Input.Move(FieldPoint + new Vector2(dx, 0));
        Deliver();
        World.Input.Release(FieldPoint + new Vector2(dx, 0));
        Deliver();
    }

    /// <summary>Runs frames until the input that was queued has all reached the game.</summary>
    private void Deliver()
    {
        do
            Frames(1);
        while (!World.Input.IsEmpty);
    }
}
