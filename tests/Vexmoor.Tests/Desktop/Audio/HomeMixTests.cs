/*
 * Plays the home screen on a virtual clock and records what its mixers give out, to compare the
 * effects with the tune. Steps advances the clock, runs one game frame and then mixes the matching
 * stretch of sound, so game time and audio time stay together. Taps and drags go through Steps as
 * well, so the sound during them is recorded too. Two mixers receive the tune and only one
 * receives the effects, which lets the test separate them by subtraction at the end.
 */
using Vexmoor.Desktop;
using Vexmoor.Game;

namespace Vexmoor.Tests.Desktop.Audio;

/// <summary>What the real program's mixer makes of the home screen: the tune under the guns' buying and merging.</summary>
public sealed class HomeMixTests : IDisposable
{
    /// <summary>Stereo frames of the mix in one frame of the game.</summary>
    private const int FramesPerStep = 44100 / 60;

    private readonly string _folder = Directory.CreateTempSubdirectory("vexmoor-mix").FullName;
    private readonly VirtualClock _clock = new(new DateTime(2026, 3, 2, 10, 0, 0));
    private readonly TwoMixes _speakers = new();
    private readonly List<float> _heard = [];
    private readonly List<float> _music = [];

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Buying_and_merging_over_the_tune_sound_above_it_and_nothing_clips()
    {
        // This run is disposed before the next one starts on the same folder, so the second run
        // finds the saved help step. It never goes through Steps and adds nothing to the
        // recordings.
        using (GameRun first = Start())
        {
            // Past the guide, so that the buttons are the player's own.
            UserData.SetNowHelpStep(4);
        }

        using GameRun run = Start();
        // 300 frames are five seconds of game time, so the tune is recorded before the first
        // purchase.
        Steps(run, 300);
        for (int i = 0; i < 4; i++)
        {
            Tap(run, Scene.Find("Canvas")!.FindBelow("buygun")!);
            // With the two frames inside Tap, purchases are 42 frames apart, or 0.7 seconds.
            Steps(run, 40);
        }

        Steps(run, 660);
        // A cell counts only if its 1001 node is shown. The drag needs at least two such cells, or
        // the index below throws.
        Node[] first1001 = [.. Cells().Where(cell => cell.FindBelow("1001") is { IsShown: true })];
        Drag(run, first1001[0].FindBelow("1001")!, first1001[1].FindBelow("1001")!);
        Steps(run, 120);

        float[] heard = [.. _heard];
        // Both mixers give the same number of samples in each step, so subtracting them pair by
        // pair leaves what was heard besides the tune.
        float[] effects = [.. heard.Zip(_music, (all, music) => all - music)];
        Assert.Equal("bg", KQSound2D.CurrentMusic);
        Assert.Contains("purchase", _speakers.Effects);
        Assert.Contains("success", _speakers.Effects);
        // The lower bounds prove that tune and effects were really heard; silence would pass the
        // ceiling check below.
        Assert.InRange(Rms(_music.ToArray()), 0.02f, 0.5f);
        Assert.InRange(Rms(effects), 0.002f, 1);
        Assert.All(heard, sample => Assert.InRange(sample, -Mixer.Ceiling, Mixer.Ceiling));
        double tune = Loudness.Integrated([.. _music]), effect = Loudness.Momentary(effects);
        // The loudest moment of the effects is held against the loudness of the whole tune and
        // must be at least 10 LUFS above it.
        Assert.True(effect >= tune + 10, $"the loudest effect is {effect:0.0} LUFS over a tune of {tune:0.0}");
    }

    private GameRun Start() => GameRun.Start(
        new LaunchOptions { DataDir = _folder }, host => host with { Clock = _clock, Speakers = _speakers });

    private static IEnumerable<Node> Cells() => Scene.Find("Canvas")!.FindBelow("group")!.Children;

    private void Steps(GameRun run, int count)
    {
        // Left and right samples alternate, so one step of 735 frames fills 1470 floats. The
        // buffers are reused because AddRange copies their contents.
        var all = new float[FramesPerStep * 2];
        var music = new float[FramesPerStep * 2];
        for (int i = 0; i < count; i++)
        {
            // The clock moves before the frame runs, so the game sees the time that its frame
            // delta leads to.
            _clock.Now += TimeSpan.FromSeconds(1 / 60.0);
            run.Frame(1 / 60f);
            _speakers.All.Mix(all);
            _speakers.Music.Mix(music);
            _heard.AddRange(all);
            _music.AddRange(music);
        }
    }

    private void Tap(GameRun run, Node node)
    {
        Vector2 at = node.RequireRect().OnScreen.Centre;
        run.World.Input.Press(at);
        run.World.Input.Release(at);
        Steps(run, 2);
    }

    private void Drag(GameRun run, Node from, Node to)
    {
        Vector2 start = from.RequireRect().OnScreen.Centre;
        Vector2 end = to.RequireRect().OnScreen.Centre;
        run.World.Input.Press(start);
        Steps(run, 1);
        // Twelve moves, one per frame, carry the pointer in equal parts. At i = 12 the fraction is
        // 1, so it is exactly on the target before the release.
        for (int i = 1; i <= 12; i++)
        {
            run.World.Input.Move(Vector2.Lerp(start, end, i / 12f));
            Steps(run, 1);
        }

        run.World.Input.Release(end);
        Steps(run, 1);
    }

    /// <summary>
    /// Root mean square: samples 0.3 and 0.4 give the root of 0.25 / 2, about 0.354. An empty array
    /// would give NaN.
    /// </summary>
    private static float Rms(float[] samples) => MathF.Sqrt(samples.Sum(sample => sample * sample) / samples.Length);

    /// <summary>
    /// The real mixer of everything, and a second one of the tune alone. Each clip is made before it starts, so
    /// that the recording keeps step with the frames.
    /// </summary>
    private sealed class TwoMixes : ISpeakers
    {
        public Mixer All { get; } = new();

        public Mixer Music { get; } = new();

        public List<string> Effects { get; } = [];

        public void Play(Playback playback)
        {
            _ = playback.Clip.Samples;
            All.Play(playback);
            // The tune goes to both mixers; any other clip is only noted by name here, after
            // joining the full mix above.
            if (playback.Clip.Name == "bg")
                Music.Play(playback);
            else
                Effects.Add(playback.Clip.Name);
        }
    }
}
