/*
 * Builds and drives one row of the privilege list from a FunctionTemplate row. The constructor
 * copies the template node, finds its children and writes the fixed texts; the caller then picks a
 * state through ShowBuy, ShowHasBuy or ShowUnlock. ShowBuy listens to coin changes and sends
 * clicks through Buy to Shop.BuyPrivilege, which answers a paid purchase with ShowHasBuy. Closing
 * or disposing the row takes the coin listener off Home's static list, which outlives the row.
 */
namespace Vexmoor.Game;

/// <summary>One level of a privilege: on offer, bought, or locked until the level before it is bought.</summary>
public sealed class PrivilegeItem : IDisposable
{
    public readonly FunctionTemplate tmp;
    public readonly Node go;
    public readonly Image card;
    public readonly Node icon;
    public readonly Node hasbuy;
    public readonly Node unlock;
    public readonly Label cost;
    public readonly Label des;
    public readonly Image bg;
    public readonly Button button;
    public readonly Label cardvalue;
    public readonly Label level;
    public readonly BigDecimal costvalue;

    /// <summary>
    /// Guards against adding CoinChange twice: the call list accepts duplicates, and one removal
    /// takes out a single entry.
    /// </summary>
    private bool _isListening;

    public PrivilegeItem(Node template, Node parent, FunctionTemplate row)
    {
        tmp = row;
        go = template.Copy(parent);
        go.LocalPosition = Vector3.Zero;
        go.LocalScale = Vector3.One;
        go.IsActive = true;
        go.Name = "privilege" + row.key;

        Node face = go.Require("bg");
        (bg, button) = (face.Require<Image>(), face.Require<Button>());
        card = face.Require<Image>("card");
        icon = face.Require("icon");
        hasbuy = face.Require("hasbuy");
        unlock = face.Require("unlock");
        cost = face.Require<Label>("cost");
        des = face.Require<Label>("name");
        cardvalue = face.Require<Label>("card/cardvalue");
        level = face.Require<Label>("level");

        bool isDiscount = IsDiscount;
        string percent = MetaScreens.Percent(row.value);
        cardvalue.Text = percent;
        MetaScreens.Show(card, isDiscount ? "icon_dazhe" : "icon_zengyi");
        // The slice drops the percent sign: a value of 0.15 gives "15%" on the card and "15" in
        // this text.
        des.Text = Common.GetString(isDiscount ? "@1065" : "@1063", percent[..^1]);
        // Levels count from the series' base key, so keys 1003 and 2003 both read as level 3.
        level.Text = Common.GetString(isDiscount ? "@1064" : "@1062", Number - (isDiscount ? 2000 : 1000));
        costvalue = new BigDecimal(row.price);
    }

    public int Number => Invariant.Int(tmp.key);

    public bool IsDiscount => Number >= 2000;

    public void ShowBuy()
    {
        Show("liebiao", icon);
        // Show has just hidden the cost with everything but the icon, so it is switched back on.
        cost.Node.IsActive = true;
        cost.Text = UnitConversion.StringDisplay(tmp.price);
        // CoinChange compares against this flag, so it must match the "liebiao" background before
        // the check below.
        button.IsInteractable = true;
        button.Clicked += Buy;
        if (!_isListening)
            Home.AddGoldchangeCall(CoinChange);
        _isListening = true;
        CoinChange();
    }

    public void ShowHasBuy() => Close("liebiao04", hasbuy);

    public void ShowUnlock() => Close("liebiao02", unlock);

    public void CoinChange()
    {
        bool isEnough = UserData.gold.IsEnough(costvalue);
        if (isEnough == button.IsInteractable)
            return;

        MetaScreens.Show(bg, isEnough ? "liebiao" : "liebiao02");
        button.IsInteractable = isEnough;
    }

    public void Buy() => Shop.BuyPrivilege(this);

    public void Dispose() => StopListening();

    private void Close(string background, Node shown)
    {
        Show(background, shown);
        button.IsInteractable = false;
        button.RemoveAllListeners();
        StopListening();
    }

    private void Show(string background, Node shown)
    {
        MetaScreens.Show(bg, background);
        foreach (Node each in (Node[])[icon, cost.Node, hasbuy, unlock])
            each.IsActive = each == shown;
    }

    private void StopListening()
    {
        // Removing an absent call does nothing, so rows that were not on offer can come through
        // here too.
        Home.RemoveGoldchangeCall(CoinChange);
        _isListening = false;
    }
}
