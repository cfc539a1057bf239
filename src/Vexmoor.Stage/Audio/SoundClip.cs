namespace Vexmoor.Stage;

/// <summary>A sound of known length. Its samples are made on first use, so a silent run never pays for them.</summary>
public sealed class SoundClip(string name, float seconds, Func<float[]> render)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private readonly Lazy<float[]> _samples = new(render);

    public string Name => name;

    public float Seconds => seconds;

    public bool IsRendered => _samples.IsValueCreated;

    /// <summary>Left and right samples in turn, from -1 to 1. Any thread may ask.</summary>
    public float[] Samples => _samples.Value;
}
