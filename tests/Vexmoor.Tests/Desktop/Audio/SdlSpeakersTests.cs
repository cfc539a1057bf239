/*
 * Plays four of the game's clips through SDL in real time and reads the written file back as
 * samples. OnDisk sets the driver and the file name before it creates the speakers, since SDL
 * looks at these hints when it opens audio. The test closes the speakers before it reads, and
 * Dispose resets the hints and deletes the file.
 */
using System.Runtime.InteropServices;
using System.Threading;
using Vexmoor.Content.Sounds;
using Vexmoor.Desktop;
using static SDL.SDL3;

namespace Vexmoor.Tests.Desktop.Audio;

/// <summary>The real speakers on SDL's disk driver, which writes to a file what a device would play.</summary>
public sealed class SdlSpeakersTests : WorldTest
{
    /// <summary>
    /// The process number keeps test processes that run at the same time from writing to one file.
    /// </summary>
    private static readonly string Recording =
        Path.Join(Path.GetTempPath(), $"vexmoor-mix-{Environment.ProcessId}.raw");

    private readonly SdlSpeakers _speakers;

    public SdlSpeakersTests()
        : this(OnDisk())
    {
    }

    private SdlSpeakersTests(SdlSpeakers speakers)
        : base(host => host with { Speakers = speakers }) => _speakers = speakers;

    [Fact]
    public void A_second_of_the_mix_is_heard_and_never_clips()
    {
        Assert.True(_speakers.IsOpen);
        var catalogue = new Catalogue();
        Clips.Register(catalogue);
        foreach (string name in new[] { "bg", "shoot3", "boom", "reward" })
        {
            var source = Scene.Add(new Node(name)).Add<SoundSource>();
            source.Clip = catalogue.Find<SoundClip>(Clips.Folder + name);
            // Making the samples first keeps rendering time out of the 1.2 seconds that are
            // recorded.
            _ = source.Clip!.Samples;
            source.Play();
        }

        Thread.Sleep(1200);
        // Closing ends the writing before the file is read. Dispose closes the speakers again, so
        // a second call must do no harm.
        _speakers.Dispose();
        // The raw bytes are read as 32-bit floats, which holds only while the speakers open their
        // stream in that format.
        float[] mix = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(Recording)).ToArray();
        Assert.True(mix.Length > SoundClip.SampleRate, $"only {mix.Length} samples were written");
        Assert.All(mix, sample => Assert.InRange(sample, -1, 1));
        // A peak of at least 0.3 rules out a file of silence.
        Assert.InRange(mix.Max(MathF.Abs), 0.3f, 1);
    }

    public override void Dispose()
    {
        _speakers.Dispose();
        SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
        SDL_ResetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE);
        File.Delete(Recording);
        base.Dispose();
    }

    private static SdlSpeakers OnDisk()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk"u8);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, Recording);
        return new SdlSpeakers();
    }
}
