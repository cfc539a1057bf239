namespace Vexmoor.Content.Sounds;

public enum Pass
{
    Low,
    High,
    Band,
}

/// <summary>A two-pole filter of the usual cookbook form, whose corner may move while it runs.</summary>
public struct Biquad(Pass pass, float hz, float q = 0.707f)
{
    private float _b0, _b1, _b2, _a1, _a2;
    private float _x1, _x2, _y1, _y2;
    private bool _isTuned;

    public void Tune(float cornerHz)
    {
        hz = cornerHz;
        float w = MathF.Tau * Math.Clamp(hz, 10, Sound.Rate * 0.45f) / Sound.Rate;
        float alpha = MathF.Sin(w) / (2 * q), cos = MathF.Cos(w), a0 = 1 + alpha;
        (float b0, float b1, float b2) = pass switch
        {
            Pass.Low => ((1 - cos) / 2, 1 - cos, (1 - cos) / 2),
            Pass.High => ((1 + cos) / 2, -(1 + cos), (1 + cos) / 2),
            _ => (alpha, 0f, -alpha),
        };
        (_b0, _b1, _b2, _a1, _a2) = (b0 / a0, b1 / a0, b2 / a0, -2 * cos / a0, (1 - alpha) / a0);
        _isTuned = true;
    }

    public float Next(float x)
    {
        if (!_isTuned)
            Tune(hz);

        float y = _b0 * x + _b1 * _x1 + _b2 * _x2 - _a1 * _y1 - _a2 * _y2;
        (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
        return y;
    }

    /// <summary>Filters in place, the corner gliding exponentially from one frequency to the other.</summary>
    public static float[] Run(float[] samples, Pass pass, float fromHz, float toHz, float q = 0.707f)
    {
        var filter = new Biquad(pass, fromHz, q);
        float ratio = MathF.Log(toHz / fromHz);
        for (int i = 0; i < samples.Length; i++)
        {
            // Retuning every 32 samples is smooth to the ear and an eighth of the cost.
            if (fromHz != toHz && (i & 31) == 0)
                filter.Tune(fromHz * MathF.Exp(ratio * i / samples.Length));
            samples[i] = filter.Next(samples[i]);
        }

        return samples;
    }
}

/// <summary>The gentlest low pass: one pole, 6 dB an octave, for taking the edge off.</summary>
public struct OnePole(float hz)
{
    private readonly float _k = 1 - MathF.Exp(-MathF.Tau * hz / Sound.Rate);
    private float _y;

    public float Next(float x) => _y += _k * (x - _y);

    public static float[] Run(float[] samples, float hz, bool high = false)
    {
        var filter = new OnePole(hz);
        for (int i = 0; i < samples.Length; i++)
        {
            float low = filter.Next(samples[i]);
            samples[i] = high ? samples[i] - low : low;
        }

        return samples;
    }
}
