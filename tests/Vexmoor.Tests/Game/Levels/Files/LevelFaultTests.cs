/*
 * Feeds broken input to the level, meta and source readers and checks that they report a failure
 * or at least return without throwing. The byte cases are hand-built with Head, OneObject and
 * Terrain, each of which writes a good beginning that a case then spoils, or are made by cutting
 * or overwriting the bytes of LevelFixtures.Third. Allocated wraps a decode to measure its memory,
 * so a huge count in a tiny file shows up as a number and not as a slow test.
 */
using CsCheck;
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Levels.Files;

/// <summary>Damaged level bytes fail the read with a reason, and never cost more memory than their own size.</summary>
public sealed class LevelFaultTests
{
    private const long FewBytes = 16 << 10;

    /// <summary>
    /// The reason is a fragment of the failure text. Some sizes are picked for integer overflow:
    /// 46341 x 46341 is 2,147,488,281, just over int.MaxValue, and 1 &lt;&lt; 30 layers at four
    /// bytes each make 2^32 bytes, which is zero in 32 bits. A size check done in int would let
    /// both through.
    /// </summary>
    public static TheoryData<string, byte[], string> Damaged => new()
    {
        { "no bytes", [], "ends" },
        { "negative terrain count", Head(3).I32(-1).ToArray(), "negative" },
        { "negative object count", Head(3).I32(0).I32(-5).ToArray(), "negative" },
        { "object count beyond the bytes", Head(3).I32(0).I32(int.MaxValue).I32(0).ToArray(), "past" },
        { "terrain count beyond the bytes", Head(3).I32(1 << 20).ToArray(), "past" },
        { "negative height dimension", Terrain(h0: -2, h1: 3).ToArray(), "negative" },
        { "heights beyond the bytes", Terrain(h0: 46341, h1: 46341).ToArray(), "past" },
        { "layers beyond the bytes", Terrain(layers: 1 << 30).ToArray(), "past" },
        { "negative layer count", Terrain(layers: -1).ToArray(), "negative" },
        { "splat weights past every integer", Terrain(a0: 1 << 30, a1: 1 << 30, layers: 4).ToArray(), "past" },
        { "text longer than the bytes", OneObject().Length7(1 << 30).Raw(new byte[60]).ToArray(), "longer" },
        { "text length of six bytes", OneObject().Raw(0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 1).Raw(new byte[60]).ToArray(),
            "five" },
        { "text length past every integer", OneObject().Length7(uint.MaxValue).Raw(new byte[60]).ToArray(), "longer" },
        { "missing snap table", Head(2).I32(0).I32(0).ToArray(), "ends" },
        { "negative snap count", Head(2).I32(0).I32(0).I32(-1).ToArray(), "negative" },
        { "a snap link cut short", LevelFixtures.Third().ToArray()[..^2], "ends" },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void Fails_a_damaged_file_with_its_reason_and_little_memory(string name, byte[] bytes, string reason)
    {
        Decoded<LevelData> read = null!;
        // The delegate is created before the count starts, so only what the decode allocates is
        // measured, its failure included.
        long allocated = Allocated(() => read = LevelDataCodec.Decode(bytes));

        Assert.False(read.IsLoaded, name);
        Assert.Contains(reason, read.Failure);
        Assert.InRange(allocated, 0, FewBytes);
    }

    [Fact]
    public void Fails_every_cut_of_a_good_file()
    {
        byte[] whole = LevelFixtures.Third(terrains: 2).ToArray();

        // Stops one byte before the full length, since the whole file is good. Length 0 is the
        // empty file.
        for (int length = 0; length < whole.Length; length++)
            Assert.False(LevelDataCodec.Decode(whole.AsSpan(0, length)).IsLoaded, $"cut at {length}");
    }

    /// <summary>
    /// The bytes are the version, a four-byte pair count with the low byte first, the pairs, then
    /// the icon's length and bytes. Four 0xFF bytes read as -1, and FF FF FF 7F claims int.MaxValue
    /// icon bytes where one follows.
    /// </summary>
    [Theory]
    [InlineData("negative pair count", new byte[] { 3, 0xFF, 0xFF, 0xFF, 0xFF }, "negative")]
    [InlineData("icon beyond the bytes", new byte[] { 3, 0, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0x7F, 1 }, "past")]
    [InlineData("pair cut short", new byte[] { 3, 1, 0, 0, 0, 1, 0x41 }, "ends")]
    public void Fails_damaged_meta(string name, byte[] bytes, string reason)
    {
        Decoded<LevelMeta> read = LevelMetaCodec.Decode(bytes);

        Assert.False(read.IsLoaded, name);
        Assert.Contains(reason, read.Failure);
    }

    [Fact]
    public void Survives_random_bytes_and_random_damage_to_a_good_file()
    {
        byte[] good = LevelFixtures.Third().ToArray();
        // Overwrites one to six positions. Six new bytes are drawn whatever the number of
        // positions, so to[i] exists for each of them.
        Gen<byte[]> damaged = Gen.Select(Gen.Int[0, good.Length - 1].Array[1, 6], Gen.Byte.Array[6], (at, to) =>
        {
            // The good bytes are shared by all samples, so the damage goes into a copy.
            byte[] copy = [.. good];
            for (int i = 0; i < at.Length; i++)
                copy[at[i]] = to[i];
            return copy;
        });

        // No failure is asserted, because a new byte can equal the old one or change only a value,
        // which leaves the file readable.
        Gen.OneOf(Gen.Byte.Array[0, 400], damaged).Sample(bytes =>
        {
            long allocated = Allocated(() =>
            {
                LevelDataCodec.Decode(bytes);
                LevelMetaCodec.Decode(bytes);
            });
            // The limit grows with the input: 400 bytes may cost 16,384 + 12,800 = 29,184 bytes
            // for both decodes together.
            Assert.InRange(allocated, 0, FewBytes + 32L * bytes.Length);
        }, iter: 20_000, threads: 1);
    }

    /// <summary>
    /// Has no assertion: a reader that throws fails the test, while a refusal returned as a result
    /// passes.
    /// </summary>
    [Fact]
    public void Survives_random_level_texts_and_sources()
    {
        // Words the source form knows, mixed with bad numbers, quotes and line ends, get further
        // into the parser than random characters do. 1e40 is beyond the range of a float.
        string[] vocabulary =
        [
            "ally", "enemy", "object", "idea", "gun", "meta", "snap", "solution", "turn", "fire", "wait", "yaw",
            "rotation", "size", "arms", "dual90", "shield", "name", "id", "variant", "0", "-1.5", "1e40", "1004",
            "\"", "\"a b\"", "#", "\n", "\r\n", " ", "AAAA", "=",
        ];
        Gen<string> words = Gen.Int[0, vocabulary.Length - 1].Select(i => vocabulary[i]);
        Gen.OneOf(Gen.Char['\t', 'z'].Array[0, 200].Select(chars => new string(chars)),
            words.Array[0, 60].Select(chosen => string.Join(' ', chosen))).Sample(text =>
        {
            LevelText.ReadData(text);
            LevelText.ReadMeta(text);
            LevelSource.Parse(text);
        }, iter: 20_000, threads: 1);
    }

    private static LevelBytes Head(int version) => new LevelBytes().U8(version);

    /// <summary>
    /// Stops after the id of the only object, so the next bytes a case adds are read as the length
    /// of its path.
    /// </summary>
    private static LevelBytes OneObject() => Head(3).I32(0).I32(1).I32(1);

    /// <summary>
    /// With the defaults this is a complete level: no heights, layers or weights follow their zero
    /// sizes, and the last two zeros are the object and snap counts. An argument therefore brings
    /// in the fault by itself.
    /// </summary>
    private static LevelBytes Terrain(int h0 = 0, int h1 = 0, int a0 = 0, int a1 = 0, int layers = 0) =>
        Head(3).I32(1).I32(33).F32(20, 5, 30).I32(h0).I32(h1).I32(16).I32(a0).I32(a1).I32(layers).I32(0).I32(0);

    /// <summary>
    /// Counts the current thread only, so the action must do its work on the calling thread.
    /// </summary>
    private static long Allocated(Action action)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
