namespace Vexmoor.Content.Sounds;

/// <summary>
/// Attack, decay, sustain and release, in seconds and a sustain level. The gate is how long the note is held; the
/// release starts from wherever the level had got to, so a short note never jumps.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A strike: a short rise, then a fall that reaches a thousandth of full at the decay.</summary>
    public static Envelope Hit(float attack, float decay) => new(attack, decay, 0, 0);

    public float Length(float gate) => Sustain > 0 ? gate + Release : Attack + Decay;

    public float At(float t, float gate)
    {
        if (Sustain <= 0)
            return t < Attack ? t / Attack : MathF.Exp(-6.9f * (t - Attack) / Decay);

        if (t < gate)
            return Held(t);

        return Release <= 0 ? 0 : Held(gate) * MathF.Max(0, 1 - (t - gate) / Release);
    }

    private float Held(float t)
    {
        if (t < Attack)
            return t / Attack;

        float fall = (t - Attack) / Math.Max(Decay, 1e-4f);
        return Sustain + (1 - Sustain) * MathF.Exp(-4 * fall);
    }

    /// <summary>Multiplies the samples by the envelope, the note held for the gate.</summary>
    public float[] Apply(float[] samples, float gate = 0)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= At(i / (float)Sound.Rate, gate);
        return samples;
    }
}
