using System.IO.Compression;
using System.Text;

namespace Vexmoor.Stage;

/// <summary>An asset bundle: a ZIP file whose entries are its assets. Names match in either case.</summary>
public sealed class Bundle
{
    /// <summary>Far above any asset the game ships, whose largest is a few kilobytes.</summary>
    private const long MostBytes = 16 << 20;

    /// <summary>
    /// Text and vector art pack a few times smaller at best; only a file made to swell unpacks a hundred times its
    /// packed size. The allowance lets a small entry of repeated bytes through.
    /// </summary>
    private const long MostSwell = 100;

    private const long SwellAllowance = 64 << 10;

    private readonly Dictionary<string, byte[]> _entries = new(StringComparer.OrdinalIgnoreCase);

    private Bundle()
    {
    }

    public IEnumerable<string> Names => _entries.Keys;

    /// <summary>Null for anything that is not a readable bundle.</summary>
    public static Bundle? Open(byte[]? bytes)
    {
        if (bytes is null)
            return null;

        try
        {
            using var archive = new ZipArchive(new MemoryStream(bytes));
            if (archive.Entries.Any(IsSwollen) || archive.Entries.Sum(entry => (double)(ulong)entry.Length) > MostBytes)
                return null;

            var bundle = new Bundle();
            foreach (ZipArchiveEntry entry in archive.Entries)
            {
                using Stream stream = entry.Open();
                stream.ReadExactly(bundle._entries[entry.FullName] = new byte[entry.Length]);
            }

            return bundle;
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException or NotSupportedException)
        {
            return null;
        }
    }

    private static bool IsSwollen(ZipArchiveEntry entry) =>
        entry.Length > MostBytes || entry.Length > entry.CompressedLength * MostSwell + SwellAllowance;

    /// <summary>Writes a bundle of texts. The same texts always give the same bytes.</summary>
    public static byte[] Pack(params (string Name, string Text)[] entries)
    {
        var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach ((string name, string text) in entries)
            {
                ZipArchiveEntry entry = archive.CreateEntry(name, CompressionLevel.NoCompression);
                entry.LastWriteTime = new DateTime(2000, 1, 1);
                using Stream stream = entry.Open();
                stream.Write(Encoding.UTF8.GetBytes(text));
            }
        }

        return bytes.ToArray();
    }

    public byte[]? ReadBytes(string name) => _entries.GetValueOrDefault(name);

    public string? ReadText(string name) => ReadBytes(name) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;
}
