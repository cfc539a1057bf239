namespace Vexmoor.Game;

/// <summary>
/// A level's terrain, as ground that stops shots and holds what stands on it. It is not drawn: the chapter's scenery
/// shows the ground.
/// </summary>
public static class LevelGround
{
    public const string NodeName = "Terrain";

    /// <summary>
    /// Centred on the origin in x and z; heights [i, j] run along z by i and along x by j. Its layers take their
    /// textures from <paramref name="config"/>, the faults of their indexes logged.
    /// </summary>
    public static Node? Make(TerrainBlock? block, Node root, TerrainTextureConfig config)
    {
        if (block is null)
            return null;

        TerrainLayer?[] layers = config.LayersOf(block);
        if (block is not { H0: >= 2, H1: >= 2 })
            return null;

        float cell = block.size.X / (block.H1 - 1);
        var heights = new float[block.H1][];
        for (int x = 0; x < block.H1; x++)
        {
            heights[x] = new float[block.H0];
            for (int z = 0; z < block.H0; z++)
                heights[x][z] = block.Height(z, x) * block.size.Y;
        }

        var ground = new Node(NodeName)
        {
            LocalPosition = block.Corner(0),
            LocalScale = new Vector3(1, 1, block.size.Z / (block.H0 - 1) / cell),
        };
        ground.Add(new TerrainCollider { Heights = heights, CellSize = cell });
        ground.Add(new TerrainSurface { Layers = layers });
        root.AddChild(ground);
        return ground;
    }
}

/// <summary>What the terrain is painted with, layer by layer; a bare layer is null. The chapter's scenery is drawn instead.</summary>
public sealed class TerrainSurface : Component
{
    public IReadOnlyList<TerrainLayer?> Layers { get; init; } = [];
}
