/*
 * Builds a night street in a dry and a rainy mood. Theme and Rain both call Make, which chooses
 * the palette, registers a delegate for each named piece, adds the towers in a loop, then lists
 * where the pieces stand. The rainy mood keeps the dry placements and appends its own. Meshes are
 * made when a delegate is called, by the helpers below or by SceneryKit, and placements find their
 * pieces by key.
 */
using static Vexmoor.Content.Levels.SceneryFrame;

namespace Vexmoor.Content.Levels;

/// <summary>
/// The second chapter's night strip: casinos with lit windows and neon signs across the far end, palms, lamps and
/// cones down the sides. In the rain it turns blue and wet, with puddles and umbrellas.
/// </summary>
public static class SinCity
{
    public static SceneryTheme Theme => Make(false);

    public static SceneryTheme Rain => Make(true);

    private static SceneryTheme Make(bool rain)
    {
        Color asphalt = Color.Hex(rain ? 0x3e4a60u : 0x4e4670u), street = Color.Hex(rain ? 0x5c6a84u : 0x6e6694u);
        // Both palettes need four colours: the loop below makes one tower for each, and the frame
        // names Tower0 to Tower3.
        uint[] walls = rain ? [0x4a6a8a, 0x3a5a6e, 0x5a5a80, 0x40607a] : [0x7a3a8a, 0x2e5a8a, 0xa8405a, 0x3a3a7a];
        Color window = Color.Hex(rain ? 0x9fe8ffu : 0xffe27au), roof = Color.Hex(0x2a2440);
        Dictionary<string, Func<Mesh>> pieces = new()
        {
            ["Ground"] = () => SceneryKit.Ground(asphalt, street, 7.4f),
            ["Palm"] = () => Palm(rain ? 0x3a8a6au : 0x3fae5a),
            ["Cone"] = () => new MeshBuilder().Box(0.5f, 0.06f, 0.5f, Color.Hex(0x2a2440)).At(0, 0.03f, 0)
                .Cone(0.2f, 0.6f, Color.Hex(0xff8a2a), 8, 0.04f).At(0, 0.35f, 0)
                .Cylinder(0.15f, 0.08f, Color.White, 8).At(0, 0.36f, 0).Build(),
            ["Lamp"] = () => SceneryKit.Lamp(2.2f, Color.Hex(0x2a2440), Color.Hex(rain ? 0xc8f4ffu : 0xfff0a0)).Build(),
            ["Sign"] = () => Sign(rain ? 0x3ff0e0u : 0xff4fb0, rain ? 0xff6ad0u : 0xffe066),
            ["Puddle"] = () => SceneryKit.Patch(1.6f, 0.9f, Color.Hex(0x8fb0d8)),
            ["Umbrella"] = () => Umbrella(0xee4b45),
            ["Rain"] = () => Streaks(7),
        };
        // Heights alternate between 4.2 and 5.8. Width, height and wall are declared inside the
        // body, so each delegate captures its own.
        for (int i = 0; i < walls.Length; i++)
        {
            (float width, float height) = (3.6f, 4.2f + i % 2 * 1.6f);
            Color wall = Color.Hex(walls[i]);
            pieces["Tower" + i] = () => SceneryKit.Building(new(width, height, 3), wall, roof, window, 3 + i % 2, 3).Build();
        }

        List<Placement> frame =
        [
            new("Ground", Vector3.Zero),
            new("Tower0", new(-6, 0, 16)), new("Tower1", new(-2, 0, 17)), new("Tower2", new(2, 0, 16.2f)), new("Tower3", new(6, 0, 17)),
            new("Sign", new(-4, 0, 14.2f)), new("Sign", new(4, 0, 14.6f), 8),
            .. BothSides("Palm", 5.9f, 9), .. BothSides("Lamp", 4.5f, 3), .. BothSides("Lamp", 4.5f, -5),
            new("Palm", new(-6, 0, -1), 40), new("Cone", new(4.3f, 0, 6.5f)), new("Cone", new(4.6f, 0, 7.2f), 30),
            new("Cone", new(-4.4f, 0, -7)),
        ];
        if (rain)
        {
            // A rain strip is 11 long and centred on its placement, so those at z 0 and 11 meet at
            // 5.5 without a gap.
            frame.AddRange([new("Puddle", new(-4.6f, 0, 5)), new("Puddle", new(4.8f, 0, 0), 30), new("Puddle", new(-5, 0, -6.5f), 70),
                new("Umbrella", new(5.4f, 0, -3), 20), new("Umbrella", new(-4.8f, 0, 11), 200),
                .. BothSides("Rain", 6, 0), .. BothSides("Rain", 6, 11)]);
        }

        // The names after the frame are the Shining pieces, which the theme's light leaves as they
        // are. The list is the same in both moods, though Puddle and Rain are placed just in the
        // rain.
        return new SceneryTheme(rain ? "BulletRain" : "SinCity", pieces, frame, "Sign", "Lamp", "Puddle", "Rain");
    }

