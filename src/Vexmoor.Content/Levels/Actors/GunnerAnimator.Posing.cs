namespace Vexmoor.Content.Levels;

// Building the parts, and placing them in a pose.
public sealed partial class GunnerAnimator
{
    /// <summary>How far a kneeling gunner's hips drop.</summary>
    public const float KneelDrop = 0.42f;

    private void BuildBones(int chapter)
    {
        var figure = new Node("Figure");
        Node.AddChild(figure);
        foreach (Bone bone in GunnerRig.Bones)
        {
            var part = new Node(bone.Name);
            string path = (bone.Part, _kneels) switch
            {
                (GunnerPart.Hat, true) => LevelModels.KneelingHatPath(chapter, Side),
                (GunnerPart.Torso, true) => LevelModels.KneelingTorsoPath(chapter, Side),
                _ => LevelModels.GunnerPath(chapter, Side, bone.Part),
            };
            part.Add(new MeshView { Mesh = Assets.Load<Mesh>(path) });
            figure.AddChild(part);
            _bones.Add(part);
        }
    }

    /// <summary>The pose, kneeling on the right knee when the look says so.</summary>
    private Pose Stance(Pose pose)
    {
        if (!_kneels)
            return pose;

        Dictionary<string, Vector3> turns = new(pose.Turns)
        {
            ["UpperLegRight"] = new(90, 0, 0),
            ["LowerLegRight"] = new(-90, 0, 0),
            ["UpperLegLeft"] = new(-80, 0, 0),
            ["LowerLegLeft"] = new(80, 0, 0),
        };
        return new Pose(turns, pose.Drop - KneelDrop);
    }

    private void PoseBones(Pose pose)
    {
        Span<Matrix4x4> places = stackalloc Matrix4x4[_bones.Count];
        GunnerRig.Place(pose, places);
        for (int i = 0; i < places.Length; i++)
        {
            if (!Matrix4x4.Decompose(places[i], out _, out Quaternion turn, out Vector3 at))
                continue;

            _bones[i].LocalPosition = at;
            _bones[i].LocalRotation = turn;
        }
    }

    /// <summary>
    /// Each part's mesh and where it stands under the figure in the gunner's stance, without the idle sway: the body
    /// as it is seen whenever it stands still, whatever moment its sway has reached.
    /// </summary>
    public IEnumerable<(Node Part, Matrix4x4 Place)> AtRest()
    {
        var places = new Matrix4x4[_bones.Count];
        GunnerRig.Place(Stance(StandPoses.GetOrAdd(_posture, Postures.Of)), places);
        return _bones.Select((part, i) => (part, places[i]));
    }

    /// <summary>The head and the free arm drift a little; the gun arms never do.</summary>
    private Pose Swaying(Pose stand)
    {
        Dictionary<string, Vector3> turns = new(stand.Turns);
        float sway = MathF.Sin(_phase * 1.7f);
        turns["Head"] = stand.AngleOf("Head") + new Vector3(2 * sway, 4 * MathF.Sin(_phase * 0.9f), 0);
        if (Postures.GunsOf(_posture) < 2)
            turns["UpperArmLeft"] = stand.AngleOf("UpperArmLeft") + new Vector3(3 * sway, 0, 2 * sway);
        if (Postures.GunsOf(_posture) == 0)
            turns["UpperArmRight"] = stand.AngleOf("UpperArmRight") + new Vector3(-3 * sway, 0, -2 * sway);
        return stand with { Turns = turns };
    }

    private Pose Cheering()
    {
        Pose cheer = Postures.Of(Posture.Cheer);
        float hop = MathF.Max(0, MathF.Sin(_actTime * 7)) * 0.12f;
        return cheer with { Drop = cheer.Drop + hop };
    }

    private static Pose Blend(Pose from, Pose to, float t)
    {
        Dictionary<string, Vector3> turns = [];
        foreach (string bone in from.Turns.Keys.Union(to.Turns.Keys))
            turns[bone] = Vector3.Lerp(from.AngleOf(bone), to.AngleOf(bone), Math.Clamp(t, 0, 1));
        return new Pose(turns, float.Lerp(from.Drop, to.Drop, Math.Clamp(t, 0, 1)));
    }
}
