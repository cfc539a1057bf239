/*
 * Turns a level's notes and icon into bytes and back. Decode and Encode go through version, pairs,
 * icon length and icon in the same order; no field is tagged, so both must change together. A
 * LevelFormatException from the reader becomes a failed result, without the pairs read so far.
 */
namespace Vexmoor.Game;

/// <summary>The level meta: the editor's key/value notes on a level and its icon.</summary>
public static class LevelMetaCodec
{
    /// <summary>
    /// An empty text still takes one length byte, so a pair takes at least two.
    /// </summary>
    private const int LeastPairBytes = 2;

    /// <param name="bytes">The meta bytes.</param>
    /// <param name="withIcon">False to read past the icon without keeping it.</param>
    public static Decoded<LevelMeta> Decode(ReadOnlySpan<byte> bytes, bool withIcon = true)
    {
        try
        {
            var reader = new LevelReader(bytes);
            int version = reader.U8();
            int count = reader.Count("meta pair", LeastPairBytes);
            var pairs = new List<KeyValuePair<string, string>>(count);
            for (int i = 0; i < count; i++)
                pairs.Add(new(reader.Str(), reader.Str()));

            int iconLength = reader.Count("icon byte", 1);
            byte[] icon = [];
            if (withIcon)
                icon = reader.Bytes(iconLength);
            else
                reader.Skip(iconLength);
            return Decoded<LevelMeta>.Loaded(new LevelMeta(version, pairs, icon));
        }
        catch (LevelFormatException fault)
        {
            return Decoded<LevelMeta>.Failed(fault.Message);
        }
    }

    public static byte[] Encode(LevelMeta meta)
    {
        var writer = new LevelWriter();
        // The meta's own version is not written: notes read as version 1 come back as 3.
        writer.U8(LevelData.CurrentVersion);
        writer.I32(meta.pairs.Count);
        foreach ((string key, string value) in meta.pairs)
        {
            writer.Str(key);
            writer.Str(value);
        }

        writer.I32(meta.icon.Length);
        writer.Bytes(meta.icon);
        return writer.ToArray();
    }
}
