/*
 * Plays sound sources into a real mixer that serves as the world's speakers, and pulls the mix out
 * by hand. No device is involved: sound advances only when a test calls Mix, and each call goes on
 * where the last one ended. Source makes the clip's samples before playing, so most expected
 * values can be worked out from frame numbers, less the limiter's delay. Constant clips test
 * volume and fades, while ramps show how far playback has moved.
 */
using System.Threading;
using Vexmoor.Desktop;

namespace Vexmoor.Tests.Desktop.Audio;

/// <summary>The sum comes out of the mixer <see cref="Limiter.Delay"/> frames after the sounds go in.</summary>
public sealed class MixerTests : WorldTest
{
    private readonly Mixer _mixer;
    private readonly MemoryJournal _journal;

    /// <summary>
    /// The constructors chain so that one journal and one mixer can be given both to the base class
    /// and to the fields.
    /// </summary>
    public MixerTests()
        : this(new MemoryJournal())
    {
    }

    private MixerTests(MemoryJournal journal)
        : this(new Mixer(journal), journal)
    {
    }

    private MixerTests(Mixer mixer, MemoryJournal journal)
        : base(host => host with { Speakers = mixer }) => (_mixer, _journal) = (mixer, journal);

    [Fact]
    public void Sounds_add_up_each_at_its_own_volume()
    {
        Source(Level(0.2f));
        Source(Level(0.3f), volume: 0.5f);
        // 0.2 + 0.3 * 0.5 = 0.35, read from the last sample, where the limiter's delay has long
        // passed.
        Assert.Equal(0.35f, Mix(512)[^1], tolerance: 1e-5f);
    }

    [Fact]
    public void A_paused_sound_fades_out_keeps_its_place_and_goes_on_from_there()
    {
        SoundSource source = Source(Ramp(frames: 44100));
        // The second sample from the end is the left channel of the last frame.
        float before = Mix(1000)[^2];
        source.Pause();
        float[] paused = Mix(1000);
        source.Resume();
        float after = Mix(1000)[^2];
        Assert.Equal(0, paused[^2]);
        AssertGentle(paused);
        // The ramp rises by 1/44100 per frame, so the difference counts the frames played. The
        // resumed mix gives 1000, and up to 300 more are allowed for the fade; a sound that ran on
        // while paused would be near 2000.
        Assert.InRange(after - before, 1000 / 44100f, 1300 / 44100f);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(2f)]
    public void A_pitched_sound_moves_through_its_clip_that_much_faster_reading_between_samples(float pitch)
    {
        SoundSource source = Source(Ramp(frames: 44100), play: false);
        source.Pitch = pitch;
        source.Play();
        float[] mixed = Mix(2000);
        // The last of 2000 frames is number 1999. Taking off the delay gives the frames played,
        // and the pitch scales them into a place in the clip.
        Assert.Equal((1999 - Limiter.Delay) * pitch / 44100f, mixed[^2], tolerance: 1e-5f);
        // Neighbouring left samples differ by the pitch times one ramp step. At 0.5 that is half a
        // step, which only reading between samples can give.
        Assert.Equal(pitch / 44100f, mixed[^2] - mixed[^4], tolerance: 1e-6f);
    }

    [Fact]
    public void A_stopped_sound_fades_out_in_a_few_milliseconds_and_frees_its_voice()
    {
        // The clip loops, so the silence can come only from Stop and not from the clip's end.
        SoundSource source = Source(Level(0.5f), loops: true);
        Mix(500);
        source.Stop();
        // 300 frames are about 6.8 milliseconds for the fade, and the delay is added so that its
        // end comes out as well.
        float[] stopping = Mix(300 + Limiter.Delay);
        AssertGentle(stopping);
        Assert.Equal(0, stopping[^1]);
        Assert.Equal(0, _mixer.Playing);
    }

    [Fact]
    public void A_delayed_sound_is_silent_for_its_delay()
    {
        SoundSource delayed = Source(Level(0.5f), play: false);
        delayed.Play(delay: 0.01f);
        float[] mixed = Mix(600);
        // 0.01 seconds are 441 frames, so frame 440 is the last silent one, shifted by the
        // limiter's delay. The factor 2 picks the left channel.
        Assert.Equal(0, mixed[2 * (440 + Limiter.Delay)]);
        Assert.True(mixed[2 * 599] > 0);
    }

