/*
 * Handles what a shop row does when it is clicked or a balance changes. CoinChange and
 * DiamondChange ignore rows of another type and pass the answer to Afford. GoldBuy, DiamondBuy and
 * PlayViode are the click handlers that the row's states bind. The two purchases check for room,
 * then pay, and end in a box for the grid or, for coins, possibly in a free upgrade.
 */
namespace Vexmoor.Game;

public sealed partial class ShopItem
{
    private const int FreeUpgradeFromGun = 1005;

    public void CoinChange()
    {
        if (type == Shop.GunItemType.coin && goldcostvalue is { } price)
            Afford(UserData.gold.IsEnough(price));
    }

    public void DiamondChange()
    {
        if (type == Shop.GunItemType.diamond)
            Afford(UserData.diamond.IsEnough(temp.diamondbuy));
    }

    public void GoldBuy()
    {
        // The order matters: a full grid or a missing price stops the chain before Cost can take
        // any coins.
        if (IsGridFull() || goldcostvalue is null || !UserData.gold.Cost(goldcostvalue, API.NotEnoughGold))
        {
            Common.PlaySoundEffect("Common:button");
            return;
        }

        // Kept before UpdateCost runs, so the event reports the price that was charged.
        string paid = goldcostvalue.GetValue();
        Common.PlaySoundEffect("Common:purchase");
        if (!DrawFreeUpgrade())
            UserDataManager.Inst?.BoxRange("box_02", temp.key, false);
        if (Home.Instance is { } home)
            MyAnimator.ScaleAnimator(home.cccoin, 1.1f, 0.2f);
        UserData.AddGunBuyNum(temp.key);
        MetaScreens.Track(
            "useCoin", paid, 2, UserData.gold.GetValue(), temp.key, UserData.coingrow.GetValue(), UserData.maxgunkey.GetString());
        UpdateCost();
    }

    public void DiamondBuy()
    {
        if (IsGridFull() || !UserData.diamond.Cost(temp.diamondbuy, API.NotEnoughDiamond))
        {
            Common.PlaySoundEffect("Common:button");
            return;
        }

        Common.PlaySoundEffect("Common:purchase");
        MetaScreens.Track(
            "useDiamond", temp.diamondbuy, 1, UserData.diamond.GetValue(), UserData.coingrow.GetValue(), UserData.maxgunkey.GetString());
        UserDataManager.Inst?.BoxRange("box_02", temp.key, false);
    }

    public void PlayViode()
    {
        Common.PlaySoundEffect("Common:button");
        OrlenbrookHelper.VideoLevel = GameData.GetMaxPlayableLevel();
        AdsManager.ShowRewardAds(ERewardVideoType.GetGunInShop, isRewarded =>
        {
            // The row may have changed state while the video ran; after VideoPaid it is a coin
            // row, so a repeated callback pays nothing more.
            if (!isRewarded || type != Shop.GunItemType.video)
                return;

            UserData.AddBoxInFactory(temp.key);
            Shop.Inst?.VideoPaid(this);
        });
    }

    private static bool IsGridFull()
    {
        if (!Home.NoBuy())
            return false;

        GameUIModule.Advance?.Tips.CommonTips(Common.GetString("@1086"));
        return true;
    }

    /// <summary>Past the first guns, a purchase may turn into the home screen's offer of a better gun.</summary>
    private bool DrawFreeUpgrade()
    {
        // A best gun of 1005 ends here without a roll, while 1006 goes on. With an upgrade of 20,
        // a roll of 20 passes and 21 fails.
        if (Invariant.Int(UserData.GetMaxGunKey()) <= FreeUpgradeFromGun || Dice.Roll(1, 101) > temp.upgrade
            || UserDataManager.Inst is not { } grid || !grid.IsBlankExist())
            return false;

        HomeButtonEvent.inst?.GunGrow(Dice.Pick(grid.itemIndexList), temp.key, true);
        Shop.SetVisible(false);
        return true;
    }

    private void Afford(bool isEnough)
    {
        // Button and background change together, so the button's flag alone tells whether the row
        // is up to date.
        if (isEnough == button.IsInteractable)
            return;

        MetaScreens.Show(bg, isEnough ? "liebiao" : "liebiao02");
        button.IsInteractable = isEnough;
    }
}
