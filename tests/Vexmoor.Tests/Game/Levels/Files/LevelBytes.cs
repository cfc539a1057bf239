/*
 * Builds a byte sequence for the level codec's tests by appending fields in the order they are
 * called. Each writing method returns the same instance, so a fixture reads as one chain, and
 * ToArray hands out a copy at the end. Numbers are written little-endian whatever the machine, and
 * texts carry their length in front.
 */
using System.Buffers.Binary;
using System.Text;

namespace Vexmoor.Tests.Game.Levels.Files;

/// <summary>Level bytes made by hand, field by field, so that a fixture shows the layout it stands for.</summary>
internal sealed class LevelBytes
{
    private readonly List<byte> _bytes = [];

    public int Length => _bytes.Count;

    public LevelBytes U8(int value)
    {
        _bytes.Add((byte)value);
        return this;
    }

    public LevelBytes I32(int value)
    {
        Span<byte> four = stackalloc byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(four, value);
        _bytes.AddRange(four);
        return this;
    }

    public LevelBytes F32(params float[] values)
    {
        Span<byte> four = stackalloc byte[4];
        foreach (float value in values)
        {
            BinaryPrimitives.WriteSingleLittleEndian(four, value);
            _bytes.AddRange(four);
        }

        return this;
    }

    public LevelBytes Str(string text)
    {
        // The length counts UTF-8 bytes and not characters: "é" is written as 2 and two bytes, an
        // empty text as a single 0.
        byte[] utf8 = Encoding.UTF8.GetBytes(text);
        return Length7(utf8.Length).Raw(utf8);
    }

    /// <summary>A text length as seven bits a byte, lowest first.</summary>
    public LevelBytes Length7(uint length)
    {
        // The high bit says that more follows: 300 gives 0xAC (44 with the bit set) and then 0x02.
        for (; length >= 0x80; length >>= 7)
            U8((int)(length & 0x7F) | 0x80);
        return U8((int)length);
    }

    /// <summary>
    /// A negative length turns into a large unsigned one and takes five bytes, so -1 is FF FF FF FF
    /// 0F.
    /// </summary>
    public LevelBytes Length7(int length) => Length7((uint)length);

    public LevelBytes Raw(params byte[] bytes)
    {
        _bytes.AddRange(bytes);
        return this;
    }

    /// <summary>Position, rotation and scale.</summary>
    public LevelBytes Placement(Vector3 position, Quaternion rotation, Vector3 scale) =>
        F32(position.X, position.Y, position.Z).F32(rotation.X, rotation.Y, rotation.Z, rotation.W)
            .F32(scale.X, scale.Y, scale.Z);

    public byte[] ToArray() => [.. _bytes];
}
