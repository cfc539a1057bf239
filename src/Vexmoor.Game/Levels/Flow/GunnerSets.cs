namespace Vexmoor.Game;

/// <summary>
/// The gunners of a level by side, as the level flow keeps them and its twins in the editor and the tutorial do:
/// each turns, fires and drops its dead the same way. A gunner destroyed by other means is skipped.
/// </summary>
public sealed class GunnerSets
{
    public List<Gunner> Gunners { get; } = [];

    public List<Gunner> Allies { get; } = [];

    public List<Gunner> Enemies { get; } = [];

    public void Add(Gunner gunner)
    {
        (gunner.IsFriendly() ? Allies : Enemies).Add(gunner);
        Gunners.Add(gunner);
    }

    public void Clear()
    {
        Gunners.Clear();
        Allies.Clear();
        Enemies.Clear();
    }

    /// <summary>Each live gunner's yaw now is where the next drag turns from.</summary>
    public void RecordRotation()
    {
        foreach (Gunner gunner in Gunners)
        {
            if (gunner.Exists())
                gunner.RecordRotation();
        }
    }

    /// <summary>Each live gunner that may turn stands at its yaw at the press plus the turn.</summary>
    public void Rotate(Vector3 turn)
    {
        foreach (Gunner gunner in Gunners)
        {
            if (gunner.Exists() && gunner.EnableRotate())
                gunner.Rotate(turn);
        }
    }

    public void Fire()
    {
        foreach (Gunner gunner in Gunners)
        {
            if (gunner.Exists())
                gunner.OpenFire();
        }
    }

    /// <summary>Drops the killed, and those no longer there, from every set.</summary>
    public void RemoveDead()
    {
        Gunners.RemoveAll(IsGone);
        Allies.RemoveAll(IsGone);
        Enemies.RemoveAll(IsGone);
    }

    /// <summary>Drops only the killed: one destroyed by other means stays, and is still counted.</summary>
    public void RemoveMarkedDead()
    {
        Gunners.RemoveAll(IsKilled);
        Allies.RemoveAll(IsKilled);
        Enemies.RemoveAll(IsKilled);
    }

    private static bool IsKilled(Gunner gunner) => gunner.IsMarkedAsDead();

    private static bool IsGone(Gunner gunner) => !gunner.Exists() || gunner.IsMarkedAsDead();
}
