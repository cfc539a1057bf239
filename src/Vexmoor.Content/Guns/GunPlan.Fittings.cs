/*
 * Hangs the stock on Rear and the magazine on MagazineAt and Bottom, so LayBody must have run
 * before either method. Their pieces come before the body's in the final list, and the parts that
 * reach into the body are therefore covered by it in the picture. The value None has no case in
 * either switch and adds nothing.
 */
namespace Vexmoor.Content;

// The stock behind the body and the magazine under it.
internal sealed partial class GunPlan
{
    private void LayStock()
    {
        // Each stock begins 4 units inside the body to hide the joint. Only u follows the body:
        // the heights are fixed, so a new body needs its rear face at roughly v 4 to 30 to meet
        // them.
        float r = Rear + 4;
        switch (_recipe.Stock)
        {
            case GunStock.Stub:
                Round(GunTone.Grip, 13, 5, (r, 28), (r - 24, 30), (r - 24, 0), (r, 4));
                break;
            case GunStock.Wood:
                Round(GunTone.Grip, 12, 5, (r, 28), (r - 52, 22), (r - 70, 24), (r - 70, -20), (r - 58, -20), (r, 6));
                Block(GunTone.Dark, 13, 2, r - 76, -21, r - 68, 25);
                break;
            case GunStock.Frame:
                Tube(GunTone.Metal, r - 56, r, 24, 3.5f);
                Round(GunTone.Metal, 6, 2, (r, 10), (r, 18), (r - 56, -4), (r - 56, -12));
                Block(GunTone.Grip, 12, 4, r - 64, -18, r - 54, 30);
                break;
            case GunStock.Block:
                Round(GunTone.Body, 13, 4, (r, 30), (r - 58, 30), (r - 62, -14), (r - 48, -14), (r - 28, 4), (r, 4));
                Block(GunTone.Dark, 14, 3, r - 68, -16, r - 58, 32);
                break;
            case GunStock.Fin:
                Round(GunTone.Accent, 12, 6, (r, 30), (r - 38, 38), (r - 70, 52), (r - 62, -8), (r - 34, -2), (r, 4));
                Round(GunTone.Glow, 14, 3, (r - 8, 22), (r - 50, 38), (r - 52, 31), (r - 10, 15));
                break;
        }
    }

    private void LayMagazine()
    {
        (float m, float b) = (MagazineAt, Bottom);
        // Tops at b + 6 reach up into the body: with Bottom at 2, the box runs from 8 down to -32.
        switch (_recipe.Magazine)
        {
            case GunMagazine.Box:
                Round(GunTone.Accent, 10, 3, (m - 9, b + 6), (m + 9, b + 6), (m + 7, b - 34), (m - 11, b - 34));
                break;
            case GunMagazine.Curved:
                Round(
                    GunTone.Accent, 10, 4, (m - 9, b + 6), (m + 9, b + 6), (m + 16, b - 18), (m + 26, b - 32),
                    (m + 12, b - 40), (m - 2, b - 22));
                break;
            case GunMagazine.Drum:
                // The drum's top is only at b - 3, so this neck joins it to the body.
                Block(GunTone.Metal, 9, 2, m - 7, b - 8, m + 7, b + 6);
                Disc(GunTone.Accent, 16, m, b - 20, 17);
                Disc(GunTone.Metal, 18, m, b - 20, 7);
                break;
            case GunMagazine.Tube:
                // Lies along the barrel and ignores m and b. With a BarrelRadius of 6 it fills v
                // 0.5 to 11.5, half a unit under the barrel's underside at 12, and the block below
                // wraps both.
                Tube(GunTone.Accent, Front - 14, MuzzleU - 14, BoreV - BarrelRadius - 6, 5.5f);
                Block(GunTone.Dark, 14, 3, Front + 6, BoreV - BarrelRadius - 14, Front + 30, BoreV - BarrelRadius + 1);
                break;
            case GunMagazine.Cell:
                Block(GunTone.Accent, 12, 4, m - 11, b - 28, m + 11, b + 6);
                Block(GunTone.Glow, 14, 2, m - 6, b - 22, m + 6, b - 2);
                break;
        }
    }
}
