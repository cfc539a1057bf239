namespace Vexmoor.Content.Levels;

/// <summary>The hats, with the brim at the origin. Their outlines differ so that a side reads even without colour.</summary>
internal static partial class GunnerHats
{
    /// <summary>
    /// A hat is thirty pixels or so across in a level: the flat of a side lies r (1 - cos 15 degrees) inside the
    /// circle, 0.014 for the widest brim, half a pixel there.
    /// </summary>
    private const int Sides = 12;

    /// <summary>
    /// A brim is the widest round outline of a gunner, seen whole from above: its flats lie 0.4 (1 - cos 11.25
    /// degrees), 0.008, inside the circle, a third of a pixel.
    /// </summary>
    private const int BrimSides = 16;

    public static Mesh Build(Dress dress) => Shape(dress);

    /// <summary>
    /// A kneeling gunner's hat, with a round band at the foot of its crown. A standing gunner's shots pass a kneeling
    /// one just there, where the hull that stops them rounds off at its top, so the band is as wide as the hull at
    /// that height.
    /// </summary>
    public static Mesh Kneeling(Dress dress)
    {
        float kneelingTop = GunnerRig.Height - 0.1f - GunnerAnimator.KneelDrop;
        float over = GunnerRig.MuzzleHeight - (kneelingTop - GunnerTemplates.HullRadius);
        float radius = MathF.Sqrt(GunnerTemplates.HullRadius * GunnerTemplates.HullRadius - over * over);
        float at = GunnerRig.MuzzleHeight + GunnerAnimator.KneelDrop - GunnerRig.Find("Hat").Joint.Y;
        return new MeshBuilder().Add(Shape(dress)).Cylinder(radius, 2 * at, dress.HatBand, GunnerMeshes.RoundSides).At(0, at, 0)
            .Build();
    }

    private static Mesh Shape(Dress dress) => dress.Hat switch
    {
        HatShape.WideBrim => WideBrim(dress),
        HatShape.Bowler => Bowler(dress),
        HatShape.Fedora => Fedora(dress),
        HatShape.Jingasa => Jingasa(dress),
        HatShape.Tricorn => Tricorn(dress),
        HatShape.TopHat => TopHat(dress),
        HatShape.Feathered => Feathered(dress),
        HatShape.SpaceHelmet => SpaceHelmet(dress),
        HatShape.Helm => Helm(dress),
        HatShape.Beanie => Beanie(dress),
        _ => throw new ArgumentOutOfRangeException(nameof(dress)),
    };

    private static Mesh WideBrim(Dress dress)
    {
        // The crown is pinched in at the top, with a dent along its middle.
        return new MeshBuilder()
            .Add(Brim(0.4f, 1.1f, dress.HatColor))
            .Lathe(
                [new(0.25f, 0), new(0.245f, 0.16f), new(0.21f, 0.27f), new(0.1f, 0.25f), new(0, 0.21f)],
                dress.HatColor,
                Sides)
            .Smooth(60).Scale(1, 1, 0.9f)
            .Band(0.256f, 0.06f, dress.HatBand, Sides).Smooth().Scale(1, 1, 0.9f).At(0, 0.05f, 0)
            .Build();
    }

    private static Mesh Bowler(Dress dress)
    {
        return new MeshBuilder()
            .Add(Brim(0.32f, 0.5f, dress.HatColor))
            .Lathe([new(0.26f, 0), .. Dome(0.26f, 0.04f)], dress.HatColor, Sides).Smooth(60)
            .Band(0.265f, 0.06f, dress.HatBand, Sides).Smooth().At(0, 0.06f, 0)
            .Build();
    }

    /// <summary>A quarter of a circle of the radius, from its side at the height up to its top.</summary>
    private static Vector2[] Dome(float radius, float height)
    {
        // Four steps of a quarter circle stray from it by a fiftieth of its radius.
        const int Steps = 4;
        return [.. Enumerable.Range(0, Steps + 1).Select(i =>
        {
            float angle = i / (float)Steps * MathF.PI / 2;
            return new Vector2(i == Steps ? 0 : radius * MathF.Cos(angle), height + radius * MathF.Sin(angle));
        })];
    }

    /// <summary>
    /// The outside of a ring that hugs a piece: a ring of four sides round its tube, less the inner half, which the
    /// piece hides.
    /// </summary>
    private static Vector2[] Piping(float radius, float tube) => [new(radius, -tube), new(radius + tube, 0), new(radius, tube)];

    /// <summary>
    /// A round brim whose sides, left and right, curl up by the amount, bent once from its flat middle to its rim:
    /// the curl, though round, strays from that line by less than a hundredth. Its middle is left open above, where
    /// every crown stands on it.
    /// </summary>
    internal static MeshBuilder Brim(float radius, float curl, Color color) =>
        new MeshBuilder()
            .Lathe(
                [
                    new(0, -0.018f), new(0.22f, -0.018f), new(radius - 0.012f, -0.018f), new(radius, 0),
                    new(radius - 0.012f, 0.018f), new(0.22f, 0.018f),
                ],
                color,
                BrimSides)
            .Warp(point => point with { Y = point.Y + curl * MathF.Pow(Math.Max(MathF.Abs(point.X) - 0.2f, 0), 2) })
            .Smooth(60);
}
