/*
 * Builds the shop's privilege rows and sells them in two series: gain keys below 2000, discount
 * keys from there on. BuildPrivilegeList runs when the shop starts and sorts rows into bought, on
 * offer and locked by comparing their keys with the saved levels, which are keys too. A click
 * reaches BuyPrivilege, which takes the coins, saves the new level and value, opens the next key
 * through UpdatePrivilegeItem and refreshes the tab's dot.
 */
namespace Vexmoor.Game;

public sealed partial class Shop
{
    private const int FirstDiscount = 2000;

    public readonly Dictionary<string, PrivilegeItem> privilegeList = [];
    public PrivilegeItem? nowGain;
    public PrivilegeItem? nowDiscount;

    /// <summary>Whether the coins reach the next level of either series; the privilege tab's dot says so too.</summary>
    public static bool CanBuyPrivilege()
    {
        BigDecimal coins = UserData.gold.GetDecimal();
        bool can = CanPay(UserData.GetGainLevel() + 1, coins) || CanPay(UserData.GetDiscountLevel() + 1, coins);
        Inst?.privilegetips.IsActive = can;
        return can;
    }

    /// <summary>After a level is bought, the next of its series is the offer, at the top of the list.</summary>
    public static void UpdatePrivilegeItem(int key)
    {
        // After the last level of a series there is no row at key + 1, so nothing new is offered.
        if (Inst?.privilegeList.GetValueOrDefault(Invariant.Text(key + 1)) is not { } next)
            return;

        next.ShowBuy();
        next.go.SiblingIndex = key + 1 < FirstDiscount ? 0 : 1;
    }

    public static int GetTotalItemNumber() => Inst?.privilegeList.Count ?? 0;

    internal static void BuyPrivilege(PrivilegeItem item)
    {
        // Read ahead of the payment, since the "privilege" event reports the balance from before
        // it.
        string before = UserData.gold.GetValue();
        if (!UserData.gold.Cost(item.costvalue, API.NotEnoughGold))
        {
            Common.PlaySoundEffect("Common:button");
            return;
        }

        Common.PlaySoundEffect("Common:purchase");
        item.ShowHasBuy();
        if (item.IsDiscount)
        {
            UserData.discountLevel.SetValue(item.Number, isAction: true);
            UserData.discountValue.SetValue(item.tmp.value, isAction: true);
            item.go.MoveToFront();
        }
        else
        {
            UserData.gainLevel.SetValue(item.Number, isAction: true);
            UserData.gainValue.SetValue(item.tmp.value, isAction: true);
            // Places the row just above the bought discounts: with 20 rows and discount level
            // 2003, 20 - 1 - 3 = 16 leaves 17 to 19 for those three.
            item.go.SiblingIndex = GetTotalItemNumber() - 1 - (UserData.GetDiscountLevel() - FirstDiscount);
        }

        if (Home.Instance is { } home)
            MyAnimator.ScaleAnimator(home.cccoin, 1.1f, 0.2f);
        UpdatePrivilegeItem(item.Number);
        // Must follow the saving above, because it looks one key past the saved levels.
        CanBuyPrivilege();
        TipsCheak.JustCheak();
        string coingrow = UserData.coingrow.GetValue();
        string best = UserData.maxgunkey.GetString();
        MetaScreens.Track("useCoin", item.tmp.price, 3, UserData.gold.GetValue(), item.tmp.key, coingrow, best);
        MetaScreens.Track("privilege", item.IsDiscount ? 2 : 1, item.tmp.key, item.tmp.price, before, coingrow, best);
    }

    /// <summary>
    /// Exactly the price is enough, and a key without a row counts as not payable.
    /// </summary>
    private static bool CanPay(int key, BigDecimal coins) =>
        FunctionTemplate.Tem(key) is { } row && !(coins < new BigDecimal(row.price));

    /// <summary>The offers first, then the locked levels, then the bought ones, each series in key order.</summary>
    private void BuildPrivilegeList()
    {
        // Index 0 is kept for the gain offer, so locked rows start at 1, and a discount offer put
        // in at 1 moves the next index up. With rows 1001 to 1005 and 2001 to 2003 in that order,
        // gain 1002 and discount 2001 give 1003, 2002, 1004, 1005, 2003, then the bought 1001,
        // 1002, 2001.
        int gain = UserData.GetGainLevel(), discount = UserData.GetDiscountLevel(), index = 1;
        foreach (FunctionTemplate row in FunctionTemplate.Dic().Values)
        {
            var item = new PrivilegeItem(privilegeitem, privilegegroupcontent, row);
            privilegeList[row.key] = item;
            int key = item.Number, bought = item.IsDiscount ? discount : gain;
            if (key == bought + 1)
            {
                if (item.IsDiscount)
                    nowDiscount = item;
                else
                    nowGain = item;
                item.ShowBuy();
                item.go.SiblingIndex = item.IsDiscount ? 1 : 0;
                index += item.IsDiscount ? 1 : 0;
            }
            else if (key < bought + 1)
            {
                item.ShowHasBuy();
            }
            else
            {
                item.ShowUnlock();
                item.go.SiblingIndex = index++;
            }
        }
    }
}
