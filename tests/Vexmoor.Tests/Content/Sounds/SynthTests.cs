/*
 * Tests the building blocks of the synthesiser one by one: pitches, chords, filters, envelopes,
 * waves and noise. Most checks compare output with known numbers or ranges; the filter is judged
 * by how much of a pure tone's level is left after it.
 */
using Vexmoor.Content.Sounds;

namespace Vexmoor.Tests.Content.Sounds;

public sealed class SynthTests
{
    /// <summary>
    /// Key 69 is 440 Hz and each key down divides by the twelfth root of 2, so c4, nine keys lower,
    /// is 261.63. In "bb2" the first b is the note and the second the flat.
    /// </summary>
    [Theory]
    [InlineData("a4", 69, 440)]
    [InlineData("c4", 60, 261.63f)]
    [InlineData("f#3", 54, 185)]
    [InlineData("bb2", 46, 116.54f)]
    public void A_note_name_gives_its_key_and_pitch(string name, int key, float hz)
    {
        Assert.Equal(key, Pitch.Key(name));
        Assert.Equal(hz, Pitch.Hz(name), tolerance: 0.05f);
    }

    /// <summary>
    /// Keys are listed in chord order, not by height, and lie in the octave from 53 to 64. The G of
    /// a C chord is therefore 55 and not 67.
    /// </summary>
    [Theory]
    [InlineData("C", new[] { 60, 64, 55 })]
    [InlineData("Am", new[] { 57, 60, 64 })]
    [InlineData("G7", new[] { 55, 59, 62, 53 })]
    public void A_chord_is_voiced_close_from_f3_up(string name, int[] keys) =>
        Assert.Equal(keys, Chord.Parse(name).Voicing());

    [Theory]
    [InlineData(Pass.Low, 500, 100, 0.9f, 1.1f)]
    [InlineData(Pass.Low, 500, 5000, 0, 0.05f)]
    [InlineData(Pass.High, 2000, 8000, 0.9f, 1.1f)]
    [InlineData(Pass.High, 2000, 200, 0, 0.05f)]
    [InlineData(Pass.Band, 1000, 1000, 0.9f, 1.1f)]
    [InlineData(Pass.Band, 1000, 8000, 0, 0.2f)]
    public void A_filter_keeps_what_it_passes_and_stops_the_rest(Pass pass, float corner, float hz, float min,
        float max)
    {
        float[] tone = Oscillator.Tone(Wave.Sine, Sound.Rate, hz, hz, 1);
        // The filter gets a copy, because the untouched tone is needed for the comparison.
        float[] filtered = Biquad.Run((float[])tone.Clone(), pass, corner, corner);
        // Only the last 10000 samples are measured, after the filter has settled from its start.
        float kept = Loudness(filtered[^10000..]) / Loudness(tone[^10000..]);
        Assert.InRange(kept, min, max);
    }

    [Fact]
    public void A_short_note_releases_from_where_its_attack_had_got_to()
    {
        var envelope = new Envelope(Attack: 0.1f, Decay: 0.1f, Sustain: 0.5f, Release: 0.2f);
        // The gate closes halfway through the attack. The levels just before and after must nearly
        // agree, so a release that began from another level would show as a jump.
        float gate = 0.05f;
        Assert.Equal(envelope.At(gate - 1e-4f, gate), envelope.At(gate + 1e-4f, gate), tolerance: 0.01f);
        Assert.Equal(0, envelope.At(gate + envelope.Release, gate), tolerance: 1e-4f);
    }

    /// <summary>
    /// The bound is 1.3 and not 1, which leaves the wave room to overshoot at its edges.
    /// </summary>
    [Theory]
    [InlineData(Wave.Square)]
    [InlineData(Wave.Saw)]
    public void A_bright_wave_stays_within_its_range(Wave wave) =>
        Assert.All(Oscillator.Tone(wave, 20000, 3000, 100, 0.4f), sample => Assert.InRange(sample, -1.3f, 1.3f));

    [Fact]
    public void The_same_seed_makes_the_same_noise_and_another_seed_other_noise()
    {
        Assert.Equal(Noise.Make(100, 7, Colour.Pink), Noise.Make(100, 7, Colour.Pink));
        Assert.NotEqual(Noise.Make(100, 7), Noise.Make(100, 8));
    }

    /// <summary>
    /// This is the root mean square of the samples, with no weighting for the ear. An empty array
    /// throws.
    /// </summary>
    private static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(x => x * x));
}
