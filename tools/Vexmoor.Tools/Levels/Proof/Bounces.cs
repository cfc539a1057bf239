using Vexmoor.Game;

namespace Vexmoor.Tools.Levels.Proof;

/// <summary>
/// How far the stored solution banks: the most bounces of a line that ends on an enemy or on a prop that a shot sets
/// off, just before each of its volleys, with a gun of one line.
/// </summary>
internal static class Bounces
{
    public static int Most(ProvingGround ground, Trial solution)
    {
        int most = 0;
        ground.Play(solution with { Shape = GunShape.OneLine }, () =>
        {
            foreach (AimTrace line in Lines(ProvingGround.Manager.GetGunners()))
            {
                if (IsWinning(line.EndsOn))
                    most = Math.Max(most, line.Points.Count - 2);
            }
        });
        return most;
    }

    private static IEnumerable<AimTrace> Lines(IEnumerable<Gunner> gunners) =>
        from gunner in gunners
        where gunner.Exists() && !gunner.IsMarkedAsDead()
        from gun in gunner.GetArmedGuns()
        where !gun.IsDisabled
        from line in gun.Traces
        select line;

    private static bool IsWinning(Node? end) =>
        end is not null && (end.GetAbove<Gunner>() is { } gunner ? !gunner.IsFriendly() : end.GetAbove<Triggerable>() is not null);
}
