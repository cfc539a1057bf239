using Vexmoor.Game;

namespace Vexmoor.Tools.Levels.Proof;

/// <summary>
/// Every one of the 288 poses, each fired from until the shots run out, and how many of them win. A pose whose aim
/// lines, bounced as the game bounces them, touch no enemy and no prop that a shot sets off cannot change anything,
/// and one whose lines touch an ally loses in its first volley: neither is played. The rest are played through the
/// finger from a fresh start.
/// </summary>
internal static class PoseSweep
{
    public const int Poses = 288;

    /// <summary>Frames that a drag takes before the first tap: the lines are read after as many.</summary>
    public const int FramesOfADrag = 8;

    /// <summary>Between volleys, as a player taps again: long enough for a broken crate to clear the way.</summary>
    private const double BetweenVolleys = 0.5;

    /// <summary>Two frames, by which a volley's hits have been dealt and judged.</summary>
    private const double Landing = 2 / 60.0;

    /// <summary>The poses that win, as turns from the start; unpruned, every pose is played.</summary>
    public static (int Wins, IReadOnlyList<int> Winning) Run(ProvingGround ground, int level, string gun, bool isPruned = true)
    {
        ground.FrameSeconds = 1 / 60f;
        ground.Start(level, gun, GunShape.AsTheTableSays);
        IEnumerable<int> poses = isPruned ? OpenPoses(ground, restart: true) : Enumerable.Range(0, Poses);
        List<int> winning = [.. poses.ToList().Select(TurnOf).Where(turn => Wins(ground, level, gun, turn))];
        winning.Sort();
        return (winning.Count, winning);
    }

    /// <summary>
    /// Fires from the pose until the shots run out or the run is decided. A volley that hurts nobody, in a run that
    /// has set off no prop, leaves all as it was, so every later one would repeat it: the pose cannot win. One that
    /// only wounds an enemy who takes two hits has changed something, and the next volley may down him.
    /// </summary>
    private static bool Wins(ProvingGround ground, int level, string gun, int turn)
    {
        ground.Start(level, gun, GunShape.AsTheTableSays);
        ground.Turn(turn);
        int allowance = ProvingGround.Manager.Allowance;
        for (int shot = 1; shot <= allowance; shot++)
        {
            float health = ground.HealthLeft;
            ground.Fire();
            Outcome outcome = ground.Settle(shot == allowance ? ProvingGround.LastJudgement : Landing);
            if (!outcome.IsDecided && ground.HealthLeft == health && ground.PropsSetOff == 0)
                return false;
            if (!outcome.IsDecided)
                outcome = ground.Settle(BetweenVolleys);
            if (outcome.IsDecided)
                return outcome.IsWin;
        }

        return false;
    }

    /// <summary>The pose as the shortest turn to it from where the gunners stand.</summary>
    public static int TurnOf(int pose) => pose < Poses / 2 ? pose : pose - Poses;

    /// <summary>
    /// The poses, from where the gunners stand in the running level, whose next volley may do something other than
    /// lose, read off the game's own aim lines. A fresh level first waits as long as a drag would take.
    /// </summary>
    public static IEnumerable<int> OpenPoses(ProvingGround ground, bool restart)
    {
        if (restart)
            ground.Frames(FramesOfADrag);
        GamePlayManager manager = ProvingGround.Manager;
        manager.RecordGunnersRotation();
        var open = new List<int>();
        for (int pose = 0; pose < Poses; pose++)
        {
            // The turn that a drag hands over, without the drag: the lines are only looked at, never fired.
            manager.RotateGunners(new Vector3(0, pose * InputController.SnapAngle, 0));
            ground.Frames(1);
            if (Reach(manager) == Reached.Something)
                open.Add(pose);
        }

        manager.EndRotateGunners();
        return open;
    }

    private enum Reached
    {
        Nothing,
        Something,
        AnAlly,
    }

    private static Reached Reach(GamePlayManager manager)
    {
        var reached = Reached.Nothing;
        foreach (Gunner gunner in manager.GetGunners())
        {
            foreach (Gun gun in gunner.IsMarkedAsDead() ? [] : gunner.GetArmedGuns())
            {
                foreach ((Node node, _) in gun.HitTargets)
                {
                    if (AimTrace.IsReflecting(node))
                        continue;
                    if (node.GetAbove<Gunner>() is { } hit && hit.IsFriendly())
                        return Reached.AnAlly;
                    if (node.GetAbove<Gunner>() is not null || node.GetAbove<Triggerable>() is not null)
                        reached = Reached.Something;
                }
            }
        }

        return reached;
    }
}
