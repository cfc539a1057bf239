namespace Vexmoor.Stage;

/// <summary>A corner of a mesh's triangle.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color);

/// <summary>
/// A solid's coloured triangles, made by a <see cref="MeshBuilder"/>. It never changes, so one serves any number of
/// nodes. Seen from outside, the corners of a triangle run clockwise.
/// </summary>
public sealed class Mesh
{
    private readonly Vertex[] _vertices;
    private readonly int[] _indices;

    internal Mesh(Vertex[] vertices, int[] indices)
    {
        (_vertices, _indices) = (vertices, indices);
        Bounds = vertices.Length == 0
            ? default
            : vertices.Aggregate(Bounds.Nothing, (bounds, vertex) => bounds.Including(vertex.Position));
    }

    public ReadOnlySpan<Vertex> Vertices => _vertices;

    /// <summary>Three to a triangle.</summary>
    public ReadOnlySpan<int> Indices => _indices;

    public Bounds Bounds { get; }

    /// <summary>A plainer solid, in the same place and units, that casts this one's shadow in its stead.</summary>
    public Mesh? Shadow { get; private init; }

    /// <summary>The same mesh, its shadow cast by <paramref name="shadow"/>.</summary>
    public Mesh WithShadow(Mesh shadow) => new(_vertices, _indices) { Shadow = shadow };
}
