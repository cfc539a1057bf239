using Vexmoor.Content.Levels;
using Vexmoor.Game;

namespace Vexmoor.Tools.Levels.Proof;

/// <summary>
/// A gunner's body as it is drawn standing still, cut across at a height: what a level line at that height passes
/// through. Each part of the body is a closed mesh, or a round piece about an upright axis that is open only at its
/// ends, where another part closes it, so its cut is closed too; a point is inside the body when any part's cut winds
/// round it. The guns, the health bar and the shield are not the body.
/// </summary>
internal sealed class BodySection
{
    /// <summary>The cuts are kept to a centimetre of height: the sway moves a body by less between two lines.</summary>
    private const float HeightStep = 0.01f;

    private readonly List<(Vector3 A, Vector3 B, Vector3 C, Vector3 Out)> _triangles = [];
    private readonly Dictionary<int, List<Edge>> _cuts = [];

    public BodySection(Gunner gunner)
    {
        Gunner = gunner;

        // The idle sway starts at a moment of chance, so the body is cut as it stands still: the same in every run.
        Dictionary<Node, Matrix4x4> still = gunner.Node.Get<GunnerAnimator>() is { } animator
            ? animator.AtRest().ToDictionary(rest => rest.Part, rest => rest.Place * rest.Part.Parent!.WorldMatrix)
            : [];
        foreach (MeshView view in gunner.Node.GetAllBelow<MeshView>(includeInactive: false))
        {
            if (view.Mesh is not { } mesh || !IsBody(view.Node))
                continue;

            Matrix4x4 place = still.TryGetValue(view.Node, out Matrix4x4 rest) ? rest : view.Node.WorldMatrix;
            ReadOnlySpan<Vertex> corners = mesh.Vertices;
            ReadOnlySpan<int> indices = mesh.Indices;

            // The corners' order says which side of a triangle is out, the same for every triangle of a mesh that the
            // renderer culls; the shading normals, true on the whole though not at every crease, say which order.
            float agreement = 0;
            for (int i = 0; i + 2 < indices.Length; i += 3)
            {
                Vertex a = corners[indices[i]], b = corners[indices[i + 1]], c = corners[indices[i + 2]];
                agreement += Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), a.Normal + b.Normal + c.Normal);
            }

            float outwards = MathF.Sign(agreement) * MathF.Sign(place.GetDeterminant());
            for (int i = 0; i + 2 < indices.Length; i += 3)
            {
                Vector3 a = Vector3.Transform(corners[indices[i]].Position, place);
                Vector3 b = Vector3.Transform(corners[indices[i + 1]].Position, place);
                Vector3 c = Vector3.Transform(corners[indices[i + 2]].Position, place);
                _triangles.Add((a, b, c, outwards * Vector3.Cross(b - a, c - a)));
            }
        }
    }

    public Gunner Gunner { get; }

    /// <summary>
    /// How far the point lies inside the body, cut at the point's own height: positive inside, negative outside,
    /// and the least number when no part of the body reaches that height.
    /// </summary>
    public float Depth(Vector3 point)
    {
        List<Edge> cut = CutAt(point.Y);
        if (cut.Count == 0)
            return float.MinValue;

        var at = new Vector2(point.X, point.Z);
        float nearest = float.MaxValue;
        int winding = 0;
        foreach (Edge edge in cut)
        {
            nearest = MathF.Min(nearest, edge.Distance(at));
            winding += edge.Winding(at);
        }

        return winding != 0 ? nearest : -nearest;
    }

    private static bool IsBody(Node node) =>
        node.GetAbove<Gun>() is null && node.GetAbove<HealthBar>() is null && node.GetAbove<Shield>() is null;

    private List<Edge> CutAt(float height)
    {
        int key = (int)MathF.Round(height / HeightStep);
        if (_cuts.TryGetValue(key, out List<Edge>? cut))
            return cut;

        float y = key * HeightStep;
        cut = [];
        foreach ((Vector3 a, Vector3 b, Vector3 c, Vector3 outward) in _triangles)
        {
            if (Slice(a, b, c, y) is not var (p, q))
                continue;

            // Directed so that the outside lies to the right: then every closed cut winds the same way.
            Vector2 along = q - p, outside = new(outward.X, outward.Z);
            cut.Add(along.X * outside.Y - along.Y * outside.X < 0 ? new Edge(p, q) : new Edge(q, p));
        }

        _cuts[key] = cut;
        return cut;
    }

    /// <summary>Where the triangle meets the level plane at the height, as a segment seen from above.</summary>
    private static (Vector2, Vector2)? Slice(Vector3 a, Vector3 b, Vector3 c, float y)
    {
        Span<Vector2> met = stackalloc Vector2[2];
        int count = 0;
        foreach ((Vector3 from, Vector3 to) in (ReadOnlySpan<(Vector3, Vector3)>)[(a, b), (b, c), (c, a)])
        {
            // A corner exactly at the height counts as above it, so that a cut meets each side once.
            if ((from.Y >= y) == (to.Y >= y) || count == 2)
                continue;

            // Worked out from the lower corner, so that the two triangles on a side meet it at the very same point.
            (Vector3 low, Vector3 high) = from.Y < to.Y ? (from, to) : (to, from);
            Vector3 p = Vector3.Lerp(low, high, (y - low.Y) / (high.Y - low.Y));
            met[count++] = new Vector2(p.X, p.Z);
        }

        return count == 2 && met[0] != met[1] ? (met[0], met[1]) : null;
    }

    /// <summary>One side of a cut, seen from above, directed with the outside to its right.</summary>
    private readonly record struct Edge(Vector2 From, Vector2 To)
    {
        public float Distance(Vector2 point)
        {
            Vector2 along = To - From;
            float t = Math.Clamp(Vector2.Dot(point - From, along) / along.LengthSquared(), 0, 1);
            return Vector2.Distance(point, From + along * t);
        }

        /// <summary>What the side adds to the winding round the point: +1 or -1 where it crosses the ray to +x.</summary>
        public int Winding(Vector2 point)
        {
            float side = (To.X - From.X) * (point.Y - From.Y) - (point.X - From.X) * (To.Y - From.Y);
            if (From.Y <= point.Y)
                return To.Y > point.Y && side > 0 ? 1 : 0;
            return To.Y <= point.Y && side < 0 ? -1 : 0;
        }
    }
}
