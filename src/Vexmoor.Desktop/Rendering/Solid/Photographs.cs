using Silk.NET.OpenGL;

namespace Vexmoor.Desktop;

/// <summary>Reads a picture back from the GPU into memory, top row first as sprites keep their pixels.</summary>
internal static class Photographs
{
    public static byte[] Take(GL gl, int width, int height, Action<uint> draw)
    {
        uint texture = GlTextures.Create(gl, width, height);
        uint framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D, texture, 0);

        // A depth like the window's, so that the picture is smoothed as the window's is.
        uint depth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent16, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment,
            RenderbufferTarget.Renderbuffer, depth);

        draw(framebuffer);
        var rows = new byte[width * height * 4];
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, rows.AsSpan());
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(depth);
        gl.DeleteTexture(texture);

        var picture = new byte[rows.Length];
        int stride = width * 4;
        for (int y = 0; y < height; y++)
            rows.AsSpan((height - 1 - y) * stride, stride).CopyTo(picture.AsSpan(y * stride));
        return picture;
    }
}

/// <summary>
/// Photographs with the offscreen renderer of <see cref="Screenshot"/>, for runs with no window. The GL context is
/// made at the first photograph, so a run that takes none pays nothing.
/// </summary>
public sealed class OffscreenPhotographer : IPhotographer
{
    public PixelSprite Photograph(Camera camera, int width, int height) =>
        Screenshot.Renderer.Solid.Photograph(camera, width, height);
}
