namespace Vexmoor.Game;

/// <summary>A ground that a terrain layer is painted with.</summary>
public sealed record TerrainTexture(string name, Color color);

/// <summary>A terrain layer's texture, tiled at its size and offset.</summary>
public sealed record TerrainLayer(TerrainTexture texture, Vector2 tileSize, Vector2 tileOffset);

/// <summary>
/// The textures that a level's terrain layers name by index, each with its tile size and offset at the same index.
/// A level keeps its indexes, so the order of the textures here is part of every saved level.
/// </summary>
public sealed class TerrainTextureConfig
{
    public const string ResourcePath = "TerrainTextureConfig";

    public TerrainTexture[]? TERRAIN_TEXTURES { get; init; }

    public Vector2[]? TERRAIN_TEXTURE_SIZES { get; init; }

    public Vector2[]? TERRAIN_TEXTURE_OFFSETS { get; init; }

    /// <summary>A copy of the built-in configuration, or null, logged, when there is none.</summary>
    public static TerrainTextureConfig? Load()
    {
        if (Assets.Load<TerrainTextureConfig>(ResourcePath) is { } config)
            return config.Copy();

        Journal.Error($"There is no terrain texture configuration \"{ResourcePath}\".");
        return null;
    }

    public TerrainTextureConfig Copy() => new()
    {
        TERRAIN_TEXTURES = TERRAIN_TEXTURES?.ToArray(),
        TERRAIN_TEXTURE_SIZES = TERRAIN_TEXTURE_SIZES?.ToArray(),
        TERRAIN_TEXTURE_OFFSETS = TERRAIN_TEXTURE_OFFSETS?.ToArray(),
    };

    /// <summary>The arrays that are missing, by name, or the empty list.</summary>
    public IReadOnlyList<string> Missing() =>
    [
        .. TERRAIN_TEXTURES is null ? [nameof(TERRAIN_TEXTURES)] : Array.Empty<string>(),
        .. TERRAIN_TEXTURE_SIZES is null ? [nameof(TERRAIN_TEXTURE_SIZES)] : Array.Empty<string>(),
        .. TERRAIN_TEXTURE_OFFSETS is null ? [nameof(TERRAIN_TEXTURE_OFFSETS)] : Array.Empty<string>(),
    ];

    /// <summary>
    /// The block's layers in order. A layer whose texture was missing when the level was saved, or whose index is
    /// out of bounds, is logged and stays bare (null); the others get their texture, size and offset.
    /// </summary>
    public TerrainLayer?[] LayersOf(TerrainBlock block)
    {
        int configured = Math.Min(TERRAIN_TEXTURES?.Length ?? 0,
            Math.Min(TERRAIN_TEXTURE_SIZES?.Length ?? 0, TERRAIN_TEXTURE_OFFSETS?.Length ?? 0));
        var layers = new TerrainLayer?[block.L];
        for (int layer = 0; layer < block.L; layer++)
        {
            if (block.TextureOf(layer, configured, out string? fault) is { } index)
                layers[layer] = new(TERRAIN_TEXTURES![index], TERRAIN_TEXTURE_SIZES![index], TERRAIN_TEXTURE_OFFSETS![index]);
            else
                Journal.Error(fault!);
        }

        return layers;
    }
}
