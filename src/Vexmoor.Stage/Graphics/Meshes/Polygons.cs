namespace Vexmoor.Stage;

/// <summary>The geometry of flat outlines that do not cross themselves.</summary>
internal static class Polygons
{
    /// <summary>Keeps a very sharp corner from shooting far inward when it is inset.</summary>
    private const float LeastMitre = 0.25f;

    /// <summary>The outline running anticlockwise and without repeated points, as the other methods need it.</summary>
    public static Vector2[] Tidy(ReadOnlySpan<Vector2> outline)
    {
        List<Vector2> points = [];
        float area = 0;
        for (int from = outline.Length - 1, to = 0; to < outline.Length; from = to++)
        {
            area += Vector2.Cross(outline[from], outline[to]);
            if (outline[from] != outline[to])
                points.Add(outline[to]);
        }

        if (area < 0)
            points.Reverse();
        return [.. points];
    }

    /// <summary>Moves every edge inward by the distance.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance) =>
    [
        .. outline.Select((point, i) =>
        {
            Vector2 before = Inward(outline[(i + outline.Length - 1) % outline.Length], point);
            Vector2 after = Inward(point, outline[(i + 1) % outline.Length]);
            return point + (before + after) * (distance / Math.Max(1 + Vector2.Dot(before, after), LeastMitre));
        }),
    ];

    /// <summary>Cuts off, one after another, the corners whose triangle holds no other point.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        List<int> left = [.. Enumerable.Range(0, outline.Length)];
        while (left.Count >= 3)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(at => IsEar(outline, left, Corner(left, at)));
            yield return Corner(left, ear);
            left.RemoveAt(ear);
        }
    }

    private static (int A, int B, int C) Corner(List<int> left, int at) =>
        (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);

    private static bool IsEar(Vector2[] outline, List<int> left, (int A, int B, int C) corner)
    {
        (Vector2 a, Vector2 b, Vector2 c) = (outline[corner.A], outline[corner.B], outline[corner.C]);
        return Side(a, b, c) > 0 && !left.Select(index => outline[index]).Except([a, b, c])
            .Any(point => Side(a, b, point) >= 0 && Side(b, c, point) >= 0 && Side(c, a, point) >= 0);
    }

    private static float Side(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from);

    private static Vector2 Inward(Vector2 from, Vector2 to) => Vector2.Normalize(new(from.Y - to.Y, to.X - from.X));
}
