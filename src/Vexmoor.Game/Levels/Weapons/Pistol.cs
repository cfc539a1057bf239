namespace Vexmoor.Game;

/// <summary>A gun of one aim line, with a dot where the line ends on something that does not reflect.</summary>
public sealed class Pistol : Gun
{
    public const float BulletStrength = 10000;

    private readonly AimTrace _trace = new();
    private readonly AimTrace[] _traces;
    private bool _isAimingGunner;
    private bool _isInit;
    private AimMarker? _marker;

    public Pistol() => _traces = [_trace];

    public override IReadOnlyList<AimTrace> Traces => _traces;

    public Node? Muzzle { get; set; }

    public LineView? Line { get; set; }

    /// <summary>Its name begins with "guangdian", which blasts pass over. It carries the line's marker.</summary>
    public Node? Dot { get; set; }

    public override void Init()
    {
        _marker = Dot?.Get<AimMarker>();
        base.Init();
        _isAimingGunner = false;
        _isInit = true;
        Dot?.IsActive = false;
    }

    public override bool IsAimingGunner() => _isAimingGunner;

    /// <summary>What the line ends on, as its marker shows it.</summary>
    public AimEnd Ends => _marker?.Showing ?? AimEnd.None;

    public override IEnumerable<(LineView? Line, AimMarker? Marker)> Aims => [(Line, _marker)];

    public override void Fire()
    {
        if (IsDisabled)
            return;

        base.Fire();
        Strike(BulletStrength, soundsWalls: true);
    }

    public override void ThrowAway(Vector3 hitDir, Vector3 hitPos)
    {
        Dot?.Destroy();
        (Dot, _marker) = (null, null);
        base.ThrowAway(hitDir, hitPos);
        Show(Line, null);
    }

    protected override void OnLateStep()
    {
        if (!_isInit)
            return;

        if (IsDisabled || !IsShowingLines || Muzzle is null)
        {
            Show(Line, null);
            Dot?.IsActive = false;
            return;
        }

        _hitTargets.Clear();
        _trace.Trace(Muzzle.Position, Muzzle.Forward, _hitTargets);
        Show(Line, _trace);
        if (_trace.IsCutShort)
            return;

        _isAimingGunner = _trace.EndsOn is not null;
        _marker?.Follow(_trace);
    }
}
