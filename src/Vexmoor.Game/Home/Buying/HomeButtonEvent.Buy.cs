/*
 * Chooses which gun the buy button offers, keeps its price and carries out the purchase.
 * CulMoreCheaper puts the best key first in keys and UpdateCost stores its price in cost, which
 * Buygunspeed compares with the player's gold. BuyGun sends the click to FirstBuy during the guide
 * and otherwise to Buy. Since cost and keys are static, other code can read the offer without an
 * instance.
 */
using System.Globalization;

namespace Vexmoor.Game;

public sealed partial class HomeButtonEvent
{
    /// <summary>The price of the offered gun; null until the first offer.</summary>
    public static BigDecimal? cost { get; private set; }

    /// <summary>The keys the last offer chose among; the first is the one offered.</summary>
    public static int[]? keys { get; private set; }

    /// <summary>
    /// Before the first offer there are no keys, so the answer is "1001".
    /// </summary>
    public static string GetCanBuyGunKey() => keys is { Length: > 0 } ? Invariant.Text(keys[0]) : "1001";

    /// <summary>Offers the key whose price beats buying the lower guns and merging them up.</summary>
    public void CulMoreCheaper()
    {
        // Takes the first and last number of the list as an inclusive range; a single number gives
        // a range of one. The last must not be below the first, or there is no key to offer.
        string[] range = (GunTemplate.Tem(UserData.GetMaxGunKey())?.canbuykey ?? "1001,1001").Split(',');
        int a = Invariant.Int(range[0]), b = Invariant.Int(range[^1]);
        keys = [.. Enumerable.Range(a, b - a + 1)];
        int best = 0;
        for (int i = 0; i < keys.Length; i++)
        {
            // One step up in key counts as two guns of the key below. With prices 100, 250 and 390
            // for three keys in a row, the second loses (200 against 250) and the third wins (400
            // against 390). A tie keeps the lower key.
            double merged = Price(keys[best]) * MathF.Pow(2, keys[i] - keys[best]);
            if (merged > Price(keys[i]))
                best = i;
        }

        // Overwrites the first key without swapping, so keys is no longer a plain range
        // afterwards.
        keys[0] = keys[best];
        Home.Instance?.ccCheaperImage_Image?.Sprite = GunArt.Of(Invariant.Text(keys[0]));
        UpdateCost(Invariant.Text(keys[0]));
    }

    /// <summary>
    /// A double is enough for comparing offers; the payment itself uses the BigDecimal in cost.
    /// </summary>
    private static double Price(int key) =>
        double.Parse(API.GetBuyGunGoldCost(Invariant.Text(key)), CultureInfo.InvariantCulture);

    /// <summary>Enables the buy button while the coins reach the price.</summary>
    public static bool Buygunspeed()
    {
        if (cost is null)
            return false;

        bool enough = UserData.gold.IsEnough(cost);
        Home.Instance?.ccbuygun_Button?.IsInteractable = enough;
        Home.Instance?.cccanotBuyImage?.IsActive = !enough;
        return enough;
    }

    public void UpdateCost(string key)
    {
        cost = new BigDecimal(API.GetBuyGunGoldCost(key));
        Home.Instance?.ccbuygunvalue_Label?.Text = UnitConversion.StringDisplay(cost);
    }

    public void BuyGun()
    {
        if (NewHelp.IsVisible(""))
        {
            FirstBuy();
            HomeSounds.Play("Common:purchase");
            return;
        }

        Buy(GetCanBuyGunKey());
        // The bought gun's new price is checked first, and a new offer is chosen only if the gold
        // still reaches it. Otherwise the same gun stays on offer.
        if (Buygunspeed())
            CulMoreCheaper();
    }

    /// <summary>The guide's purchase always lands in the first free cell beside the starting gun.</summary>
    public void FirstBuy()
    {
        const int cell = 2;
        if (cost is not null && UserData.gold.Cost(cost, NotEnoughGold)
            && UserDataManager.Inst is { } grid && Home.Instance?.CellNode(cell) is { } node)
        {
            grid.carlist[cell].Hold("1001");
            Sql.SetValue(UserDataManager.CellKey(cell), "1001");
            if (grid.LoadGameObject(UserDataManager.ImagePath, node, "1001", true) is { } picture)
            {
                GunArt.MakeGun(picture, "1001");
                grid.carlist[cell].call = picture.Get<GunInfo>()!.GrowAni;
            }

            GunArt.ShowLevel(node, "1001");
            MyAnimator.ScaleAnimator(Home.Instance.cccoin, 1.1f, 0.2f);
            grid.CulGrowSpeed();
            UserData.AddGunBuyNum("1001");
            UserData.SetGunOwn("1001");
            // Tracked before UpdateCost, which replaces cost with the price of the next purchase.
            TrackPurchase(cost, "1001");
            UpdateCost("1001");
        }

        // Runs even when nothing was bought, so the guide's click ends with a fresh offer too.
        CulMoreCheaper();
    }

    public void Buy(string key)
    {
        // Set before the checks, so a refused purchase also leaves cost at this key's price.
        cost = new BigDecimal(API.GetBuyGunGoldCost(key));
        // A full grid is turned away before any gold is taken.
        if (Home.NoBuy())
        {
            Tip("@1086");
            HomeSounds.Play("Common:button");
            return;
        }

        if (!UserData.gold.Cost(cost, NotEnoughGold))
        {
            HomeSounds.Play("Common:button");
            return;
        }

        HomeSounds.Play("Common:purchase");
        MyAnimator.ScaleAnimator(Home.Instance?.cccoin, 1.1f, 0.2f);
        if (GunTemplate.Tem(key) is { } row)
            GunCreate(GunArt.SpriteName(row), key, true);
        UserData.AddGunBuyNum(key);
        UserData.SetGunOwn(key);
        TrackPurchase(cost, key);
        // Comes after the purchase count was raised, so that the price is asked for anew with that
        // purchase counted.
        UpdateCost(key);
    }

    private static void TrackPurchase(BigDecimal paid, string key)
    {
        OrlenbrookHelper.Level = GameData.GetMaxPlayableLevel();
        OrlenbrookHelper.Track("useCoin", paid.GetValue(), 1, UserData.gold.GetValue(), key, UserData.coingrow.GetValue(),
            UserData.GetMaxGunKey());
    }
}
