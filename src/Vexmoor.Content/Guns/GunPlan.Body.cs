/*
 * Sets the measures that the rest of the plan hangs on and adds the body's own pieces. Lay runs
 * LayBody first, takes its pieces out of the list and puts them back after the stock, magazine,
 * grip and barrel, so the order here only settles what covers what within the body. Each case
 * passes its attachment points to Frame; Heavy and the default case also widen BarrelRadius from
 * its initial 6.
 */
namespace Vexmoor.Content;

// The bodies, from the plain frames of the first guns to the swollen shells of the last.
internal sealed partial class GunPlan
{
    private void LayBody()
    {
        switch (_recipe.Body)
        {
            case GunBody.Pistol:
                Frame(-24, 82, 30, 4, 60);
                Block(GunTone.Metal, 12, 3, -18, 2, 58, 12);
                Block(GunTone.Body, 14, 5, -24, 8, 82, 30);
                break;
            case GunBody.Revolver:
                Frame(-22, 50, 30, 4, 42);
                Round(GunTone.Dark, 8, 2, (-18, 24), (-34, 38), (-26, 40), (-8, 30));
                Round(GunTone.Body, 14, 5, (-20, 4), (-24, 26), (-10, 30), (52, 30), (52, 4));
                // The cylinder is 18 deep against the frame's 14, which brings it out of the body
                // in the model as well as in the picture.
                Disc(GunTone.Metal, 18, 22, 17, 13);
                Disc(GunTone.Dark, 19, 22, 17, 4);
                break;
            case GunBody.Carbine:
                Frame(-30, 58, 28, 4, 47);
                Block(GunTone.Body, 15, 4, -30, 4, 58, 28);
                Round(GunTone.Grip, 14, 5, (56, 8), (56, 27), (100, 25), (100, 10));
                break;
            case GunBody.Rifle:
                Frame(-30, 56, 28, 6, 46);
                Round(GunTone.Grip, 13, 5, (50, 6), (50, 22), (106, 21), (106, 11));
                Block(GunTone.Body, 15, 4, -30, 6, 56, 28);
                break;
            case GunBody.Assault:
                Frame(-36, 60, 34, 2, 48);
                Block(GunTone.Metal, 10, 1, -30, 28, 56, 35);
                Block(GunTone.Body, 16, 4, -36, 2, 60, 31);
                Round(GunTone.Body, 15, 6, (58, 7), (58, 30), (104, 27), (104, 9));
                Block(GunTone.Dark, 16, 2, 68, 16, 94, 21);
                break;
            case GunBody.Bullpup:
                // The magazine sits at -38, behind the grip at the origin; the other bodies have
                // it ahead of the trigger guard.
                Frame(-52, 62, 34, 8, -38);
                Round(
                    GunTone.Body, 16, 8, (-68, -16), (-68, 30), (-56, 34), (56, 34), (66, 24), (66, 8), (-40, 8),
                    (-50, -16));
                Block(GunTone.Metal, 17, 3, -30, 14, 30, 24);
                break;
            case GunBody.Heavy:
                Frame(-44, 66, 36, 0, 48);
                BarrelRadius = 7;
                Round(GunTone.Body, 18, 6, (-44, -4), (-44, 36), (62, 36), (72, 26), (72, 2), (30, -4));
                Block(GunTone.Accent, 20, 3, -30, 8, 20, 28);
                break;
            case GunBody.Blaster:
                Frame(-38, 80, 40, 4, 50);
                // Rounded cuts no more than half the shorter edge at a corner, so the nose at (86,
                // 22), next to an edge of length 20, is cut by 10 and not 14.
                Round(GunTone.Body, 18, 14, (-38, 2), (-34, 34), (10, 44), (70, 34), (86, 22), (70, 6));
                Block(GunTone.Glow, 20, 3, -24, 20, 58, 26);
                break;
            // Cannon lands here, as would a new body without a case of its own.
            default:
                Frame(-48, 74, 46, -4, 52);
                BarrelRadius = 8;
                Round(GunTone.Body, 22, 18, (-48, -6), (-48, 42), (50, 48), (78, 34), (78, 4), (40, -8));
                Disc(GunTone.Metal, 26, 8, 18, 17);
                Disc(GunTone.Glow, 28, 8, 18, 7);
                break;
        }
    }

    /// <summary>
    /// Front is where the barrel joins, not the body's foremost point: the carbine gives 58 though
    /// its fore-end reaches 100, and the barrel runs hidden behind that fore-end.
    /// </summary>
    private void Frame(float rear, float front, float top, float bottom, float magazineAt) =>
        (Rear, Front, Top, Bottom, MagazineAt) = (rear, front, top, bottom, magazineAt);
}
