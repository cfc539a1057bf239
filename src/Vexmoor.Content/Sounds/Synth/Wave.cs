namespace Vexmoor.Content.Sounds;

/// <summary>The shapes an oscillator can take.</summary>
public enum Wave
{
    Sine,
    Square,
    Saw,
    Triangle,
}

/// <summary>Oscillators read at a phase from 0 to 1, the bright shapes rounded at their jumps, not to alias.</summary>
public static class Oscillator
{
    public static float At(Wave wave, double phase, double step) => wave switch
    {
        Wave.Sine => MathF.Sin((float)(phase * Math.Tau)),
        Wave.Square => Square(phase, step),
        Wave.Saw => (float)(2 * phase - 1) - Blep(phase, step),
        _ => (float)(4 * Math.Abs(phase - 0.5) - 1),
    };

    /// <summary>A tone that glides exponentially from one pitch to another over the sweep, then holds.</summary>
    public static float[] Tone(Wave wave, int length, float hz, float toHz, float sweepSeconds, float vibrato = 0)
    {
        var samples = new float[length];
        double phase = 0;
        float ratio = MathF.Log(toHz / hz);
        int sweep = Math.Max(1, (int)(sweepSeconds * Sound.Rate));
        double step = hz / (double)Sound.Rate;
        for (int i = 0; i < length; i++)
        {
            if (ratio != 0 && i <= sweep)
                step = hz * MathF.Exp(ratio * i / sweep) / Sound.Rate;
            double wobble = vibrato > 0
                ? step * (1 + vibrato * MathF.Sin(i * (MathF.Tau * 5.5f / Sound.Rate)) * MathF.Min(1, i / 8000f))
                : step;
            samples[i] = At(wave, phase, wobble);
            phase += wobble;
            phase -= Math.Floor(phase);
        }

        return samples;
    }

    private static float Square(double phase, double step)
    {
        double half = phase + 0.5;
        return (phase < 0.5 ? 1 : -1) + Blep(phase, step) - Blep(half - Math.Floor(half), step);
    }

    // A two-sample polynomial correction around a jump of the waveform.
    private static float Blep(double t, double dt)
    {
        if (t < dt)
        {
            t /= dt;
            return (float)(t + t - t * t - 1);
        }

        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return (float)(t * t + t + t + 1);
        }

        return 0;
    }
}
