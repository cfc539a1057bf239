namespace Vexmoor.Content.Levels;

// The fall: every part a body, jointed where it meets its parent, the torso pushed along the hit.
public sealed partial class GunnerAnimator
{
    private const float Push = 700;
    private const float MaxSpin = 15;

    private readonly List<Body> _ragdoll = [];

    public IReadOnlyList<Body> RagdollBodies => _ragdoll;

    public void OpenPuppet(Vector3 hitDir, Vector3 hitPos)
    {
        if (_hasFallen || _bones.Count == 0)
            return;

        _hasFallen = true;
        Hull?.IsEnabled = false;
        foreach (Node holder in _holders)
            holder.IsActive = false;

        float total = GunnerRig.Bones.Sum(bone => bone.Mass);
        Dictionary<string, Body> bodies = [];
        for (int i = 0; i < _bones.Count; i++)
        {
            Bone bone = GunnerRig.Bones[i];
            Node part = _bones[i];
            if (bone is { Swing: 0, Parent: { } holder })
            {
                // A part held fast rides on its parent, whose body carries its weight too.
                part.SetParent(_bones[GunnerRig.IndexOf(holder)]);
                bodies[holder].Mass += bone.Mass * RagdollMass / total;
                continue;
            }

            part.Add(ColliderOf(bone.Part));
            Body body = part.Add(new Body { Mass = bone.Mass * RagdollMass / total, MaxAngularVelocity = MaxSpin });
            body.Damping = 1;
            bodies[bone.Name] = body;
            _ragdoll.Add(body);
            if (bone.Parent is { } parent)
            {
                part.Add(new BallJoint
                {
                    Connected = bodies[parent],
                    Axis = bone.Part is GunnerPart.Head ? Vector3.UnitY : -Vector3.UnitY,
                    SwingLimit = bone.Swing,
                });
            }
        }

        Vector3 along = hitDir == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(hitDir);
        bodies["Torso"].AddForce(along * Push, hitPos);
    }

    /// <summary>A rough shape for a part, modelled with its joint at the origin and hanging down from it.</summary>
    private static Collider ColliderOf(GunnerPart part) => part switch
    {
        GunnerPart.Torso => new BoxCollider { Size = new Vector3(0.5f, 0.6f, 0.3f), Centre = new Vector3(0, 0.33f, 0) },
        GunnerPart.Head => new SphereCollider { Radius = 0.24f, Centre = new Vector3(0, 0.2f, 0) },
        GunnerPart.UpperArm or GunnerPart.LowerArm =>
            new CapsuleCollider { Radius = 0.07f, Height = 0.3f, Centre = new Vector3(0, -0.15f, 0) },
        _ => new CapsuleCollider { Radius = 0.09f, Height = 0.45f, Centre = new Vector3(0, -0.22f, 0) },
    };
}
