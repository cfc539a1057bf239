using Silk.NET.OpenGL;
using Vexmoor.Desktop;

namespace Vexmoor.Tests.Desktop.Rendering.Solid;

/// <summary>A world whose cameras photograph with the real renderer, offscreen.</summary>
public abstract class SolidTest() : WorldTest(host => host with { Photographer = new OffscreenPhotographer() })
{
    // The canvas's shape, so that a camera's place on the screen is its place in the photograph.
    protected const int Width = 270, Height = 480;

    protected static SolidRenderer Solid => Screenshot.Renderer.Solid;

    private static uint _target;

    /// <summary>Draws a frame as the window would, into a framebuffer of the picture's size.</summary>
    protected void Draw() => Screenshot.Renderer.Draw(World, Width, Height, Target(), settled: true);

    // The offscreen context's own framebuffer is a few pixels across, where a window's is as large as the picture.
    private static uint Target()
    {
        if (_target != 0)
            return _target;
        _ = Screenshot.Renderer;
        GL gl = GL.GetApi(name => SDL.SDL3.SDL_GL_GetProcAddress(name));
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, Width, Height, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, new byte[Width * Height * 4]);
        _target = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _target);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D, texture, 0);
        return _target;
    }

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
