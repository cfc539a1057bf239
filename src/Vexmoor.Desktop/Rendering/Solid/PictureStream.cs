using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vexmoor.Desktop;

/// <summary>A corner of a sprite or a line's ribbon in the world.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct PictureVertex
{
    public Vector3 Position;

    /// <summary>Premultiplied RGBA, a byte each; an alpha of 0 adds light.</summary>
    public uint Color;

    /// <summary>Texture coordinates for a sprite; for a line, see the shader.</summary>
    public Vector4 Shape;
}

/// <summary>Quads written each frame into one buffer and drawn as they fill it or the texture changes.</summary>
internal sealed unsafe class PictureStream : IDisposable
{
    private const int Capacity = 4096;

    private readonly GL _gl;
    private readonly PictureVertex[] _corners = new PictureVertex[Capacity * 4];
    private readonly uint _array, _vertices, _indices;
    private int _quads;

    public PictureStream(GL gl)
    {
        _gl = gl;
        _array = gl.GenVertexArray();
        gl.BindVertexArray(_array);
        _vertices = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(_corners.Length * sizeof(PictureVertex)), null,
            BufferUsageARB.StreamDraw);
        uint stride = (uint)sizeof(PictureVertex);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, (void*)0);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(1, 4, VertexAttribPointerType.UnsignedByte, true, stride, (void*)12);
        gl.EnableVertexAttribArray(2);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.Float, false, stride, (void*)16);

        var order = new uint[Capacity * 6];
        ReadOnlySpan<uint> corner = [0, 1, 2, 0, 2, 3];
        for (int i = 0; i < order.Length; i++)
            order[i] = (uint)(i / 6 * 4) + corner[i % 6];
        _indices = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, order, BufferUsageARB.StaticDraw);
        gl.BindVertexArray(0);
    }

    /// <summary>The texture the quads written so far are drawn with.</summary>
    public uint Texture { get; private set; }

    public Span<PictureVertex> Next(uint texture)
    {
        if (_quads > 0 && (texture != Texture || _quads == Capacity))
            Flush();
        Texture = texture;
        return _corners.AsSpan(_quads++ * 4, 4);
    }

    public void Flush()
    {
        if (_quads == 0)
            return;
        _gl.BindVertexArray(_array);
        _gl.BindTexture(TextureTarget.Texture2D, Texture);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferSubData<PictureVertex>(BufferTargetARB.ArrayBuffer, 0, _corners.AsSpan(0, _quads * 4));
        _gl.DrawElements(PrimitiveType.Triangles, (uint)(_quads * 6), DrawElementsType.UnsignedInt, null);
        _quads = 0;
    }

    public void Dispose()
    {
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
        _gl.DeleteVertexArray(_array);
    }
}
