namespace Vexmoor.Game;

/// <summary>
/// Rotates each byte by its position modulo 8, left to encipher and right to decipher; every eighth byte stays.
/// It uses no key.
/// </summary>
public sealed class BitEncipherer : IEncipherer
{
    public const int BIT_MAX = 8;

    public static void DoLeftLoopBit(ref byte data, int bit) =>
        data = (byte)((data << bit % BIT_MAX) | (data >> ((BIT_MAX - bit % BIT_MAX) % BIT_MAX)));

    public static void DoRightLoopBit(ref byte data, int bit) =>
        data = (byte)((data >> bit % BIT_MAX) | (data << ((BIT_MAX - bit % BIT_MAX) % BIT_MAX)));

    public void Encrypt(ref byte[]? datas)
    {
        for (int i = 0; i < (datas?.Length ?? 0); i++)
            DoLeftLoopBit(ref datas![i], i % BIT_MAX);
    }

    public void Decrypt(ref byte[]? datas)
    {
        for (int i = 0; i < (datas?.Length ?? 0); i++)
            DoRightLoopBit(ref datas![i], i % BIT_MAX);
    }

    public void Dispose()
    {
    }
}

/// <summary>Zeroed byte arrays by length, handed out again after they come back.</summary>
public sealed class EncryptDataManager : IDisposable
{
    private Dictionary<int, List<byte[]>>? _algorithmDatas = [];

    public byte[] Takeout(int size)
    {
        if (_algorithmDatas is null)
            return new byte[size];

        if (!_algorithmDatas.TryGetValue(size, out List<byte[]>? free))
            _algorithmDatas[size] = free = [];
        if (free.Count == 0)
            return new byte[size];

        byte[] data = free[0];
        free.RemoveAt(0);
        Array.Clear(data);
        return data;
    }

    /// <summary>Kept only for a length that has been taken out before.</summary>
    public void Giveback(byte[]? data)
    {
        if (data is null || _algorithmDatas?.GetValueOrDefault(data.Length) is not { } free)
            return;

        Array.Clear(data);
        free.Add(data);
    }

    public void Dispose()
    {
        _algorithmDatas?.Clear();
        _algorithmDatas = null;
    }
}

/// <summary>Lengths in whole kilobyte units.</summary>
public static class EncryptDataTool
{
    public const int UNIT_LENGTH = 1024;

    /// <summary>The smallest multiple of the unit that is not below the length.</summary>
    public static int CalcDataLength(int length) => (length + UNIT_LENGTH - 1) / UNIT_LENGTH * UNIT_LENGTH;
}
