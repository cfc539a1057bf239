/*
 * Assembles one chapter's scenery from two linked parts: a table of named functions that build
 * meshes, and a list of placements that refer to those names. The Theme getter creates both and
 * passes them to SceneryTheme, handing over the functions themselves rather than finished meshes.
 * Simple pieces are built inline, while the private methods build the larger or reused ones. The
 * class keeps no state, so a piece depends only on its constants and the colours it is given.
 */
namespace Vexmoor.Content.Levels;

/// <summary>
/// The seventh chapter's planet: lilac rock under a violet sky, a domed base and a landed rocket across the far end,
/// craters, glowing crystals and bulb-topped plants down the sides.
/// </summary>
public static class Planet
{
    /// <summary>
    /// Each read makes a new table, list and theme, so two reads never return the same instance.
    /// </summary>
    public static SceneryTheme Theme
    {
        get
        {
            // The ground, craters and boulders take their shades from this one rock colour, so
            // changing it shifts them together.
            Color rock = Color.Hex(0x8a5ab8), dust = Color.Hex(0xb894d8);
            Dictionary<string, Func<Mesh>> pieces = new()
            {
                ["Ground"] = () => SceneryKit.Ground(rock, dust, 7.4f),
                ["Dome"] = Dome,
                ["Rocket"] = Rocket,
                ["Crater"] = () => new MeshBuilder().Ring(0.9f, 0.22f, rock.Lighter(0.12f), 12, 5).Scale(1, 0.6f, 1).At(0, 0.05f, 0)
                    .Cylinder(0.8f, 0.02f, rock.Darker(0.2f), 12).At(0, 0.02f, 0).Build(),
                ["Crystals"] = () => Crystals(0x5ff0ff),
                ["CrystalsPink"] = () => Crystals(0xff7ad0),
                ["Bulb"] = () => new MeshBuilder().Cylinder(0.06f, 1, Color.Hex(0x4fd0a0), 6).At(0, 0.5f, 0)
                    .Sphere(0.24f, Color.Hex(0xfff066), 8).At(0, 1.1f, 0).Cylinder(0.05f, 0.7f, Color.Hex(0x4fd0a0), 6).Turn(0, 0, 20).At(0.15f, 0.35f, 0)
                    .Sphere(0.16f, Color.Hex(0xfff066), 8).At(0.28f, 0.72f, 0).Build(),
                ["Boulder"] = () => SceneryKit.Rock(17, 0.6f, rock.Darker(0.15f)).Build(),
            };
            // Names here must match the keys above exactly, as the compiler can't check them.
            // Backdrop pieces stand at z 15.5 to 17; the rest keep at least 4.4 from the centre
            // line, which leaves the middle open.
            List<Placement> frame =
            [
                new("Ground", Vector3.Zero),
                new("Dome", new(-3.5f, 0, 16.8f)), new("Rocket", new(4.5f, 0, 17)), new("CrystalsPink", new(0.8f, 0, 15.5f)),
                new("Crystals", new(-5, 0, 12.5f)), new("Crystals", new(5, 0, 7), 60), new("CrystalsPink", new(-4.6f, 0, 2), 30),
                new("Crystals", new(4.7f, 0, -4), 140), new("CrystalsPink", new(-5, 0, -7), 200),
                new("Crater", new(-5.4f, 0, 7)), new("Crater", new(5.6f, 0, 1.5f)), new("Crater", new(-5.6f, 0, -3)),
                new("Bulb", new(4.5f, 0, 11)), new("Bulb", new(-4.4f, 0, 9.5f), 100), new("Bulb", new(4.5f, 0, -7.5f), 200),
                new("Boulder", new(4.6f, 0, 4)), new("Boulder", new(-4.5f, 0, -1), 70),
            ];
            // The trailing names are piece keys too, so renaming a piece means changing it here as
            // well.
            return new SceneryTheme("Planet", pieces, frame, "Crystals", "CrystalsPink", "Bulb");
        }
    }

    /// <summary>A glass dome on a ring of panels, with an antenna.</summary>
    private static Mesh Dome() =>
        new MeshBuilder()
            .Cylinder(2.6f, 0.8f, Color.Hex(0xe8e8f4), 14, 0.1f).At(0, 0.4f, 0)
            .Sphere(2.3f, Color.Hex(0x9fe8ff), 14).Scale(1, 0.75f, 1).At(0, 0.8f, 0)
            .Rod(new(1.2f, 2.2f, 0), new(1.6f, 3.6f, 0), 0.05f, Color.Hex(0xe8e8f4), 5).Sphere(0.14f, Color.Hex(0xff5a5a), 6).At(1.6f, 3.7f, 0)
            .Build();

    /// <summary>A rocket stood on its fins, red-nosed and round-windowed.</summary>
    private static Mesh Rocket()
    {
        // The profile starts and ends on the axis, which closes the hull. The nose cone's base
        // sits at y = 4.2, where the hull is about 0.475 wide in radius, so its 0.5 just covers
        // it.
        var builder = new MeshBuilder()
            .Lathe([new(0, 0.4f), new(0.7f, 0.4f), new(0.8f, 2), new(0.7f, 3.6f), new(0.4f, 4.4f), new(0, 4.8f)], Color.Hex(0xf4f4ff), 12).Smooth()
            .Cone(0.5f, 0.8f, Color.Hex(0xee4b45), 12, 0.02f).At(0, 4.6f, 0)
            .Cylinder(0.3f, 0.1f, Color.Hex(0x5fd0ff), 10).Turn(90, 0, 0).At(0, 3, -0.78f);
        // Fins stand at 90, 210 and 330 degrees. They reach down to y = 0 while the hull starts at
        // 0.4, and their inner edge at 0.5 is sunk into the hull.
        for (int i = 0; i < 3; i++)
            builder.Extrude([new(0.5f, 0), new(1.3f, 0), new(0.7f, 1.4f), new(0.5f, 1.6f)], 0.12f, Color.Hex(0xee4b45), 0.03f).Turn(0, 90 + i * 120, 0);
        return builder.Build();
    }

    /// <summary>A cluster of pointed crystals leaning out from one root.</summary>
    private static Mesh Crystals(uint colour)
    {
        Color shine = Color.Hex(colour);
        var builder = new MeshBuilder();
        (float Height, float Lean, float Yaw)[] spikes = [(1.6f, 0, 0), (1.1f, 25, 40), (0.9f, 30, 170), (1.2f, 20, 260)];
        // Raising each cone by half its height puts its base on the origin before the turn, so it
        // leans about its root; turned first, the bases would drift apart. The lean also sets the
        // tint: 25 degrees gives Lighter(0.25), and the upright spike gets 0.
        foreach ((float height, float lean, float yaw) in spikes)
            builder.Cone(0.22f, height, shine.Lighter(lean / 100), 5).At(0, height / 2, 0).Turn(lean, yaw, 0);
        return builder.Build();
    }
}
