/*
 * Builds the later chapters' hats, each as one chain of MeshBuilder calls that Shape picks by the
 * dress's hat. An outline of (radius, height) points is turned round the y axis with the brim near
 * y = 0, then a band or trim is added. Warp, Smooth, Scale, Turn and At act on the piece just
 * before them, so their place in the chain matters.
 */
namespace Vexmoor.Content.Levels;

// The enemies' hats of the later chapters. Each stays narrower than the allies' wide brim and dark, so that the two
// sides part by outline and by tone in every theme.
internal static partial class GunnerHats
{
    /// <summary>
    /// The warp comes before the crown is added, so only the brim dips in front, by 0.016 at z =
    /// 0.32. Crown and band share the 0.88 scale, which keeps the band just outside the crown all
    /// round.
    /// </summary>
    private static Mesh Fedora(Dress dress) =>
        new MeshBuilder()
            .Add(Brim(0.32f, 0.6f, dress.HatColor)).Warp(point => point with { Y = point.Y - 0.05f * MathF.Max(point.Z, 0) })
            .Lathe([new(0.24f, 0), new(0.235f, 0.18f), new(0.19f, 0.27f), new(0.08f, 0.24f), new(0, 0.22f)], dress.HatColor, Sides)
            .Smooth(60).Scale(1, 1, 0.88f)
            .Band(0.245f, 0.06f, dress.HatBand, Sides).Smooth().Scale(1, 1, 0.88f).At(0, 0.05f, 0)
            .Build();

    private static Mesh Jingasa(Dress dress) =>
        new MeshBuilder()
            .Lathe([new(0, -0.02f), new(0.3f, -0.02f), new(0.32f, 0), new(0.06f, 0.17f), new(0, 0.18f)], dress.HatColor, Sides)
            .Lathe(Piping(0.31f, 0.02f), dress.HatBand, Sides).At(0, -0.005f, 0)
            .Sphere(0.04f, dress.HatBand, 6).At(0, 0.19f, 0)
            .Build();

    /// <summary>The brim turns up most at three corners, one over the brow.</summary>
    private static Mesh Tricorn(Dress dress) =>
        new MeshBuilder()
            .Lathe([new(0, -0.02f), new(0.3f, -0.02f), new(0.31f, 0), new(0.3f, 0.02f), new(0, 0.02f)], dress.HatColor, 18)
            .Warp(point =>
            {
                // Reach runs from 0 at the middle to 1 at the rim.
                float reach = MathF.Sqrt(point.X * point.X + point.Z * point.Z) / 0.31f;
                // The angle is measured from +z, so the cosine peaks at 0, 120 and 240 degrees.
                // Negative values are cut to 0 first, since squaring them would raise three more
                // corners in between.
                float corner = MathF.Pow(MathF.Max(MathF.Cos(3 * MathF.Atan2(point.X, point.Z)), 0), 2);
                // The rim rises 0.18 at a corner and 0.06 between corners; halfway out, a quarter
                // of that.
                return point with { Y = point.Y + reach * reach * (0.06f + 0.12f * corner) };
            })
            .Lathe([new(0.23f, 0), new(0.22f, 0.15f), new(0.12f, 0.22f), new(0, 0.23f)], dress.HatColor, Sides).Smooth(60)
            .Band(0.315f, 0.018f, dress.HatBand, 18).At(0, 0.01f, 0)
            .Build();

    private static Mesh TopHat(Dress dress) =>
        new MeshBuilder()
            .Add(Brim(0.3f, 1.2f, dress.HatColor))
            .Lathe([new(0.21f, 0), new(0.21f, 0.42f), new(0.19f, 0.44f), new(0, 0.44f)], dress.HatColor, Sides)
            .Lathe([new(0.225f, 0.02f), new(0.225f, 0.1f), new(0, 0.1f)], dress.HatBand, Sides)
            .Build();

    /// <summary>
    /// The warp lifts the back and lengthens the crown: z = -0.25 rises 0.03 and moves to -0.2875.
    /// </summary>
    private static Mesh Feathered(Dress dress) =>
        new MeshBuilder()
            .Lathe([new(0.25f, 0), new(0.24f, 0.1f), new(0.16f, 0.22f), new(0, 0.26f)], dress.HatColor, Sides)
            .Warp(point => point with { Y = point.Y + 0.12f * MathF.Max(-point.Z, 0), Z = point.Z * 1.15f })
            .Box(0.4f, 0.03f, 0.16f, dress.HatColor.Darker(0.15f)).At(0, 0.01f, 0.26f)
            .Sphere(0.1f, dress.HatBand, 6).Scale(0.25f, 0.5f, 2).Turn(-35, 0, 0).At(0.22f, 0.2f, -0.1f)
            .Build();

    /// <summary>
    /// The rod starts inside the dome, 0.24 from its centre against a radius of 0.27, so no gap
    /// shows at its foot.
    /// </summary>
    private static Mesh SpaceHelmet(Dress dress) =>
        new MeshBuilder()
            .Lathe(Dome(0.27f, 0), dress.HatColor, Sides).Smooth(60)
            .Lathe(Piping(0.27f, 0.03f), dress.HatBand, Sides).Smooth().At(0, 0.02f, 0)
            .Rod(new(0.12f, 0.2f, -0.05f), new(0.2f, 0.42f, -0.08f), 0.015f, dress.HatBand, 5)
            .Sphere(0.04f, dress.HatBand, 6).At(0.2f, 0.44f, -0.08f)
            .Build();

    private static Mesh Helm(Dress dress) =>
        new MeshBuilder()
            .Lathe([new(0, -0.01f), new(0.31f, -0.06f), new(0.3f, -0.03f), new(0.24f, 0), new(0.23f, 0.12f), new(0.15f, 0.22f), new(0, 0.25f)], dress.HatColor, Sides)
            .Smooth(40)
            .Beam(0.05f, 0.05f, 0.44f, dress.HatBand, 0.015f).At(0, 0.24f, 0)
            .Build();

    /// <summary>
    /// The cuff's outline starts and ends inside the crown's 0.25 radius, which hides its open
    /// upper edge.
    /// </summary>
    private static Mesh Beanie(Dress dress) =>
        new MeshBuilder()
            .Lathe([new(0.25f, 0), new(0.25f, 0.08f), new(0.2f, 0.2f), new(0.1f, 0.26f), new(0, 0.27f)], dress.HatColor, Sides).Smooth(60)
            .Lathe([new(0, -0.045f), new(0.245f, -0.045f), new(0.265f, -0.025f), new(0.265f, 0.025f), new(0.245f, 0.045f)], dress.HatColor.Lighter(0.12f), Sides)
            .At(0, 0.04f, 0)
            .Lathe(Piping(0.266f, 0.015f), dress.HatBand, Sides).At(0, 0.04f, 0)
            .Sphere(0.06f, dress.HatBand, 6).At(0, 0.28f, 0)
            .Build();
}
