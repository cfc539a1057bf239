namespace Vexmoor.Desktop;

/// <summary>
/// What the sun's pass draws of a mesh: bare positions, each corner shared by all the faces that meet there, and
/// where it keeps the solid's bulk, the corners that fall in one cell of a grid merged into one at their mean. The
/// shadow map cannot tell detail finer than a few of its texels, and the software renderer pays for every triangle it
/// is given, so a head or a keg casts as well from a third of its faces. A thin rail or a flat plate would fold away
/// in a coarse grid, losing its shadow, so each mesh takes the coarsest grid that keeps seven tenths of its volume: as
/// much as a round part shrinks by a texel or so. A mesh that names its own <see cref="Mesh.Shadow"/> casts that.
/// </summary>
public static class CasterShape
{
    /// <summary>The grids tried, coarsest first, in the mesh's own units: the first is about four texels of the sun's
    /// map over a level's view.</summary>
    private static readonly float[] Cells = [0.12f, 0.06f, 0.03f];

    /// <summary>Scenery runs long, and a fence's rails are a small share of its volume: the grid is kept for the
    /// solids of the size of a gunner's parts and props.</summary>
    private const float LargestMerged = 1.5f;

    private const float KeptVolume = 0.7f;

    public static (Vector3[] Positions, int[] Indices) Of(Mesh mesh)
    {
        if (mesh.Shadow is { } standIn)
            return Merged(standIn, 0);
        (Vector3[] Positions, int[] Indices) whole = Merged(mesh, 0);
        Vector3 size = mesh.Bounds.Size;
        if (MathF.Max(size.X, MathF.Max(size.Y, size.Z)) > LargestMerged)
            return whole;
        float volume = Volume(whole.Positions, whole.Indices);
        foreach (float cell in Cells)
        {
            (Vector3[] Positions, int[] Indices) merged = Merged(mesh, cell);
            if (merged.Indices.Length < whole.Indices.Length
                && Volume(merged.Positions, merged.Indices) >= volume * KeptVolume)
                return merged;
        }

        return whole;
    }

    /// <summary>The mesh with its corners merged in cells of the given size; of size 0, only where they meet.</summary>
    public static (Vector3[] Positions, int[] Indices) Merged(Mesh mesh, float cell)
    {
        ReadOnlySpan<Vertex> vertices = mesh.Vertices;
        ReadOnlySpan<int> source = mesh.Indices;

        // Each corner goes to the cell it lies in; a cell's corners become one, at their mean.
        var cells = new Dictionary<Vector3, int>();
        List<Vector3> sums = [];
        List<int> counts = [];
        int[] cornerOf = new int[vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            Vector3 p = vertices[i].Position;
            Vector3 key = cell > 0 ? CellOf(p, cell) : p;
            if (!cells.TryGetValue(key, out int corner))
            {
                corner = sums.Count;
                cells.Add(key, corner);
                sums.Add(Vector3.Zero);
                counts.Add(0);
            }

            sums[corner] += p;
            counts[corner]++;
            cornerOf[i] = corner;
        }

        // A triangle whose corners merged has no area left; one met twice is drawn once.
        var kept = new HashSet<(int, int, int)>();
        List<int> indices = new(source.Length);
        for (int t = 0; t + 2 < source.Length; t += 3)
        {
            int a = cornerOf[source[t]], b = cornerOf[source[t + 1]], c = cornerOf[source[t + 2]];
            if (a == b || b == c || c == a || !kept.Add(Rotated(a, b, c)))
                continue;
            indices.Add(a);
            indices.Add(b);
            indices.Add(c);
        }

        var positions = new Vector3[sums.Count];
        for (int i = 0; i < positions.Length; i++)
            positions[i] = sums[i] / counts[i];
        return (positions, [.. indices]);
    }

    /// <summary>The volume that closed triangles turned outward enclose.</summary>
    public static float Volume(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> indices)
    {
        float sum = 0;
        for (int t = 0; t + 2 < indices.Length; t += 3)
            sum += Vector3.Dot(positions[indices[t]], Vector3.Cross(positions[indices[t + 1]], positions[indices[t + 2]]));
        return MathF.Abs(sum) / 6;
    }

    private static Vector3 CellOf(Vector3 p, float cell) =>
        new(MathF.Floor(p.X / cell), MathF.Floor(p.Y / cell), MathF.Floor(p.Z / cell));

    /// <summary>The same triangle, starting from its lowest corner, its turn kept.</summary>
    private static (int, int, int) Rotated(int a, int b, int c) =>
        a < b && a < c ? (a, b, c) : b < c ? (b, c, a) : (c, a, b);
}
