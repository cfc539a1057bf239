using Silk.NET.OpenGL;
using SkiaSharp;

namespace Vexmoor.Desktop;

/// <summary>Pictures of a world's current frame, drawn by the real renderer into a framebuffer, saved as PNG.</summary>
public static class Screenshot
{
    private static Renderer? _renderer;

    /// <summary>The renderer pictures are drawn with; its <see cref="Renderer.Solid"/> photographs headless.</summary>
    public static Renderer Renderer => _renderer ??= new Renderer(OffscreenContext.Ensure());

    public static void Save(World world, int width, int height, string path)
    {
        GL gl = OffscreenContext.Ensure();
        _renderer ??= new Renderer(gl);
        byte[] pixels = Draw(gl, world, width, height);
        using var image = SKImage.FromPixelCopy(
            new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), pixels, width * 4);
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        using FileStream file = File.Create(path);
        png.SaveTo(file);
    }

    private static unsafe byte[] Draw(GL gl, World world, int width, int height)
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        uint framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D, texture, 0);

        _renderer!.Draw(world, width, height, framebuffer, settled: true);
        var rows = new byte[width * height * 4];
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, rows.AsSpan());
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);

        // GL reads from the bottom row up; a PNG starts at the top.
        var picture = new byte[rows.Length];
        int stride = width * 4;
        for (int y = 0; y < height; y++)
            rows.AsSpan((height - 1 - y) * stride, stride).CopyTo(picture.AsSpan(y * stride));
        return picture;
    }
}
