using Vexmoor.Game;

namespace Vexmoor.Tools.Levels.Proof;

/// <summary>
/// The stored solution played once with a gun of one line, watched: the most bounces of a line that ends on an enemy
/// or on a prop that a shot sets off, just before each volley; and what the solution needs the player to see, each
/// known by its name and where it stood at the start: the props it set off, and the mirrors its lines banked off.
/// </summary>
internal sealed record SolutionWatch(int Bounces, IReadOnlySet<(string Name, Vector3 At)> Needed)
{
    public static SolutionWatch Of(ProvingGround ground, Trial solution)
    {
        int most = 0;
        var starts = new Dictionary<Node, Vector3>();
        var needed = new HashSet<(string, Vector3)>();
        ground.Play(solution with { Shape = GunShape.OneLine }, () =>
        {
            if (starts.Count == 0)
            {
                foreach (Node placed in LevelStage.Root.Children)
                    starts[placed] = placed.LocalPosition;
            }

            foreach ((Gun gun, AimTrace line) in Lines(ProvingGround.Manager.GetGunners()))
            {
                if (!IsWinning(line.EndsOn))
                    continue;

                most = Math.Max(most, line.Points.Count - 2);
                foreach (Node mirror in BankedOff(gun, line).Where(node => node.GetAbove<Gunner>() is null))
                    needed.Add(Known(mirror, starts));
            }
        });
        foreach (ShotProp prop in LevelStage.Root.GetAllBelow<ShotProp>().Where(prop => prop.IsTriggered))
            needed.Add(Known(prop.Node, starts));
        return new SolutionWatch(most, needed);
    }

    private static IEnumerable<(Gun, AimTrace)> Lines(IEnumerable<Gunner> gunners) =>
        from gunner in gunners
        where gunner.Exists() && !gunner.IsMarkedAsDead()
        from gun in gunner.GetArmedGuns()
        where !gun.IsDisabled
        from line in gun.Traces
        select (gun, line);

    /// <summary>The reflecting objects that the gun touched where the line bends.</summary>
    private static IEnumerable<Node> BankedOff(Gun gun, AimTrace line) =>
        from touch in gun.HitTargets
        where AimTrace.IsReflecting(touch.Node)
        where line.Points.Skip(1).SkipLast(1).Any(bend => Vector3.Distance(bend, touch.Hit.hitPoint) < 0.001f)
        select touch.Node;

    private static bool IsWinning(Node? end) =>
        end is not null && (end.GetAbove<Gunner>() is { } gunner ? !gunner.IsFriendly() : end.GetAbove<Triggerable>() is not null);

    /// <summary>The object as the level placed it: the node under the level's root that holds it.</summary>
    private static Node Placed(Node node)
    {
        while (node.Parent is { } parent && parent != LevelStage.Root)
            node = parent;
        return node;
    }

    private static (string, Vector3) Known(Node node, Dictionary<Node, Vector3> starts)
    {
        Node placed = Placed(node);
        return (placed.Name, starts.TryGetValue(placed, out Vector3 at) ? at : placed.LocalPosition);
    }
}
