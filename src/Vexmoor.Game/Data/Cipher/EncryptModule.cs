/*
 * Changes byte arrays by a cipher looked up by kind. The static calls go through the module's
 * instance to the algorithm manager, which hands the array to the matching cipher. Before the
 * module is constructed and after it is disposed, they leave the data as it was. The array carries
 * no mark of its cipher, so a caller must decrypt with the kind it encrypted with.
 */
namespace Vexmoor.Game;

/// <summary>Which cipher to use; <see cref="None"/> changes nothing.</summary>
public enum EnumEncrypt
{
    None = 0,
    Bit = 1,
}

/// <summary>Enciphers and deciphers byte arrays in place, by a chosen cipher.</summary>
public sealed class EncryptModule : Module
{
    private static EncryptModule? _instance;

    private EncryptDataManager? _dataMgr;
    private EncryptAlgorithmManager? _algorithmMgr;

    public EncryptModule()
        : base(ClassKey.GetType<EncryptModule>())
    {
        _dataMgr = new EncryptDataManager();
        _algorithmMgr = new EncryptAlgorithmManager(_dataMgr);
        _instance = this;
    }

    public static void Encrypt(ref byte[]? datas, EnumEncrypt encryptType) =>
        _instance?._algorithmMgr?.Encrypt(ref datas, encryptType);

    public static void Decrypt(ref byte[]? datas, EnumEncrypt decryptType) =>
        _instance?._algorithmMgr?.Decrypt(ref datas, decryptType);

    public override void Dispose()
    {
        _algorithmMgr?.Dispose();
        _dataMgr?.Dispose();
        (_algorithmMgr, _dataMgr) = (null, null);
        _instance = null;
        base.Dispose();
    }
}

/// <summary>A cipher that changes an array in place.</summary>
public interface IEncipherer : IDisposable
{
    void Encrypt(ref byte[]? datas);

    void Decrypt(ref byte[]? datas);
}

/// <summary>The ciphers by kind.</summary>
public sealed class EncryptAlgorithmManager : IDisposable
{
    /// <summary>
    /// A new kind needs an entry here too; without one, its calls leave the data unchanged and
    /// report nothing.
    /// </summary>
    private Dictionary<EnumEncrypt, IEncipherer>? _encrypts = new() { [EnumEncrypt.Bit] = new BitEncipherer() };

    /// <summary>Keeps nothing of the array pool: no cipher needs scratch space yet.</summary>
    public EncryptAlgorithmManager(EncryptDataManager dataManager)
    {
    }

    public void Encrypt(ref byte[]? datas, EnumEncrypt encryptType)
    {
        // None has no entry, so the lookup gives null and the array stays. With Bit, a byte 0x81
        // at index 1 is rotated left by one and becomes 0x03.
        if (datas is not null && _encrypts?.GetValueOrDefault(encryptType) is { } encipherer)
            encipherer.Encrypt(ref datas);
    }

    public void Decrypt(ref byte[]? datas, EnumEncrypt decryptType)
    {
        if (datas is not null && _encrypts?.GetValueOrDefault(decryptType) is { } encipherer)
            encipherer.Decrypt(ref datas);
    }

    public void Dispose()
    {
        foreach (IEncipherer encipherer in _encrypts?.Values ?? Enumerable.Empty<IEncipherer>())
            encipherer.Dispose();

        _encrypts?.Clear();
        // Null makes later calls do nothing, and a second Dispose loops over an empty sequence.
        _encrypts = null;
    }
}
