using System.IO.Compression;

namespace Vexmoor.Game;

/// <summary>One gzip stream to unpack on the worker. Data that is not gzip completes with no output.</summary>
public sealed class Uncompressor(byte[] compressBytes) : IDisposable
{
    private byte[]? _compressBytes = compressBytes;
    private byte[]? _unCompressBytes;
    private bool _isComplete;

    public bool IsComplete
    {
        get
        {
            lock (this)
                return _isComplete;
        }
    }

    /// <summary>Read it once <see cref="IsComplete"/>; null before, and for a stream that did not unpack.</summary>
    public byte[]? UncompressBytes
    {
        get
        {
            lock (this)
                return _unCompressBytes;
        }
    }

    /// <summary>The worker's step.</summary>
    public void Run()
    {
        lock (this)
            _isComplete = false;

        byte[]? output = Unpack(_compressBytes);
        lock (this)
        {
            _unCompressBytes = output;
            _isComplete = true;
        }
    }

    public void Dispose()
    {
        lock (this)
            (_compressBytes, _unCompressBytes) = (null, null);
    }

    private static byte[]? Unpack(byte[]? bytes)
    {
        if (bytes is null)
            return null;

        try
        {
            using var gzip = new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress);
            using var output = new MemoryStream();
            gzip.CopyTo(output);
            return output.ToArray();
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }
}
