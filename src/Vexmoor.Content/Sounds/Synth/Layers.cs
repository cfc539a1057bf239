namespace Vexmoor.Content.Sounds;

/// <summary>The layers a recipe adds: shaped tones and noises, and what can be done to them on the way.</summary>
public static class Layers
{
    /// <summary>A tone under an envelope, optionally gliding to another pitch over the sweep.</summary>
    public static float[] Tone(Wave wave, float hz, Envelope envelope, float gate = 0, float toHz = 0,
        float sweep = 0, float vibrato = 0)
    {
        int length = Sound.Samples(envelope.Length(gate));
        float target = toHz > 0 ? toHz : hz;
        float seconds = sweep > 0 ? sweep : envelope.Length(gate);
        return envelope.Apply(Oscillator.Tone(wave, length, hz, target, seconds, vibrato), gate);
    }

    public static float[] Hiss(Envelope envelope, int seed, Colour colour = Colour.White, float gate = 0) =>
        envelope.Apply(Noise.Make(Sound.Samples(envelope.Length(gate)), seed, colour), gate);

    /// <summary>A struck bar or bell: partials at these ratios of the pitch, the higher ones dying sooner.</summary>
    public static float[] Bell(float hz, float decay, params float[] ratios)
    {
        var strike = Envelope.Hit(0.002f, decay);
        var sum = new float[Sound.Samples(strike.Length(0))];
        for (int p = 0; p < ratios.Length; p++)
        {
            float[] partial = Tone(Wave.Sine, hz * ratios[p], strike with { Decay = decay / (1 + p * 0.8f) });
            for (int i = 0; i < partial.Length; i++)
                sum[i] += partial[i] / (1 + p * 0.7f);
        }

        return sum;
    }

    public static float[] Filter(this float[] layer, Pass pass, float hz, float toHz = 0, float q = 0.707f) =>
        Biquad.Run(layer, pass, hz, toHz > 0 ? toHz : hz, q);

    public static float[] Soften(this float[] layer, float hz) => OnePole.Run(layer, hz);

    /// <summary>Saturates: loud parts are rounded off, which fattens thumps and crackles.</summary>
    public static float[] Drive(this float[] layer, float amount)
    {
        float scale = 1 / MathF.Tanh(amount);
        for (int i = 0; i < layer.Length; i++)
            layer[i] = MathF.Tanh(layer[i] * amount) * scale;
        return layer;
    }

    /// <summary>Chops the layer into a rattle of grains, as of pieces falling.</summary>
    public static float[] Rattle(this float[] layer, float grainsPerSecond, int seed)
    {
        var dice = new Random(seed);
        float level = 0;
        for (int i = 0; i < layer.Length; i++)
        {
            if (dice.NextSingle() < grainsPerSecond / Sound.Rate)
                level = 0.4f + 0.6f * dice.NextSingle();
            level *= 0.9985f;
            layer[i] *= level;
        }

        return layer;
    }
}
