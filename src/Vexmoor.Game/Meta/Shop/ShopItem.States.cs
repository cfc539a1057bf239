/*
 * Switches a shop row between its states as Shop.SetRowStates asks on each opening. A Show method
 * whose group is already active skips Enter and Bind, so listeners are not added again. Otherwise
 * Enter swaps group, background and tint, Bind sets the click action, and a balance check comes
 * last, since it relies on the type and button that Enter has set.
 */
namespace Vexmoor.Game;

// A row is in one state at a time, and each state shows one group: coins, diamonds, the lock or the video.
public sealed partial class ShopItem
{
    public void ShowCoin()
    {
        if (goldgourp.IsActive)
        {
            UpdateCost();
            return;
        }

        Enter(Shop.GunItemType.coin, "liebiao", goldgourp, Color.White);
        UserData.discountValue.AddAction(UpdateDiscountvalue, NowAction: true);
        Bind(GoldBuy);
        CoinChange();
    }

    public void ShowDiamond()
    {
        if (diamondgroup.IsActive)
            return;

        Enter(Shop.GunItemType.diamond, "liebiao", diamondgroup, Color.White);
        diamondcost.Text = Invariant.Text(temp.diamondbuy);
        Bind(DiamondBuy);
        DiamondChange();
    }

    public void ShowUnlock()
    {
        // With best gun 1006, the locked rows 1005 and 1006 are tinted white and 1007 black. The
        // tint comes before the early return because the best gun can rise while a row stays
        // locked.
        bool isAbove = Invariant.Int(temp.key) > Invariant.Int(UserData.GetMaxGunKey());
        Tint(isAbove ? Color.Black : Color.White);
        if (unlockimg.IsActive)
            return;

        Enter(Shop.GunItemType.unlock, "liebiao02", unlockimg, color);
        // Enter turns the button on, so this must come after it.
        button.IsInteractable = false;
    }

    public void ShowVide()
    {
        if (!videotext.IsActive)
        {
            Enter(Shop.GunItemType.video, "liebiao03", videotext, Color.White);
            Bind(PlayViode);
        }

        MetaScreens.Track("adsPopup", 4);
    }

    /// <summary>Shows the state's own group alone, and lets the coin state's discount listener go when leaving it.</summary>
    private void Enter(Shop.GunItemType state, string background, Node group, Color tint)
    {
        // Needs the old type, so it runs before the assignment below.
        if (type == Shop.GunItemType.coin && state != Shop.GunItemType.coin)
            UserData.discountValue.RemoveAction(UpdateDiscountvalue);

        type = state;
        foreach (Node each in (Node[])[goldgourp, diamondgroup, unlockimg, videotext])
            each.IsActive = each == group;
        MetaScreens.Show(bg, background);
        button.IsInteractable = true;
        Tint(tint);
    }

    private void Bind(Action action)
    {
        // Without this, a row going from video to coins would start the video as well as buy.
        button.RemoveAllListeners();
        button.Clicked += action;
    }

    private void Tint(Color tint)
    {
        color = tint;
        gun.Color = tint;
    }
}
