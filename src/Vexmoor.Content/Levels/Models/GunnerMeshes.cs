namespace Vexmoor.Content.Levels;

/// <summary>
/// The toy figure of a gunner, part by part. Each part has its joint at the origin and hangs from it as at rest,
/// facing +z; <see cref="GunnerRig"/> says where the joints are.
/// </summary>
public static class GunnerMeshes
{
    /// <summary>The round body's radius: that of the hull that shots meet.</summary>
    public const float BodyRadius = GunnerTemplates.HullRadius;

    /// <summary>
    /// Enough sides that the round body strays from a circle by less than a line is wide: the flat of a side lies
    /// 0.35 (1 - cos 15 degrees), 0.012, inside it, a quarter of the thinner aim line and half a pixel in a level's
    /// view.
    /// </summary>
    internal const int RoundSides = 12;

    /// <summary>
    /// Enough sides for an arm or a fist, about ten pixels across in a level: a side's flat lies 0.1 (1 - cos 30
    /// degrees), 0.013, inside the circle, half a pixel there.
    /// </summary>
    private const int LimbSides = 6;

    /// <summary>
    /// The sides of the column that casts the body's shadow: they lie 0.35 (1 - cos 22.5 degrees), 0.027, inside the
    /// body, less than a texel of the sun's map, as much as the belt and collar stand out from it.
    /// </summary>
    private const int CasterSides = 8;

    /// <summary>
    /// A crease no edge reaches, however few the sides: a round piece is shaded round all over, each corner shared by
    /// all its faces.
    /// </summary>
    internal const float AllRound = 180;

    public static Mesh Build(Outfit outfit, GunnerSide side, GunnerPart part)
    {
        Dress dress = outfit.For(side);
        return part switch
        {
            GunnerPart.Torso => Torso(dress, side, GunnerRig.HipHeight),
            GunnerPart.Head => GunnerFace.Head(dress, side),
            GunnerPart.Hat => GunnerHats.Build(dress),
            GunnerPart.UpperArm => UpperArm(side),
            GunnerPart.LowerArm => LowerArm(side),
            GunnerPart.UpperLeg => UpperLeg(dress),
            GunnerPart.LowerLeg => LowerLeg(dress),
            _ => throw new ArgumentOutOfRangeException(nameof(part)),
        };
    }

    /// <summary>A kneeling gunner's body, the same but for a coat that ends as near the ground from his dropped hips.</summary>
    public static Mesh KneelingTorso(Outfit outfit, GunnerSide side) =>
        Torso(outfit.For(side), side, GunnerRig.HipHeight - GunnerAnimator.KneelDrop);

    /// <summary>
    /// A round body, and round it at the height where the guns are held a thick rolled collar: both as wide as the
    /// hull that shots meet, so that a line is seen to reach a gunner just where it stops on him, whichever way he
    /// turns. A kneeling gunner's guns are held at the height of a standing one's chest. The pieces are open where
    /// they go into one another, and have faces only where they can be seen.
    /// </summary>
    private static Mesh Torso(Dress dress, GunnerSide side, float hip)
    {
        Color shirt = LevelColors.Shirt(side);
        const float R = BodyRadius;
        float top = GunnerRig.NeckHeight - GunnerRig.HipHeight - 0.04f;
        float front = R - 0.01f;

        // Under the belt the trousers show as a band down to the coat's top, and in a groove up to the shirt, which runs
        // up into the collar.
        const float Groove = 0.09f, Waist = -0.02f;
        var groove = new Vector2(R - 0.04f, Groove);
        var builder = new MeshBuilder()
            .Lathe([groove, new(R, Groove + 0.04f), new(R, top - 0.09f), new(R - 0.09f, top)], shirt, RoundSides).Smooth(60)
            .Lathe([new(R - 0.01f, Waist), new(R - 0.01f, Groove - 0.03f), groove], dress.Trousers, RoundSides).Smooth(60)
            .Band(R + 0.012f, 0.08f, LevelColors.Leather, RoundSides).Smooth().At(0, 0.16f, 0)
            .Box(0.13f, 0.1f, 0.04f, LevelColors.Gold).At(0, 0.16f, front + 0.01f);

        // A long coat hangs from the belt nearly to the boots, as round as the hull down to its rounded foot.
        const float Hem = 0.12f;
        const int FootBands = 2;
        Span<Vector2> coat = stackalloc Vector2[FootBands + 3];
        coat[0] = new(0, Hem - hip);
        for (int i = 0; i <= FootBands; i++)
        {
            float y = float.Lerp(Hem, R, i / (float)FootBands);
            coat[i + 1] = new(MathF.Sqrt(R * R - (R - y) * (R - y)) - 0.01f, y - hip);
        }

        coat[^1] = new(R - 0.01f, Waist);
        builder.Lathe(coat, shirt.Darker(0.15f), RoundSides).Smooth();

        // The collar rolls round the neck, its knot and point hanging down the chest.
        float collar = GunnerRig.MuzzleHeight - GunnerRig.HipHeight;
        builder.Cylinder(R + 0.005f, 0.15f, dress.Scarf, RoundSides, 0.03f).Smooth(60).At(0, collar - 0.025f, 0);
        builder.Sphere(0.07f, dress.Scarf.Darker(0.1f), 6).Smooth(AllRound).Scale(1, 0.8f, 0.6f).At(0, collar - 0.06f, front + 0.02f);
        builder.Extrude([new(-0.12f, 0.04f), new(0.12f, 0.04f), new(0, -0.16f)], 0.05f, dress.Scarf, 0.015f)
            .At(0, collar - 0.14f, front - 0.01f);
        foreach (float y in (ReadOnlySpan<float>)[0.24f, 0.36f])
            builder.Sphere(0.025f, Color.Hex(0xf4f0ea), 4).Smooth(AllRound).Scale(1, 1, 0.5f).At(0, y, front + 0.005f);

        // The shadow is cast by a column of few sides from the hem to the top of the collar.
        float neck = collar + 0.05f;
        return builder.Build().WithShadow(new MeshBuilder()
            .Lathe([coat[0], coat[1], coat[^2], new(R, neck - 0.03f), new(R - 0.03f, neck), new(0, neck)], Color.White, CasterSides)
            .Build());
    }

