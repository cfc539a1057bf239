using Vexmoor.Desktop;

namespace Vexmoor.Tests.Desktop.Rendering.Solid;

/// <summary>A world whose cameras photograph with the real renderer, offscreen.</summary>
public abstract class SolidTest() : WorldTest(host => host with { Photographer = new OffscreenPhotographer() })
{
    // The canvas's shape, so that a camera's place on the screen is its place in the photograph.
    protected const int Width = 270, Height = 480;

    protected static SolidRenderer Solid => Screenshot.Renderer.Solid;

    /// <summary>The colour of the photograph where the point of the world appears.</summary>
    protected static Color At(PixelSprite photograph, Camera camera, Vector3 point)
    {
        Vector3 screen = camera.ToScreen(point);
        int x = (int)(screen.X / Canvas.Width * photograph.Width);
        int y = (int)((1 - screen.Y / Canvas.Height) * photograph.Height);
        Assert.InRange(x, 0, photograph.Width - 1);
        Assert.InRange(y, 0, photograph.Height - 1);
        ReadOnlySpan<byte> pixel = photograph.Pixels.Slice((y * photograph.Width + x) * 4, 4);
        return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
    }

    protected static float Brightness(Color color) => (color.R + color.G + color.B) / 3;

    protected static int Count(PixelSprite photograph, Func<Color, bool> matches)
    {
        int count = 0;
        ReadOnlySpan<byte> pixels = photograph.Pixels;
        for (int i = 0; i < pixels.Length; i += 4)
            count += matches(new Color(pixels[i] / 255f, pixels[i + 1] / 255f, pixels[i + 2] / 255f)) ? 1 : 0;
        return count;
    }
}
