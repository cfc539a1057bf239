namespace Vexmoor.Tools.Play.Child;

internal sealed partial class Stagehand
{
    private const int DoubleTapFrames = 6;
    private const int DragFrames = 12;

    internal void Tap(Vector2 point)
    {
        World.Input.Press(point);
        World.Input.Release(point);
        Deliver();
    }

    /// <summary>A tap, and a second one on the same spot a tenth of a second after the first began.</summary>
    internal void DoubleTap(Vector2 point)
    {
        World.Input.Press(point);
        World.Input.Release(point);
        for (int frame = 0; frame < DoubleTapFrames || !World.Input.IsEmpty; frame++)
            Frames(1);
        Tap(point);
    }

    /// <summary>Presses, moves in even steps for a fifth of a second, and lets go.</summary>
    internal void Drag(Vector2 from, Vector2 to)
    {
        World.Input.Press(from);
        Deliver();
        for (int i = 1; i <= DragFrames && _run is not null; i++)
        {
            World.Input.Move(Vector2.Lerp(from, to, (float)i / DragFrames));
            Deliver();
        }

        if (_run is null)
            return;
        World.Input.Release(to);
        Deliver();
    }

    internal void Key(string name)
    {
        KeyName key = name switch
        {
            "back" => KeyName.Back,
            "menu" => KeyName.Menu,
            _ => KeyName.Comma,
        };
        World.Input.KeyDown(key);
        World.Input.KeyUp(key);
        Deliver();
    }
}
