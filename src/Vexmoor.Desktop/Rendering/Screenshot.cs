namespace Vexmoor.Desktop;

/// <summary>Draws a world's current frame with the real renderer, offscreen, into a PNG.</summary>
public static class Screenshot
{
    // The offscreen renderer comes with the window; until then a picture cannot be drawn.
    public static void Save(World world, int width, int height, string path) =>
        throw new NotImplementedException($"the offscreen renderer is not in place yet, so {path} was not drawn");
}
