namespace Vexmoor.Content.Levels;

/// <summary>The separate meshes a gunner is made of. The arms and legs serve both sides of the body.</summary>
public enum GunnerPart
{
    Torso,
    Head,
    Hat,
    UpperArm,
    LowerArm,
    UpperLeg,
    LowerLeg,
}

/// <summary>
/// One body of a gunner's ragdoll. Its mesh is modelled with the joint at the origin, so posing it is a turn about the
/// origin. The joint is given where it lies when the gunner stands at rest on the origin, facing +z. The swing is
/// how far, in degrees, the ragdoll's joint may bend from rest; a swing of 0 holds the part fast to its parent.
/// </summary>
public sealed record Bone(string Name, GunnerPart Part, string? Parent, Vector3 Joint, float Mass, float Swing);

/// <summary>How a gunner is jointed, and how a pose of joint angles places each of its meshes.</summary>
public static class GunnerRig
{
    /// <summary>The figure's own right, as it faces +z.</summary>
    public const float Right = -1;

    public const float HipHeight = 0.9f;
    public const float NeckHeight = 1.56f;
    public const float ShoulderHeight = 1.48f;
    public const float ShoulderSpan = 0.28f;
    public const float HipSpan = 0.14f;
    public const float UpperArmLength = 0.3f;
    public const float LowerArmLength = 0.3f;
    public const float UpperLegLength = 0.42f;
    public const float LowerLegLength = 0.48f;

    /// <summary>The width a shot has to find, about that of a target.</summary>
    public const float Width = 0.8f;

    /// <summary>The top of the hat, under the health bar.</summary>
    public const float Height = 2.25f;

    /// <summary>
    /// Where a shield's centre is held, in front of the figure's left side, clear of the right hand's gun. It spans the
    /// height of the guns, since it protects only by turning their shots back.
    /// </summary>
    public static readonly Vector3 ShieldMount = new(-Right * 0.2f, 1.25f, 0.45f);

    /// <summary>Parents come before their children, the torso first: it is the body a hit pushes.</summary>
    public static readonly IReadOnlyList<Bone> Bones =
    [
        new("Torso", GunnerPart.Torso, null, new(0, HipHeight, 0), 4, 0),
        new("Head", GunnerPart.Head, "Torso", new(0, NeckHeight, 0), 1.5f, 45),
        new("Hat", GunnerPart.Hat, "Head", new(0, 1.98f, 0), 0.2f, 0),
        .. Limbs("Right", Right),
        .. Limbs("Left", -Right),
    ];

    /// <summary>Each bone's parent, as its place in <see cref="Bones"/>; the torso has none, -1.</summary>
    private static readonly int[] Parents = [.. Bones.Select(bone => bone.Parent is null ? -1 : IndexOf(bone.Parent))];

    /// <summary>How high the aim lines run above a standing gunner's feet: at the muzzle of a gun held in the aim.</summary>
    public static readonly float MuzzleHeight = Hand(Postures.Of(Posture.Pistol), "Right").Grip.Y + GunRecipe.Muzzle.Y;

    public static Bone Find(string name) => Bones[IndexOf(name)];

    /// <summary>The bone's place in <see cref="Bones"/>.</summary>
    public static int IndexOf(string name)
    {
        for (int i = 0; i < Bones.Count; i++)
        {
            if (Bones[i].Name == name)
                return i;
        }

        throw new ArgumentException($"No bone is called {name}.", nameof(name));
    }

    /// <summary>Where each bone's mesh goes, relative to the gunner's node, in the pose.</summary>
    public static IReadOnlyDictionary<string, Matrix4x4> Place(Pose pose)
    {
        Span<Matrix4x4> placed = stackalloc Matrix4x4[Bones.Count];
        Place(pose, placed);
        Dictionary<string, Matrix4x4> named = [];
        for (int i = 0; i < placed.Length; i++)
            named[Bones[i].Name] = placed[i];
        return named;
    }

    /// <summary>The same, bone by bone in the order of <see cref="Bones"/>, for a figure posed every frame.</summary>
    public static void Place(Pose pose, Span<Matrix4x4> placed)
    {
        for (int i = 0; i < Bones.Count; i++)
        {
            Bone bone = Bones[i];
            int parent = Parents[i];
            Vector3 from = parent < 0 ? Vector3.Zero : Bones[parent].Joint;
            Matrix4x4 own = Matrix4x4.CreateFromQuaternion(Angles.ToRotation(pose.AngleOf(bone.Name)))
                * Matrix4x4.CreateTranslation(bone.Joint - from);
            placed[i] = parent < 0 ? own * Matrix4x4.CreateTranslation(0, pose.Drop, 0) : own * placed[parent];
        }
    }

    /// <summary>The palm of a hand in the pose, where a gun is held, and the way the forearm points.</summary>
    public static (Vector3 Grip, Vector3 Pointing) Hand(Pose pose, string side)
    {
        Matrix4x4 forearm = Place(pose)[$"LowerArm{side}"];
        Vector3 grip = Vector3.Transform(new Vector3(0, -LowerArmLength, 0), forearm);
        return (grip, Vector3.Normalize(Vector3.TransformNormal(-Vector3.UnitY, forearm)));
    }

    private static IEnumerable<Bone> Limbs(string side, float x)
    {
        Vector3 shoulder = new(x * ShoulderSpan, ShoulderHeight, 0), hip = new(x * HipSpan, HipHeight, 0);
        Vector3 elbow = shoulder - new Vector3(0, UpperArmLength, 0), knee = hip - new Vector3(0, UpperLegLength, 0);
        yield return new($"UpperArm{side}", GunnerPart.UpperArm, "Torso", shoulder, 0.5f, 150);
        yield return new($"LowerArm{side}", GunnerPart.LowerArm, $"UpperArm{side}", elbow, 0.4f, 140);
        yield return new($"UpperLeg{side}", GunnerPart.UpperLeg, "Torso", hip, 1, 100);
        yield return new($"LowerLeg{side}", GunnerPart.LowerLeg, $"UpperLeg{side}", knee, 0.8f, 130);
    }
}
