namespace Vexmoor.Stage;

/// <summary>Turns the length of each frame into game time and fixed steps.</summary>
internal sealed class FrameClock
{
    /// <summary>Sums of sixtieths fall a hair short of the whole; a wait this close to its end is over.</summary>
    public const float Tolerance = 1e-4f;

    // After a hitch the game slows down for a moment instead of leaping ahead.
    private const float LongestDelta = 1 / 3f;

    private double _unstepped;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Elapsed { get; private set; }

    public double Real { get; private set; }

    public long Frame { get; private set; }

    public void Advance(float seconds)
    {
        // A clock that stepped back, or a broken reading, is no time at all; a NaN would never be stepped off.
        RealDelta = float.IsFinite(seconds) ? Math.Max(seconds, 0) : 0;
        Delta = Math.Min(RealDelta, LongestDelta) * Scale;
        Real += RealDelta;
        Elapsed += Delta;
        _unstepped += Delta;
        Frame++;
    }

    public bool TakeFixedStep()
    {
        if (_unstepped < Time.FixedStep - Tolerance)
            return false;

        _unstepped -= Time.FixedStep;
        return true;
    }
}
