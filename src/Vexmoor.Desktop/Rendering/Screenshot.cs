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

    private static byte[] Draw(GL gl, World world, int width, int height) =>
        Photographs.Take(gl, width, height, framebuffer => _renderer!.Draw(world, width, height, framebuffer, settled: true));
}
