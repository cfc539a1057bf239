using Silk.NET.OpenGL;

namespace Vexmoor.Desktop;

/// <summary>
/// Every mesh of the frame's placement and surface, read by the shaders through a buffer texture, so that all the
/// nodes showing one mesh go in one instanced draw and the whole frame is uploaded at once.
/// </summary>
internal sealed unsafe class InstanceBuffer : IDisposable
{
    /// <summary>
    /// Texels of four floats to an instance: the model's first three rows, each with a part of its fourth, which
    /// moves; the tint; and the glow with the gloss, which is below 0 for a surface that is unlit. A placement never
    /// has anything but 0, 0, 0, 1 in its last column, which is left out: the shaders fetch each texel at every corner.
    /// </summary>
    public const int Texels = 5;

    private readonly GL _gl;
    private readonly uint _buffer;
    private Vector4[] _data = new Vector4[256 * Texels];
    private int _capacity;

    public InstanceBuffer(GL gl)
    {
        _gl = gl;
        _buffer = gl.GenBuffer();
        Texture = gl.GenTexture();
    }

    public uint Texture { get; }

    public void Upload(List<MeshEntry> entries)
    {
        if (entries.Count * Texels > _data.Length)
            _data = new Vector4[Math.Max(entries.Count * Texels, _data.Length * 2)];
        for (int i = 0; i < entries.Count; i++)
            Write(entries[i], _data.AsSpan(i * Texels, Texels));

        _gl.BindBuffer(BufferTargetARB.TextureBuffer, _buffer);
        if (_capacity < _data.Length)
        {
            // Grown to the array's size at once, so that later frames only write into it.
            _capacity = _data.Length;
            _gl.BufferData(BufferTargetARB.TextureBuffer, (nuint)(_capacity * sizeof(Vector4)), null,
                BufferUsageARB.StreamDraw);
            _gl.BindTexture(TextureTarget.TextureBuffer, Texture);
            _gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.Rgba32f, _buffer);
        }

        _gl.BufferSubData<Vector4>(BufferTargetARB.TextureBuffer, 0, _data.AsSpan(0, entries.Count * Texels));
        _gl.BindBuffer(BufferTargetARB.TextureBuffer, 0);
    }

    public void Dispose()
    {
        _gl.DeleteTexture(Texture);
        _gl.DeleteBuffer(_buffer);
    }

    private static void Write(in MeshEntry entry, Span<Vector4> texels)
    {
        Material material = entry.View.Material;
        Matrix4x4 m = entry.Model;
        Color tint = material.Tint * entry.View.Color, glow = material.Glow;
        texels[0] = new Vector4(m.M11, m.M12, m.M13, m.M41);
        texels[1] = new Vector4(m.M21, m.M22, m.M23, m.M42);
        texels[2] = new Vector4(m.M31, m.M32, m.M33, m.M43);
        texels[3] = new Vector4(tint.R, tint.G, tint.B, tint.A);
        texels[4] = new Vector4(glow.R * glow.A, glow.G * glow.A, glow.B * glow.A, material.IsUnlit ? -1 : material.Gloss);
    }
}
