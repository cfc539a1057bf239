using Vexmoor.Game;

namespace Vexmoor.Tools.Levels.Proof;

/// <summary>
/// Whether the aim lines tell the truth about the gunners they pass, in each of the 288 poses and with guns of one
/// line and of three: a line that runs into a gunner's body, as drawn at the line's height, must stop on him, and one
/// that stops on him must reach his body. The eye cannot tell a graze of less than about a line's width, so that
/// much is let pass either way. Each line of each gunner counts the poses in which it does not tell the truth.
/// </summary>
internal static class Sightlines
{
    /// <summary>How far a line may run into a body it passes, or stop short of one it hits, and still look right.</summary>
    public const float Graze = 0.05f;

    /// <summary>Along a line near a body, the points looked at lie this far apart.</summary>
    private const float Spacing = 0.005f;

    /// <summary>No part of a body but its gun reaches farther from where the gunner stands.</summary>
    private const float Reach = 1.2f;

    /// <summary>How many of the untrue lines a fault names.</summary>
    private const int Examples = 3;

    public static (int Unseen, IReadOnlyList<string> Seen) Sweep(ProvingGround ground, int level, string gun)
    {
        int unseen = 0;
        var seen = new List<string>();
        foreach (GunShape shape in (GunShape[])[GunShape.OneLine, GunShape.ThreeLines])
        {
            ground.FrameSeconds = 1 / 60f;
            ground.Start(level, gun, shape);
            ground.Frames(PoseSweep.FramesOfADrag);
            GamePlayManager manager = ProvingGround.Manager;
            manager.RecordGunnersRotation();
            for (int pose = 0; pose < PoseSweep.Poses; pose++)
            {
                manager.RotateGunners(new Vector3(0, pose * InputController.SnapAngle, 0));
                ground.Frames(1);
                foreach (string untrue in Untrue(manager.GetGunners()))
                {
                    unseen++;
                    if (seen.Count < Examples)
                        seen.Add($"turn {Invariant.Text(PoseSweep.TurnOf(pose))}, {Shaped(shape)}: {untrue}");
                }
            }

            manager.EndRotateGunners();
        }

        return (unseen, seen);
    }

    /// <summary>Each line of the gunners, as the latest frame drew it, that does not tell the truth about a gunner.</summary>
    public static IEnumerable<string> Untrue(IReadOnlyList<Gunner> gunners)
    {
        Gunner[] standing = [.. gunners.Where(gunner => gunner.Exists() && !gunner.IsMarkedAsDead())];
        var bodies = new Dictionary<Gunner, BodySection>();
        foreach (Gunner shooter in standing)
        {
            foreach (AimTrace line in shooter.GetArmedGuns().Where(gun => !gun.IsDisabled).SelectMany(gun => gun.Traces))
            {
                Gunner? stopper = line.EndsOn?.GetAbove<Gunner>();
                foreach (Gunner gunner in standing)
                {
                    if (!IsNear(line.Points, gunner.Node.Position))
                        continue;

                    if (!bodies.TryGetValue(gunner, out BodySection? body))
                        bodies[gunner] = body = new BodySection(gunner);
                    float depth = DeepestIn(body, line.Points);
                    if (gunner == stopper && depth < -Graze)
                        yield return $"{Whose(shooter)} line stops {Hundredths(-depth)} short of {Named(gunner)}";
                    else if (gunner != stopper && depth > Graze)
                        yield return $"{Whose(shooter)} line runs {Hundredths(depth)} into {Named(gunner)} and on";
                }
            }
        }
    }

    /// <summary>The farthest that the line runs into the body; negative when it stays outside, by how far.</summary>
    public static float DeepestIn(BodySection body, IReadOnlyList<Vector3> points)
    {
        float deepest = float.MinValue;
        Vector3 centre = body.Gunner.Node.Position;
        for (int i = 1; i < points.Count; i++)
        {
            (Vector3 from, Vector3 to) = (points[i - 1], points[i]);
            if (Clip(from, to, centre) is not var (near, far))
                continue;

            int steps = Math.Max(1, (int)MathF.Ceiling((far - near) * Vector3.Distance(from, to) / Spacing));
            for (int step = 0; step <= steps; step++)
                deepest = MathF.Max(deepest, body.Depth(Vector3.Lerp(from, to, float.Lerp(near, far, (float)step / steps))));
        }

        return deepest;
    }

    private static bool IsNear(IReadOnlyList<Vector3> points, Vector3 centre)
    {
        for (int i = 1; i < points.Count; i++)
        {
            if (Clip(points[i - 1], points[i], centre) is not null)
                return true;
        }

        return false;
    }

    /// <summary>The part of the segment, as fractions of it, that passes within reach of the point, seen from above.</summary>
    private static (float Near, float Far)? Clip(Vector3 from, Vector3 to, Vector3 centre)
    {
        var start = new Vector2(from.X - centre.X, from.Z - centre.Z);
        var way = new Vector2(to.X - from.X, to.Z - from.Z);
        float a = way.LengthSquared(), b = Vector2.Dot(start, way), c = start.LengthSquared() - Reach * Reach;
        if (a < 1e-12f)
            return c <= 0 ? (0, 1) : null;

        float d = b * b - a * c;
        if (d < 0)
            return null;

        float root = MathF.Sqrt(d);
        float near = Math.Max(0, (-b - root) / a), far = Math.Min(1, (-b + root) / a);
        return near <= far ? (near, far) : null;
    }

    private static string Whose(Gunner gunner) => $"{Named(gunner)}'s";

    private static string Named(Gunner gunner) =>
        $"{(gunner.IsFriendly() ? "the ally" : "the enemy")} at {Play.Written.Text(gunner.Node.Position.X)} {Play.Written.Text(gunner.Node.Position.Z)}";

    private static string Hundredths(float length) => length.ToString("0.00", Play.Written.Culture);

    private static string Shaped(GunShape shape) => shape == GunShape.OneLine ? "one line" : "three lines";
}
