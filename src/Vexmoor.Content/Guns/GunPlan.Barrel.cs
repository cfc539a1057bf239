/*
 * Adds the barrel's pieces to the plan's shared list, reading Front and BarrelRadius, which
 * LayBody must have set by then. Lay appends the body's pieces after these, so in the picture the
 * body covers the barrel's rear end. Within a case, later pieces are drawn over earlier ones.
 */
namespace Vexmoor.Content;

// Every barrel ends at the shared muzzle, and nothing reaches past it.
internal sealed partial class GunPlan
{
    private void LayBarrel()
    {
        // Starts 8 units inside the body, so that no gap shows at the joint.
        float from = Front - 8;
        float r = BarrelRadius;
        switch (_recipe.Barrel)
        {
            case GunBarrel.Plain:
                Tube(GunTone.Metal, from, MuzzleU, BoreV, r);
                break;
            case GunBarrel.Long:
                Tube(GunTone.Dark, from, MuzzleU - 14, BoreV - r - 2.5f, 2.5f);
                Tube(GunTone.Metal, from, MuzzleU, BoreV, r - 1);
                break;
            case GunBarrel.Thick:
                Tube(GunTone.Metal, from, MuzzleU, BoreV, r + 2.5f);
                Tube(GunTone.Dark, MuzzleU - 8, MuzzleU, BoreV, r + 3.5f);
                break;
            case GunBarrel.Braked:
                Tube(GunTone.Metal, from, MuzzleU, BoreV, r);
                Block(GunTone.Dark, 2 * r + 4, 3, MuzzleU - 20, BoreV - r - 4, MuzzleU, BoreV + r + 4);
                Block(GunTone.Metal, 2 * r + 6, 1, MuzzleU - 15, BoreV - 2, MuzzleU - 4, BoreV + 2);
                break;
            case GunBarrel.Ribbed:
                Tube(GunTone.Metal, from, MuzzleU, BoreV, r);
                // The bound keeps the last rib, 5 wide, short of the muzzle: with Front at 50 the
                // ribs start at 60, 74, 88, 102 and 116, and the last ends at 121 of 125.
                for (float at = from + 18; at < MuzzleU - 8; at += 14)
                    Tube(GunTone.Dark, at, at + 5, BoreV, r + 2.5f);
                break;
            case GunBarrel.Twin:
                // The axes lie 2r - 1 apart, twice the radius of r - 0.5, so the two barrels just
                // touch.
                Tube(GunTone.Metal, from, MuzzleU - 6, BoreV - 2 * r + 1, r - 0.5f);
                Tube(GunTone.Metal, from, MuzzleU, BoreV, r - 0.5f);
                break;
            case GunBarrel.Flared:
                Tube(GunTone.Metal, from, MuzzleU - 16, BoreV, r);
                Round(
                    GunTone.Metal, 2 * r + 8, 2, (MuzzleU - 22, BoreV - r), (MuzzleU - 22, BoreV + r),
                    (MuzzleU, BoreV + r + 9), (MuzzleU, BoreV - r - 9));
                Tube(GunTone.Dark, MuzzleU - 3, MuzzleU, BoreV, r - 1.5f);
                break;
            // Shrouded lands here, as would a new barrel without a case of its own.
            default:
                Tube(GunTone.Metal, from, MuzzleU, BoreV, r - 1);
                Tube(GunTone.Accent, from, MuzzleU - 20, BoreV, r + 5);
                // The holes are one unit deeper than the sleeve's diameter of 2r + 10, or the
                // model would bury them.
                for (float at = from + 16; at < MuzzleU - 28; at += 13)
                    Disc(GunTone.Dark, 2 * r + 11, at, BoreV, 2.8f);
                break;
        }
    }
}
