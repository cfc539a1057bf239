using Vexmoor.Game;

namespace Vexmoor.Tools.Levels.Proof;

/// <summary>
/// Every gunner, mirror and prop as the level camera sees it at the start: wholly on the screen, below the in-level
/// screen's top bar, and its middle not behind any piece of scenery (each piece taken as the box round its meshes,
/// so that a miss here errs on the safe side).
/// </summary>
internal static class InView
{
    /// <summary>The in-level screen's restart button, which sits in its top bar.</summary>
    private const string InTopBar = "Top/BtnReset";

    public static IEnumerable<string> Faults(ProvingGround ground, int level, string gun)
    {
        ground.FrameSeconds = 1 / 60f;
        ground.Start(level, gun, GunShape.AsTheTableSays);
        Camera camera = LevelStage.Camera;
        float barBottom = Play.NodePath.Resolve(InTopBar)?.Parent?.Rect?.OnScreen.Min.Y
            ?? throw new LevelFault("the in-level screen's top bar shown", "none");
        IReadOnlyList<LevelObject> records = LevelFiles.Read(level).Value?.objects ?? [];
        List<Bounds> scenery = [.. Scenery(records).SelectMany(Pieces)];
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
            if (scenery.Any(piece => Crosses(camera.Node.Position, box.Centre, piece)))
                yield return $"not so: not hidden by scenery\n      found: {name} stands behind a piece of it";
        }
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

    /// <summary>The box round each mesh of the scenery, piece by piece.</summary>
    private static IEnumerable<Bounds> Pieces(Node scenery) =>
        from view in scenery.GetAllBelow<MeshView>(includeInactive: false)
        where view.Mesh is not null
        select view.Mesh!.Bounds.Transform(view.Node.WorldMatrix);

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

    /// <summary>Whether the sight line from the eye to the point passes through the box before it gets there.</summary>
    private static bool Crosses(Vector3 eye, Vector3 point, Bounds box)
    {
        Vector3 way = point - eye;
        float enter = 0, leave = 0.98f;
        for (int axis = 0; axis < 3; axis++)
        {
            float from = eye[axis], along = way[axis], low = box.Min[axis], high = box.Max[axis];
            if (MathF.Abs(along) < 1e-6f)
            {
                if (from < low || from > high)
                    return false;
                continue;
            }

            float t1 = (low - from) / along, t2 = (high - from) / along;
            (enter, leave) = (MathF.Max(enter, MathF.Min(t1, t2)), MathF.Min(leave, MathF.Max(t1, t2)));
            if (enter > leave)
                return false;
        }

        return true;
    }
}
