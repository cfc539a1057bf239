using Silk.NET.OpenGL;

namespace Vexmoor.Desktop;

/// <summary>Buffers of the GPU with an array that reads them, and how many indices they draw.</summary>
internal readonly record struct GpuBuffers(uint Array, uint Vertices, uint Indices, int IndexCount);

/// <summary>
/// A mesh on the GPU, twice: whole for the lit pass, and for the shadow pass as its <see cref="CasterShape"/>.
/// </summary>
internal readonly record struct GpuMesh(GpuBuffers Lit, GpuBuffers Shadow);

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
        var uploaded = new GpuMesh(UploadLit(mesh), UploadShadow(mesh));
        _meshes[mesh] = uploaded;
        Uploads++;
        return uploaded;
    }

    public void Dispose()
    {
        foreach (GpuMesh mesh in _meshes.Values)
        {
            Delete(mesh.Lit);
            Delete(mesh.Shadow);
        }

        _meshes.Clear();
    }

    private GpuBuffers UploadLit(Mesh mesh)
    {
        uint stride = (uint)sizeof(Vertex);
        return Upload(mesh.Vertices, mesh.Indices, () =>
        {
            gl.EnableVertexAttribArray(0);
            gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, (void*)0);
            gl.EnableVertexAttribArray(1);
            gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, stride, (void*)12);
            gl.EnableVertexAttribArray(2);
            gl.VertexAttribPointer(2, 4, VertexAttribPointerType.Float, false, stride, (void*)24);
        });
    }

    private GpuBuffers UploadShadow(Mesh mesh)
    {
        (Vector3[] positions, int[] indices) = CasterShape.Of(mesh);
        return Upload<Vector3>(positions, indices, () =>
        {
            gl.EnableVertexAttribArray(0);
            gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, (uint)sizeof(Vector3), (void*)0);
        });
    }

    private GpuBuffers Upload<T>(ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices, Action describe)
        where T : unmanaged
    {
        uint array = gl.GenVertexArray();
        gl.BindVertexArray(array);
        uint vertexBuffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        describe();
        uint indexBuffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        gl.BindVertexArray(0);
        return new GpuBuffers(array, vertexBuffer, indexBuffer, indices.Length);
    }

    private void Delete(GpuBuffers buffers)
    {
        gl.DeleteVertexArray(buffers.Array);
        gl.DeleteBuffer(buffers.Vertices);
        gl.DeleteBuffer(buffers.Indices);
    }
}
