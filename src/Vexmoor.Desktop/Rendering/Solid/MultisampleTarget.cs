/*
 * Owns an offscreen framebuffer with colour and depth renderbuffers, allocated on demand and
 * reused. Fit comes before drawing and makes or enlarges the storage, the caller draws into
 * Framebuffer, and Resolve blits the colour to its destination. A Framebuffer of 0 means that
 * nothing is allocated, which both Fit and Dispose go by.
 */
using Silk.NET.OpenGL;

namespace Vexmoor.Desktop;

/// <summary>
/// A picture drawn with four samples a pixel and a depth buffer, resolved into another framebuffer when done. It
/// grows to the largest size asked of it and draws into its lower left corner.
/// </summary>
internal sealed class MultisampleTarget(GL gl, int samples) : IPictureTarget
{
    private uint _colour, _depth;
    /// <summary>
    /// Size of the storage, not of the current picture. Dispose leaves it as it is, so a later Fit
    /// starts from the largest size seen.
    /// </summary>
    private int _width, _height;

    public uint Framebuffer { get; private set; }

    public void Fit(int width, int height)
    {
        if (Framebuffer != 0 && width <= _width && height <= _height)
            return;
        // Each side grows on its own: after 800 by 600, a request for 600 by 800 allocates 800 by
        // 800. The new framebuffer stays bound, whereas the early return above binds nothing.
        Dispose();
        (_width, _height) = (Math.Max(width, _width), Math.Max(height, _height));
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        _colour = Storage(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        _depth = Storage(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
    }

    public void Resolve(int width, int height, uint into, int x, int y)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, into);
        // Both rectangles have the same size, as GL demands when it resolves multisampled colour.
        // Depth is not copied.
        gl.BlitFramebuffer(0, 0, width, height, x, y, x + width, y + height, ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        if (Framebuffer == 0)
            return;
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteRenderbuffer(_colour);
        gl.DeleteRenderbuffer(_depth);
        Framebuffer = 0;
    }

    /// <summary>
    /// Attaches to whichever framebuffer is bound, so Fit binds the new one first. Colour and depth
    /// both come through here and get the same sample count, without which the framebuffer would be
    /// incomplete.
    /// </summary>
    private uint Storage(InternalFormat format, FramebufferAttachment attachment)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        if (samples > 1)
            gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)_width,
                (uint)_height);
        else
            gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)_width, (uint)_height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
