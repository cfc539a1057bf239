using System.Text;

namespace Vexmoor.Game;

/// <summary>
/// The text of a level file: pieces split by '#', each the Base64 of a byte form. The first is the level data, the
/// second the level meta, which only the editor reads. White space inside a piece is ignored.
/// </summary>
public static class LevelText
{
    public const char Separator = '#';

    public static Decoded<LevelData> ReadData(string text) =>
        Part(text, 0, "level data").Then(bytes => LevelDataCodec.Decode(bytes.Value));

    public static Decoded<LevelMeta> ReadMeta(string text, bool withIcon = true) =>
        Part(text, 1, "level meta").Then(bytes => LevelMetaCodec.Decode(bytes.Value, withIcon));

    /// <summary>What the editor saves, and what a level bundle holds as its text asset "level".</summary>
    public static string Write(LevelData data, LevelMeta meta) =>
        Convert.ToBase64String(LevelDataCodec.Encode(data)) + Separator
        + Convert.ToBase64String(LevelMetaCodec.Encode(meta));

    private static Decoded<Bytes> Part(string text, int index, string what)
    {
        string[] parts = text.Split(Separator);
        string part = index < parts.Length ? WithoutBlanks(parts[index]) : "";
        if (part.Length == 0)
            return Decoded<Bytes>.Failed($"The level text holds no {what}.");

        try
        {
            return Decoded<Bytes>.Loaded(new Bytes(Convert.FromBase64String(part)));
        }
        catch (FormatException fault)
        {
            return Decoded<Bytes>.Failed("Convert failed: unknown format! Error: " + fault.Message);
        }
    }

    private static string WithoutBlanks(string part)
    {
        var kept = new StringBuilder(part.Length);
        foreach (char c in part)
        {
            if (!char.IsWhiteSpace(c))
                kept.Append(c);
        }

        return kept.ToString();
    }

    private sealed record Bytes(byte[] Value);
}
