namespace Vexmoor.Content.Sounds;

/// <summary>
/// A clip being made: layers are added to a mono take of fixed length, which is finished into the stage's stereo,
/// scaled to a chosen peak and faded at both ends so that it never clips and never clicks.
/// </summary>
public sealed class Sound(float seconds)
{
    public const int Rate = SoundClip.SampleRate;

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

    /// <summary>Left and right in turn, through an optional room, at the peak asked for.</summary>
    /// <remarks>What lies under hearing is taken out first, since it would only spend the headroom.</remarks>
    public float[] Stereo(float peak, float room = 0, float wet = 0) =>
        Finish(Spread(OnePole.Run(Mono, 20, high: true)), peak, room, wet);

    public static float[] Finish(float[] stereo, float peak, float room = 0, float wet = 0)
    {
        if (wet > 0)
            new Room(room).Process((float[])stereo.Clone(), stereo, wet);
        FadeEnds(stereo);
        Normalise(stereo, peak);
        return stereo;
    }

    public static float[] Spread(float[] mono)
    {
        var stereo = new float[mono.Length * 2];
        for (int i = 0; i < mono.Length; i++)
            stereo[2 * i] = stereo[2 * i + 1] = mono[i];
        return stereo;
    }

    public static void Normalise(float[] samples, float peak)
    {
        float loudest = 0;
        foreach (float sample in samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        if (loudest <= 0)
            return;

        float scale = peak / loudest;
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= scale;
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
