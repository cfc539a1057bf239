namespace Vexmoor.Game;

/// <summary>An explosive charge: shot or caught in a blast, it blows up and takes its blast sphere with it.</summary>
public sealed class Bangalore : ShotProp
{
    private const float VanishAfter = 1.5f;

    /// <summary>The charge's visible model.</summary>
    public Node? Model { get; set; }

    public ExplosionComponent? Explosion { get; set; }

    /// <summary>Seconds until the spark of the charge that set this one off reaches it; 0 for one that was shot.</summary>
    public float FuseDelay { get; set; }

    public override void ShotTrigger()
    {
        if (IsTriggered)
            return;

        IsTriggered = true;
        LevelSound.Play("Common:boom");
        // The picture of a charge set off by another waits for the fuse's spark to arrive; the blast itself does not.
        if (FuseDelay > 0)
            Tween.After(Node, FuseDelay, ShowBlast);
        else
            ShowBlast();
        foreach (Collider collider in Node.GetAllBelow<Collider>())
            collider.IsEnabled = false;
        Explosion?.Explode();
        Node.DestroyAfter(FuseDelay + VanishAfter);
    }

    private void ShowBlast()
    {
        Model?.IsActive = false;
        LevelEffects.Blast(Node.Position, Explosion?.Radius ?? 2);
    }
}

/// <summary>
/// A charge's blast sphere. Whatever once came inside stays caught: at the blast every gunner caught dies, ally or
/// enemy, and every charge and crate caught goes off at once, behind walls too.
/// </summary>
public sealed class ExplosionComponent : Component, ITriggerListener
{
    public const float Push = 3000;

    private readonly List<Gunner> _affectedGunners = [];
    private readonly List<Bangalore> _nearbyBangalores = [];
    private readonly List<WoodCase> _nearbyWoodcases = [];

    public float Radius { get; set; } = 2.5f;

    public IReadOnlyList<Gunner> AffectedGunners => _affectedGunners;

    public void OnTriggerEntered(Collider own, Collider other)
    {
        Node node = other.Node;
        if (node.GetAbove<Gunner>() is { } gunner && !_affectedGunners.Contains(gunner)
            && !node.Name.StartsWith("guangdian", StringComparison.Ordinal))
            _affectedGunners.Add(gunner);
        if (other.Owner.Get<Bangalore>() is { IsChainless: false } charge && !_nearbyBangalores.Contains(charge))
            _nearbyBangalores.Add(charge);
        if (node.GetAbove<WoodCase>() is { IsChainless: false } crate && !_nearbyWoodcases.Contains(crate))
            _nearbyWoodcases.Add(crate);
    }

    public void Explode()
    {
        Vector3 at = Node.Position;
        foreach (Gunner gunner in _affectedGunners)
        {
            // Kept for the next step like a shot's hit, so that a gunner caught in a volley's blast still fires in it.
            if (gunner.Exists())
                gunner.TakeDamage((gunner.Node.Position - at) * Push, gunner.Node.Position, true);
        }

        Bangalore? own = Node.GetAbove<Bangalore>();
        (Vector3 from, float lit) = (own?.Node.Position ?? at, own?.FuseDelay ?? 0);
        foreach (Bangalore charge in _nearbyBangalores)
        {
            if (!charge.Exists())
                continue;
            if (!charge.IsTriggered)
                charge.FuseDelay = lit + Fuse.Run(from, charge.Node.Position, lit);
            charge.Node.GetAbove<Triggerable>()?.Trigger();
        }

        foreach (WoodCase crate in _nearbyWoodcases)
        {
            if (!crate.Exists())
                continue;
            if (!crate.IsTriggered)
                Fuse.Run(from, crate.Node.Position, lit);
            crate.Node.GetAbove<Triggerable>()?.Trigger();
        }
    }
}
