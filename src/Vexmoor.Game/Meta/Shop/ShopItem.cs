/*
 * Builds one gun's row in the shop from a copied template and keeps its gold price and discount
 * tag up to date. The constructor binds the parts by path, fills in the texts that stay fixed,
 * then starts listening for coin and diamond changes. UpdateDiscountvalue refreshes the tag and
 * goes on to UpdateCost, which asks API for the price again. The listeners hang on shared game
 * state, so Dispose must run when the row is dropped.
 */
namespace Vexmoor.Game;

/// <summary>One gun of the shop's list: sold for coins, for diamonds, for a video, or locked.</summary>
public sealed partial class ShopItem : IDisposable
{
    public readonly Node go;
    public readonly Image bg;
    public readonly Image gun;
    public readonly Button button;
    public readonly Label level;
    public readonly Label name;
    public readonly Node goldgourp;
    public readonly Node diamondgroup;
    public readonly Node unlockimg;
    public readonly Node videotext;
    public readonly Node discount;
    public readonly Label discountvalue;
    public readonly Label goldcost;
    public readonly Label diamondcost;
    public readonly GunTemplate temp;

    public Shop.GunItemType type;
    public Color color = Color.White;
    /// <summary>
    /// Null until the first UpdateCost, which makes the number that later calls refill.
    /// </summary>
    public BigDecimal? goldcostvalue;

    public ShopItem(Node template, Node parent, GunTemplate row)
    {
        temp = row;
        go = template.Copy(parent);
        go.LocalPosition = Vector3.Zero;
        go.LocalScale = Vector3.One;
        go.IsActive = true;
        go.Name = "gun" + row.key;

        Node face = go.Require("bg");
        (bg, button) = (face.Require<Image>(), face.Require<Button>());
        gun = go.Require<Image>("bg/gun");
        level = go.Require<Label>("bg/level");
        name = go.Require<Label>("bg/name");
        goldgourp = go.Require("bg/goldgourp");
        diamondgroup = go.Require("bg/diamondgroup");
        unlockimg = go.Require("bg/@1173");
        videotext = go.Require("bg/videotext");
        // Looked up inside the gold group, so the template must nest it there, and hiding that
        // group hides the tag too.
        discount = goldgourp.Require("discount");
        discountvalue = discount.Require<Label>("discountvalue");
        goldcost = goldgourp.Require<Label>("cost");
        diamondcost = diamondgroup.Require<Label>("cost");

        // With no picture for the key, the template's own stays.
        if (MetaScreens.GunSprite(row.key) is { } picture)
            gun.Sprite = picture;
        // The key must read as a whole number, since the level shown is its distance from KeyBase.
        level.Text = Common.GetString("@1083", Invariant.Int(row.key) - GunTemplate.KeyBase);
        name.Text = Common.GetString(row.name);
        Home.AddGoldchangeCall(CoinChange);
        UserData.diamond.AddAction(DiamondChange, NowAction: false);
    }

    public void UpdateCost()
    {
        goldcostvalue ??= new BigDecimal("0");
        goldcostvalue.SetValue(API.GetBuyGunGoldCost(temp.key));
        goldcost.Text = UnitConversion.StringDisplay(goldcostvalue.GetValue());
    }

    public void UpdateDiscountvalue()
    {
        float share = UserData.discountValue.GetFloat();
        // A share of exactly 0 means no discount and hides the tag; the price is refreshed either
        // way.
        discount.IsActive = share != 0;
        discountvalue.Text = MetaScreens.Percent(share);
        UpdateCost();
    }

    public void Dispose()
    {
        Home.RemoveGoldchangeCall(CoinChange);
        UserData.diamond.RemoveAction(DiamondChange);
        UserData.discountValue.RemoveAction(UpdateDiscountvalue);
    }
}
