/*
 * Keeps the atlas pages as GL textures and draws batched quads from them through one vertex array,
 * a vertex buffer refilled for each draw and a fixed index buffer. BeginFrame binds the target,
 * the program and the vertex array; Draw relies on that state, so BeginFrame has to come first in
 * a frame. ClearPage puts the draw framebuffer back when it is done, so a page can be made or
 * cleared while a frame is under way.
 */
using Silk.NET.OpenGL;

namespace Vexmoor.Desktop;

/// <summary>The atlas pages as textures, and the buffers and program that draw batched quads from them.</summary>
internal sealed unsafe class GlDevice : ITextureHost, IQuadSink, IDisposable
{
    private readonly GL _gl;
    /// <summary>
    /// A page number is an index into this list; entries are not removed, so a number keeps its
    /// meaning.
    /// </summary>
    private readonly List<uint> _textures = [];
    private readonly uint _program, _array, _vertices, _indices, _clearing;
    private readonly int _viewUniform;

    public GlDevice(GL gl, int capacity)
    {
        _gl = gl;
        _program = QuadShader.Build(gl);
        _viewUniform = gl.GetUniformLocation(_program, "view");
        _array = gl.GenVertexArray();
        gl.BindVertexArray(_array);

        _vertices = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        // Capacity counts quads of four corners and must not be below that of the QuadBatch
        // feeding Draw, or an upload would overrun the storage. Renderer gives both the same
        // constant.
        var bytes = (nuint)(capacity * 4 * sizeof(QuadVertex));
        gl.BufferData(BufferTargetARB.ArrayBuffer, bytes, null, BufferUsageARB.DynamicDraw);
        uint stride = (uint)sizeof(QuadVertex);
        // The indices match the locations in QuadShader, and the offsets match the sequential
        // layout of QuadVertex: 8 bytes of position, 8 of uv, 4 of colour, 4 of grey and 16 of
        // clip, 40 in all. These have to change together.
        Attribute(0, 2, VertexAttribPointerType.Float, false, stride, 0);
        Attribute(1, 2, VertexAttribPointerType.Float, false, stride, 8);
        Attribute(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, 16);
        Attribute(3, 1, VertexAttribPointerType.Float, false, stride, 20);
        Attribute(4, 4, VertexAttribPointerType.Float, false, stride, 24);

        var order = new uint[capacity * 6];
        ReadOnlySpan<uint> corner = [0, 1, 2, 0, 2, 3];
        // Index 7 belongs to the second quad: 7 / 6 * 4 = 4, plus corner[1] = 1, gives 5. That
        // quad reads 4, 5, 6, 4, 6, 7, two triangles sharing a diagonal.
        for (int i = 0; i < order.Length; i++)
            order[i] = (uint)(i / 6 * 4) + corner[i % 6];

        _indices = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, order, BufferUsageARB.StaticDraw);
        // The vertex array remembers its index buffer, so it is unbound before other code can bind
        // another.
        gl.BindVertexArray(0);
        _clearing = gl.GenFramebuffer();
    }

    /// <summary>Where drawing goes, and how large it is in pixels.</summary>
    public void BeginFrame(uint framebuffer, int width, int height, Color bars)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.Viewport(0, 0, (uint)width, (uint)height);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.ClearColor(bars.R, bars.G, bars.B, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _gl.UseProgram(_program);
        // The cast picks the float overload; two ints would pick the integer one, which GL refuses
        // for a vec2.
        _gl.Uniform2(_viewUniform, width, (float)height);
        _gl.BindVertexArray(_array);
        _gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>The texture of a page, for the solid pass to draw sprites from and offscreen cameras into.</summary>
    public uint TextureOf(int page) => _textures[page];

    public int CreatePage(int width, int height)
    {
        _textures.Add(GlTextures.Create(_gl, width, height));
        // New texture storage has undefined contents until it is cleared.
        ClearPage(_textures.Count - 1);
        return _textures.Count - 1;
    }

    public void Upload(int page, PixelRect place, ReadOnlySpan<byte> pixels)
    {
        _gl.BindTexture(TextureTarget.Texture2D, _textures[page]);
        _gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        _gl.TexSubImage2D(TextureTarget.Texture2D, 0, place.X, place.Y, (uint)place.Width, (uint)place.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    /// <summary>Through a framebuffer, since stale pixels at a slot's edge would bleed into what comes next.</summary>
    public void ClearPage(int page)
    {
        _gl.GetInteger(GetPName.DrawFramebufferBinding, out int bound);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _clearing);
        _gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D, _textures[page], 0);
        _gl.ClearColor(0, 0, 0, 0);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, (uint)bound);
    }

    public void Draw(int page, ReadOnlySpan<QuadVertex> corners)
    {
        _gl.BindTexture(TextureTarget.Texture2D, _textures[page]);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferSubData(BufferTargetARB.ArrayBuffer, 0, corners);
        // Eight corners make 8 / 4 * 6 = 12 indices.
        _gl.DrawElements(PrimitiveType.Triangles, (uint)(corners.Length / 4 * 6), DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        foreach (uint texture in _textures)
            _gl.DeleteTexture(texture);
        _gl.DeleteFramebuffer(_clearing);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
        _gl.DeleteVertexArray(_array);
        _gl.DeleteProgram(_program);
    }

    private void Attribute(uint index, int size, VertexAttribPointerType type, bool normalised, uint stride, int offset)
    {
        _gl.EnableVertexAttribArray(index);
        _gl.VertexAttribPointer(index, size, type, normalised, stride, (void*)offset);
    }
}
