using System.Buffers.Binary;
using System.Text;

namespace Vexmoor.Game;

/// <summary>A fault in level bytes. It never leaves the decoders, which turn it into a failed read.</summary>
internal sealed class LevelFormatException(string message) : Exception(message);

/// <summary>
/// Reads the little-endian primitives of the level bytes. Every count and size read from the bytes is checked
/// against the bytes left before anything is allocated for it, so a damaged file cannot ask for more memory than
/// its own length.
/// </summary>
internal ref struct LevelReader(ReadOnlySpan<byte> bytes)
{
    private readonly ReadOnlySpan<byte> _bytes = bytes;
    private int _at;

    public readonly int Left => _bytes.Length - _at;

    public byte U8() => Take(1)[0];

    public int I32() => BinaryPrimitives.ReadInt32LittleEndian(Take(4));

    public float F32() => BinaryPrimitives.ReadSingleLittleEndian(Take(4));

    public bool Bool() => U8() != 0;

    public Vector3 Vec3() => new(F32(), F32(), F32());

    public Quaternion Quat() => new(F32(), F32(), F32(), F32());

    public string Str()
    {
        int length = 0;
        for (int shift = 0; ; shift += 7)
        {
            if (shift > 28)
                throw new LevelFormatException("A text length runs over five bytes.");

            byte part = U8();
            length |= (part & 0x7F) << shift;
            if ((part & 0x80) == 0)
                break;
        }

        if (length < 0 || length > Left)
            throw new LevelFormatException($"A text of {(uint)length} bytes is longer than the {Left} bytes left.");

        return Encoding.UTF8.GetString(Take(length));
    }

    /// <summary>A count of things that take at least <paramref name="leastBytesEach"/> bytes each.</summary>
    public int Count(string what, int leastBytesEach) => Dimensions(what, leastBytesEach, I32());

    /// <summary>The product of the dimensions, when that many items of the given size fit in the bytes left.</summary>
    public readonly int Dimensions(string what, int bytesEach, params ReadOnlySpan<int> dimensions)
    {
        Int128 items = 1;
        foreach (int dimension in dimensions)
        {
            if (dimension < 0)
                throw new LevelFormatException($"The {what} count {dimension} is negative.");
            items *= dimension;
        }

        if (items * bytesEach > Left)
        {
            throw new LevelFormatException(
                $"The {what} ({items} of {bytesEach} bytes) run past the {Left} bytes left.");
        }

        return (int)items;
    }

    public float[] F32s(int count)
    {
        float[] values = new float[count];
        for (int i = 0; i < count; i++)
            values[i] = F32();
        return values;
    }

    public int[] I32s(int count)
    {
        int[] values = new int[count];
        for (int i = 0; i < count; i++)
            values[i] = I32();
        return values;
    }

    public byte[] Bytes(int count) => Take(count).ToArray();

    public void Skip(int count) => Take(count);

    private ReadOnlySpan<byte> Take(int count)
    {
        if (count > Left)
            throw new LevelFormatException($"The level ends {count - Left} bytes early, at byte {_bytes.Length}.");

        ReadOnlySpan<byte> taken = _bytes.Slice(_at, count);
        _at += count;
        return taken;
    }
}
