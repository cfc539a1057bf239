namespace Vexmoor.Content.Sounds;

/// <summary>
/// A clip being made: layers are added to a mono take of fixed length, which is finished into the stage's stereo,
/// made as loud as asked and faded at both ends so that it never clips and never clicks.
/// </summary>
public sealed class Sound(float seconds)
{
    public const int Rate = SoundClip.SampleRate;

    /// <summary>The highest a clip goes, which leaves the tune and a second sound room in the mix.</summary>
    public const float Ceiling = 0.8f;

    /// <summary>The fades: in, too short to soften a strike; out, long enough to hide a tail cut off.</summary>
    public const int FadeIn = 64, FadeOut = 2646;

    public float[] Mono { get; } = new float[Samples(seconds)];

    public static int Samples(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>Adds a layer from a moment on; what runs past the end is dropped.</summary>
    public Sound Add(float[] layer, float gain = 1, float at = 0)
    {
        int start = Samples(at), count = Math.Min(layer.Length, Mono.Length - start);
        for (int i = 0; i < count; i++)
            Mono[start + i] += layer[i] * gain;
        return this;
    }

    /// <summary>Repeats the take so far, each time later and quieter.</summary>
    public Sound Echo(float delay, float feedback)
    {
        int step = Samples(delay);
        for (int i = step; i < Mono.Length; i++)
            Mono[i] += Mono[i - step] * feedback;
        return this;
    }

    /// <summary>Left and right in turn, through an optional room, as loud as asked.</summary>
    /// <remarks>What lies under hearing is taken out first, since it would only spend the headroom.</remarks>
    public float[] Stereo(float loudness, float room = 0, float wet = 0) =>
        Finish(Spread(OnePole.Run(Mono, 20, high: true)), loudness, room, wet);

    public static float[] Finish(float[] stereo, float loudness, float room = 0, float wet = 0)
    {
        if (wet > 0)
            new Room(room).Process((float[])stereo.Clone(), stereo, wet);
        FadeEnds(stereo);
        Level(stereo, loudness);
        return stereo;
    }

    /// <summary>
    /// Scales the sound so that its loudest 400 ms measure the loudness asked for, in LUFS. Where that would take a
    /// crack past the ceiling, the crack is limited and the whole raised again, until both hold.
    /// </summary>
    public static void Level(float[] stereo, float loudness)
    {
        for (int pass = 0; pass < 10; pass++)
        {
            double heard = Loudness.Momentary(stereo);
            if (heard <= Loudness.Silence || Math.Abs(heard - loudness) < 0.05)
                break;

            Scale(stereo, MathF.Pow(10, (float)(loudness - heard) / 20));
            Limiter.Apply(stereo, Ceiling);
        }

        if (stereo.Max(MathF.Abs) > Ceiling)
            Limiter.Apply(stereo, Ceiling);
    }

    public static float[] Spread(float[] mono)
    {
        var stereo = new float[mono.Length * 2];
        for (int i = 0; i < mono.Length; i++)
            stereo[2 * i] = stereo[2 * i + 1] = mono[i];
        return stereo;
    }

    public static void Scale(float[] samples, float gain)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }

    private static void FadeEnds(float[] stereo)
    {
        int frames = stereo.Length / 2;
        int fadeOut = Math.Min(FadeOut, frames / 4);
        for (int i = 0; i < Math.Min(fadeOut, frames); i++)
        {
            float rise = MathF.Min(1, i / (float)FadeIn), fall = 0.5f - 0.5f * MathF.Cos(MathF.PI * i / fadeOut);
            int end = frames - 1 - i;
            stereo[2 * i] *= rise;
            stereo[2 * i + 1] *= rise;
            stereo[2 * end] *= fall;
            stereo[2 * end + 1] *= fall;
        }
    }
}
