using Silk.NET.OpenGL;

namespace Vexmoor.Desktop;

/// <summary>A mesh's vertices and indices in buffers of the GPU, with the array that reads them.</summary>
internal readonly record struct GpuMesh(uint Array, uint Vertices, uint Indices, int IndexCount);

/// <summary>
/// Uploads each mesh the first time it is drawn and keeps it: meshes never change, and many nodes share one.
/// A mesh that is no longer referenced anywhere else keeps its buffers until the cache is disposed, which is
/// cheap next to uploading a gun again each time it comes back into view.
/// </summary>
internal sealed unsafe class MeshCache(GL gl) : IDisposable
{
    private readonly Dictionary<Mesh, GpuMesh> _meshes = new(ReferenceEqualityComparer.Instance);

    public int Count => _meshes.Count;

    /// <summary>Meshes sent to the GPU so far.</summary>
    public int Uploads { get; private set; }

    public GpuMesh Get(Mesh mesh)
    {
        if (_meshes.TryGetValue(mesh, out GpuMesh found))
            return found;
        GpuMesh uploaded = Upload(mesh);
        _meshes[mesh] = uploaded;
        Uploads++;
        return uploaded;
    }

    public void Dispose()
    {
        foreach (GpuMesh mesh in _meshes.Values)
        {
            gl.DeleteVertexArray(mesh.Array);
            gl.DeleteBuffer(mesh.Vertices);
            gl.DeleteBuffer(mesh.Indices);
        }

        _meshes.Clear();
    }

    private GpuMesh Upload(Mesh mesh)
    {
        uint array = gl.GenVertexArray();
        gl.BindVertexArray(array);
        uint vertices = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        uint stride = (uint)sizeof(Vertex);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, (void*)0);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, stride, (void*)12);
        gl.EnableVertexAttribArray(2);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.Float, false, stride, (void*)24);
        uint indices = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.BindVertexArray(0);
        return new GpuMesh(array, vertices, indices, mesh.Indices.Length);
    }
}