    private static Mesh UpperArm(GunnerSide side) =>
        CastsAsBox(new MeshBuilder()
            .Capsule(0.095f, GunnerRig.UpperArmLength + 0.16f, LevelColors.Sleeve(side), LimbSides).Smooth(AllRound)
            .At(0, -GunnerRig.UpperArmLength / 2 + 0.02f, 0).Build());

    /// <summary>The sleeve, rounded at the elbow and closed where it goes into the cuff, the cuff and the fist.</summary>
    private static Mesh LowerArm(GunnerSide side)
    {
        const float Radius = 0.085f, Cuff = -0.2f;
        float elbow = 0.04f - Radius;
        return CastsAsBox(new MeshBuilder()
            .Lathe(
                [
                    new(0, Cuff), new(Radius, Cuff), new(Radius, elbow),
                    new(Radius * MathF.Sqrt(0.5f), elbow + Radius * MathF.Sqrt(0.5f)), new(0, elbow + Radius),
                ],
                LevelColors.Sleeve(side),
                LimbSides)
            .Smooth(AllRound)
            .Cylinder(0.095f, 0.06f, LevelColors.Shirt(side).Lighter(0.3f), LimbSides).Smooth(AllRound).At(0, Cuff, 0)
            .Sphere(0.1f, LevelColors.Skin, LimbSides).Smooth(AllRound).Scale(0.9f, 1, 1)
            .At(0, -GunnerRig.LowerArmLength + 0.02f, 0)
            .Build());
    }

    /// <summary>The thigh, bevelled along its length: its ends are hidden in the coat and the shin.</summary>
    private static Mesh UpperLeg(Dress dress) =>
        CastsAsBox(new MeshBuilder().Beam(0.22f, 0.24f, GunnerRig.UpperLegLength + 0.08f, dress.Trousers, 0.06f).Smooth()
            .Turn(90, 0, 0).At(0, -GunnerRig.UpperLegLength / 2 + 0.02f, 0).Build());

    /// <summary>
    /// The shin, the boot and its sole. The bevelled boxes are shaded round over their corners too, whose faces meet
    /// the sides at 55 degrees, so that each corner of the mesh is shared by the faces round it.
    /// </summary>
    private static Mesh LowerLeg(Dress dress)
    {
        float foot = GunnerRig.LowerLegLength;
        var shin = new Vector3(0.2f, foot - 0.1f, 0.22f);
        var shinAt = new Vector3(0, -shin.Y / 2 + 0.02f, 0);
        Mesh leg = new MeshBuilder()
            .Box(shin, dress.Trousers, 0.06f).Smooth(60).At(shinAt)
            .Box(0.23f, 0.16f, 0.34f, dress.Boots, 0.05f).Smooth(60).At(0, 0.08f - foot, 0.05f)
            .Box(0.24f, 0.04f, 0.36f, dress.Boots.Darker(0.35f)).At(0, 0.02f - foot, 0.05f)
            .Build();

        // The shin and the boot, sole and all, each as a box.
        return leg.WithShadow(new MeshBuilder()
            .Box(shin, dress.Trousers).At(shinAt)
            .Box(0.24f, 0.2f, 0.36f, dress.Boots).At(0, 0.1f - foot, 0.05f)
            .Build());
    }

    /// <summary>
    /// A limb is only a few texels of the sun's map across, where a box casts as well as its rounded faces do, from
    /// twelve faces. Round or bevelled sides fill about nine tenths of their box's width, and the box is narrowed to
    /// match.
    /// </summary>
    private static Mesh CastsAsBox(Mesh limb)
    {
        Bounds bounds = limb.Bounds;
        return limb.WithShadow(new MeshBuilder()
            .Box(bounds.Size * new Vector3(0.9f, 1, 0.9f), Color.White).At(bounds.Centre).Build());
    }
}
