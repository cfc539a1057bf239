namespace Vexmoor.Content.Levels;

/// <summary>
/// A gunner's jointed body: it stands in the posture of its guns, sways a little while idle, kicks back at a shot,
/// flinches at a hit and cheers a win. The guns' holders keep the aim pose whatever the body does, so the lines do
/// not waver. At death every part becomes a body of its own, jointed to its parent.
/// </summary>
public sealed partial class GunnerAnimator : Component, IGunnerAnimator
{
    /// <summary>What a whole ragdoll weighs.</summary>
    public const float RagdollMass = 20;

    private const float RecoilSeconds = 0.22f;
    private const float FlinchSeconds = 0.45f;

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Posture, Pose> StandPoses = new();

    /// <summary>The parts, in the order of <see cref="GunnerRig.Bones"/>.</summary>
    private readonly List<Node> _bones = [];
    private readonly List<Node> _holders = [];
    private Posture _posture = Posture.Unarmed;
    private bool _kneels;
    private GunnerAct _act;
    private float _actTime;
    private float _phase;
    private bool _hasFallen;

    public GunnerSide Side { get; set; }

    public Node? Shield { get; set; }

    /// <summary>The collider that aim lines meet while the gunner lives.</summary>
    public CapsuleCollider? Hull { get; set; }

    public IReadOnlyList<Node> Dress(GunnerLook look)
    {
        _posture = PostureOf(look);
        _kneels = look.Kneels;
        _phase = Dice.Between(0, MathF.Tau);
        BuildBones(Outfits.Of(Math.Clamp((GamePlayModule.CurrentLevel - 1) / 12 + 1, 1, 15)).Chapter);
        Pose rest = Stance(Postures.Of(_posture));
        foreach (string side in Postures.GunsOf(_posture) == 2 ? ["Right", "Left"] : Postures.GunsOf(_posture) == 1 ? ["Right"] : Array.Empty<string>())
        {
            (Vector3 grip, Vector3 pointing) = GunnerRig.Hand(rest, side);
            var holder = new Node("GunHolder" + side) { LocalPosition = grip, LocalRotation = Angles.Facing(pointing) };
            Node.AddChild(holder);
            _holders.Add(holder);
        }

        Shield?.IsActive = look.Shield;
        if (_kneels && Hull is { } hull)
            (hull.Height, hull.Centre) = (hull.Height - KneelDrop, hull.Centre - new Vector3(0, KneelDrop / 2, 0));
        PoseBones(rest);
        return _holders;
    }

    public void Act(GunnerAct act)
    {
        if (_hasFallen || (act == GunnerAct.Idle && _act == GunnerAct.Win))
            return;

        (_act, _actTime) = (act, 0);
    }

    protected override void OnStep()
    {
        if (_hasFallen || _bones.Count == 0)
            return;

        _actTime += Time.Delta;
        _phase += Time.Delta;
        PoseBones(Stance(Current()));
    }

    private Pose Current()
    {
        Pose stand = StandPoses.GetOrAdd(_posture, Postures.Of);
        return _act switch
        {
            GunnerAct.Shoot when _actTime < RecoilSeconds =>
                Blend(Postures.Recoiled(_posture), stand, _actTime / RecoilSeconds),
            GunnerAct.Hurt when _actTime < FlinchSeconds =>
                Blend(Postures.Of(Posture.Hurt), stand, _actTime / FlinchSeconds),
            GunnerAct.Win => Blend(stand, Cheering(), Math.Min(_actTime / 0.3f, 1)),
            _ => Swaying(stand),
        };
    }

    private static Posture PostureOf(GunnerLook look) => look switch
    {
        { Guns: 0 } => Posture.Unarmed,
        { Guns: 1, HeavyGun: true } => Posture.MachineGun,
        { Guns: 1 } => Posture.Rifle,
        { RightAngle: true, HeavyGun: true } => Posture.DualMachineGuns90,
        { RightAngle: true } => Posture.DualGuns90,
        { HeavyGun: true } => Posture.DualMachineGuns180,
        _ => Posture.DualGuns180,
    };
}
