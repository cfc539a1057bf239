namespace Vexmoor.Content.Sounds;

/// <summary>
/// A small stereo room: four damped feedback delays a side, then two all-pass smears. The sides' delays differ by a
/// few samples, which is what spreads a mono sound across the stereo field.
/// </summary>
public sealed class Room(float size, float damping = 0.4f)
{
    private static readonly int[] CombLengths = [1116, 1188, 1277, 1356];
    private static readonly int[] PassLengths = [556, 441];
    private const int Spread = 23;

    private readonly Side[] _sides = [new(size, damping, 0), new(size, damping, Spread)];

    /// <summary>Adds the room's answer to interleaved stereo into another buffer.</summary>
    public void Process(float[] input, float[] output, float wet)
    {
        // The sides share nothing but the input, so each is worked out on its own and then woven in.
        var answers = new float[2][];
        System.Threading.Tasks.Parallel.For(0, 2, side => answers[side] = _sides[side].Process(input));
        for (int i = 0; i < input.Length; i++)
            output[i] += wet * answers[i & 1][i >> 1];
    }

    private sealed class Side
    {
        private readonly float[][] _combs, _passes;
        private readonly int[] _combAt = new int[4], _passAt = new int[2];
        private readonly float[] _damped = new float[4];
        private readonly float _feedback, _damping;

        public Side(float size, float damping, int spread)
        {
            (_feedback, _damping) = (0.6f + 0.3f * size, damping);
            float scale = 0.5f + 0.5f * size;
            _combs = [.. CombLengths.Select(length => new float[(int)((length + spread) * scale)])];
            _passes = [.. PassLengths.Select(length => new float[length + spread])];
        }

        public float[] Process(float[] input)
        {
            var answer = new float[input.Length / 2];
            for (int i = 0; i < answer.Length; i++)
                answer[i] = Next((input[2 * i] + input[2 * i + 1]) * 0.015f);
            return answer;
        }

        private float Next(float input)
        {
            float sum = 0;
            for (int c = 0; c < 4; c++)
            {
                float[] line = _combs[c];
                float output = line[_combAt[c]];
                _damped[c] = output * (1 - _damping) + _damped[c] * _damping;
                line[_combAt[c]] = input + _damped[c] * _feedback;
                if (++_combAt[c] == line.Length)
                    _combAt[c] = 0;
                sum += output;
            }

            for (int p = 0; p < 2; p++)
            {
                float[] line = _passes[p];
                float delayed = line[_passAt[p]];
                line[_passAt[p]] = sum + delayed * 0.5f;
                sum = delayed - sum;
                if (++_passAt[p] == line.Length)
                    _passAt[p] = 0;
            }

            return sum;
        }
    }
}
