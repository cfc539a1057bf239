/*
 * Checks how assets are found by name, loaded later, made ahead and read from zip bundles.
 * Catalogue maps a name to a function that makes the asset, and Assets runs it or reuses its
 * result. What is missing, of the wrong type or unreadable comes back as null, while a maker that
 * throws passes its exception to the caller of Load.
 */
namespace Vexmoor.Tests.Stage;

public sealed class ResourceTests : StageTest
{
    private static readonly SoundClip Beep = new("beep", 0.5f, () => new float[44100]);

    [Theory]
    [InlineData("Known", true)]
    [InlineData("Unknown", false)]
    [InlineData("known", false)]
    [InlineData("", false)]
    public void A_missing_or_mistyped_resource_is_null(string path, bool found)
    {
        Catalogue.Add("Known", () => Beep);

        Assert.Equal(found, Assets.Load<SoundClip>(path) is not null);
        // This holds for "Known" as well: the name exists, but the asset is a sound and not a
        // sprite.
        Assert.Null(Assets.Load<Sprite>(path));
        Assert.Null(StreamingAssets.Read("../" + path));
    }

    [Fact]
    public void An_asynchronous_load_ends_on_the_next_frame()
    {
        Catalogue.Add("Known", () => Beep);
        AssetRequest<SoundClip> known = Assets.LoadLater<SoundClip>("Known");
        AssetRequest<SoundClip> missing = Assets.LoadLater<SoundClip>("Missing");
        // Even a missing name is not settled at once, so callers wait in the same way for both
        // outcomes.
        Assert.False(known.IsDone || missing.IsDone);

        Frames();
        Assert.True(known.IsDone && missing.IsDone);
        Assert.Same(Beep, known.Asset);
        Assert.Null(missing.Asset);
    }

    [Fact]
    public async System.Threading.Tasks.Task Assets_made_ahead_are_made_once_and_a_failure_still_reaches_whoever_asks()
    {
        int made = 0;
        Catalogue.Add("Known", () =>
        {
            // The atomic count stays right if makers run on other threads.
            System.Threading.Interlocked.Increment(ref made);
            return Beep;
        });
        Catalogue.Add("Broken", () => throw new InvalidDataException("no such clip"));

        // Neither the throwing maker nor the unknown name makes the wait itself fail; the
        // exception is held for the Load below.
        await Catalogue.Prepare(["Known", "Broken", "Missing"]);
        Assert.Equal(1, made);

        Assert.Same(Beep, Assets.Load<SoundClip>("Known"));
        Assert.Equal(1, made);
        Assert.Throws<InvalidDataException>(() => Assets.Load<SoundClip>("Broken"));
    }

    /// <summary>
    /// Entry names match without regard to case. Bytes that are no zip, no bytes and null give
    /// null. The last two cases hold the wanted asset beside zeros: 32 KiB of them is accepted, but
    /// 63 MiB, though tiny when packed, makes the whole bundle read as nothing.
    /// </summary>
    public static TheoryData<byte[]?, string?> Bundles => new()
    {
        { Bundle.Pack(("Levels/one.json", "{\"n\":1}")), "{\"n\":1}" },
        { Bundle.Pack(("levels/ONE.json", "x")), "x" },
        { Bundle.Pack(("other.json", "x")), null },
        { [1, 2, 3, 4], null },
        { [], null },
        { null, null },
        { WithZeros(32 << 10), "beside zeros" },
        { WithZeros(63 << 20), null },
    };

    /// <summary>The asset asked for beside an entry of that many zeros, packed as small as they go.</summary>
    private static byte[] WithZeros(int length)
    {
        var bytes = new MemoryStream();
        using (var archive = new System.IO.Compression.ZipArchive(bytes, System.IO.Compression.ZipArchiveMode.Create))
        {
            // The first entry must be closed before the second is opened, since an archive being
            // created allows one open entry at a time.
            using (var writer = new StreamWriter(archive.CreateEntry("Levels/one.json").Open()))
                writer.Write("beside zeros");
            using Stream zeros = archive.CreateEntry("zeros", System.IO.Compression.CompressionLevel.SmallestSize).Open();
            zeros.Write(new byte[length]);
        }

        // The bytes are taken only after the archive is disposed, because that is when the zip's
        // directory is written.
        return bytes.ToArray();
    }

    [Theory]
    [MemberData(nameof(Bundles))]
    public void A_bundle_is_a_zip_of_assets_and_anything_else_reads_as_nothing(byte[]? bytes, string? text)
    {
        Assert.Equal(text, Bundle.Open(bytes)?.ReadText("Levels/one.json"));
    }
}
