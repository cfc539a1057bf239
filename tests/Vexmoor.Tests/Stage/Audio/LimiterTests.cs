/*
 * Feeds the limiter made-up stereo sound and checks its output and gain. Samples are interleaved,
 * left then right, so a count of frames is doubled to index an array. Process works as a stream
 * and delivers its output Limiter.Delay frames late, while Apply treats a finished sound in place
 * without that shift.
 */
namespace Vexmoor.Tests.Stage.Audio;

public sealed class LimiterTests
{
    private const float Ceiling = 0.9f;

    [Fact]
    public void A_quiet_sum_passes_untouched_only_late()
    {
        float[] quiet = Wave(0.85f, frames: 4410);
        // The silence at the end pushes the last of the wave out of the delay; without it the tail
        // would be missing from the comparison.
        float[] limited = [.. quiet, .. new float[Limiter.Delay * 2]];
        new Limiter(Ceiling).Process(limited);
        Assert.Equal(quiet, limited[(Limiter.Delay * 2)..]);
    }

    /// <summary>
    /// Three falls landing within a few milliseconds: each onset pushes the sum higher. The gain must ease down
    /// ahead of each, never by more than a small step a frame, and come back as smoothly.
    /// </summary>
    [Fact]
    public void A_pile_up_is_held_under_the_ceiling_with_a_gain_that_never_jumps()
    {
        float[] sound = new float[44100 * 2];
        foreach ((int at, float level) in new[] { (2000, 0.7f), (2300, 0.6f), (2450, 0.8f) })
        {
            float[] fall = Wave(level, frames: 8000);
            // The integer division by 2 gives both sides of a frame the same decay, a factor of e
            // every 3000 frames.
            for (int i = 0; i < fall.Length; i++)
                sound[2 * at + i] += fall[i] * MathF.Exp(-i / 2 / 3000f);
        }

        var limiter = new Limiter(Ceiling);
        var gains = new List<float>();
        for (int i = 0; i < sound.Length; i += 2)
        {
            // One frame at a time, so that the gain can be read after each.
            limiter.Process(sound.AsSpan(i, 2));
            gains.Add(limiter.Gain);
        }

        Assert.All(sound, sample => Assert.InRange(sample, -Ceiling, Ceiling));
        // The second wave starts 300 frames, or 2.99 periods, after the first and so nearly in
        // step with it: about 0.63 + 0.59 = 1.22, which calls for a gain near 0.9 / 1.22 = 0.74.
        Assert.InRange(gains.Min(), 0.5f, 0.85f);
        // Skipping one shifts the index, so gains[i] is the gain of the frame before.
        float steepest = gains.Skip(1).Select((gain, i) => MathF.Abs(20 * MathF.Log10(gain / gains[i]))).Max();
        Assert.True(steepest < 0.1f, $"the gain moved {steepest:0.00} dB in one frame");
        Assert.Equal(1, gains[^1], tolerance: 1e-3f);
    }

    [Fact]
    public void A_finished_sound_is_limited_in_place_and_keeps_its_timing()
    {
        float[] sound = [.. new float[200], .. Wave(2, frames: 2000), .. new float[200]];
        Limiter.Apply(sound, Ceiling);
        Assert.All(sound[..200], sample => Assert.Equal(0, sample));
        Assert.Equal(Ceiling, sound.Max(), tolerance: 0.01f);
        Assert.True(sound[^200..].Max(MathF.Abs) < 1e-6f);
    }

    private static float[] Wave(float level, int frames) =>
        [.. Enumerable.Range(0, frames * 2).Select(i => level * MathF.Sin(i / 2 * MathF.Tau * 440 / 44100))];
}
