using Vexmoor.Game;

namespace Vexmoor.Tools.Levels.Proof;

/// <summary>
/// Every gunner, mirror and prop as the level camera sees it at the start: wholly on the screen, below the in-level
/// screen's top bar, and its middle not behind any solid triangle of the scenery. A theme's scenery is one merged
/// mesh, so only its triangles tell where it stands; what glows (signs, lamps, rain) is left out, as it is thin.
/// What the solution needs, the props it sets off and the mirrors it banks off, must show more than a rim: most of
/// its body, not behind the scenery nor behind a wall.
/// </summary>
internal static class InView
{
    /// <summary>The in-level screen's restart button, which sits in its top bar.</summary>
    private const string InTopBar = "Top/BtnReset";

    /// <summary>Of the points looked at on something the solution needs, at least this share must be seen.</summary>
    private const float SeenShare = 0.5f;

    public static IEnumerable<string> Faults(ProvingGround ground, int level, string gun, IReadOnlySet<(string Name, Vector3 At)> needed)
    {
        ground.FrameSeconds = 1 / 60f;
        ground.Start(level, gun, GunShape.AsTheTableSays);
        Camera camera = LevelStage.Camera;
        float barBottom = Play.NodePath.Resolve(InTopBar)?.Parent?.Rect?.OnScreen.Min.Y
            ?? throw new LevelFault("the in-level screen's top bar shown", "none");
        IReadOnlyList<LevelObject> records = LevelFiles.Read(level).Value?.objects ?? [];
        List<Triangle> scenery = [.. Scenery(records).SelectMany(Triangles)];
        List<Triangle> walls = [.. scenery, .. Placed(records, record => record.resourcePath == "Levels/Props/Wall").SelectMany(Triangles)];
        foreach (Node node in Placed(records, IsWatched))
        {
            Bounds box = BoxOf(node);
            if (box.IsEmpty)
                continue;
            Vector3[] seen = [.. Corners(box).Select(camera.ToScreen)];
            string name = $"{node.Name} at {Play.Written.Text(node.Position.X)} {Play.Written.Text(node.Position.Z)}";
            if (seen.Any(point => point.Z <= 0 || point.X < 0 || point.X > Canvas.Width || point.Y < 0))
                yield return $"not so: in view\n      found: {name} runs off the screen";
            else if (seen.Max(point => point.Y) > barBottom)
                yield return $"not so: clear of the top bar\n      found: {name} reaches under it";
            if (scenery.Any(triangle => triangle.Crosses(camera.Node.Position, box.Centre)))
                yield return $"not so: not hidden by scenery\n      found: {name} stands behind a piece of it";
            else if (needed.Contains((node.Name, node.LocalPosition)) && SeenOf(box, walls, camera.Node.Position) < SeenShare)
                yield return $"not so: what the solution needs is seen\n      found: {name} shows little more than a rim past scenery or a wall";
        }
    }

    /// <summary>
    /// The share of the body's points that the eye sees past the triangles: its middle, the middle of its top, and its
    /// corners drawn a little in, as the corners of a round keg or a bevelled crate lie.
    /// </summary>
    private static float SeenOf(Bounds box, List<Triangle> triangles, Vector3 eye)
    {
        Vector3[] points = [box.Centre, box.Centre with { Y = box.Max.Y - 0.01f }, .. Corners(box).Select(corner => Vector3.Lerp(box.Centre, corner, 0.7f))];
        return (float)points.Count(point => !triangles.Any(triangle => triangle.Crosses(eye, point))) / points.Length;
    }

    /// <summary>Every gunner, and every prop but the floors, which may well run past the edges.</summary>
    private static bool IsWatched(LevelObject record) =>
        record.resourcePath.StartsWith("Levels/Gunners/", StringComparison.Ordinal)
        || (record.resourcePath.StartsWith("Levels/Props/", StringComparison.Ordinal) && record.resourcePath != "Levels/Props/Floor");

    /// <summary>The stage's own scenery, and what the level places from the scenery's folder.</summary>
    private static IEnumerable<Node> Scenery(IReadOnlyList<LevelObject> records)
    {
        Node stage = LevelStage.Ensure();
        IEnumerable<Node> frame = stage.Children.Where(child => child.Name != LevelStage.RootName && child.Get<Camera>() is null);
        return frame.Concat(Placed(records, record => record.resourcePath.StartsWith("Levels/Scenery/", StringComparison.Ordinal)));
    }

    /// <summary>The objects of the running level placed from the records chosen, known by name and place.</summary>
    private static IEnumerable<Node> Placed(IReadOnlyList<LevelObject> records, Func<LevelObject, bool> chosen)
    {
        HashSet<(string, Vector3)> wanted = [.. records.Where(chosen).Select(record => (record.objectName, record.position))];
        return LevelStage.Root.Children.Where(child => wanted.Contains((child.Name, child.LocalPosition)));
    }

    /// <summary>The solid triangles of the scenery, where they stand.</summary>
    private static IEnumerable<Triangle> Triangles(Node scenery)
    {
        foreach (MeshView view in scenery.GetAllBelow<MeshView>(includeInactive: false))
        {
            if (view.Mesh is not { } mesh || view.Material.IsUnlit)
                continue;

            Matrix4x4 place = view.Node.WorldMatrix;
            ReadOnlySpan<Vertex> corners = mesh.Vertices;
            ReadOnlySpan<int> indices = mesh.Indices;
            var triangles = new Triangle[indices.Length / 3];
            for (int i = 0; i < triangles.Length; i++)
            {
                triangles[i] = new Triangle(
                    Vector3.Transform(corners[indices[3 * i]].Position, place),
                    Vector3.Transform(corners[indices[3 * i + 1]].Position, place),
                    Vector3.Transform(corners[indices[3 * i + 2]].Position, place));
            }

            foreach (Triangle triangle in triangles)
                yield return triangle;
        }
    }

    /// <summary>The box round the node's meshes, leaving out the guns and health bars that the game dresses it in.</summary>
    private static Bounds BoxOf(Node node)
    {
        Bounds box = Bounds.Nothing;
        foreach (MeshView view in node.GetAllBelow<MeshView>(includeInactive: false))
        {
            if (view.Mesh is { } mesh && view.Node.GetAbove<Gun>() is null && view.Node.GetAbove<HealthBar>() is null)
                box = box.Including(mesh.Bounds.Transform(view.Node.WorldMatrix));
        }

        return box;
    }

    private static IEnumerable<Vector3> Corners(Bounds box) =>
        from x in (float[])[box.Min.X, box.Max.X]
        from y in (float[])[box.Min.Y, box.Max.Y]
        from z in (float[])[box.Min.Z, box.Max.Z]
        select new Vector3(x, y, z);

    /// <summary>One triangle of the scenery.</summary>
    private readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
    {
        /// <summary>Whether the sight line from the eye passes through it before it gets near the point.</summary>
        public bool Crosses(Vector3 eye, Vector3 point)
        {
            Vector3 way = point - eye, ab = B - A, ac = C - A;
            Vector3 across = Vector3.Cross(way, ac);
            float det = Vector3.Dot(ab, across);
            if (MathF.Abs(det) < 1e-9f)
                return false;

            Vector3 fromA = eye - A;
            float u = Vector3.Dot(fromA, across) / det;
            if (u is < 0 or > 1)
                return false;
            Vector3 up = Vector3.Cross(fromA, ab);
            float v = Vector3.Dot(way, up) / det;
            if (v < 0 || u + v > 1)
                return false;
            float t = Vector3.Dot(ac, up) / det;
            return t is > 0 and < 0.98f;
        }
    }
}
