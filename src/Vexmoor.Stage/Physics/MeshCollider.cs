using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vexmoor.Stage;

/// <summary>
/// The shape of a mesh. Convex, it is the hull of the corners and may move on a body; otherwise it is the triangles
/// themselves, for scenery that stands still.
/// </summary>
public sealed class MeshCollider : Collider
{
    private Mesh? _mesh;
    private bool _isConvex = true;

    public Mesh? Mesh
    {
        get => _mesh;
        set => Change(ref _mesh, value);
    }

    public bool IsConvex
    {
        get => _isConvex;
        set => Change(ref _isConvex, value);
    }

    internal override IEnumerable<RigidBodyShape> CreateShapes(Vector3 scale)
    {
        if (Mesh is not { Vertices.Length: > 0 } mesh)
            return [];

        var corners = new JVector[mesh.Vertices.Length];
        for (int i = 0; i < corners.Length; i++)
            corners[i] = mesh.Vertices[i].Position * scale;

        return IsConvex ? [new PointCloudShape(corners)] : Triangles(corners, mesh.Indices.ToArray());
    }

    internal static IEnumerable<RigidBodyShape> Triangles(JVector[] corners, int[] indices) =>
        TriangleShape.CreateAllShapes(new TriangleMesh(corners, indices, ignoreDegenerated: true));
}

/// <summary>
/// Ground from a grid of heights: <c>Heights[x][z]</c> lies at (x, height, z) times <see cref="CellSize"/>, from the
/// node's origin towards +x and +z, every row as long as the first. It stands still.
/// </summary>
public sealed class TerrainCollider : Collider
{
    // Rows of rows, not a grid, so that a copy of the node can copy them.
    private float[][] _heights = [];
    private float _cellSize = 1;

    public float[][] Heights
    {
        get => _heights;
        set => Change(ref _heights, value);
    }

    public float CellSize
    {
        get => _cellSize;
        set => Change(ref _cellSize, value);
    }

    internal override IEnumerable<RigidBodyShape> CreateShapes(Vector3 scale)
    {
        int columns = Heights.Length, rows = columns == 0 ? 0 : Heights.Min(row => row.Length);
        if (columns < 2 || rows < 2)
            return [];

        var corners = new JVector[columns * rows];
        for (int x = 0; x < columns; x++)
        {
            for (int z = 0; z < rows; z++)
                corners[x * rows + z] = new Vector3(x * CellSize, Heights[x][z], z * CellSize) * scale;
        }

        // Each cell is two triangles that run anticlockwise seen from above, which the solver takes for the outside.
        var indices = new int[(columns - 1) * (rows - 1) * 6];
        int next = 0;
        for (int x = 0; x < columns - 1; x++)
        {
            for (int z = 0; z < rows - 1; z++)
            {
                int corner = x * rows + z;
                foreach (int offset in (ReadOnlySpan<int>)[0, 1, rows, 1, rows + 1, rows])
                    indices[next++] = corner + offset;
            }
        }

        return MeshCollider.Triangles(corners, indices);
    }
}
