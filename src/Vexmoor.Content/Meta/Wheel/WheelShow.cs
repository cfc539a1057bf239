namespace Vexmoor.Content;

/// <summary>
/// The wheel's life while it stands and while it spins: its two sets of bulbs take turns, quicker while the disc
/// turns, and the pointer is knocked aside and ticks at every sector it passes.
/// </summary>
public sealed class WheelShow : Component
{
    private const float IdleBlink = 0.4f;
    private const float SpinBlink = 0.09f;
    private const float Kick = 24;
    private const float Return = 16;
    private const float Sector = 60;

    /// <summary>The table has no row for the pegs; this one plays their clip under the sound switch as the rows do.</summary>
    private static readonly Game.SoundTemplate TickSound = new() { key = "Common:tick", Name = "tick" };

    private float _lastAngle;
    private float _blinkFor;
    private float _pointerAngle;
    private int _sector;

    public Node? Disc { get; set; }

    public Node? Pointer { get; set; }

    public Node? LightA { get; set; }

    public Node? LightB { get; set; }

    protected override void OnLateStep()
    {
        if (Disc is null)
            return;

        float angle = Disc.LocalAngles.Z;
        bool isTurning = angle != _lastAngle;
        _lastAngle = angle;
        Blink(isTurning);
        Tick(angle);
    }

    private void Blink(bool isTurning)
    {
        _blinkFor -= Time.RealDelta;
        if (_blinkFor > 0 || LightA is null || LightB is null)
            return;

        _blinkFor = isTurning ? SpinBlink : IdleBlink;
        LightA.IsActive = !LightA.IsActive;
        LightB.IsActive = !LightA.IsActive;
    }

    // The pegs sit between the sectors; the disc turns clockwise, so they push the pointer's tip to the right.
    private void Tick(float angle)
    {
        int sector = (int)MathF.Floor((Sector / 2 - angle) / Sector);
        if (sector != _sector)
        {
            _sector = sector;
            _pointerAngle = Kick;
            Game.Common.PlaySoundEffect(TickSound.key, 0, false, TickSound.Volume, true, TickSound);
        }

        _pointerAngle *= MathF.Exp(-Return * Time.RealDelta);
        Pointer?.LocalAngles = new Vector3(0, 0, _pointerAngle);
    }
}

/// <summary>Turns its node slowly and without end, as the rays behind a prize.</summary>
public sealed class Spinner : Component
{
    public float DegreesPerSecond { get; set; } = 30;

    protected override void OnStep() =>
        Node.LocalAngles = Node.LocalAngles with { Z = (Node.LocalAngles.Z + DegreesPerSecond * Time.RealDelta) % 360 };
}

/// <summary>Each time it is shown, its node bursts in from nothing, past its size and back.</summary>
public sealed class BurstIn : Component
{
    public float Delay { get; set; } = 0.15f;

    /// <summary>The size at which it comes to rest.</summary>
    public float Scale { get; set; } = 1;

    protected override void OnEnabled()
    {
        Node.LocalScale = Vector3.Zero;
        Node.ScaleTo(Scale * 1.25f, 0.22f).Delayed(Delay).Eased(Ease.OutQuad).InRealTime()
            .Then(() => Node.ScaleTo(Scale, 0.18f).Eased(Ease.OutBack).InRealTime());
    }
}
