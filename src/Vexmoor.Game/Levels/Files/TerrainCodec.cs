/*
 * Reads and writes a terrain as a fixed run of fields, with each array's dimensions ahead of its
 * data. Read and Write must list the fields in the same order, since the bytes carry no names or
 * tags, and a change to the fixed fields also changes LeastBytes, now 40.
 */
namespace Vexmoor.Game;

/// <summary>The terrain block of the level bytes: the heightmap, then the splat map.</summary>
internal static class TerrainCodec
{
    /// <summary>The bytes of a block whose arrays are all empty.</summary>
    public const int LeastBytes = 4 + 12 + 4 + 4 + 4 + 4 + 4 + 4;

    public static TerrainBlock Read(ref LevelReader reader)
    {
        int heightmapResolution = reader.I32();
        Vector3 size = reader.Vec3();
        int h0 = reader.I32();
        int h1 = reader.I32();
        float[] heights = reader.F32s(reader.Dimensions("terrain height", 4, h0, h1));
        int alphamapResolution = reader.I32();
        int a0 = reader.I32();
        int a1 = reader.I32();
        // The layers come before the weights because their number is the third dimension of the
        // splat map.
        int[] layerTextures = reader.I32s(reader.Count("terrain layer", 4));
        float[] weights = reader.F32s(reader.Dimensions("splat weight", 4, a0, a1, layerTextures.Length));
        return new(heightmapResolution, size, h0, h1, heights, alphamapResolution, a0, a1, layerTextures, weights);
    }

    public static void Write(LevelWriter writer, TerrainBlock terrain)
    {
        // Checked before the first byte goes out, so a refused terrain leaves the writer as it
        // was. A 2 by 2 splat map with 3 layers needs 12 weights.
        if (terrain.heights.Length != terrain.H0 * terrain.H1
            || terrain.weights.Length != terrain.A0 * terrain.A1 * terrain.L)
            throw new ArgumentException("The terrain's arrays do not match its dimensions.", nameof(terrain));

        writer.I32(terrain.heightmapResolution);
        writer.Vec3(terrain.size);
        writer.I32(terrain.H0);
        writer.I32(terrain.H1);
        writer.F32s(terrain.heights);
        writer.I32(terrain.alphamapResolution);
        writer.I32(terrain.A0);
        writer.I32(terrain.A1);
        writer.I32(terrain.L);
        writer.I32s(terrain.layerTextures);
        writer.F32s(terrain.weights);
    }

}
