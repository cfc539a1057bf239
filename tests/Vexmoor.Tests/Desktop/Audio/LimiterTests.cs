/*
 * Feeds sine waves through a fresh limiter, which changes the array in place, to see that quiet
 * sound is left alone and loud sound is held down and then released.
 */
using Vexmoor.Desktop;

namespace Vexmoor.Tests.Desktop.Audio;

public sealed class LimiterTests
{
    [Fact]
    public void A_quiet_sum_passes_untouched()
    {
        float[] quiet = Wave(0.85f, frames: 4410);
        float[] limited = (float[])quiet.Clone();
        new Limiter().Process(limited);
        Assert.Equal(quiet, limited);
    }

    [Fact]
    public void A_loud_burst_is_held_under_the_ceiling_and_the_gain_comes_back_smoothly()
    {
        float[] sound = [.. Wave(3, frames: 4410), .. Wave(0.5f, frames: 44100)];
        new Limiter().Process(sound);
        Assert.All(sound, sample => Assert.InRange(sample, -Limiter.Ceiling, Limiter.Ceiling));
        // The burst's 4410 stereo frames are the first 8820 samples. Its peak must reach the
        // ceiling, not merely stay below it.
        Assert.Equal(Limiter.Ceiling, sound[..8820].Max(), tolerance: 0.01f);

        // After the burst the quiet part starts turned down and rises back to its own level without a jump.
        float[] after = sound[8820..];
        // A wave of 0.5 peaking between 0.1 and 0.2 means that the gain is still only 0.2 to 0.4
        // just after the burst.
        Assert.InRange(after[..200].Max(), 0.1f, 0.2f);
        Assert.Equal(0.5f, after[^200..].Max(), tolerance: 0.01f);
    }

    /// <summary>
    /// The integer division i / 2 gives both channels of a frame the same value of a 440 Hz sine.
    /// </summary>
    private static float[] Wave(float level, int frames) =>
        [.. Enumerable.Range(0, frames * 2).Select(i => level * MathF.Sin(i / 2 * MathF.Tau * 440 / 44100))];
}
