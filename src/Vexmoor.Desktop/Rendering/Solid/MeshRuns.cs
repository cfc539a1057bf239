using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vexmoor.Desktop;

/// <summary>Which of the meshes a draw takes.</summary>
internal enum MeshKind
{
    Caster,
    Opaque,
    Translucent,
}

/// <summary>
/// Draws the frame's meshes of one kind that a camera sees. The scene keeps nodes that show one mesh side by side,
/// and each run of them goes in one instanced draw, its placements read from the instance buffer.
/// </summary>
/// <remarks>
/// The software renderer sorts all the triangles it is given into tiles of the screen before its threads fill a
/// single pixel, so a frame handed over whole keeps those threads idle while the main thread sorts. Flushing every
/// few thousand triangles lets them fill one batch while the next is sorted. On a GPU a flush costs next to nothing.
/// </remarks>
internal sealed unsafe class MeshRuns(GL gl, SolidScene scene, MeshCache meshes)
{
    /// <summary>Triangles drawn before they are handed over; fewer gain no more, and each flush has a cost.</summary>
    private const int Batch = 3000;

    private int _unflushed;

    /// <summary>Each run of neighbours that show one mesh and pass the test is one draw.</summary>
    public void Draw(Camera camera, in Frustum seen, MeshKind kind, int baseLocation)
    {
        Span<MeshEntry> entries = CollectionsMarshal.AsSpan(scene.Meshes);
        int start = -1;
        for (int i = 0; i <= entries.Length; i++)
        {
            bool takes = i < entries.Length && Takes(camera, seen, kind, entries[i]);
            if (start >= 0 && (!takes || entries[i].Mesh != entries[start].Mesh))
            {
                DrawRun(entries[start].Mesh, kind, start, i - start, baseLocation);
                start = -1;
            }

            if (takes && start < 0)
                start = i;
        }
    }

    private void DrawRun(Mesh mesh, MeshKind kind, int first, int count, int baseLocation)
    {
        GpuMesh uploaded = meshes.Get(mesh);
        GpuBuffers buffers = kind == MeshKind.Caster ? uploaded.Shadow : uploaded.Lit;
        gl.Uniform1(baseLocation, first);
        gl.BindVertexArray(buffers.Array);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)buffers.IndexCount, DrawElementsType.UnsignedInt,
            null, (uint)count);
        _unflushed += buffers.IndexCount / 3 * count;
        if (_unflushed >= Batch)
        {
            gl.Flush();
            _unflushed = 0;
        }
    }

    private static bool Takes(Camera camera, in Frustum seen, MeshKind kind, in MeshEntry entry) =>
        Sees(camera, entry.Layer) && seen.Touches(entry.Bounds) && kind switch
        {
            MeshKind.Caster => entry.View.Material.CastsShadow,
            MeshKind.Opaque => !IsTranslucent(entry),
            _ => IsTranslucent(entry),
        };

    private static bool Sees(Camera camera, int layer) => (camera.Layers >> layer & 1) != 0;

    private static bool IsTranslucent(in MeshEntry entry) => entry.View.Color.A * entry.View.Material.Tint.A < 1;
}
