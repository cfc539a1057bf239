/*
 * Checks that looped music joins its own start without a click, first on the finished tunes and
 * then on a bare loop with one short note. Rendered sound is interleaved stereo, so each test
 * first picks out a side. The tunes are judged against the wave around the join, the single note
 * against exact numbers.
 */
using Vexmoor.Content.Sounds;

namespace Vexmoor.Tests.Content.Sounds;

public sealed class LoopTests
{
    private static readonly Dictionary<string, (Section[] Sections, float Tempo)> Played = new()
    {
        ["home"] = (Tunes.Home, Tunes.HomeTempo),
        ["title"] = (Tunes.Title, Tunes.TitleTempo),
    };

    public static TheoryData<string> Names { get; } = [.. Played.Keys];

    /// <summary>
    /// Across the join the wave must step and bend no more than it does just before and after it: a click is a step
    /// many times the size of its neighbours'.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void A_tune_runs_on_into_its_own_start_without_a_seam(string name)
    {
        float[] samples = Song.Render(Played[name].Sections, Played[name].Tempo);
        // Two samples make one moment of stereo, so half the length over the rate gives seconds.
        Assert.True(samples.Length / 2 / (float)Sound.Rate >= 30, $"{name} is shorter than 30 s");
        for (int side = 0; side < 2; side++)
        {
            float[] wave = [.. Enumerable.Range(0, samples.Length / 2).Select(i => samples[2 * i + side])];
            // The end is laid before the start, as a player hears it: index 199 is the tune's last
            // sample and 200 its first.
            float[] joined = [.. wave[^200..], .. wave[..200]];
            float[] steps = [.. joined.Skip(1).Select((sample, i) => sample - joined[i])];
            float[] bends = [.. steps.Skip(1).Select((step, i) => step - steps[i])];
            // The step over the join is the one from 199 to 200, number 199 among the steps. Bend
            // 198 is the difference between it and the step before.
            float step = MathF.Abs(joined[200] - joined[199]), bend = MathF.Abs(bends[198]);
            // The small constant keeps a nearly silent join, where the average is close to zero,
            // from failing on rounding.
            Assert.True(step <= 4 * steps.Average(MathF.Abs) + 1e-4f, $"{name} steps {step} at the join");
            Assert.True(bend <= 4 * bends.Average(MathF.Abs) + 1e-4f, $"{name} bends {bend} at the join");
        }
    }

    [Fact]
    public void A_note_placed_past_the_end_rings_on_at_the_start()
    {
        var loop = new Loop(bars: 1, beatsPerMinute: 120);
        // The beat length times the rate is the samples in a beat, so the note starts two samples
        // before the end of the bar's four beats; its other two samples must wrap round.
        loop.Place([1, 1, 1, 1], beat: 4 - 2 / (loop.Beat * Sound.Rate), gain: 1);
        float[] left = [.. loop.Stereo().Where((_, i) => i % 2 == 0)];
        float[] join = [.. left[^3..].Concat(left[..3]).Select(x => MathF.Round(x, 4))];
        // Each sample of 1 comes out on the left side as 0.7071, the square root of one half: two
        // before the join, two after it, with silence around them.
        Assert.Equal([0, 0.7071f, 0.7071f, 0.7071f, 0.7071f, 0], join);
    }
}
