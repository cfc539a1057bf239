namespace Vexmoor.Content.Levels;

/// <summary>
/// The first chapter's street gone wild at dusk: the shops faded and boarded, saguaros withered to ochre, a cow's
/// skull, tumbleweeds and a broken wagon wheel, all under a low orange sun.
/// </summary>
public static class Wasteland
{
    public static SceneryTheme Theme
    {
        get
        {
            Color board = Color.Hex(0x8a5a3a), wall = Color.Hex(0x6a4a3a);
            Dictionary<string, Func<Mesh>> pieces = new()
            {
                ["Ground"] = () => SceneryKit.Ground(Color.Hex(0xd4865a), Color.Hex(0xe8a878)),
                ["Saloon"] = () => Boarded(Color.Hex(0x9a5a4a), board),
                ["Bank"] = () => Boarded(Color.Hex(0xa88a5a), board),
                ["Store"] = () => Boarded(Color.Hex(0x5a7a78), board),
                ["Hotel"] = () => Boarded(Color.Hex(0x8a4a50), board),
                ["CactusTall"] = () => WestWorld.Cactus(2.4f, 10, 0x9a9a4a),
                ["CactusShort"] = () => WestWorld.Cactus(1.5f, -14, 0x8a8a3a),
                ["Skull"] = Skull,
                ["Tumbleweed"] = () => new MeshBuilder().Sphere(0.45f, Color.Hex(0xb8884a), 6).Warp(point => point * 1.05f + new Vector3(0, 0.45f, 0)).Build(),
                ["Wheel"] = () => new MeshBuilder().Ring(0.7f, 0.07f, wall, 12, 5).Turn(0, 0, 12).At(0, 0.1f, 0)
                    .Box(1.4f, 0.06f, 0.08f, wall).Turn(0, 0, 12).At(0, 0.12f, 0).Box(0.08f, 0.06f, 1.4f, wall).At(0, 0.12f, 0).Build(),
                ["DeadTree"] = () => Graveyard.DeadTree(Color.Hex(0x5a3a2a)),
            };
            List<Placement> frame =
            [
                new("Ground", Vector3.Zero),
                new("Saloon", new(-6, 0, 15)), new("Bank", new(-2, 0, 15.6f)), new("Store", new(2, 0, 15)), new("Hotel", new(6, 0, 15.6f)),
                new("CactusTall", new(-4.7f, 0, 6)), new("CactusShort", new(4.7f, 0, 9.5f), 10), new("DeadTree", new(5.2f, 0, -3), 20),
                new("CactusShort", new(-4.7f, 0, -5), 170), new("Skull", new(-4.7f, 0, 11), 30), new("Skull", new(4.5f, 0, 3), 200),
                new("Tumbleweed", new(4.5f, 0, -7.5f)), new("Tumbleweed", new(-4.6f, 0, 1.5f)), new("Tumbleweed", new(5, 0, 12.5f)),
                new("Wheel", new(-5, 0, -1.5f)),
            ];
            return new SceneryTheme("Wasteland", pieces, frame);
        }
    }

    /// <summary>A shop gone to ruin: its paint faded, boards nailed across its door and window, its sign fallen.</summary>
    private static Mesh Boarded(Color wall, Color board)
    {
        var builder = new MeshBuilder().Add(WestWorld.Shop(wall, board));
        foreach ((float x, float y, float roll) in new[] { (0.5f, 0.9f, 30f), (0.5f, 0.6f, -25f), (-0.9f, 1.4f, 15f) })
            builder.Box(1.1f, 0.16f, 0.06f, board.Lighter(0.15f), 0.02f).Turn(0, 0, roll).At(x, y, -1.6f);
        return builder.Build();
    }

    /// <summary>A bleached cow's skull with its horns, lying on the sand.</summary>
    private static Mesh Skull()
    {
        Color bone = Color.Hex(0xfff2dc);
        return new MeshBuilder()
            .Sphere(0.22f, bone, 8).Scale(1, 0.7f, 1.4f).At(0, 0.16f, 0)
            .Rod(new(0.15f, 0.2f, -0.15f), new(0.55f, 0.45f, -0.25f), 0.05f, bone, 5).Mirror()
            .Sphere(0.05f, LevelColors.Ink, 5).At(0.09f, 0.22f, -0.22f).Mirror()
            .Build();
    }
}
