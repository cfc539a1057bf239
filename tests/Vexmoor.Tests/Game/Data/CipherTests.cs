/*
 * The byte cipher behind EncryptModule is checked against known results and by a round trip,
 * together with the array pool and the length rounding that belong to it. Encrypt and Decrypt take
 * the array by reference and work through a module that lives in the loaded scene, which the base
 * class sets up. Without that module the data stays as it is.
 */
using CsCheck;
using Vexmoor.Game;
using Vexmoor.Tests.Game.UI;

namespace Vexmoor.Tests.Game.Data;

public sealed class CipherTests : GameSceneTest
{
    /// <summary>
    /// The byte at index i turns left by i % 8 bits: 63 at index 2 becomes 8D, and at index 8 the
    /// turn starts again from zero.
    /// </summary>
    [Theory]
    [InlineData("01010101010101010101", "01020408102040800102")]
    [InlineData("616263", "61C48D")]
    public void EachByteTurnsLeftByItsPlaceModuloEight(string plain, string expected)
    {
        byte[]? data = Convert.FromHexString(plain);
        EncryptModule.Encrypt(ref data, EnumEncrypt.Bit);

        Assert.Equal(expected, Convert.ToHexString(data!));
    }

    [Fact]
    public void DecipheringUndoesEnciphering() => Gen.Byte.Array.Sample(original =>
    {
        // The copy keeps the original for comparison, even if the cipher works in place.
        byte[]? data = (byte[])original.Clone();
        EncryptModule.Encrypt(ref data, EnumEncrypt.Bit);
        EncryptModule.Decrypt(ref data, EnumEncrypt.Bit);
        return data!.SequenceEqual(original);
    });

    [Fact]
    public void NoCipherNoArrayAndNoModuleChangeNothing()
    {
        byte[]? data = [1, 2, 3];
        byte[]? none = null;
        EncryptModule.Encrypt(ref data, EnumEncrypt.None);
        EncryptModule.Encrypt(ref none, EnumEncrypt.Bit);
        Assert.Equal([1, 2, 3], data);

        // Loading another scene takes the module away, so the call that follows must leave the
        // bytes alone.
        Catalogue.AddScene("Elsewhere", () => [new Node("other")]);
        Scene.Load("Elsewhere");
        Frames(2);
        EncryptModule.Encrypt(ref data, EnumEncrypt.Bit);
        Assert.Equal([1, 2, 3], data);
    }

    [Fact]
    public void TheArrayPoolHandsBackWhatCameBackZeroedAndDropsStrangers()
    {
        var pool = new EncryptDataManager();
        byte[] first = pool.Takeout(4);
        Assert.NotSame(first, pool.Takeout(4));
        first[0] = 9;
        pool.Giveback(first);
        // This array did not come from the pool.
        pool.Giveback(new byte[5]);

        // The same array comes back, and the 9 written into it is gone.
        Assert.Same(first, pool.Takeout(4));
        Assert.Equal(0, first[0]);
        Assert.Equal(5, pool.Takeout(5).Length);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1024)]
    [InlineData(1024, 1024)]
    [InlineData(1025, 2048)]
    public void LengthsRoundUpToWholeKilobytes(int length, int rounded) =>
        Assert.Equal(rounded, EncryptDataTool.CalcDataLength(length));
}
