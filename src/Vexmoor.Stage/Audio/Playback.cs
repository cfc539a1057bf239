namespace Vexmoor.Stage;

/// <summary>Sounds the clips that the stage starts.</summary>
public interface ISpeakers
{
    /// <summary>From now on the speakers follow the playback's gain and pause, until it is stopped or its clip ends.</summary>
    void Play(Playback playback);
}

/// <summary>The volume of everything.</summary>
public static class Speakers
{
    public static float Volume
    {
        get => World.Current.MasterVolume;
        set => World.Current.MasterVolume = Math.Clamp(value, 0, 1);
    }
}

/// <summary>One playing of a clip. It keeps its own time, so the game hears the same with or without speakers.</summary>
public sealed class Playback
{
    private readonly SoundSource _source;
    private readonly float? _volume;
    private double _start;
    private double? _pausedAt;

    internal Playback(SoundSource source, SoundClip clip, float delay, bool loops, float? volume = null)
    {
        (_source, _volume) = (source, volume);
        (Clip, Delay, Loops) = (clip, delay, loops);
        _start = Time.Real + delay;
        World.Current.Host.Speakers?.Play(this);
    }

    public SoundClip Clip { get; }

    /// <summary>The seconds of silence before the clip.</summary>
    public float Delay { get; }

    public bool Loops { get; }

    /// <summary>The source's pitch, which the speakers follow as they do its gain.</summary>
    public float Pitch => _source.Pitch;

    public float Gain => _source.IsMuted ? 0 : (_volume ?? _source.Volume) * _source.Falloff * Speakers.Volume;

    public bool IsPaused => _pausedAt is not null;

    /// <summary>Cut short, as opposed to played to its end.</summary>
    public bool IsStopped { get => field || _source.IsDestroyed; internal set; }

    internal bool IsPlaying => !IsStopped && !IsPaused && (Loops || Time.Real < _start + Clip.Seconds);

    internal void Pause() => _pausedAt ??= Time.Real;

    internal void Resume()
    {
        _start += Time.Real - _pausedAt ?? 0;
        _pausedAt = null;
    }
}
