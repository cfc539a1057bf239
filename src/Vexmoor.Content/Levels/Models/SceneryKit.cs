namespace Vexmoor.Content.Levels;

/// <summary>
/// The common shapes of the chapters' scenery, each standing on its origin: ground, rocks, trees, bushes, lamps and
/// plain buildings. A theme gives them its colours and adds the few pieces that only it has.
/// </summary>
public static class SceneryKit
{
    /// <summary>
    /// Ground far wider and deeper than any view, with a lighter path down its middle, as wide as the field or more.
    /// In tiles rather than one sheet, so that haze and shadow, worked out at the corners, stay even across it.
    /// </summary>
    public static Mesh Ground(Color field, Color path, float pathWidth = 7)
    {
        var builder = new MeshBuilder();
        for (int x = -60; x < 60; x += 10)
        {
            for (int z = -60; z < 100; z += 10)
                builder.Floor(10, 10, field).At(x + 5, -0.01f, z + 5);
        }

        for (int z = -60; z < 100; z += 10)
        {
            builder.Floor(pathWidth + 1.4f, 10, Color.Lerp(field, path, 0.5f)).At(0, -0.005f, z + 5);
            builder.Floor(pathWidth, 10, path).At(0, 0, z + 5);
        }

        return builder.Build();
    }

    /// <summary>A flat patch lying a hair over the ground: a puddle, a pool of water, a spill of petals.</summary>
    public static Mesh Patch(float width, float depth, Color color, int sides = 10) =>
        new MeshBuilder().Cylinder(0.5f, 0.02f, color, sides).Scale(width, 1, depth).At(0, 0.012f, 0).Build();

    /// <summary>A tumbled rock: a ball knocked flat on a few sides by a seeded hand.</summary>
    public static MeshBuilder Rock(int seed, float size, Color color)
    {
        var random = new Random(seed);
        float[] dents = [.. Enumerable.Range(0, 3).Select(_ => 0.7f + random.NextSingle() * 0.3f)];
        return new MeshBuilder().Sphere(size, color, 6).Warp(point =>
            new Vector3(point.X * dents[0], point.Y * dents[1] * 0.7f, point.Z * dents[2]) + new Vector3(0, size * 0.45f, 0));
    }

    /// <summary>A fir of stacked cones on a short trunk.</summary>
    public static MeshBuilder Pine(float height, Color needles, Color trunk, int tiers = 3)
    {
        var builder = new MeshBuilder().Cylinder(0.14f, height * 0.3f, trunk, 6).At(0, height * 0.15f, 0);
        for (int i = 0; i < tiers; i++)
        {
            float size = 1 - i * 0.26f, bottom = height * (0.22f + i * 0.22f);
            builder.Cone(height * 0.28f * size, height * 0.38f, needles.Lighter(i * 0.06f), 7).At(0, bottom + height * 0.19f, 0);
        }

        return builder;
    }

    /// <summary>A round-crowned tree: a trunk under a few lumps of leaves.</summary>
    public static MeshBuilder Tree(float height, float crown, Color leaves, Color trunk)
    {
        var builder = new MeshBuilder().Cylinder(0.16f, height * 0.6f, trunk, 6).At(0, height * 0.3f, 0);
        builder.Sphere(crown, leaves, 8).Scale(1, 0.85f, 1).At(0, height - crown * 0.6f, 0);
        builder.Sphere(crown * 0.7f, leaves.Lighter(0.08f), 8).At(crown * 0.6f, height - crown * 0.9f, -crown * 0.2f);
        builder.Sphere(crown * 0.65f, leaves.Darker(0.08f), 8).At(-crown * 0.55f, height - crown * 0.8f, crown * 0.25f);
        return builder;
    }

    /// <summary>A low cushion of leaves.</summary>
    public static MeshBuilder Bush(float size, Color leaves) =>
        new MeshBuilder()
            .Sphere(size, leaves, 8).Scale(1, 0.75f, 1).At(0, size * 0.55f, 0)
            .Sphere(size * 0.7f, leaves.Lighter(0.1f), 8).At(size * 0.7f, size * 0.4f, 0.1f)
            .Sphere(size * 0.6f, leaves.Darker(0.08f), 8).At(-size * 0.7f, size * 0.35f, -0.1f);

    /// <summary>A post with a lit lamp on top.</summary>
    public static MeshBuilder Lamp(float height, Color pole, Color light) =>
        new MeshBuilder()
            .Cylinder(0.2f, 0.2f, pole.Darker(0.2f), 8).At(0, 0.1f, 0)
            .Cylinder(0.07f, height, pole, 6).At(0, height / 2, 0)
            .Box(0.36f, 0.06f, 0.36f, pole, 0.02f).At(0, height, 0)
            .Sphere(0.18f, light, 8).At(0, height + 0.18f, 0);

    /// <summary>Posts and two rails along x, as long as asked.</summary>
    public static MeshBuilder Fence(float length, float height, Color post, Color rail)
    {
        var builder = new MeshBuilder();
        int posts = Math.Max((int)MathF.Round(length / 1.4f), 1);
        for (int i = 0; i <= posts; i++)
            builder.Box(0.16f, height, 0.16f, post, 0.04f).At(-length / 2 + i * length / posts, height / 2, 0);
        foreach (float y in (ReadOnlySpan<float>)[0.45f, 0.85f])
            builder.Box(length, 0.1f, 0.08f, rail, 0.03f).At(0, height * y, 0.1f);
        return builder;
    }

    /// <summary>A block of a building, its face towards -z, with rows of windows and a roof slab.</summary>
    public static MeshBuilder Building(Vector3 size, Color wall, Color roof, Color window, int rows, int columns)
    {
        var builder = new MeshBuilder()
            .Box(size, wall, 0.06f).At(0, size.Y / 2, 0)
            .Box(size.X + 0.2f, 0.24f, size.Z + 0.2f, roof, 0.05f).At(0, size.Y + 0.1f, 0);
        float across = size.X / columns, up = (size.Y - 0.6f) / rows;
        for (int r = 0; r < rows; r++)
        {
            for (int c = 0; c < columns; c++)
            {
                builder.Box(across * 0.55f, up * 0.55f, 0.08f, window, 0.02f)
                    .At(-size.X / 2 + across * (c + 0.5f), 0.6f + up * (r + 0.5f), -size.Z / 2 - 0.02f);
            }
        }

        return builder;
    }
}
