namespace Vexmoor.Game;

/// <summary>A gun of three aim lines in a narrow fan, from three muzzles; what several lines touch is hit once.</summary>
public sealed class Shotgun : Gun
{
    public const float BulletStrength = 5000;

    private readonly AimTrace[] _traces = [new(), new(), new()];

    public override IReadOnlyList<AimTrace> Traces => _traces;

    /// <summary>The centre, left and right muzzles, in the order they are traced.</summary>
    public Node?[] Muzzles { get; set; } = [null, null, null];

    public LineView?[] Lines { get; set; } = [null, null, null];

    /// <summary>A marker at each line's end, for the eye alone: the fan sets no aiming flag.</summary>
    public AimMarker?[] Markers { get; set; } = [null, null, null];

    public override IEnumerable<(LineView? Line, AimMarker? Marker)> Aims => Lines.Zip(Markers);

    public override void Fire()
    {
        if (IsDisabled)
            return;

        base.Fire();
        LevelSound.Play("SFX:shotgun");
        Strike(BulletStrength, soundsWalls: false);
    }

    public override void ThrowAway(Vector3 hitDir, Vector3 hitPos)
    {
        base.ThrowAway(hitDir, hitPos);
        foreach (LineView? line in Lines)
            Show(line, null);
        foreach (AimMarker? marker in Markers)
            marker?.Node.Destroy();
        Markers = [null, null, null];
    }

    protected override void OnLateStep()
    {
        bool isShown = !IsDisabled && IsShowingLines;
        if (isShown)
            _hitTargets.Clear();
        for (int i = 0; i < _traces.Length; i++)
        {
            if (!isShown || Muzzles[i] is not { } muzzle)
            {
                Show(Lines[i], null);
                Markers[i]?.Node.IsActive = false;
                continue;
            }

            _traces[i].Trace(muzzle.Position, muzzle.Forward, _hitTargets);
            Show(Lines[i], _traces[i]);
            if (!_traces[i].IsCutShort)
                Markers[i]?.Follow(_traces[i]);
        }
    }
}
