using static Vexmoor.Content.Levels.SceneryFrame;

namespace Vexmoor.Content.Levels;

/// <summary>
/// The eighth chapter's castle: a crenellated curtain wall with round towers and a gate across the far end, banners,
/// hay, barrels and trimmed hedges round a cobbled courtyard.
/// </summary>
public static class Castle
{
    private static readonly Color Stone = Color.Hex(0xc8c0b4);

    public static SceneryTheme Theme
    {
        get
        {
            Dictionary<string, Func<Mesh>> pieces = new()
            {
                ["Ground"] = () => SceneryKit.Ground(Color.Hex(0x82c060), Color.Hex(0xd2cabc), 7.8f),
                ["Curtain"] = () => Curtain(8),
                ["Tower"] = Tower,
                ["Gate"] = Gate,
                ["Banner"] = () => Banner(0xd8323a),
                ["BannerBlue"] = () => Banner(0x3a6ae0),
                ["Hay"] = () => new MeshBuilder().Cylinder(0.5f, 0.8f, Color.Hex(0xf2cf5a), 10, 0.08f).Smooth().Turn(0, 0, 90).At(0, 0.5f, 0).Build(),
                ["Hedge"] = () => new MeshBuilder().Box(2.4f, 0.8f, 0.8f, Color.Hex(0x3f9a4a), 0.25f).Smooth().At(0, 0.4f, 0).Build(),
                ["Barrel"] = () => new MeshBuilder().Cylinder(0.32f, 0.8f, Color.Hex(0xa8683a), 10, 0.04f).Smooth().At(0, 0.4f, 0).Build(),
            };
            List<Placement> frame =
            [
                new("Ground", Vector3.Zero),
                new("Curtain", new(-6, 0, 17)), new("Curtain", new(6, 0, 17)), new("Gate", new(0, 0, 17)),
                new("Tower", new(-10, 0, 17)), new("Tower", new(-2.4f, 0, 16.6f)), new("Tower", new(2.4f, 0, 16.6f)), new("Tower", new(10, 0, 17)),
                new("Banner", new(-4.6f, 0, 12)), new("BannerBlue", new(4.6f, 0, 12)), new("BannerBlue", new(-4.6f, 0, 2)), new("Banner", new(4.6f, 0, 2)),
                .. BothSides("Hedge", 4.8f, 7, 90), .. BothSides("Hedge", 4.8f, -3.5f, 90),
                new("Hay", new(-4.7f, 0, -7), 20), new("Hay", new(4.7f, 0, -7.5f), 80), new("Barrel", new(4.4f, 0, 9.5f)), new("Barrel", new(-4.4f, 0, 10)),
            ];
            return new SceneryTheme("Castle", pieces, frame);
        }
    }

    /// <summary>A stretch of wall along x with merlons along its top.</summary>
    private static Mesh Curtain(float length)
    {
        var builder = new MeshBuilder().Box(length, 3.6f, 1.4f, Stone, 0.05f).At(0, 1.8f, 0);
        for (float x = -length / 2 + 0.4f; x < length / 2; x += 1.1f)
            builder.Box(0.6f, 0.6f, 1.4f, Stone.Lighter(0.06f), 0.05f).At(x, 3.9f, 0);
        builder.Box(length, 0.2f, 0.1f, Stone.Darker(0.12f), 0.03f).At(0, 2.6f, -0.72f);
        return builder.Build();
    }

    /// <summary>A round tower with a crenellated top and a pointed red roof.</summary>
    private static Mesh Tower()
    {
        var builder = new MeshBuilder().Cylinder(1.3f, 5.2f, Stone.Darker(0.04f), 12).At(0, 2.6f, 0)
            .Cylinder(1.5f, 0.5f, Stone.Lighter(0.06f), 12).At(0, 5.4f, 0)
            .Cone(1.6f, 2.2f, Color.Hex(0xc8403a), 12).At(0, 6.75f, 0)
            .Box(0.3f, 0.6f, 0.1f, Color.Hex(0x2a2232), 0.03f).At(0, 3.6f, -1.3f);
        return builder.Build();
    }

    /// <summary>The gatehouse: a taller block with a dark arch and a raised portcullis.</summary>
    private static Mesh Gate()
    {
        var builder = new MeshBuilder().Box(3.4f, 4.6f, 1.8f, Stone.Lighter(0.04f), 0.06f).At(0, 2.3f, 0)
            .Extrude([new(-0.9f, 0), new(0.9f, 0), new(0.9f, 1.6f), new(0, 2.3f), new(-0.9f, 1.6f)], 0.1f, Color.Hex(0x2a2232), 0.03f).At(0, 0, -0.92f);
        for (float x = -0.6f; x <= 0.61f; x += 0.3f)
            builder.Box(0.06f, 0.6f, 0.06f, Color.Hex(0x6a6070)).At(x, 2, -0.98f);
        for (float x = -1.3f; x < 1.4f; x += 0.85f)
            builder.Box(0.55f, 0.6f, 1.8f, Stone.Lighter(0.08f), 0.05f).At(x, 4.9f, 0);
        return builder.Build();
    }

    /// <summary>A pole with a long pennant hanging from its crossbar, a gold point on top.</summary>
    private static Mesh Banner(uint colour) =>
        new MeshBuilder()
            .Cylinder(0.06f, 2.6f, Color.Hex(0x6a4634), 6).At(0, 1.3f, 0)
            .Box(0.9f, 0.06f, 0.06f, Color.Hex(0x6a4634)).At(0, 2.5f, 0)
            .Extrude([new(-0.4f, 0), new(0.4f, 0), new(0.4f, -1.2f), new(0, -0.95f), new(-0.4f, -1.2f)], 0.04f, Color.Hex(colour), 0.01f).At(0, 2.47f, -0.05f)
            .Sphere(0.09f, LevelColors.Gold, 6).At(0, 2.66f, 0)
            .Build();
}
