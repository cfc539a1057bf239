using System.Runtime.InteropServices;

namespace Vexmoor.Stage;

/// <summary>
/// Puts a model together piece by piece. Each piece appears flat-shaded and centred on the origin, and the calls that
/// follow it change that piece alone, in their order.
/// </summary>
/// <example><c>new MeshBuilder().Cylinder(0.1f, 2, steel).Smooth().Turn(90, 0, 0).At(0, 1, 0).Build()</c></example>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> _corners = [];
    private int _pieceStart;

    private Span<Vertex> Piece => CollectionsMarshal.AsSpan(_corners)[_pieceStart..];

    /// <summary>A whole mesh as one piece.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        BeginPiece();
        foreach (int index in mesh.Indices)
            _corners.Add(mesh.Vertices[index]);
        return this;
    }

    /// <summary>All that the other builder holds, as one piece.</summary>
    public MeshBuilder Add(MeshBuilder group)
    {
        BeginPiece();
        _corners.AddRange(group._corners);
        return this;
    }

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 offset) => Transform(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turns the piece about the origin, by <see cref="Angles"/>.</summary>
    public MeshBuilder Turn(float pitch, float yaw, float roll) => Turn(Angles.ToRotation(pitch, yaw, roll));

    public MeshBuilder Turn(Quaternion rotation) => Transform(Matrix4x4.CreateFromQuaternion(rotation));

    public MeshBuilder Scale(float factor) => Scale(factor, factor, factor);

    public MeshBuilder Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    public MeshBuilder Transform(in Matrix4x4 matrix)
    {
        Matrix4x4 normals = Matrix4x4.Invert(matrix, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        foreach (ref Vertex corner in Piece)
        {
            corner = new Vertex(
                Vector3.Transform(corner.Position, matrix),
                Vector3.Normalize(Vector3.TransformNormal(corner.Normal, normals)),
                corner.Color);
        }

        // A reflection turns the triangles inside out.
        if (matrix.GetDeterminant() < 0)
            Piece.Reverse();
        return this;
    }

    /// <summary>Gives the piece a twin on the other side of x = 0. The two count as one piece from here on.</summary>
    public MeshBuilder Mirror()
    {
        int start = _pieceStart;
        Vertex[] twin = Piece.ToArray();
        BeginPiece();
        _corners.AddRange(twin);
        Scale(-1, 1, 1);
        _pieceStart = start;
        return this;
    }

    /// <summary>Colours the piece afresh, corner by corner: for gradients and mottling.</summary>
    public MeshBuilder Paint(Func<Vertex, Color> colorOf)
    {
        foreach (ref Vertex corner in Piece)
            corner = corner with { Color = colorOf(corner) };
        return this;
    }

    /// <summary>Moves each corner of the piece, which is flat-shaded afterwards: for tapers, bends and rocks.</summary>
    public MeshBuilder Warp(Func<Vector3, Vector3> move)
    {
        Vertex[] before = Piece.ToArray();
        CollectionsMarshal.SetCount(_corners, _pieceStart);
        foreach (Vertex[] triangle in before.Chunk(3))
            AddFace(triangle[0].Color, [.. triangle.Select(corner => move(corner.Position))]);
        return this;
    }

    /// <summary>Shades the piece as if it were rounded, except along edges sharper than the angle.</summary>
    public MeshBuilder Smooth(float creaseDegrees = 50)
    {
        float least = MathF.Cos(float.DegreesToRadians(creaseDegrees));
        ILookup<Vector3, Vector3> normalsAt = Piece.ToArray()
            .DistinctBy(corner => (corner.Position, corner.Normal))
            .ToLookup(corner => corner.Position, corner => corner.Normal);
        foreach (ref Vertex corner in Piece)
        {
            Vector3 own = corner.Normal;
            Vector3 sum = normalsAt[corner.Position].Where(other => Vector3.Dot(own, other) >= least)
                .Aggregate(Vector3.Zero, Vector3.Add);
            corner = corner with { Normal = sum == Vector3.Zero ? own : Vector3.Normalize(sum) };
        }

        return this;
    }

    public Mesh Build()
    {
        OrderedDictionary<Vertex, int> distinct = [];
        int[] indices = new int[_corners.Count];
        for (int i = 0; i < indices.Length; i++)
            distinct.TryAdd(_corners[i], 0, out indices[i]);
        return new Mesh([.. distinct.Keys], indices);
    }

    private void BeginPiece() => _pieceStart = _corners.Count;

    /// <summary>Adds a convex face as a fan, less the triangles that have no area.</summary>
    private void AddFace(Color color, params ReadOnlySpan<Vector3> corners)
    {
        Vector3 facing = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            facing += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        if (facing.LengthSquared() == 0)
            return;

        var normal = Vector3.Normalize(facing);
        for (int i = 2; i < corners.Length; i++)
        {
            if (Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]) == Vector3.Zero)
                continue;

            foreach (int corner in (ReadOnlySpan<int>)[0, i - 1, i])
                _corners.Add(new Vertex(corners[corner], normal, color));
        }
    }
}
