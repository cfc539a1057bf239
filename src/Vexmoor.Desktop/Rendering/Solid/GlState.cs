using Silk.NET.OpenGL;

namespace Vexmoor.Desktop;

/// <summary>
/// What the canvas has bound when the solid pass cuts in, as a camera's picture is wanted in the middle of painting,
/// so that the canvas carries on as if nothing had happened.
/// </summary>
internal readonly struct GlState
{
    private readonly int _framebuffer, _program, _array, _buffer, _texture, _x, _y, _width, _height;
    private readonly bool _blends, _scissors;

    private GlState(GL gl)
    {
        gl.GetInteger(GetPName.DrawFramebufferBinding, out _framebuffer);
        gl.GetInteger(GetPName.CurrentProgram, out _program);
        gl.GetInteger(GetPName.VertexArrayBinding, out _array);
        gl.GetInteger(GetPName.ArrayBufferBinding, out _buffer);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.GetInteger(GetPName.TextureBinding2D, out _texture);
        Span<int> viewport = stackalloc int[4];
        gl.GetInteger(GetPName.Viewport, viewport);
        (_x, _y, _width, _height) = (viewport[0], viewport[1], viewport[2], viewport[3]);
        _blends = gl.IsEnabled(EnableCap.Blend);
        _scissors = gl.IsEnabled(EnableCap.ScissorTest);
    }

    public static GlState Save(GL gl) => new(gl);

    /// <summary>Blending goes back to premultiplied alpha, the only kind the canvas uses.</summary>
    public void Restore(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, (uint)_framebuffer);
        gl.Viewport(_x, _y, (uint)_width, (uint)_height);
        gl.UseProgram((uint)_program);
        gl.BindVertexArray((uint)_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, (uint)_buffer);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, (uint)_texture);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(true);
        Toggle(gl, EnableCap.Blend, _blends);
        Toggle(gl, EnableCap.ScissorTest, _scissors);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    private static void Toggle(GL gl, EnableCap cap, bool on)
    {
        if (on)
            gl.Enable(cap);
        else
            gl.Disable(cap);
    }
}
