namespace Vexmoor.Desktop;

/// <summary>
/// One playback as the mixer hears it: its place in the clip, which moves by the playback's pitch a sample and is read
/// between samples, its delay still to wait, and a gain that moves toward the playback's in small steps, so that a
/// start, a pause, a stop or a change of volume never jumps.
/// </summary>
internal sealed class Voice
{
    /// <summary>The gain's largest step a sample: from nothing to full in 64 samples, back down in 256.</summary>
    private const float Rise = 1 / 64f, Fall = 1 / 256f;

    private Playback? _playback;
    private double _frame;
    private int _delay;
    private float _gain;

    public bool IsFree => _playback is null;

    public void Start(Playback playback)
    {
        _playback = playback;
        (_frame, _gain) = (0, 0);
        _delay = (int)(playback.Delay * SoundClip.SampleRate);
    }

    /// <summary>Adds the next frames of the clip into interleaved stereo; frees the voice when it is done.</summary>
    public void MixInto(Span<float> output)
    {
        Playback playback = _playback!;
        bool isStopped = playback.IsStopped;
        float target = isStopped || playback.IsPaused ? 0 : Math.Max(0, playback.Gain);
        double step = playback.Pitch;

        // A clip still being made waits where it is, as if its sound had a little more delay.
        if (!playback.Clip.IsRendered)
        {
            if (isStopped)
                _playback = null;
            return;
        }

        float[] samples = playback.Clip.Samples;
        int frames = samples.Length / 2, count = output.Length / 2;
        for (int i = 0; i < count; i++)
        {
            if (_gain == 0 && target == 0 && (isStopped || playback.IsPaused))
            {
                // Faded out: a stopped voice is done, a paused one keeps its place. A muted one plays on unheard.
                if (isStopped)
                    _playback = null;
                return;
            }

            _gain = _gain < target ? MathF.Min(target, _gain + Rise) : MathF.Max(target, _gain - Fall);
            if (_delay > 0)
            {
                _delay--;
                continue;
            }

            if (_frame >= frames)
            {
                if (!playback.Loops || frames == 0)
                {
                    _playback = null;
                    return;
                }

                _frame -= frames;
            }

            int at = (int)_frame, next = at + 1 < frames ? at + 1 : playback.Loops ? 0 : at;
            float between = (float)(_frame - at);
            output[2 * i] += float.Lerp(samples[2 * at], samples[2 * next], between) * _gain;
            output[2 * i + 1] += float.Lerp(samples[2 * at + 1], samples[2 * next + 1], between) * _gain;
            _frame += step;
        }
    }
}
