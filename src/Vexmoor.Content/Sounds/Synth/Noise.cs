namespace Vexmoor.Content.Sounds;

public enum Colour
{
    /// <summary>Every pitch alike: hiss, cracks.</summary>
    White,

    /// <summary>Falling by 3 dB an octave: rumble and air, softer on the ear.</summary>
    Pink,

    /// <summary>Falling by 6 dB an octave: thunder, wind.</summary>
    Brown,
}

/// <summary>Noise from a fixed seed, so a recipe sounds the same at every render.</summary>
public static class Noise
{
    public static float[] Make(int length, int seed, Colour colour = Colour.White)
    {
        var samples = new float[length];
        uint state = (uint)seed * 2654435761u | 1;
        float b0 = 0, b1 = 0, b2 = 0, brown = 0;
        for (int i = 0; i < length; i++)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            float white = state / (float)uint.MaxValue * 2 - 1;
            switch (colour)
            {
                case Colour.White:
                    samples[i] = white;
                    break;
                case Colour.Pink:
                    // Three leaky sums whose sum falls close to 3 dB an octave across the audible band.
                    b0 = 0.99765f * b0 + white * 0.0990460f;
                    b1 = 0.96300f * b1 + white * 0.2965164f;
                    b2 = 0.57000f * b2 + white * 1.0526913f;
                    samples[i] = (b0 + b1 + b2 + white * 0.1848f) * 0.25f;
                    break;
                default:
                    brown = (brown + white * 0.02f) * 0.998f;
                    samples[i] = brown * 3.5f;
                    break;
            }
        }

        return samples;
    }
}