    [Theory]
    [InlineData(true, 0.5f, 1)]
    [InlineData(false, 0, 0)]
    public void A_looping_sound_starts_again_and_another_ends(bool loops, float heard, int playing)
    {
        Source(Level(0.5f, frames: 100), loops: loops);
        // At frame 350 a clip of 100 frames has either come round again or ended and given up its
        // voice.
        Assert.Equal(heard, Mix(400)[2 * 350], tolerance: 1e-5f);
        Assert.Equal(playing, _mixer.Playing);
    }

    [Fact]
    public void A_clip_still_being_made_starts_from_its_beginning_once_it_is_ready()
    {
        using var ready = new ManualResetEventSlim();
        var clip = new SoundClip("slow", 1, () =>
        {
            // The recipe waits for the test's signal, so the first mix surely runs while the clip
            // has no samples.
            ready.Wait();
            return [.. Enumerable.Range(0, 2 * 44100).Select(i => i / 2 / 44100f)];
        });
        var source = Scene.Add(new Node("slow")).Add<SoundSource>();
        source.Clip = clip;
        source.Play();
        Assert.All(Mix(100), sample => Assert.Equal(0, sample));
        ready.Set();
        Assert.True(SpinWait.SpinUntil(() => clip.IsRendered, TimeSpan.FromSeconds(5)));
        // The 100 silent frames must not count as played: the value is that of frame 199 of this
        // mix alone, less the delay.
        Assert.Equal((199 - Limiter.Delay) / 44100f, Mix(200)[2 * 199], tolerance: 1e-6f);
    }

    [Fact]
    public void A_clip_that_cannot_be_made_is_reported_and_never_heard()
    {
        var source = Scene.Add(new Node("broken")).Add<SoundSource>();
        source.Clip = new SoundClip("broken", 1, () => throw new InvalidOperationException("no recipe"));
        source.Play();
        // The wait allows for the failure to be reported from another thread. The pattern asks for
        // exactly one error.
        Assert.True(SpinWait.SpinUntil(() => _journal.Take(Severity.Error) is [_], TimeSpan.FromSeconds(5)));
        Assert.All(Mix(100), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void A_muted_sound_plays_on_unheard_and_ends()
    {
        Source(Level(0.5f, frames: 100)).IsMuted = true;
        Assert.All(Mix(400), sample => Assert.Equal(0, sample));
        // Muting silences the sound but does not hold it: its 100 frames run out within the 400
        // mixed, and the voice is freed.
        Assert.Equal(0, _mixer.Playing);
    }

    [Fact]
    public void Many_loud_sounds_together_never_clip_and_mixing_them_allocates_nothing()
    {
        // Six sources at 0.9 add up to 5.4, far over full scale, so the ceiling is really put to
        // use.
        for (int i = 0; i < 6; i++)
            Source(Level(0.9f), loops: true);
        var buffer = new float[1024];
        // The first mix stays outside the measurement, so anything allocated only once is not
        // counted.
        _mixer.Mix(buffer);
        Assert.Equal(0, BytesAllocatedBy(() => _mixer.Mix(buffer)));
        Assert.All(buffer, sample => Assert.InRange(sample, -Mixer.Ceiling, Mixer.Ceiling));
    }

    private SoundSource Source(SoundClip clip, float volume = 1, bool loops = false, bool play = true)
    {
        // Reading the samples makes the clip now; otherwise its start would depend on when it
        // became ready.
        _ = clip.Samples;
        var source = Scene.Add(new Node(clip.Name)).Add<SoundSource>();
        (source.Clip, source.Volume, source.Loops) = (clip, volume, loops);
        if (play)
            source.Play();
        return source;
    }

    private float[] Mix(int frames)
    {
        var buffer = new float[frames * 2];
        _mixer.Mix(buffer);
        return buffer;
    }

    /// <summary>No step between samples larger than a fade of a few milliseconds takes.</summary>
    private static void AssertGentle(float[] stereo)
    {
        // A step of two compares the left channel with itself. At 0.01 per frame, a fade from 0.5
        // to silence needs at least 50 frames.
        for (int i = 2; i < stereo.Length; i += 2)
            Assert.InRange(MathF.Abs(stereo[i] - stereo[i - 2]), 0, 0.01f);
    }

    private static SoundClip Level(float level, int frames = 44100) =>
        new("level", frames / 44100f, () => Enumerable.Repeat(level, frames * 2).ToArray());

    /// <summary>
    /// Both channels of a frame hold its number divided by 44100, so a heard value is the place in
    /// the clip in seconds.
    /// </summary>
    private static SoundClip Ramp(int frames) =>
        new("ramp", frames / 44100f, () => [.. Enumerable.Range(0, frames * 2).Select(i => i / 2 / 44100f)]);
}
