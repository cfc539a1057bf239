/*
 * Checks the codec that turns level files into LevelData and back, against fixtures that come as
 * pairs of bytes and expected records. Three versions can be read, but Encode writes version 3
 * alone, so just that one is compared byte for byte, while the others are rewritten and read
 * again. Decode returns a result that carries a value or a failure, along with its warnings. Two
 * further tests cover a terrain's texture lookup and the removal of repeated objects before a
 * save.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Levels.Files;

public sealed class LevelDataCodecTests
{
    /// <summary>
    /// The last column is the number of warnings expected. Version 4 is read by the rules of 3 and
    /// keeps its own number in the record; a second terrain is dropped. Both load, with one warning
    /// each.
    /// </summary>
    public static TheoryData<string, byte[], LevelData, int> Versions => new()
    {
        { "version 1", LevelFixtures.First().ToArray(), LevelFixtures.FirstData(), 0 },
        { "version 2", LevelFixtures.Second().ToArray(), LevelFixtures.SecondData(), 0 },
        { "version 3", LevelFixtures.Third().ToArray(), LevelFixtures.ThirdData(), 0 },
        { "unknown version, read as 3", LevelFixtures.Third(version: 4).ToArray(), LevelFixtures.ThirdData(4), 1 },
        { "two terrains, the first kept", LevelFixtures.Third(terrains: 2).ToArray(), LevelFixtures.ThirdData(), 1 },
    };

    [Theory]
    [MemberData(nameof(Versions))]
    public void Decodes_each_version_to_its_records(string name, byte[] bytes, LevelData expected, int warnings)
    {
        Decoded<LevelData> read = LevelDataCodec.Decode(bytes);

        Assert.True(read.IsLoaded, name + ": " + read.Failure);
        // The two sides are built separately, so this relies on LevelData comparing its lists by
        // content.
        Assert.Equal(expected, read.Value);
        Assert.Equal(warnings, read.Warnings.Count);
    }

    [Fact]
    public void Reads_a_terrain_by_its_indices()
    {
        TerrainBlock terrain = LevelDataCodec.Decode(LevelFixtures.Third().ToArray()).Value!.terrain!;

        Assert.Equal(0.4f, terrain.Height(1, 1));
        // Unequal indices can reveal a swap of the two axes, which (1, 1) above cannot.
        Assert.Equal(0.1f, terrain.Height(0, 1));
        Assert.Equal(0.75f, terrain.Weight(0, 1, 1));
        Assert.Equal(new Vector3(-10, 0, -15), terrain.Corner(0));
    }

    [Fact]
    public void Writes_version_3_back_byte_for_byte()
    {
        byte[] file = LevelFixtures.Third().ToArray();

        // Comparing bytes pins the order and width of the fields, which a mere round trip of
        // records would not.
        Assert.Equal(file, LevelDataCodec.Encode(LevelDataCodec.Decode(file).Value!));
    }

    [Theory]
    [MemberData(nameof(Versions))]
    public void Rewrites_any_version_as_3_that_reads_back_alike(string name, byte[] bytes, LevelData read, int _)
    {
        byte[] written = LevelDataCodec.Encode(read);
        LevelData again = LevelDataCodec.Decode(written).Value!;

        Assert.Equal(3, written[0]);
        // Encoding what was read back must give the same bytes, so a second save changes nothing.
        Assert.Equal(written, LevelDataCodec.Encode(again));
        Assert.True(LevelDataCodec.Decode(bytes).IsLoaded, name);
        // Objects are matched by these four fields only, so a difference in another field does not
        // fail here.
        Assert.Equal(read.objects.Select(o => (o.resourcePath, o.position, o.rotation, o.colorProperty)),
            again.objects.Select(o => (o.resourcePath, o.position, o.rotation, o.colorProperty)));
    }

    [Fact]
    public void Writes_an_empty_level_as_its_version_and_three_zero_counts()
    {
        var empty = new LevelData(3, null, [], []);

        // Thirteen bytes in all: the version and three four-byte zeros. A missing terrain is
        // written as a count of 0 and not left out.
        Assert.Equal(new LevelBytes().U8(3).I32(0).I32(0).I32(0).ToArray(), LevelDataCodec.Encode(empty));
    }

    [Theory]
    [InlineData(0, 2, 0, false)]
    [InlineData(1, 2, null, true)]
    [InlineData(0, 0, null, true)]
    public void Gives_a_layer_its_configured_texture_or_a_fault(int layer, int configured, int? texture, bool fault)
    {
        // Layer 0 has texture 0 and layer 1 has none. Layer 0 is a fault too when no textures are
        // configured, since index 0 is then out of range.
        TerrainBlock terrain = LevelFixtures.TerrainData(0) with { layerTextures = [0, TerrainBlock.MissingTexture] };

        Assert.Equal(texture, terrain.TextureOf(layer, configured, out string? said));
        Assert.Equal(fault, said is not null);
    }

    [Fact]
    public void Drops_the_objects_that_repeat_an_earlier_one_before_a_save()
    {
        LevelData level = LevelFixtures.ThirdData();
        LevelObject first = level.objects[0];
        LevelData doubled = level with
        {
            objects = [first, level.objects[1], first with { UID = 8, objectName = "copy" }, first with { UID = 9 }],
        };

        (LevelData kept, int removed) = LevelDuplicates.Remove(doubled);

        Assert.Equal(2, removed);
        // The earliest of the equal objects stays, with its own UID and name, so four objects
        // shrink to the original two.
        Assert.Equal(level, kept);
    }
}
