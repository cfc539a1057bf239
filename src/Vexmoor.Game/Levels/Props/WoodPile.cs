namespace Vexmoor.Game;

/// <summary>
/// A strapped pile of logs. A shot snaps the straps: each log is let go and pushed once along its own forward
/// direction, and rolls on as a free body.
/// </summary>
public sealed class WoodPile : ShotProp
{
    /// <summary>The push of a log, at the end of the tumble's time.</summary>
    public const float RollSpeed = 70;

    private const float TumbleSeconds = 1.2f;

    /// <summary>A push is a force held for this long; it sets a log of 1 kg going at about 5 units a second.</summary>
    private const float PushSeconds = 0.1f;

    public List<Body> Logs { get; set; } = [];

    public List<Node> Straps { get; set; } = [];

    public override void ShotTrigger()
    {
        if (IsTriggered)
            return;

        IsTriggered = true;
        Node.Get<BoxCollider>()?.IsEnabled = false;
        foreach (Node strap in Straps)
            strap.IsActive = false;
        Run(Tumble());
    }

    /// <summary>How hard a log is pushed, by the time since the straps went: three quarters, up to all of it.</summary>
    public static float PushOf(float seconds) => float.Lerp(0.75f * RollSpeed, RollSpeed, Math.Clamp(seconds / TumbleSeconds, 0, 1));

    private IEnumerator<Wait> Tumble()
    {
        yield return Wait.Frame;
        float strength = PushOf(Time.Delta);
        LevelSound.Play("Common:roll");
        foreach (Body log in Logs)
        {
            if (!log.Exists())
                continue;

            log.IsKinematic = false;
            log.AddImpulse(log.Node.Forward * strength * PushSeconds);
        }
    }
}

/// <summary>A loose log: any live gunner it runs into dies, and the level is judged again without a shot.</summary>
public sealed class RollingLog : Component, IContactListener
{
    public const float Push = 4000;

    public void OnContactBegan(Contact contact)
    {
        if (Node.Get<Body>() is not { IsKinematic: false })
            return;

        if (contact.OtherNode.GetAbove<Gunner>() is not { } gunner || gunner.IsMarkedAsDead())
            return;

        Vector3 away = gunner.Node.Position - Node.Position;
        away = away == Vector3.Zero ? Vector3.UnitZ : Vector3.Normalize(away);
        gunner.TakeDamage(away * Push, contact.Point, true);
        GamePlayModule.GetGamePlayManager()?.CalculateResultAfterRollingLogHit();
    }
}
