namespace Vexmoor.Content.Levels;

/// <summary>The props that answer a shot, each standing on the origin.</summary>
public static class PropMeshes
{
    public const float ChargeRadius = 0.32f;
    public const float ChargeHeight = 0.8f;
    public const float CrateSize = 1;

    /// <summary>A red keg hooped in yellow, with a lit fuse on top.</summary>
    public static Mesh Charge()
    {
        float h = ChargeHeight - 0.12f;
        var builder = new MeshBuilder()
            .Lathe(
                [
                    new(0, 0), new(ChargeRadius - 0.05f, 0), new(ChargeRadius - 0.02f, 0.03f), new(ChargeRadius, h * 0.3f),
                    new(ChargeRadius + 0.015f, h * 0.5f), new(ChargeRadius, h * 0.7f), new(ChargeRadius - 0.02f, h - 0.03f),
                    new(ChargeRadius - 0.05f, h), new(0, h),
                ],
                LevelColors.ChargeRed,
                12)
            .Smooth(40);
        foreach (float y in (ReadOnlySpan<float>)[0.1f, h - 0.1f])
            builder.Cylinder(ChargeRadius + 0.03f, 0.08f, LevelColors.ChargeYellow, 12, 0.02f).At(0, y, 0);
        builder.Cylinder(ChargeRadius - 0.06f, 0.06f, LevelColors.ChargeYellow, 12, 0.02f).At(0, h, 0);
        builder.Rod(new(0, h, 0), new(0.04f, h + 0.1f, 0.03f), 0.025f, LevelColors.Ink, 6);
        builder.Rod(new(0.04f, h + 0.1f, 0.03f), new(0.1f, ChargeHeight, 0.02f), 0.022f, LevelColors.Ink, 6);
        builder.Sphere(0.05f, Color.Hex(0xfff2a0), 8).At(0.1f, ChargeHeight, 0.02f);
        return builder.Build();
    }

    /// <summary>A wooden box: framed edges, a plank brace across each side, in the chapter's wood.</summary>
    public static Mesh Crate(PropStyle style)
    {
        (Color wood, Color frame) = (style.Crate, style.CrateFrame);
        float s = CrateSize, bar = 0.13f, half = s / 2 - bar / 2;
        // The edges of the box and the ends of the bars and braces are all hidden by the frame.
        var builder = new MeshBuilder().Box(s - 0.06f, s - 0.06f, s - 0.06f, wood).At(0, s / 2, 0);
        foreach (float a in (ReadOnlySpan<float>)[-half, half])
        {
            foreach (float b in (ReadOnlySpan<float>)[-half, half])
            {
                builder.Beam(bar, bar, s, frame, 0.03f).Turn(0, 90, 0).At(0, s / 2 + a, b);
                builder.Beam(bar, bar, s, frame, 0.03f).Turn(90, 0, 0).At(a, s / 2, b);
                builder.Beam(bar, bar, s, frame, 0.03f).At(a, s / 2 + b, 0);
            }
        }

        float brace = (s - bar) * MathF.Sqrt(2) - 0.1f;
        for (int side = 0; side < 4; side++)
        {
            builder.Beam(0.05f, bar * 0.9f, brace, frame.Lighter(0.1f), 0.02f)
                .Turn(0, 90, 0).Turn(0, 0, 45).At(0, s / 2, s / 2 - 0.035f).Turn(0, 90 * side, 0);
        }

        return builder.Build();
    }

    /// <summary>A block of a wall, a unit cube of dressed stone.</summary>
    public static Mesh WallBlock() =>
        new MeshBuilder().Box(0.98f, 0.98f, 0.98f, LevelColors.Stone, 0.06f).Smooth(35).At(0, 0.49f, 0)
            .Paint(corner => corner.Normal.Y > 0.7f ? LevelColors.Stone.Lighter(0.18f) : LevelColors.Stone)
            .Build();

    /// <summary>A long wall, 3 wide, 1.2 high and 0.66 deep, built as the chapter builds walls.</summary>
    public static Mesh Wall(PropStyle style) => WallMeshes.Wall(style);

    /// <summary>A unit slab, its top at the origin, in the colour of the chapter's path.</summary>
    public static Mesh FloorSlab(PropStyle style) =>
        new MeshBuilder().Box(1, 0.2f, 1, style.Floor).At(0, -0.1f, 0).Build();

    /// <summary>A pale, shiny pane in a blue frame, 2 wide and 1.8 high, that faces along z.</summary>
    public static Mesh Mirror() => MirrorMeshes.Mirror();

    /// <summary>A gunner's shield: a small mirror with rounded corners, centred on the origin and facing +z.</summary>
    public static Mesh Shield() => MirrorMeshes.Shield();
}
