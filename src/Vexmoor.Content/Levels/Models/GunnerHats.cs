namespace Vexmoor.Content.Levels;

/// <summary>The hats, with the brim at the origin. Their outlines differ so that a side reads even without colour.</summary>
internal static partial class GunnerHats
{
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
        return new MeshBuilder().Add(Shape(dress)).Cylinder(radius, 2 * at, dress.HatBand, 20).At(0, at, 0).Build();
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
                16)
            .Smooth(60).Scale(1, 1, 0.9f)
            .Cylinder(0.256f, 0.06f, dress.HatBand, 16).Scale(1, 1, 0.9f).At(0, 0.05f, 0)
            .Build();
    }

    private static Mesh Bowler(Dress dress)
    {
        Vector2[] dome = [.. Enumerable.Range(0, 7).Select(i =>
        {
            float angle = i / 6f * MathF.PI / 2;
            return new Vector2(i == 6 ? 0 : 0.26f * MathF.Cos(angle), 0.04f + 0.26f * MathF.Sin(angle));
        })];
        return new MeshBuilder()
            .Add(Brim(0.32f, 0.5f, dress.HatColor))
            .Lathe([new(0.26f, 0), .. dome], dress.HatColor, 16).Smooth(60)
            .Cylinder(0.265f, 0.06f, dress.HatBand, 16).At(0, 0.06f, 0)
            .Build();
    }

    /// <summary>A round brim whose sides, left and right, curl up by the amount.</summary>
    internal static MeshBuilder Brim(float radius, float curl, Color color) =>
        new MeshBuilder()
            .Lathe(
                [
                    new(0, -0.018f), new(0.22f, -0.018f), new(0.7f * radius, -0.018f), new(radius - 0.012f, -0.018f),
                    new(radius, 0), new(radius - 0.012f, 0.018f), new(0.7f * radius, 0.018f), new(0.22f, 0.018f),
                    new(0, 0.018f),
                ],
                color,
                16)
            .Warp(point => point with { Y = point.Y + curl * MathF.Pow(Math.Max(MathF.Abs(point.X) - 0.2f, 0), 2) })
            .Smooth(60);
}
