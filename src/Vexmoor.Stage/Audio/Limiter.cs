namespace Vexmoor.Stage;

/// <summary>
/// Keeps a sound under a ceiling without tearing it. It hears a little ahead: the sound passes
/// <see cref="Delay"/> frames late, and the turn-down for a loud moment is eased in over the frames before it, so the
/// gain never jumps. Afterwards the gain comes back over a tenth of a second. Quiet sound passes untouched.
/// </summary>
public sealed class Limiter(float ceiling)
{
    /// <summary>The frames over which a turn-down is eased in: a millisecond and a half.</summary>
    public const int Ahead = 64;

    /// <summary>How late the sound comes out.</summary>
    public const int Delay = Ahead - 1;

    /// <summary>The share of what is still turned down that is kept from one frame to the next.</summary>
    private static readonly float Release = MathF.Exp(-1 / (0.1f * SoundClip.SampleRate));

    // Rings of the last frames heard, of the gain each needs, and of the gain allowed after each.
    private readonly float[] _late = new float[Ahead * 2];
    private readonly float[] _needs = [.. Enumerable.Repeat(1f, Ahead)], _allowed = [.. Enumerable.Repeat(1f, Ahead)];
    private float _gain = 1;
    private int _at;

    public float Ceiling => ceiling;

    /// <summary>The gain on the frame that came out last.</summary>
    public float Gain { get; private set; } = 1;

    /// <summary>Interleaved stereo, in place. One thread at a time.</summary>
    public void Process(Span<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            float peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            _needs[_at] = peak > ceiling ? ceiling / peak : 1;

            // The gain may fall at once to what any frame still waiting needs, and rises back slowly. Easing it
            // by the mean over the frames ahead keeps it under every one of their needs as they come out.
            float need = 1;
            foreach (float wanted in _needs)
                need = MathF.Min(need, wanted);
            _gain = MathF.Min(need, 1 - (1 - _gain) * Release);
            _allowed[_at] = _gain;
            float sum = 0;
            foreach (float allowed in _allowed)
                sum += allowed;
            Gain = MathF.Min(1, sum / Ahead);

            // The frame written Ahead - 1 frames ago is the oldest in the ring, where this one now goes.
            int slot = (_at + 1) % Ahead;
            (float left, float right) = (_late[2 * slot], _late[2 * slot + 1]);
            (_late[2 * _at], _late[2 * _at + 1]) = (stereo[i], stereo[i + 1]);
            stereo[i] = Math.Clamp(left * Gain, -ceiling, ceiling);
            stereo[i + 1] = Math.Clamp(right * Gain, -ceiling, ceiling);
            _at = slot;
        }
    }

    /// <summary>Limits a finished sound in place, as if it were heard in time.</summary>
    public static void Apply(float[] stereo, float ceiling)
    {
        var padded = new float[stereo.Length + Delay * 2];
        stereo.CopyTo(padded, 0);
        new Limiter(ceiling).Process(padded);
        padded.AsSpan(Delay * 2, stereo.Length).CopyTo(stereo);
    }
}