    /// <summary>A palm whose fronds droop round its crown.</summary>
    public static Mesh Palm(uint leaves, float height = 3.2f)
    {
        Color frond = Color.Hex(leaves), bark = Color.Hex(0xa8784a);
        var builder = new MeshBuilder();
        // Each segment is 0.05 longer than its share of the height, so neighbours overlap while
        // the trunk narrows and steps 0.06 sideways, leaning towards the crown at x 0.3.
        for (int i = 0; i < 5; i++)
            builder.Cylinder(0.17f - i * 0.015f, height / 5 + 0.05f, i % 2 == 0 ? bark : bark.Darker(0.12f), 7).At(i * 0.06f, height / 5 * (i + 0.5f), 0);
        for (int i = 0; i < 6; i++)
        {
            float reach = height * 0.42f;
            // The order matters: tilt the frond, push it out so its inner end lies near the axis,
            // swing it round by 60 degrees a step, then lift it to the crown. The drop of 0.3
            // roughly offsets the tilt's rise at the inner end, 0.27 at the default height; it
            // does not scale with height.
            builder.Box(reach, 0.06f, 0.36f, i % 2 == 0 ? frond : frond.Darker(0.12f))
                .Turn(0, 0, -24).At(reach / 2, -0.3f, 0).Turn(0, i * 60, 0).At(0.3f, height, 0);
        }

        return builder.Build();
    }

    /// <summary>A neon board on two legs, framed in bulbs: a star in its middle.</summary>
    private static Mesh Sign(uint tube, uint board)
    {
        // Despite the names, tube colours the wide lit face and board colours the star; the
        // backing is a fixed dark colour.
        Color neon = Color.Hex(tube);
        var builder = new MeshBuilder()
            .Box(0.12f, 2.2f, 0.12f, Color.Hex(0x2a2440)).At(-1.1f, 1.1f, 0).Mirror()
            .Box(2.6f, 1.3f, 0.16f, Color.Hex(0x2a2440), 0.05f).At(0, 2.6f, 0)
            .Box(2.4f, 1.1f, 0.1f, neon, 0.04f).At(0, 2.6f, -0.06f);
        // Ten points 36 degrees apart alternate between radius 0.42 and 0.18, giving five tips;
        // point 0 is (0, 0.42), so one tip points up.
        Vector2[] star = [.. Enumerable.Range(0, 10).Select(i =>
            new Vector2(MathF.Sin(i * MathF.PI / 5), MathF.Cos(i * MathF.PI / 5)) * (i % 2 == 0 ? 0.42f : 0.18f))];
        builder.Extrude(star, 0.08f, Color.Hex(board)).At(0, 2.6f, -0.14f);
        return builder.Build();
    }

    /// <summary>Streaks of falling rain, slanting with the wind, over a strip 2 wide and 11 long beside the field.</summary>
    private static Mesh Streaks(int seed)
    {
        var random = new Random(seed);
        var builder = new MeshBuilder();
        for (int i = 0; i < 70; i++)
        {
            // Centres start at y 0.6, so a streak 0.7 long stays off the ground. The fixed seed
            // repeats the same pattern on each build.
            var at = new Vector3(random.NextSingle() * 2 - 1, 0.6f + random.NextSingle() * 3.4f, random.NextSingle() * 11 - 5.5f);
            builder.Box(0.025f, 0.7f, 0.025f, Color.Hex(0xb8d8f4)).Turn(0, 0, 14).At(at);
        }

        return builder.Build();
    }

    /// <summary>An open umbrella stood on its handle, left in the rain.</summary>
    private static Mesh Umbrella(uint canopy) =>
        new MeshBuilder()
            .Cylinder(0.03f, 1.4f, Color.Hex(0x2a2440), 6).At(0, 0.7f, 0)
            .Cone(0.75f, 0.35f, Color.Hex(canopy), 8).At(0, 1.5f, 0)
            .Build();
}
