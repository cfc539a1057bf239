namespace Vexmoor.Desktop;

/// <summary>
/// Keeps the sum of the sounds under full scale. Quiet sums pass untouched; a loud one is turned down at once, as far
/// as it needs, and the gain comes back slowly, so that loud moments are heard as loud and not as torn.
/// </summary>
public sealed class Limiter
{
    /// <summary>The highest a sample may go.</summary>
    public const float Ceiling = 0.9f;

    /// <summary>The share of the turn-down kept from one frame to the next: a tenth of a second to come back.</summary>
    private static readonly float Release = MathF.Exp(-1 / (0.1f * SoundClip.SampleRate));

    private float _level;

    /// <summary>Interleaved stereo, in place. Only the audio thread calls it.</summary>
    public void Process(Span<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            float peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            _level = MathF.Max(peak, _level * Release);
            if (_level <= Ceiling)
                continue;

            // The clamp only catches the rounding of the division.
            float gain = Ceiling / _level;
            stereo[i] = Math.Clamp(stereo[i] * gain, -Ceiling, Ceiling);
            stereo[i + 1] = Math.Clamp(stereo[i + 1] * gain, -Ceiling, Ceiling);
        }
    }
}
