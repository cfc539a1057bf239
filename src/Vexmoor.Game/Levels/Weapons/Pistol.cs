namespace Vexmoor.Game;

/// <summary>A gun of one aim line, with a dot where the line ends on something that does not reflect.</summary>
public sealed class Pistol : Gun
{
    public const float BulletStrength = 10000;

    private readonly AimTrace _trace = new();
    private bool _isAimingGunner;
    private bool _isInit;

    public Node? Muzzle { get; set; }

    public LineView? Line { get; set; }

    /// <summary>Its name begins with "guangdian", which blasts pass over.</summary>
    public Node? Dot { get; set; }

    public override void Init()
    {
        base.Init();
        _isAimingGunner = false;
        _isInit = true;
        Dot?.IsActive = false;
    }

    public Pistol() => Traces = [_trace];

    public override IReadOnlyList<AimTrace> Traces { get; }

    public override bool IsAimingGunner() => _isAimingGunner;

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
        Dot = null;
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
        if (Dot is { } dot)
        {
            dot.IsActive = _isAimingGunner;
            dot.Position = _trace.EndPoint;
        }
    }
}
