namespace Vexmoor.Tools.Sounds;

/// <summary>Interleaved stereo samples as a WAV file of 32-bit floats, which keeps what went past full scale.</summary>
public static class WaveFile
{
    public static void Write(string path, ReadOnlySpan<float> stereo)
    {
        const int channels = SoundClip.Channels, bytesPerSample = sizeof(float);
        int dataBytes = stereo.Length * bytesPerSample;
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        writer.Write(4 + 26 + 12 + 8 + dataBytes);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(18);
        writer.Write((short)3);
        writer.Write((short)channels);
        writer.Write(SoundClip.SampleRate);
        writer.Write(SoundClip.SampleRate * channels * bytesPerSample);
        writer.Write((short)(channels * bytesPerSample));
        writer.Write((short)(8 * bytesPerSample));
        writer.Write((short)0);

        // A format other than whole numbers names its length in frames too.
        writer.Write("fact"u8);
        writer.Write(4);
        writer.Write(stereo.Length / channels);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (float sample in stereo)
            writer.Write(sample);
    }
}
