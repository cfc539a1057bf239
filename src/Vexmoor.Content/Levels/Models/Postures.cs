namespace Vexmoor.Content.Levels;

/// <summary>
/// The ways a gunner stands: one for each way of holding the guns, then the flinch of a hit, the cheer of a win and
/// the raised hands of a hostage.
/// A gun held in a posture points along the forearm that holds it. The machine guns are held as the guns are.
/// </summary>
public enum Posture
{
    Unarmed,
    Pistol,
    Rifle,
    MachineGun,
    DualGuns90,
    DualGuns180,
    DualMachineGuns90,
    DualMachineGuns180,
    Hurt,
    Cheer,

    /// <summary>An unarmed ally's: hands up, a hostage who must not be shot.</summary>
    HandsUp,
}

/// <summary>Joint angles by bone name, as pitch, yaw and roll in degrees; a bone not named keeps its rest.</summary>
public sealed record Pose(IReadOnlyDictionary<string, Vector3> Turns, float Drop = 0)
{
    public Vector3 AngleOf(string bone) => Turns.GetValueOrDefault(bone);
}

public static class Postures
{
    /// <summary>How many guns the posture holds: the right hand's first.</summary>
    public static int GunsOf(Posture posture) => posture switch
    {
        Posture.Pistol or Posture.Rifle or Posture.MachineGun => 1,
        Posture.DualGuns90 or Posture.DualGuns180 or Posture.DualMachineGuns90 or Posture.DualMachineGuns180 => 2,
        _ => 0,
    };

    public static Pose Of(Posture posture) => posture switch
    {
        Posture.Unarmed => Arms(Relaxed(-1), Relaxed(1)),
        Posture.Pistol => Arms(Aimed, Relaxed(1)),
        Posture.Rifle => Arms(Aimed, [new(-72, -34, 0), new(-14, 0, 0)]),
        Posture.MachineGun => Arms(Aimed, [new(-36, -30, 0), new(-58, 0, 0)]),
        Posture.DualGuns90 or Posture.DualMachineGuns90 => Arms(Aimed, [new(0, 0, 88), new(0, 0, 2)]),
        Posture.DualGuns180 or Posture.DualMachineGuns180 => Arms(Aimed, [new(88, 0, 0), new(2, 0, 0)]),
        Posture.Hurt => Arms(
            [new(-20, 0, -28), new(-50, 0, 0)],
            [new(-20, 0, 28), new(-50, 0, 0)],
            ("Torso", new(-12, 0, 0)), ("Head", new(-10, 0, 4))),
        Posture.Cheer => Arms(
            [new(0, 0, -158), new(0, 0, 18)],
            [new(0, 0, 158), new(0, 0, -18)],
            ("Head", new(-12, 0, 0)), ("UpperLegRight", new(0, 0, -6)), ("UpperLegLeft", new(0, 0, 6))),
        Posture.HandsUp => Arms(
            [new(0, 0, -164), new(0, 0, -24)],
            [new(0, 0, 164), new(0, 0, 24)],
            ("Head", new(8, 0, 0))),
        _ => throw new ArgumentOutOfRangeException(nameof(posture)),
    };

    /// <summary>The posture a moment after a volley: the gun arms kicked up and the body rocked back.</summary>
    public static Pose Recoiled(Posture posture)
    {
        Pose pose = Of(posture);
        Dictionary<string, Vector3> turns = new(pose.Turns);
        foreach (string bone in (ReadOnlySpan<string>)["UpperArmRight", "UpperArmLeft"])
        {
            if (GunsOf(posture) == 2 || bone == "UpperArmRight")
                turns[bone] = pose.AngleOf(bone) + new Vector3(-10, 0, 0) * MathF.Sign(-pose.AngleOf(bone).X + 0.01f);
        }

        turns["Torso"] = pose.AngleOf("Torso") + new Vector3(-5, 0, 0);
        return pose with { Turns = turns };
    }

    private static Vector3[] Relaxed(float side) => [new(0, 0, 3 * side), new(-14, 0, 0)];

    /// <summary>
    /// The right arm's aim, the same whatever the gun: a gun decides the posture, and a level's solution must not
    /// depend on the gun, so every posture holds the first gun at one place. The left arm alone tells them apart.
    /// </summary>
    private static readonly Vector3[] Aimed = [new(-90, 0, 0), Vector3.Zero];

    private static Pose Arms(Vector3[] right, Vector3[] left, params (string Bone, Vector3 Turn)[] more)
    {
        Dictionary<string, Vector3> turns = new()
        {
            ["UpperArmRight"] = right[0],
            ["LowerArmRight"] = right[1],
            ["UpperArmLeft"] = left[0],
            ["LowerArmLeft"] = left[1],
        };
        foreach ((string bone, Vector3 turn) in more)
            turns[bone] = turn;
        return new Pose(turns);
    }
}
