/*
 * Adds the sight and then the ornament, the last pieces of the plan, so they are drawn over the
 * body and barrel and the ornament over the sight. Both methods place their pieces from the body's
 * measures and from the fixed muzzle, and need LayBody to have run. A None adds nothing, since
 * neither switch has a case for it.
 */
namespace Vexmoor.Content;

// The sight on top and the ornament, which is where the later guns show off.
internal sealed partial class GunPlan
{
    private void LaySight()
    {
        float t = Top;
        // The nominal top, 24 for a radius of 6. Long and Shrouded barrels are drawn a unit
        // thinner, with their top at 23, but the front sights start 3 below nominal, at 21, and
        // still touch.
        float barrelTop = BoreV + BarrelRadius;
        switch (_recipe.Sight)
        {
            case GunSight.Post:
                Block(GunTone.Dark, 4, 1, MuzzleU - 12, barrelTop - 3, MuzzleU - 6, barrelTop + 6);
                Block(GunTone.Dark, 8, 1, -6, t - 2, 4, t + 5);
                break;
            case GunSight.Irons:
                Block(GunTone.Dark, 4, 1, MuzzleU - 14, barrelTop - 3, MuzzleU - 7, barrelTop + 12);
                Round(GunTone.Metal, 8, 2, (-16, t - 2), (-16, t + 10), (-8, t + 10), (6, t + 4), (6, t - 2));
                break;
            case GunSight.Scope:
                // The two mounts rise to t + 7 and the scope's tube has its underside at t + 6.5,
                // so they overlap by half a unit instead of leaving a slit.
                Block(GunTone.Dark, 8, 1, -8, t - 2, -2, t + 7);
                Block(GunTone.Dark, 8, 1, 22, t - 2, 28, t + 7);
                Tube(GunTone.Metal, -20, 42, t + 13, 6.5f);
                Tube(GunTone.Metal, -28, -16, t + 13, 8);
                Tube(GunTone.Metal, 34, 48, t + 13, 9);
                Tube(GunTone.Accent, 8, 14, t + 13, 8);
                break;
            case GunSight.Dot:
                Block(GunTone.Metal, 10, 4, 0, t - 2, 26, t + 16);
                Block(GunTone.Glow, 11, 2, 19, t + 3, 25, t + 12);
                break;
            case GunSight.Crystal:
                Block(GunTone.Metal, 8, 2, 4, t - 2, 22, t + 6);
                // The lower tip is at t + 3, below the socket's top at t + 6, so the crystal looks
                // set into it.
                Round(GunTone.Glow, 10, 1.5f, (13, t + 3), (24, t + 16), (13, t + 31), (2, t + 16));
                break;
        }
    }

    private void LayOrnament()
    {
        (float middle, float centre) = ((Top + Bottom) / 2, (Rear + Front) / 2);
        switch (_recipe.Ornament)
        {
            case GunOrnament.Rivets:
                // The cast gives the bracketed list a type, which foreach needs, as a collection
                // expression has none of its own.
                foreach (float at in (ReadOnlySpan<float>)[Rear + 10, centre, Front - 10])
                    Disc(GunTone.Accent, 20, at, Top - 6, 2.8f);
                break;
            case GunOrnament.Bands:
                // Measured from the muzzle and not from Front, so a band may fall on a fore-end:
                // the assault body's reaches 104, and the bands at 73 and 97 are drawn over it.
                foreach (float at in (ReadOnlySpan<float>)[MuzzleU - 52, MuzzleU - 28])
                    Tube(GunTone.Accent, at, at + 6, BoreV, BarrelRadius + 3);
                break;
            case GunOrnament.Strap:
                Block(GunTone.Accent, 19, 2, Rear + 4, Bottom + 7, Front - 4, Bottom + 12);
                break;
            case GunOrnament.Gem:
                Disc(GunTone.Accent, 22, centre, middle, 10);
                // A diamond reaching 8 from the centre inside a disc of radius 10, which leaves a
                // rim. On the pistol the centre is (29, 17).
                Round(
                    GunTone.Glow, 24, 1.5f, (centre - 8, middle), (centre, middle + 8), (centre + 8, middle),
                    (centre, middle - 8));
                break;
            case GunOrnament.Spikes:
                // Each spike leans forward, its tip 8 ahead of its middle, so the last one at 105
                // ends at 113, short of the muzzle. At 5 deep, the bases sink into the barrel in
                // the model.
                foreach (float at in (ReadOnlySpan<float>)[MuzzleU - 48, MuzzleU - 34, MuzzleU - 20])
                    Round(GunTone.Accent, 5, 1, (at - 6, BoreV - 2), (at + 6, BoreV - 2), (at + 8, Under - 12));
                break;
            case GunOrnament.Fins:
                Round(
                    GunTone.Accent, 6, 2, (Rear + 14, Top - 2), (Rear + 30, Top + 16), (Rear + 48, Top + 16),
                    (Rear + 44, Top - 2));
                Round(
                    GunTone.Accent, 6, 2, (MuzzleU - 40, BoreV - 2), (MuzzleU - 28, BoreV - 2),
                    (MuzzleU - 22, Under - 14), (MuzzleU - 34, Under - 14));
                break;
            case GunOrnament.Wings:
                Round(
                    GunTone.Accent, 5, 2, (Rear + 16, Top - 4), (Rear - 22, Top + 30), (Rear - 4, Top + 24),
                    (Rear + 2, Top + 34), (Rear + 14, Top + 24), (Rear + 22, Top + 30), (Rear + 34, Top - 4));
                Round(GunTone.Glow, 6, 1, (Rear + 18, Top), (Rear + 2, Top + 16), (Rear + 26, Top));
                break;
            case GunOrnament.Halo:
                // For a BarrelRadius of 6 the ring has a radius of 17, and the picture shows it
                // edge on as a bar 7 wide and 41 high.
                _pieces.Add(new GunHalo(GunTone.Glow, new Vector2(MuzzleU - 30, BoreV), BarrelRadius + 11, 3.5f));
                break;
        }
    }
}
