namespace Vexmoor.Tests.Stage.Audio;

public sealed class LoudnessTests
{
    /// <summary>
    /// Tones whose loudness is known: at 1 kHz the weighting is flat, so a tone in both sides measures its peak in
    /// decibels and one side alone 3 LU less; the deep lows are cut and the highs lifted.
    /// </summary>
    [Theory]
    [InlineData(1000, 0.1f, true, -20.0)]
    [InlineData(1000, 0.1f, false, -23.0)]
    [InlineData(1000, 1f, true, 0.0)]
    [InlineData(20, 0.1f, true, -34.0)]
    [InlineData(8000, 0.1f, true, -16.5)]
    public void A_steady_tone_measures_as_the_ear_weighs_it(float hz, float level, bool bothSides, double lufs)
    {
        float[] tone = Tone(hz, level, seconds: 3, bothSides);
        Assert.Equal(lufs, Loudness.Integrated(tone), tolerance: 0.2);
        Assert.Equal(lufs, Loudness.Momentary(tone), tolerance: 0.2);
    }

    [Fact]
    public void The_whole_leaves_out_silence_and_what_lies_far_under_the_rest()
    {
        float[] loud = Tone(1000, 0.1f, seconds: 5), faint = Tone(1000, 0.001f, seconds: 5);
        Assert.Equal(-20, Loudness.Integrated([.. loud, .. new float[44100 * 10], .. faint]), tolerance: 0.2);
        Assert.Equal(Loudness.Silence, Loudness.Integrated(new float[44100 * 2]));
    }

    [Fact]
    public void A_short_sound_is_heard_as_one_block_with_silence_after_it()
    {
        // A tenth of a second of the tone is a quarter of a block: 6 dB under the steady tone.
        Assert.Equal(-26.0, Loudness.Momentary(Tone(1000, 0.1f, seconds: 0.1f)), tolerance: 0.2);
    }

    private static float[] Tone(float hz, float level, float seconds, bool bothSides = true)
    {
        int frames = (int)(seconds * SoundClip.SampleRate);
        var stereo = new float[frames * 2];
        for (int i = 0; i < frames; i++)
        {
            stereo[2 * i] = level * MathF.Sin(MathF.Tau * hz * i / SoundClip.SampleRate);
            stereo[2 * i + 1] = bothSides ? stereo[2 * i] : 0;
        }

        return stereo;
    }
}
