using System.Runtime.InteropServices;

namespace Vexmoor.Desktop;

/// <summary>A corner of a quad as the shader takes it; positions and the clip in pixels from the lower left.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct QuadVertex
{
    public Vector2 Position;
    public Vector2 Uv;

    /// <summary>Premultiplied RGBA, a byte each; an alpha of 0 adds light instead of covering.</summary>
    public uint Color;

    public float Grey;

    /// <summary>Left, bottom, right, top: outside it nothing is drawn.</summary>
    public Vector4 Clip;
}

/// <summary>Takes the batched quads of one page, four corners each, to the GPU.</summary>
public interface IQuadSink
{
    void Draw(int page, ReadOnlySpan<QuadVertex> corners);
}

/// <summary>
/// Gathers quads until the page changes or the buffer is full, then hands them on in one draw. The clip travels with
/// each corner, so masks do not break a batch.
/// </summary>
public sealed class QuadBatch(IQuadSink sink, int capacity = 8192)
{
    private readonly QuadVertex[] _corners = new QuadVertex[capacity * 4];
    private int _quads;
    private int _page = -1;

    public int Capacity => capacity;

    /// <summary>Draws handed on since <see cref="ResetCount"/>.</summary>
    public int DrawCalls { get; private set; }

    public int QuadCount { get; private set; }

    public void ResetCount() => (DrawCalls, QuadCount) = (0, 0);

    /// <summary>Room for one quad on that page; the caller fills the four corners it is given.</summary>
    public Span<QuadVertex> Next(int page)
    {
        if (_quads > 0 && (page != _page || _quads == capacity))
            Flush();
        _page = page;
        QuadCount++;
        return _corners.AsSpan(_quads++ * 4, 4);
    }

    public void Flush()
    {
        if (_quads == 0)
            return;
        sink.Draw(_page, _corners.AsSpan(0, _quads * 4));
        DrawCalls++;
        _quads = 0;
    }
}
