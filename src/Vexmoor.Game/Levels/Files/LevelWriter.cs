/*
 * Gathers a level's bytes in memory in the order of the calls, with vectors, quaternions and spans
 * built from the single-number writers. Nothing marks a value's type or start, so a reader must
 * take the same types in the same order.
 */
using System.Text;

namespace Vexmoor.Game;

/// <summary>Writes the little-endian primitives of the level bytes, texts with their 7-bit length prefix.</summary>
internal sealed class LevelWriter
{
    private readonly MemoryStream _bytes = new();
    private readonly BinaryWriter _out;

    public LevelWriter() => _out = new BinaryWriter(_bytes, new UTF8Encoding(false));

    public void U8(byte value) => _out.Write(value);

    public void I32(int value) => _out.Write(value);

    public void F32(float value) => _out.Write(value);

    public void Bool(bool value) => _out.Write(value);

    /// <summary>
    /// The prefix counts UTF-8 bytes, not characters: "é" becomes 02 C3 A9.
    /// </summary>
    public void Str(string text) => _out.Write(text);

    public void Vec3(Vector3 value)
    {
        F32(value.X);
        F32(value.Y);
        F32(value.Z);
    }

    public void Quat(Quaternion value)
    {
        F32(value.X);
        F32(value.Y);
        F32(value.Z);
        F32(value.W);
    }

    /// <summary>
    /// Writes no count; a caller puts the length or dimensions before it, as TerrainCodec does.
    /// </summary>
    public void F32s(ReadOnlySpan<float> values)
    {
        foreach (float value in values)
            F32(value);
    }

    public void I32s(ReadOnlySpan<int> values)
    {
        foreach (int value in values)
            I32(value);
    }

    public void Bytes(ReadOnlySpan<byte> bytes) => _out.Write(bytes);

    public byte[] ToArray()
    {
        _out.Flush();
        return _bytes.ToArray();
    }
}
