namespace Vexmoor.Content.Sounds;

/// <summary>
/// A small stereo room. The sound is first smeared by four short all-pass stages, so that the echoes come thick from
/// the first few milliseconds, then sent round eight delays of unrelated lengths that feed each other evenly, each
/// darkening a little at every pass. Eight paths mixed that way ring at no pitch of their own, and the two sides hear
/// the delays in different signs, which spreads a mono sound across the stereo field.
/// </summary>
public sealed class Room
{
    private static readonly int[] LineLengths = [1031, 1129, 1237, 1361, 1433, 1567, 1669, 1801];
    private static readonly int[] SmearLengths = [142, 107, 379, 277];
    private static readonly float[] LeftSigns = [1, -1, 1, -1, 1, -1, 1, -1];
    private static readonly float[] RightSigns = [1, 1, -1, -1, 1, 1, -1, -1];

    /// <summary>Brings the room's answer to about the loudness of the sound that went in.</summary>
    private const float Input = 0.021f;

    private const float Smear = 0.7f;

    private readonly float[][] _lines, _smears;
    private readonly int[] _lineAt = new int[8], _smearAt = new int[4];
    private readonly float[] _gains = new float[8], _damped = new float[8];
    private readonly float _damping;

    /// <param name="size">From 0, a small room whose answer dies in about a third of a second, to 1, a hall of 1.3 s.</param>
    /// <param name="damping">How much of the highs each pass loses: a little, since the answer passes often.</param>
    public Room(float size, float damping = 0.2f)
    {
        _damping = damping;
        float scale = 0.5f + 0.5f * size, dying = 0.35f + 0.95f * size;
        _lines = [.. LineLengths.Select(length => new float[(int)(length * scale)])];
        _smears = [.. SmearLengths.Select(length => new float[length])];
        for (int i = 0; i < 8; i++)
            _gains[i] = MathF.Pow(10, -3 * _lines[i].Length / (dying * Sound.Rate));
    }

    /// <summary>Adds the room's answer to interleaved stereo into another buffer.</summary>
    public void Process(ReadOnlySpan<float> input, Span<float> output, float wet)
    {
        Span<float> heard = stackalloc float[8], back = stackalloc float[8];
        for (int i = 0; i + 1 < input.Length; i += 2)
        {
            float sound = Diffuse((input[i] + input[i + 1]) * Input);
            for (int d = 0; d < 8; d++)
            {
                heard[d] = _lines[d][_lineAt[d]];
                _damped[d] = heard[d] * (1 - _damping) + _damped[d] * _damping;
                back[d] = _damped[d] * _gains[d];
            }

            Blend(back);
            float left = 0, right = 0;
            for (int d = 0; d < 8; d++)
            {
                float[] line = _lines[d];
                line[_lineAt[d]] = sound + back[d];
                if (++_lineAt[d] == line.Length)
                    _lineAt[d] = 0;
                left += LeftSigns[d] * heard[d];
                right += RightSigns[d] * heard[d];
            }

            output[i] += wet * left;
            output[i + 1] += wet * right;
        }
    }

    /// <summary>
    /// Every delay hears every other in equal measure, half of them turned over, and none its own more than the
    /// rest: so no delay rings at its own pitch. The sum of the squares is kept, so the mixing loses nothing.
    /// </summary>
    private static void Blend(Span<float> values)
    {
        for (int width = 1; width < 8; width *= 2)
        {
            for (int i = 0; i < 8; i += 2 * width)
            {
                for (int j = i; j < i + width; j++)
                    (values[j], values[j + width]) = (values[j] + values[j + width], values[j] - values[j + width]);
            }
        }

        for (int i = 0; i < 8; i++)
            values[i] *= 0.35355339f;
    }

    private float Diffuse(float sound)
    {
        for (int s = 0; s < 4; s++)
        {
            float[] line = _smears[s];
            float delayed = line[_smearAt[s]], written = sound + delayed * Smear;
            line[_smearAt[s]] = written;
            sound = delayed - written * Smear;
            if (++_smearAt[s] == line.Length)
                _smearAt[s] = 0;
        }

        return sound;
    }
}
