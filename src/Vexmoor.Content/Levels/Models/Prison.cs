using static Vexmoor.Content.Levels.SceneryFrame;

namespace Vexmoor.Content.Levels;

/// <summary>
/// The ninth chapter's prison yard at twilight: a barred cell block and a watchtower with its searchlight across the
/// far end, chain-link fencing topped with wire, floodlights and painted lines round the concrete yard.
/// </summary>
public static class Prison
{
    public static SceneryTheme Theme
    {
        get
        {
            Color concrete = Color.Hex(0x8a8294), yard = Color.Hex(0xa89eb0);
            Dictionary<string, Func<Mesh>> pieces = new()
            {
                ["Ground"] = () => new MeshBuilder().Add(SceneryKit.Ground(concrete, yard, 7.6f))
                    .Box(0.14f, 0.01f, 160, Color.Hex(0xffd23a)).At(-4.05f, 0.002f, 20).Mirror().Build(),
                ["Block"] = CellBlock,
                ["Watchtower"] = Watchtower,
                ["Fence"] = () => Fence(4),
                ["Floodlight"] = () => SceneryKit.Lamp(2.4f, Color.Hex(0x4a4456), Color.Hex(0xfff6c0)).Build(),
                ["Drum"] = () => new MeshBuilder().Cylinder(0.3f, 0.8f, Color.Hex(0xff8a2a), 10, 0.03f).At(0, 0.4f, 0)
                    .Cylinder(0.31f, 0.06f, Color.Hex(0x2a2232), 10).At(0, 0.55f, 0).Build(),
            };
            List<Placement> frame =
            [
                new("Ground", Vector3.Zero),
                new("Block", new(-1, 0, 17)), new("Watchtower", new(6, 0, 15.5f)),
                .. BothSides("Fence", 4.8f, 11, 90), .. BothSides("Fence", 4.8f, 6.8f, 90), .. BothSides("Fence", 4.8f, 2.6f, 90),
                .. BothSides("Fence", 4.8f, -1.6f, 90), .. BothSides("Fence", 4.8f, -5.8f, 90),
                new("Floodlight", new(-5.6f, 0, 13.5f)), new("Floodlight", new(-5.6f, 0, 0)), new("Floodlight", new(5.8f, 0, 4.5f)),
                new("Drum", new(4.2f, 0, -7.5f)), new("Drum", new(-4.2f, 0, 8.5f)),
            ];
            return new SceneryTheme("Prison", pieces, frame, "Floodlight");
        }
    }

    /// <summary>A long grey block with rows of barred windows and a dark door.</summary>
    private static Mesh CellBlock()
    {
        var builder = SceneryKit.Building(new(12, 4.4f, 3), Color.Hex(0xb8b0c0), Color.Hex(0x5a5468), Color.Hex(0x2a2232), 2, 8);
        for (float x = -5.7f; x < 6; x += 0.5f)
            builder.Box(0.06f, 3.4f, 0.06f, Color.Hex(0x6a6478)).At(x, 2.3f, -1.56f);
        builder.Box(1.2f, 2, 0.1f, Color.Hex(0x4a6a8a), 0.03f).At(3.5f, 1, -1.55f);
        return builder.Build();
    }

    /// <summary>A watchtower on four legs, its hut roofed, a lamp on the rail.</summary>
    private static Mesh Watchtower()
    {
        Color steel = Color.Hex(0x5a5468);
        var builder = new MeshBuilder()
            .Box(0.2f, 4, 0.2f, steel).At(-0.9f, 2, -0.9f).Mirror().Box(0.2f, 4, 0.2f, steel).At(-0.9f, 2, 0.9f).Mirror()
            .Box(2.6f, 0.2f, 2.6f, steel, 0.04f).At(0, 4.1f, 0)
            .Box(2.2f, 1.4f, 2.2f, Color.Hex(0xd8d0dc), 0.04f).At(0, 4.9f, 0)
            .Box(1.8f, 0.5f, 0.1f, Color.Hex(0x2a2232)).At(0, 5.1f, -1.12f)
            .Cone(1.9f, 0.8f, Color.Hex(0x8a3a3a), 4).Turn(0, 45, 0).At(0, 6, 0);
        return builder.Build();
    }

    /// <summary>Chain-link on posts along x, with a coil of wire along its top.</summary>
    private static Mesh Fence(float length)
    {
        Color post = Color.Hex(0x6a6478), mesh = Color.Hex(0xb8b8c8);
        var builder = new MeshBuilder().Box(length, 1.4f, 0.03f, mesh).At(0, 0.9f, 0).Paint(corner => corner.Normal.Z != 0 ? mesh : post);
        for (int i = 0; i <= 2; i++)
            builder.Box(0.12f, 1.8f, 0.12f, post).At(-length / 2 + i * length / 2, 0.9f, 0);
        builder.Box(length, 0.08f, 0.08f, post).At(0, 1.62f, 0).Ring(0.15f, 0.03f, Color.Hex(0x9a9aaa), 8, 4).Turn(0, 0, 90).Scale(length * 2.8f, 1, 1).At(0, 1.85f, 0);
        return builder.Build();
    }
}
