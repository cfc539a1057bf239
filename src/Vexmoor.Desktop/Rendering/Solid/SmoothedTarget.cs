using Silk.NET.OpenGL;

namespace Vexmoor.Desktop;

/// <summary>
/// A picture drawn with one sample a pixel and smoothed afterwards, where it is copied into its place: each pixel on
/// an edge between light and dark is blended along the edge. On the software renderer this costs a fraction of four
/// samples a pixel, whose work grows with every triangle drawn; this grows only with the size of the picture. It
/// grows to the largest size asked of it and draws into its lower left corner.
/// </summary>
/// <remarks>
/// The software renderer works out both sides of a branch, so a single program would blend every pixel as if it lay
/// on an edge. Instead the copy marks the edges in the depth, and the blend is drawn behind the mark, where the
/// renderer skips every block of pixels with no edge in it before running the program. Into a framebuffer without
/// depth the blend is drawn everywhere, and tells the edges apart itself.
/// </remarks>
internal sealed class SmoothedTarget : IPictureTarget
{
    private readonly GL _gl;
    private readonly Pass _mark, _blend;
    private readonly uint _array;
    private uint _colour, _depth;
    private int _width, _height;

    public SmoothedTarget(GL gl)
    {
        _gl = gl;
        _mark = new Pass(new GlProgram(gl, "edges", SolidShaders.SmoothingVertex, SolidShaders.EdgeMarkFragment));
        _blend = new Pass(new GlProgram(gl, "smoothing", SolidShaders.SmoothingVertex, SolidShaders.SmoothingFragment));
        // The one triangle that covers the view is made in the vertex program, from the corner's number alone.
        _array = gl.GenVertexArray();
    }

    public uint Framebuffer { get; private set; }

    public void Fit(int width, int height)
    {
        if (Framebuffer != 0 && width <= _width && height <= _height)
            return;
        Release();
        (_width, _height) = (Math.Max(width, _width), Math.Max(height, _height));
        Framebuffer = _gl.GenFramebuffer();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);

        _colour = GlTextures.Create(_gl, _width, _height);
        _gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D, _colour, 0);

        _depth = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _depth);
        _gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, (uint)_width,
            (uint)_height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment,
            RenderbufferTarget.Renderbuffer, _depth);
    }

    public void Resolve(int width, int height, uint into, int x, int y)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, into);
        _gl.Viewport(x, y, (uint)width, (uint)height);
        _gl.Disable(EnableCap.Blend);
        _gl.Disable(EnableCap.CullFace);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindTexture(TextureTarget.Texture2D, _colour);
        _gl.BindVertexArray(_array);
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthMask(true);
        _gl.DepthFunc(DepthFunction.Always);
        Draw(_mark, width, height, x, y);
        _gl.DepthMask(false);
        _gl.DepthFunc(DepthFunction.Less);
        Draw(_blend, width, height, x, y);
        _gl.DepthMask(true);
        _gl.Disable(EnableCap.DepthTest);
    }

    public void Dispose()
    {
        Release();
        _gl.DeleteVertexArray(_array);
        _mark.Program.Dispose();
        _blend.Program.Dispose();
    }

    private void Draw(Pass pass, int width, int height, int x, int y)
    {
        pass.Program.Use();
        pass.Program.Set(pass.Picture, 0);
        _gl.Uniform4(pass.Texel, 1f / _width, 1f / _height, width / (float)_width, height / (float)_height);
        _gl.Uniform2(pass.Corner, x, y);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private void Release()
    {
        if (Framebuffer == 0)
            return;
        _gl.DeleteFramebuffer(Framebuffer);
        _gl.DeleteTexture(_colour);
        _gl.DeleteRenderbuffer(_depth);
        Framebuffer = 0;
    }

    /// <summary>A program of the smoothing and where its uniforms are.</summary>
    private sealed record Pass(GlProgram Program)
    {
        public int Picture { get; } = Program.Find("picture");

        public int Texel { get; } = Program.Find("texel");

        public int Corner { get; } = Program.Find("viewCorner");
    }
}
