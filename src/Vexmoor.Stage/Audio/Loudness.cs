namespace Vexmoor.Stage;

/// <summary>
/// Loudness as the ear hears it, in LUFS: the sound is weighted as a head weights it (a lift of the highs, a cut of
/// the deep lows), and its power is taken over blocks of 400 ms, each starting 100 ms after the one before. Peaks say
/// little: a short crack and a long roar of the same peak sound nothing alike.
/// </summary>
public static class Loudness
{
    /// <summary>What silence measures: below any block the gates let through.</summary>
    public const double Silence = -70;

    private const int Block = SoundClip.SampleRate * 4 / 10, Hop = Block / 4;

    /// <summary>The loudest block: how loud a short sound, played alone, is heard.</summary>
    public static double Momentary(ReadOnlySpan<float> stereo) => Blocks(stereo).DefaultIfEmpty(Silence).Max();

    /// <summary>
    /// Over the whole, as a tune is heard: the mean power of the blocks that are neither silent nor more than 10 LU
    /// under the loud ones around them.
    /// </summary>
    public static double Integrated(ReadOnlySpan<float> stereo)
    {
        double[] heard = [.. Blocks(stereo).Where(block => block > Silence)];
        if (heard.Length == 0)
            return Silence;

        double gate = Mean(heard) - 10;
        double[] kept = [.. heard.Where(block => block > gate)];
        return kept.Length == 0 ? Silence : Mean(kept);
    }

    /// <summary>Each block's loudness; a sound shorter than a block is heard as one block with silence after it.</summary>
    public static List<double> Blocks(ReadOnlySpan<float> stereo)
    {
        int frames = stereo.Length / 2;
        var power = new double[Block];
        var left = new Weighting();
        var right = new Weighting();
        var blocks = new List<double>();
        double sum = 0;
        for (int i = 0; i < Math.Max(frames, Block); i++)
        {
            double l = i < frames ? left.Next(stereo[2 * i]) : 0, r = i < frames ? right.Next(stereo[2 * i + 1]) : 0;
            sum += l * l + r * r - power[i % Block];
            power[i % Block] = l * l + r * r;
            if (i + 1 >= Block && (i + 1 - Block) % Hop == 0)
                blocks.Add(Lufs(Math.Max(sum, 0) / Block));
        }

        return blocks;
    }

    private static double Lufs(double meanSquare) => meanSquare > 0 ? -0.691 + 10 * Math.Log10(meanSquare) : Silence * 2;

    private static double Mean(double[] blocks) =>
        Lufs(blocks.Average(block => Math.Pow(10, (block + 0.691) / 10)));

    /// <summary>The head's weighting: a shelf up by 4 dB above about 1.7 kHz, then a high pass at about 38 Hz.</summary>
    private struct Weighting()
    {
        private Section _shelf = Shelf(), _pass = HighPass();

        public double Next(double x) => _pass.Next(_shelf.Next(x));

        private static Section Shelf()
        {
            double k = Math.Tan(Math.PI * 1681.974450955533 / SoundClip.SampleRate), q = 0.7071752369554196;
            double vh = Math.Pow(10, 3.999843853973347 / 20), vb = Math.Pow(vh, 0.4996667741545416);
            double a0 = 1 + k / q + k * k;
            return new Section((vh + vb * k / q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0,
                2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        }

        private static Section HighPass()
        {
            double k = Math.Tan(Math.PI * 38.13547087602444 / SoundClip.SampleRate), q = 0.5003270373238773;
            double a0 = 1 + k / q + k * k;
            return new Section(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        }
    }

    private record struct Section(double B0, double B1, double B2, double A1, double A2)
    {
        private double _x1, _x2, _y1, _y2;

        public double Next(double x)
        {
            double y = B0 * x + B1 * _x1 + B2 * _x2 - A1 * _y1 - A2 * _y2;
            (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
            return y;
        }
    }
}
