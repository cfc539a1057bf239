namespace Vexmoor.Content.Levels;

/// <summary>
/// The grounds that a level's terrain may be painted with. A saved level names them by their place in this list, so
/// a new ground goes at the end, and none is ever taken out.
/// </summary>
public static class TerrainTextures
{
    private static readonly (string Name, uint Color, float Tile)[] Grounds =
    [
        ("Sand", 0xe8c98a, 4),
        ("Grass", 0x7cc35a, 4),
        ("Dirt", 0x9a6a44, 3),
        ("Stone", 0x9c98a8, 6),
        ("Snow", 0xf2f6ff, 8),
        ("Moss", 0x4f8a4a, 3),
    ];

    public static void Register(Catalogue catalogue) => catalogue.Add(Game.TerrainTextureConfig.ResourcePath, () => new Game.TerrainTextureConfig
    {
        TERRAIN_TEXTURES = [.. Grounds.Select(ground => new Game.TerrainTexture(ground.Name, Color.Hex(ground.Color)))],
        TERRAIN_TEXTURE_SIZES = [.. Grounds.Select(ground => new Vector2(ground.Tile, ground.Tile))],
        TERRAIN_TEXTURE_OFFSETS = [.. Grounds.Select(_ => Vector2.Zero)],
    });
}
