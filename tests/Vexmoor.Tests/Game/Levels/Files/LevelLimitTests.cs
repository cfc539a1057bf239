/*
 * Takes a good level, changes one number at a time, and sends each variant through Encode and
 * Decode. The encoder writes the bad number as it is, so the refusal has to come from the decoder.
 * EveryFloat walks terrain and objects lazily and yields each changed level with a label that
 * names the float in a failed assertion. The good level is never modified: variants are made with
 * record copies, and With and the object loop copy the arrays and lists they change.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Levels.Files;

/// <summary>
/// A level whose bytes decode but hold a number no level can is refused by the decoder, so nothing is ever built from
/// it. Every float of a shipped level, and of a small level with a terrain, is set in turn to each bad value.
/// </summary>
public sealed class LevelLimitTests
{
    /// <summary>
    /// NaN answers false to both &lt; and &gt;, so a range check written as "too small or too
    /// large" would miss it. The values of a million are finite and show that size is limited too.
    /// </summary>
    private static readonly float[] Bad =
        [float.NaN, float.PositiveInfinity, float.NegativeInfinity, 1e30f, -1e30f, 1e6f, -1e6f];

    public static TheoryData<string> Levels => ["shipped level 50", "small level with a terrain"];

    [Theory]
    [MemberData(nameof(Levels))]
    public void RefusesEveryFloatSetToANumberNoLevelCanHold(string level)
    {
        LevelData good = level == "small level with a terrain" ? LevelFixtures.ThirdData() : Shipped(50);
        // The unchanged level must load, or the refusals below would prove nothing about the
        // changed float.
        Assert.True(LevelDataCodec.Decode(LevelDataCodec.Encode(good)).IsLoaded);

        int tried = 0;
        foreach (float bad in Bad)
        {
            foreach ((string where, LevelData changed) in EveryFloat(good, bad))
            {
                Decoded<LevelData> read = LevelDataCodec.Decode(LevelDataCodec.Encode(changed));
                Assert.False(read.IsLoaded, $"{where} = {bad}");
                // The message must begin with the object or terrain at fault, which rules out a
                // failure for some other cause, such as bytes that end early.
                Assert.Matches("^(Object|The terrain) ", read.Failure);
                tried++;
            }
        }

        // Guards against a walk that yields little or nothing, which would pass unseen. The small
        // level has 13 terrain floats, 10 in the object without colour and 13 in the other: 36
        // floats times 7 bad values is 252.
        Assert.True(tried > 100, $"only {tried} floats were tried");
    }

    [Fact]
    public void EveryShippedLevelFitsWhatALevelCanHold()
    {
        string[] files = Directory.GetFiles(Path.Join(AppContext.BaseDirectory, "StreamingAssets", "levels"), "*.level");

        // The exact count matters because Assert.All passes on an empty list. It has to change
        // when levels are added or removed.
        Assert.Equal(180, files.Length);
        Assert.All(files, file => Assert.True(
            LevelText.ReadData(Bundle.Open(File.ReadAllBytes(file))!.ReadText(LevelFiles.TextAsset)!).IsLoaded, file));
    }

    /// <summary>
    /// A rotation must have length one. The first row has length 0, the second has length 2
    /// although it points the same way as no turn at all.
    /// </summary>
    [Theory]
    [InlineData("a rotation of zeros", 0, 0, 0, 0)]
    [InlineData("a rotation of twice the length", 0, 0, 0, 2)]
    public void RefusesARotationThatIsNone(string name, float x, float y, float z, float w)
    {
        LevelData good = LevelFixtures.ThirdData();
        LevelData changed = good with { objects = [good.objects[0] with { rotation = new Quaternion(x, y, z, w) }] };

        Decoded<LevelData> read = LevelDataCodec.Decode(LevelDataCodec.Encode(changed));

        Assert.False(read.IsLoaded, name);
        // IsLoaded alone would not tell why the level was refused, so the text has to name the
        // rotation.
        Assert.Contains("rotation", read.Failure);
    }

    /// <summary>
    /// Each row has one value outside zero to one and keeps the other inside, so the two limits are
    /// tested apart.
    /// </summary>
    [Theory]
    [InlineData("a terrain height over its range", 1.5f, 0.5f)]
    [InlineData("a negative splat weight", 0.5f, -0.25f)]
    public void RefusesTerrainSharesOutsideZeroToOne(string name, float height, float weight)
    {
        TerrainBlock terrain = LevelFixtures.TerrainData(0);
        // Only the last height and last weight are replaced. The array lengths still match the
        // stored sizes, 2 x 3 heights and 1 x 2 x 2 weights.
        LevelData changed = LevelFixtures.ThirdData() with
        {
            terrain = terrain with { heights = [.. terrain.heights[..^1], height], weights = [.. terrain.weights[..^1], weight] },
        };

        Assert.False(LevelDataCodec.Decode(LevelDataCodec.Encode(changed)).IsLoaded, name);
    }

    /// <summary>The level with one float changed, for each float the file stores.</summary>
    private static IEnumerable<(string Where, LevelData Changed)> EveryFloat(LevelData data, float value)
    {
        if (data.terrain is { } terrain)
        {
            foreach ((string where, Vector3 changed) in Each(terrain.size, value))
                yield return ("terrain size " + where, data with { terrain = terrain with { size = changed } });
            for (int i = 0; i < terrain.heights.Length; i++)
                yield return ($"terrain height {i}", data with { terrain = terrain with { heights = With(terrain.heights, i, value) } });
            for (int i = 0; i < terrain.weights.Length; i++)
                yield return ($"splat weight {i}", data with { terrain = terrain with { weights = With(terrain.weights, i, value) } });
        }

        for (int i = 0; i < data.objects.Count; i++)
        {
            LevelObject placed = data.objects[i];
            foreach ((string where, LevelObject changed) in EveryFloat(placed, value))
            {
                // A new list for each variant keeps earlier changes out of later ones, so exactly
                // one float differs from the good level.
                List<LevelObject> objects = [.. data.objects];
                objects[i] = changed;
                yield return ($"object {i} {where}", data with { objects = objects });
            }
        }
    }

    private static IEnumerable<(string Where, LevelObject Changed)> EveryFloat(LevelObject placed, float value)
    {
        foreach ((string where, Vector3 changed) in Each(placed.position, value))
            yield return ("position " + where, placed with { position = changed });
        foreach ((string where, Vector3 changed) in Each(placed.localScale, value))
            yield return ("scale " + where, placed with { localScale = changed });
        // An object without a colour has no colour floats to spoil.
        if (placed.colorProperty is { } color)
        {
            foreach ((string where, Vector3 changed) in Each(color, value))
                yield return ("colour " + where, placed with { colorProperty = changed });
        }

        Quaternion r = placed.rotation;
        yield return ("rotation x", placed with { rotation = r with { X = value } });
        yield return ("rotation y", placed with { rotation = r with { Y = value } });
        yield return ("rotation z", placed with { rotation = r with { Z = value } });
        yield return ("rotation w", placed with { rotation = r with { W = value } });
    }

    private static IEnumerable<(string, Vector3)> Each(Vector3 vector, float value) =>
        [("x", vector with { X = value }), ("y", vector with { Y = value }), ("z", vector with { Z = value })];

    private static float[] With(float[] values, int index, float value)
    {
        float[] copy = [.. values];
        copy[index] = value;
        return copy;
    }

    /// <summary>
    /// Takes the same steps as the game's file: bundle, text asset, then the level data in the
    /// text. A missing file or entry throws here and does not count as a refusal.
    /// </summary>
    private static LevelData Shipped(int level)
    {
        string file = Path.Join(AppContext.BaseDirectory, "StreamingAssets", LevelFiles.PathOf(level));
        string text = Bundle.Open(File.ReadAllBytes(file))!.ReadText(LevelFiles.TextAsset)!;
        return LevelText.ReadData(text).Value!;
    }
}
