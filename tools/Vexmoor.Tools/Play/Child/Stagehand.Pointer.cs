namespace Vexmoor.Tools.Play.Child;

internal sealed partial class Stagehand
{
    private const int DoubleTapFrames = 6;
    private const int DragFrames = 12;

    /// <summary>
    /// The centre of a shown node, where the real hit test must land on it, inside it, or on the button that it sits
    /// on: anything else there (a popup in front, say) would take the tap instead.
    /// </summary>
    private static Vector2 Aim(string path)
    {
        Node node = Shown(path);
        Vector2 centre = CentreOf(node);
        Node? hit = Canvas.HitTest(centre);
        Node? button = node.Parent?.GetAbove<Control>()?.Node;
        if (hit is null || !(hit.IsWithin(node) || (button is not null && hit.IsWithin(button))))
            throw new StepFailure($"a tap on {node.Path}", hit is null ? "nothing takes the hit" : $"the hit goes to {hit.Path}");
        return centre;
    }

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
