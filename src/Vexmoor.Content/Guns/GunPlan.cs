using static Vexmoor.Content.GunOutlines;

namespace Vexmoor.Content;

/// <summary>
/// Lays a recipe's parts out in the side view, as the pieces that its picture and its model are both made of.
/// The body fixes where the others attach: its rear for the stock, its front for the barrel, its top for the sight
/// and the point under it for the magazine.
/// </summary>
internal sealed partial class GunPlan
{
    private readonly List<GunPiece> _pieces = [];
    private readonly GunRecipe _recipe;

    private GunPlan(GunRecipe recipe) => _recipe = recipe;

    private float Rear { get; set; }

    private float Front { get; set; }

    private float Top { get; set; }

    private float Bottom { get; set; }

    private float MagazineAt { get; set; }

    private float BarrelRadius { get; set; } = 6;

    /// <summary>The underside of the barrel.</summary>
    private float Under => BoreV - BarrelRadius;

    private static float MuzzleU => GunRecipe.MuzzleSide.X;

    private static float BoreV => GunRecipe.MuzzleSide.Y;

    /// <summary>The pieces from the back of the picture to the front.</summary>
    public static IReadOnlyList<GunPiece> Lay(GunRecipe recipe)
    {
        var plan = new GunPlan(recipe);
        List<GunPiece> body = plan.TakeAll(plan.LayBody);
        plan.LayStock();
        plan.LayMagazine();
        plan.LayGrip();
        plan.LayBarrel();
        plan._pieces.AddRange(body);
        plan.LaySight();
        plan.LayOrnament();
        return plan._pieces;
    }

    // The body is laid first, since it says where everything else goes, but drawn over the stock, grip and barrel.
    private List<GunPiece> TakeAll(Action lay)
    {
        lay();
        List<GunPiece> taken = [.. _pieces];
        _pieces.Clear();
        return taken;
    }

    private void LayGrip()
    {
        Slab(GunTone.Dark, 6, (38, 6), (34, -8), (28, -13), (4, -13), (4, -7), (24, -7), (28, -4), (31, 6));
        Slab(GunTone.Dark, 4, (17, 6), (22, 6), (20, -3), (16, -4));
        Round(GunTone.Grip, 12, 4, (-13, 8), (11, 8), (5, -36), (-19, -34));
    }

    private void Slab(GunTone tone, float depth, params ReadOnlySpan<(float U, float V)> corners) =>
        Round(tone, depth, 0, corners);

    private void Round(GunTone tone, float depth, float radius, params ReadOnlySpan<(float U, float V)> corners)
    {
        Span<Vector2> points = new Vector2[corners.Length];
        for (int i = 0; i < corners.Length; i++)
            points[i] = new Vector2(corners[i].U, corners[i].V);
        _pieces.Add(new GunSlab(tone, depth, Rounded(radius, points)));
    }

    /// <summary>A rounded box between two corners.</summary>
    private void Block(GunTone tone, float depth, float radius, float u0, float v0, float u1, float v1) =>
        Round(tone, depth, radius, (u0, v0), (u0, v1), (u1, v1), (u1, v0));

    private void Tube(GunTone tone, float from, float to, float v, float radius) =>
        _pieces.Add(new GunTube(tone, from, to, v, radius));

    private void Disc(GunTone tone, float depth, float u, float v, float radius) =>
        _pieces.Add(new GunDisc(tone, depth, new Vector2(u, v), radius));
}
