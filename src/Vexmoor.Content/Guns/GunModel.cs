namespace Vexmoor.Content;

/// <summary>
/// Builds a gun's model from the same pieces as its picture: the side view's right becomes +z, its up stays y,
/// and each piece is thickened across x, so that the model seen from the side is the picture. The model in a gunner's
/// hand, a few dozen pixels long, is built plainer: without bevels, with fewer sides to its round pieces, and with
/// its outlines rid of the points that bend them by less than a pixel there.
/// </summary>
internal static class GunModel
{
    private const float S = GunRecipe.Scale;

    // In a gunner's hand a pixel is about ten units of the side view: an outline bent by less than half a pixel
    // looks straight.
    private const float HeldBend = 4;

    // A tube or disc of six sides, as in the hand, is shaded round along its sides, whose faces meet at 60 degrees,
    // but not over its flat ends.
    private const float TubeCrease = 65;

    // Rows are where x, y and z of a flat piece go: its u forward to +z, v up, and its depth across.
    private static readonly Matrix4x4 SideToModel = new Matrix4x4(0, 0, S, 0, 0, S, 0, 0, -S, 0, 0, 0, 0, 0, 0, 1)
        * Matrix4x4.CreateTranslation(GunRecipe.ToModel(Vector2.Zero));

    public static Mesh Build(GunRecipe recipe, bool isHeld)
    {
        var builder = new MeshBuilder();
        foreach (GunPiece piece in GunPlan.Lay(recipe))
            Add(builder, piece, recipe.Palette.Of(piece.Tone), isHeld);
        return builder.Build();
    }

    private static void Add(MeshBuilder builder, GunPiece piece, Color color, bool isHeld)
    {
        float bevel = isHeld ? 0 : 1.5f;
        switch (piece)
        {
            case GunSlab slab:
                builder.Extrude(isHeld ? Plainer(slab.Outline) : slab.Outline, slab.Depth, color, bevel).Smooth(40)
                    .Transform(SideToModel);
                break;
            case GunTube tube:
                builder.Rod(At(tube.From, tube.V), At(tube.To, tube.V), tube.Radius * S, color, sides: isHeld ? 6 : 10)
                    .Smooth(TubeCrease);
                break;
            case GunDisc disc:
                // A cylinder stands along y; a quarter turn about z lays its axis across the gun.
                builder.Cylinder(disc.Radius * S, disc.Depth * S, color, sides: isHeld ? 6 : 14, bevel: bevel * S)
                    .Smooth(TubeCrease)
                    .Transform(new Matrix4x4(0, -1, 0, 0, 1, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1))
                    .At(At(disc.Centre.X, disc.Centre.Y));
                break;
            case GunHalo halo:
                // A ring lies flat; turning its y to z stands it round the barrel.
                builder.Ring(halo.Radius * S, halo.Thickness * S, color, sides: isHeld ? 8 : 16, tubeSides: isHeld ? 4 : 6)
                    .Smooth()
                    .Transform(new Matrix4x4(1, 0, 0, 0, 0, 0, 1, 0, 0, -1, 0, 0, 0, 0, 0, 1))
                    .At(At(halo.Centre.X, halo.Centre.Y));
                break;
        }
    }

    /// <summary>The outline without each point that lies nearer than the bend to the line past it.</summary>
    private static Vector2[] Plainer(Vector2[] outline)
    {
        List<Vector2> kept = [outline[0]];
        for (int i = 1; i < outline.Length; i++)
        {
            Vector2 next = outline[(i + 1) % outline.Length];
            if (outline.Length - i + kept.Count <= 3 || DistanceToLine(outline[i], kept[^1], next) >= HeldBend)
                kept.Add(outline[i]);
        }

        return [.. kept];
    }

    private static float DistanceToLine(Vector2 point, Vector2 from, Vector2 to)
    {
        Vector2 along = to - from;
        float length = along.Length();
        return length == 0 ? Vector2.Distance(point, from) : MathF.Abs(Vector2.Cross(along, point - from)) / length;
    }

    private static Vector3 At(float u, float v) => GunRecipe.ToModel(new Vector2(u, v));
}
