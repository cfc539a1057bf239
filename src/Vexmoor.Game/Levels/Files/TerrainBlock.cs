namespace Vexmoor.Game;

/// <summary>
/// A terrain's heightmap and splat map as the file stores them: heights [i, j] at i * H1 + j, weights [i, j, k]
/// at (i * A1 + j) * L + k.
/// </summary>
public sealed record TerrainBlock(
    int heightmapResolution,
    Vector3 size,
    int H0,
    int H1,
    float[] heights,
    int alphamapResolution,
    int A0,
    int A1,
    int[] layerTextures,
    float[] weights)
{
    /// <summary>The number of texture layers.</summary>
    public int L => layerTextures.Length;

    /// <summary>A layer index that was not in the texture configuration when the level was saved.</summary>
    public const int MissingTexture = -1;

    public float Height(int i, int j) => heights[i * H1 + j];

    public float Weight(int i, int j, int k) => weights[(i * A1 + j) * L + k];

    /// <summary>Where the terrain lies so that it is centred on the origin in x and z.</summary>
    public Vector3 Corner(float height) => new(-size.X / 2, height, -size.Z / 2);

    /// <summary>
    /// The texture of a layer among <paramref name="configured"/> textures of the terrain texture configuration;
    /// null, with the fault to log, for a layer whose texture is missing or out of bounds. Such a layer stays bare.
    /// </summary>
    public int? TextureOf(int layer, int configured, out string? fault)
    {
        int index = layerTextures[layer];
        fault = index switch
        {
            MissingTexture => $"Terrain layer {layer} used a texture that was not configured when the level was saved.",
            < 0 => $"Terrain layer {layer} has the texture index {index}, which is out of bounds.",
            _ when index >= configured => $"Terrain layer {layer} has the texture index {index}, out of bounds.",
            _ => null,
        };
        return fault is null ? index : null;
    }

    public bool Equals(TerrainBlock? other) =>
        other is not null
        && (heightmapResolution, size, H0, H1, alphamapResolution, A0, A1)
        == (other.heightmapResolution, other.size, other.H0, other.H1, other.alphamapResolution, other.A0, other.A1)
        && heights.AsSpan().SequenceEqual(other.heights)
        && layerTextures.AsSpan().SequenceEqual(other.layerTextures)
        && weights.AsSpan().SequenceEqual(other.weights);

    public override int GetHashCode() => HashCode.Combine(heightmapResolution, size, H0, H1, A0, A1, L);
}
