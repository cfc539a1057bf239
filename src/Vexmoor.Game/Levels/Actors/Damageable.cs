namespace Vexmoor.Game;

/// <summary>What takes hits: the direction carries the hit's strength, and a one-shot hit kills outright.</summary>
public interface IDamageable
{
    void Damage(Vector3 hitDir, Vector3 hitPos, bool oneShotOneKill);
}

/// <summary>The relay through which hits reach a gunner; while it refuses, a gunner's pending hit waits.</summary>
public sealed class Damageable : Component
{
    private IDamageable? damageable;

    public bool CanDamage { get; set; } = true;

    public void RegisterDamageable(IDamageable target) => damageable = target;

    /// <summary>Whether the hit was passed on.</summary>
    public bool TakeDamage(Vector3 hitDir, Vector3 hitPos, bool oneShotOneKill)
    {
        if (damageable is null || !CanDamage)
            return false;

        damageable.Damage(hitDir, hitPos, oneShotOneKill);
        return true;
    }
}
