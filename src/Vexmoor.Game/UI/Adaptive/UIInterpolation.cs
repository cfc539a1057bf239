namespace Vexmoor.Game;

/// <summary>Moves a screen between two positions as a progress runs from 0 to 1.</summary>
public static class UIPositionAlgrithm
{
    public static void Run(UIable? ui, Vector2 startPos, Vector2 stopPos, float process)
    {
        Vector2 at = startPos + (stopPos - startPos) * process;
        ui?.SetPosition(at.X, at.Y);
    }
}

/// <summary>Scales a screen between two scales.</summary>
public static class UIScaleAlgrithm
{
    public static void Run(UIable? ui, Vector2 startScale, Vector2 stopScale, float process)
    {
        Vector2 scale = startScale + (stopScale - startScale) * process;
        ui?.SetScale(scale.X, scale.Y);
    }
}

/// <summary>Scales a screen about a focus point, which stays where it is shown.</summary>
public static class UIZoomAlgorithm
{
    public static void Run(UIable? ui, Vector2 zeroPos, Vector2 focusPos, Vector2 startScale, Vector2 stopScale,
        float process)
    {
        DoScale(ui, startScale, stopScale, process);
        DoPosition(ui, zeroPos, focusPos, startScale, stopScale, process);
    }

    public static void DoScale(UIable? ui, Vector2 startScale, Vector2 stopScale, float process) =>
        UIScaleAlgrithm.Run(ui, startScale, stopScale, process);

    private static void DoPosition(UIable? ui, Vector2 zeroPos, Vector2 focusPos, Vector2 startScale,
        Vector2 stopScale, float process)
    {
        Vector2 At(Vector2 scale) => zeroPos - (focusPos - zeroPos) * (scale - Vector2.One);
        UIPositionAlgrithm.Run(ui, At(startScale), At(stopScale), process);
    }
}

/// <summary>A node that grows in from twice its size, falling into place as the progress reaches 1.</summary>
public static class UIEcptomaAlgorithm
{
    public static void Run(Node? go, float process)
    {
        if (go?.Rect is not { } rect)
            return;

        float rest = 1 - process;
        rect.Position = new Vector2(rest * rect.Size.X * -0.5f, -rest * rect.Size.Y);
        go.LocalScale = new Vector3(2 - process, 2 - process, 1);
    }
}
