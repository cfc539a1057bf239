namespace Vexmoor.Stage;

// The pieces with straight edges.
public sealed partial class MeshBuilder
{
    public MeshBuilder Box(float width, float height, float depth, Color color, float bevel = 0) =>
        Box(new Vector3(width, height, depth), color, bevel);

    public MeshBuilder Box(Vector3 size, Color color, float bevel = 0)
    {
        float cut = Math.Min(bevel, 0.9f * Math.Min(Math.Min(size.X, size.Y), size.Z) / 2);
        return Extrude(CutCorners(size.X / 2, size.Y / 2, cut), size.Z, color, cut);
    }

    /// <summary>
    /// A box bevelled only along its length, z, with square ends: for a piece whose ends are hidden where it meets
    /// others, at less than half the triangles of a box bevelled all round.
    /// </summary>
    public MeshBuilder Beam(float width, float height, float length, Color color, float bevel)
    {
        (float x, float y) = (width / 2, height / 2);
        return Extrude(CutCorners(x, y, Math.Min(bevel, 0.9f * Math.Min(x, y))), length, color);
    }

    /// <summary>
    /// Thickens an outline in x and y along z, by half the depth each way. The outline may be concave and run either
    /// way round, but must not cross itself.
    /// </summary>
    public MeshBuilder Extrude(ReadOnlySpan<Vector2> outline, float depth, Color color, float bevel = 0)
    {
        BeginPiece();
        Vector2[] rim = Polygons.Tidy(outline);
        float half = depth / 2;
        float cut = Math.Min(bevel, half);
        Vector2[] cap = cut > 0 ? Polygons.Inset(rim, cut) : rim;
        if (cut > 0)
            AddWall(cap, -half, rim, cut - half, color);
        AddWall(rim, cut - half, rim, half - cut, color);
        if (cut > 0)
            AddWall(rim, half - cut, cap, half, color);

        // The rim is cut up rather than the cap, which too wide a bevel may have folded over.
        foreach ((int a, int b, int c) in Polygons.Triangulate(rim))
        {
            AddFace(color, new(cap[a], half), new(cap[b], half), new(cap[c], half));
            AddFace(color, new(cap[c], -half), new(cap[b], -half), new(cap[a], -half));
        }

        return this;
    }

    /// <summary>A rectangle of those half sizes, its corners cut off by the amount.</summary>
    private static Vector2[] CutCorners(float x, float y, float cut) =>
    [
        new(x, cut - y), new(x, y - cut), new(x - cut, y), new(cut - x, y),
        new(-x, y - cut), new(-x, cut - y), new(cut - x, -y), new(x - cut, -y),
    ];

    /// <summary>A level rectangle that is seen from above.</summary>
    public MeshBuilder Floor(float width, float depth, Color color) =>
        Polygon(color, new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)).Scale(width / 2, 1, depth / 2);

    /// <summary>One convex face, seen from the side on which its corners run clockwise.</summary>
    public MeshBuilder Polygon(Color color, params ReadOnlySpan<Vector3> corners)
    {
        BeginPiece();
        AddFace(color, corners);
        return this;
    }

    private void AddWall(Vector2[] near, float nearZ, Vector2[] far, float farZ, Color color)
    {
        for (int from = near.Length - 1, to = 0; to < near.Length; from = to++)
            AddFace(color, new(near[from], nearZ), new(near[to], nearZ), new(far[to], farZ), new(far[from], farZ));
    }
}
