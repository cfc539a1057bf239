namespace Vexmoor.Game;

/// <summary>How a gunner looks: the guns it holds, its shield and whether it kneels.</summary>
public readonly record struct GunnerLook(int Guns, bool RightAngle, bool Shield, bool Kneels, bool HeavyGun);

/// <summary>What a gunner's body shows besides standing aimed.</summary>
public enum GunnerAct
{
    Idle,
    Shoot,
    Hurt,
    Win,
}

/// <summary>
/// The body of a gunner, which its template supplies: it poses and sways, holds the guns still for the aim, and falls
/// as a ragdoll at death.
/// </summary>
public interface IGunnerAnimator
{
    /// <summary>Dresses the body for the look; the gun holders, the right hand's first.</summary>
    IReadOnlyList<Node> Dress(GunnerLook look);

    /// <summary>The shield's node, shown when the look has one.</summary>
    Node? Shield { get; }

    void Act(GunnerAct act);

    /// <summary>The ragdoll's bodies, the torso's first; none before the fall.</summary>
    IReadOnlyList<Body> RagdollBodies { get; }

    /// <summary>Turns the body into a jointed ragdoll pushed along the hit.</summary>
    void OpenPuppet(Vector3 hitDir, Vector3 hitPos);
}
