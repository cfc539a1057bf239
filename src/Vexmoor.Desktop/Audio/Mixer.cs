using System.Collections.Concurrent;
using System.Threading;

namespace Vexmoor.Desktop;

/// <summary>
/// Sums the playing sounds into the speakers' buffer. Sounds arrive from the game's thread through a queue; the
/// mixing runs on the audio thread, takes no lock and allocates nothing. Gain, pause and stop are read from each
/// playback once a buffer: they are single words that the game writes, so at worst a change is heard a buffer late.
/// </summary>
public sealed class Mixer(IJournal? journal = null) : ISpeakers
{
    /// <summary>Sounds heard at once; a sound that finds every voice busy is not heard.</summary>
    public const int Voices = 48;

    /// <summary>What every sound is multiplied by on its way into the sum.</summary>
    public const float Gain = 1;

    /// <summary>The highest a sample of the sum may go.</summary>
    public const float Ceiling = 0.9f;

    private readonly ConcurrentQueue<Playback> _arrivals = new();
    private readonly Voice[] _voices = [.. Enumerable.Range(0, Voices).Select(_ => new Voice())];
    private readonly Limiter _limiter = new(Ceiling);

    /// <summary>Any thread. A clip not yet made is made on a worker, and its sound starts when it is ready.</summary>
    public void Play(Playback playback)
    {
        if (!playback.Clip.IsRendered)
        {
            journal?.Write(Severity.Info, $"The clip {playback.Clip.Name} was not made before it was first played.");
            ThreadPool.QueueUserWorkItem(Make, playback.Clip, preferLocal: false);
        }
        _arrivals.Enqueue(playback);
    }

    public int Playing => _voices.Count(voice => !voice.IsFree);

    /// <summary>Fills interleaved stereo at the clips' rate with the sum of the playing sounds.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        while (_arrivals.TryDequeue(out Playback? playback))
        {
            if (Array.Find(_voices, static voice => voice.IsFree) is { } voice)
                voice.Start(playback);
        }

        foreach (Voice voice in _voices)
        {
            if (!voice.IsFree)
                voice.MixInto(output);
        }

        for (int i = 0; i < output.Length; i++)
            output[i] *= Gain;
        _limiter.Process(output);
    }

    // An exception on a worker would end the game; a clip that cannot be made is only never heard.
    private void Make(SoundClip clip)
    {
        try
        {
            _ = clip.Samples;
        }
        catch (Exception exception)
        {
            journal?.Write(Severity.Error, $"The clip {clip.Name} could not be made: {exception}");
        }
    }
}
