using System.Buffers.Binary;

namespace Vexmoor.Desktop;

/// <summary>
/// Tells whether the save's write-ahead journal was damaged. SQLite plays a journal back up to its first frame that
/// fails its checksum and drops the rest without a word; a kill can leave only the frame being written torn, so a good
/// frame of the same generation after a failing one means that commits were lost to damage.
/// </summary>
internal static class JournalCheck
{
    private const int HeaderSize = 32;
    private const int FrameHeaderSize = 24;

    public static bool IsDamaged(string journal)
    {
        if (!File.Exists(journal))
            return false;

        byte[] bytes = File.ReadAllBytes(journal);
        if (bytes.Length <= HeaderSize)
            return false;

        ReadOnlySpan<byte> header = bytes.AsSpan(0, HeaderSize);
        uint magic = BinaryPrimitives.ReadUInt32BigEndian(header);
        int pageSize = (int)BinaryPrimitives.ReadUInt32BigEndian(header[8..]);
        if (magic is not (0x377f0682 or 0x377f0683) || pageSize is < 512 or > 65536)
            return true;

        bool isBigEndian = (magic & 1) == 1;
        (uint first, uint second) sum = Sum(header[..24], (0, 0), isBigEndian);
        if (sum != Checksum(header[24..]))
            return true;

        ReadOnlySpan<byte> salts = header[16..24];
        int frameSize = FrameHeaderSize + pageSize;
        bool isBroken = false;
        for (int at = HeaderSize; at + frameSize <= bytes.Length; at += frameSize)
        {
            ReadOnlySpan<byte> frame = bytes.AsSpan(at, frameSize);
            if (!frame[8..16].SequenceEqual(salts))
                continue;
            if (isBroken)
                return true;

            sum = Sum(frame[FrameHeaderSize..], Sum(frame[..8], sum, isBigEndian), isBigEndian);
            isBroken = sum != Checksum(frame[16..24]);
        }

        return false;
    }

    private static (uint, uint) Checksum(ReadOnlySpan<byte> stored) =>
        (BinaryPrimitives.ReadUInt32BigEndian(stored), BinaryPrimitives.ReadUInt32BigEndian(stored[4..]));

    /// <summary>SQLite's running checksum over pairs of 32-bit words, in the byte order that the magic number names.</summary>
    private static (uint, uint) Sum(ReadOnlySpan<byte> data, (uint, uint) start, bool isBigEndian)
    {
        (uint s0, uint s1) = start;
        for (int i = 0; i + 8 <= data.Length; i += 8)
        {
            uint x0 = isBigEndian ? BinaryPrimitives.ReadUInt32BigEndian(data[i..]) : BinaryPrimitives.ReadUInt32LittleEndian(data[i..]);
            uint x1 = isBigEndian ? BinaryPrimitives.ReadUInt32BigEndian(data[(i + 4)..]) : BinaryPrimitives.ReadUInt32LittleEndian(data[(i + 4)..]);
            s0 += x0 + s1;
            s1 += x1 + s0;
        }

        return (s0, s1);
    }
}
