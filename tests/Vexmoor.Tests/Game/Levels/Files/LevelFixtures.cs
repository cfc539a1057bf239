using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Levels.Files;

/// <summary>Small level files of each version, each with the records it should decode to.</summary>
internal static class LevelFixtures
{
    public const string Ally = "Levels/Gunners/Ally";
    public const string Mirror = "Levels/Props/Mirror";

    public static readonly Vector3 Spot = new(0, 0, -6.04f);
    public static readonly Vector3 Far = new(2.5f, 0.25f, 8);
    public static readonly Quaternion Turned = Quaternion.CreateFromYawPitchRoll(MathF.PI / 2, 0, 0);
    public static readonly Vector3 Wide = new(2, 1.5f, 0.2f);
    public static readonly Vector3 Tint = new(0.5f, 0.25f, 1);

    /// <summary>Version 1: no identifiers, no names, no sleeping flag, no snap table.</summary>
    public static LevelBytes First() => new LevelBytes().U8(1).I32(0).I32(2)
        .Str(Ally).Placement(Spot, Quaternion.Identity, Vector3.One).U8(0)
        .Str(Mirror).Placement(Far, Turned, Wide).U8(1).F32(Tint.X, Tint.Y, Tint.Z);

    public static LevelData FirstData() => new(1, null,
        [
            new(0, Ally, Ally, Spot, Quaternion.Identity, Vector3.One, null, null, null),
            new(0, Mirror, Mirror, Far, Turned, Wide, null, Tint, null),
        ],
        []);

    /// <summary>Version 2: identifiers and the sleeping flag, names still the template paths, a snap table.</summary>
    public static LevelBytes Second() => new LevelBytes().U8(2).I32(0).I32(2)
        .I32(5).Str(Mirror).Placement(Far, Turned, Wide).U8(1).U8(1).F32(Tint.X, Tint.Y, Tint.Z)
        .I32(9).Str(Ally).Placement(Spot, Quaternion.Identity, Vector3.One).U8(0).U8(0)
        .I32(1).Str("hinge").I32(5);

    public static LevelData SecondData() => new(2, null,
        [
            new(5, Mirror, Mirror, Far, Turned, Wide, true, Tint, null),
            new(9, Ally, Ally, Spot, Quaternion.Identity, Vector3.One, false, null, null),
        ],
        [new("hinge", 5)]);

    /// <summary>Version 3 as the encoder writes it: a terrain of two layers, names and variations.</summary>
    public static LevelBytes Third(int version = 3, int terrains = 1)
    {
        LevelBytes bytes = new LevelBytes().U8(version).I32(terrains);
        for (int i = 0; i < terrains; i++)
            Terrain(bytes, i);
        return bytes.I32(2)
            .I32(1).Str(Ally).Str("hero").Placement(Spot, Quaternion.Identity, Vector3.One).U8(0).U8(0).I32(0)
            .I32(2).Str(Mirror).Str("LE mirror").Placement(Far, Turned, Wide).U8(1).U8(1)
            .F32(Tint.X, Tint.Y, Tint.Z).I32(3)
            .I32(1).Str("edge").I32(2);
    }

    public static LevelData ThirdData(int version = 3) => new(version, TerrainData(0),
        [
            new(1, Ally, "hero", Spot, Quaternion.Identity, Vector3.One, false, null, 0),
            new(2, Mirror, "LE mirror", Far, Turned, Wide, true, Tint, 3),
        ],
        [new("edge", 2)]);

    /// <summary>A heightmap of 2 x 3 and a splat map of 1 x 2 with two layers, the second texture missing.</summary>
    public static TerrainBlock TerrainData(int seed) => new(
        33, new Vector3(20, 5, 30), 2, 3, [0, 0.1f, 0.2f, 0.3f, 0.4f, seed],
        16, 1, 2, [0, TerrainBlock.MissingTexture], [1, 0, 0.25f, 0.75f]);

    private static void Terrain(LevelBytes bytes, int seed)
    {
        TerrainBlock terrain = TerrainData(seed);
        bytes.I32(terrain.heightmapResolution).F32(terrain.size.X, terrain.size.Y, terrain.size.Z)
            .I32(terrain.H0).I32(terrain.H1).F32(terrain.heights)
            .I32(terrain.alphamapResolution).I32(terrain.A0).I32(terrain.A1)
            .I32(terrain.L).I32(terrain.layerTextures[0]).I32(terrain.layerTextures[1]).F32(terrain.weights);
    }
}
