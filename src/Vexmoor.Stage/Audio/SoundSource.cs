namespace Vexmoor.Stage;

/// <summary>Plays one clip at a time, in real time.</summary>
public sealed class SoundSource : Component
{
    private Playback? _playback;

    public SoundClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>How fast the clip plays, and so how high it sounds: 1 as made, 0.5 an octave lower and twice as long.</summary>
    public float Pitch { get; set => field = Math.Clamp(value, 0.1f, 4); } = 1;

    public bool Loops { get; set; }

    public bool IsMuted { get; set; }

    /// <summary>When set, the sound fades evenly from the near distance to the <see cref="Ear"/> to the far one.</summary>
    public (float Near, float Far)? Range { get; set; }

    /// <summary>Also while it waits out a delay; not while it is paused.</summary>
    public bool IsPlaying => _playback is { IsPlaying: true };

    internal float Falloff { get; private set; } = 1;

    /// <summary>Starts the clip from its beginning, in place of whatever was playing.</summary>
    public void Play(float delay = 0)
    {
        Stop();
        MeasureFalloff();
        if (Clip is not null)
            _playback = new Playback(this, Clip, delay, Loops);
    }

    /// <summary>Plays a clip once, over whatever is playing. It is muted with the source.</summary>
    public void PlayOver(SoundClip clip, float volume) => _ = new Playback(this, clip, 0, loops: false, volume);

    public void Pause() => _playback?.Pause();

    public void Resume() => _playback?.Resume();

    public void Stop() => _playback?.IsStopped = true;

    protected internal override void OnDisabled() => Stop();

    protected internal override void OnLateStep() => MeasureFalloff();

    private void MeasureFalloff() => Falloff = Range is var (near, far) && Ear.Current is { } ear
        ? Math.Clamp((far - Vector3.Distance(Node.Position, ear.Node.Position)) / Math.Max(far - near, 1e-3f), 0, 1)
        : 1;
}

/// <summary>Marks the node from which sounds with a range are heard.</summary>
public sealed class Ear : Component
{
    internal static Ear? Current { get => field.IfExists(); private set; }

    protected internal override void OnEnabled() => Current = this;
}
