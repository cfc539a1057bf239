/*
 * Runs a popup whose first enabling works out three gold amounts, fills the labels and wires the
 * buttons. Each offer's button leads into the shared Buy, which takes the diamonds and then
 * credits the gold. Buy does not close the popup, so an offer can be bought again at the same
 * amount until Close destroys it.
 */
namespace Vexmoor.Game;

/// <summary>
/// Sells 4 hours, 1 day and 2 days of the grid's production, at the normal interval and the bonus alone, for
/// diamonds. The amounts are fixed when the popup opens.
/// </summary>
public sealed class TimeTool : Component
{
    public const string URL = "UI/Prefab/TimeTool";
    public const int cost1 = 55;
    public const int cost2 = 255;
    public const int cost3 = 430;

    private NodeCache? _nodes;

    public BigDecimal fhour { get; private set; } = new(0);

    public BigDecimal oneday { get; private set; } = new(0);

    public BigDecimal twoday { get; private set; } = new(0);

    public static TimeTool? Create() => Common.InstantiateDump(URL, Scene.Find("Canvas"))?.Add<TimeTool>();

    public void GetGold1() => Buy(1, cost1, fhour);

    public void GetGold2() => Buy(2, cost2, oneday);

    public void GetGold3() => Buy(3, cost3, twoday);

    public void Close() => API.UICloseEffect(Nodes["group"], () =>
    {
        Home.SetBottomVisible(true);
        Node.Destroy();
    });

    protected override void OnEnabled()
    {
        // A filled cache marks the setup as done, so enabling again neither recomputes the amounts
        // nor adds second click handlers. Reading Nodes earlier would fill it too and skip the
        // setup.
        if (_nodes is not null)
            return;

        _nodes = new NodeCache(Node);
        Home.SetBottomVisible(false);
        // The factors count production ticks of 4 seconds: 3600 ticks make 14400 seconds, or 4
        // hours, and 21600 make a day.
        BigDecimal tick = UserDataManager.GetNowBaseGoldGrow();
        (fhour, oneday, twoday) = (tick * new BigDecimal("3600"), tick * new BigDecimal("21600"), tick * new BigDecimal("43200"));
        (int Cost, BigDecimal Amount, Action Buy)[] offers = [(cost1, fhour, GetGold1), (cost2, oneday, GetGold2), (cost3, twoday, GetGold3)];
        for (int i = 0; i < offers.Length; i++)
        {
            // Node names count from 1, so offers[0] fills "cost1" and "goldvalue1" and is bought
            // through "item1".
            string n = Invariant.Text(i + 1);
            Nodes.Find("cost" + n)?.Get<Label>()?.Text = Invariant.Text(offers[i].Cost);
            Nodes.Find("goldvalue" + n)?.Get<Label>()?.Text = UnitConversion.StringDisplay(offers[i].Amount);
            Nodes["item" + n].AddButtonClicked(offers[i].Buy);
        }

        Nodes["close"].AddButtonClicked(Close);
        API.UIShowEffect(Nodes["group"]);
    }

    private NodeCache Nodes => _nodes ??= new NodeCache(Node);

    private static void Buy(int offer, int price, BigDecimal amount)
    {
        if (!UserData.diamond.Cost(price, API.NotEnoughDiamond))
            return;

        OrlenbrookHelper.Level = GameData.GetMaxPlayableLevel();
        OrlenbrookHelper.Track("useDiamond", price, 5, UserData.diamond.GetValue(), UserData.coingrow.GetValue(),
            UserData.maxgunkey.GetValue());
        // Tracked before the gold is added, so the reported gold excludes this purchase.
        OrlenbrookHelper.Track("timeItem", offer, price, amount.GetValue(), UserData.coingrow.GetValue(),
            UserData.gold.GetValue());
        UserData.gold.AddValue(amount, isAction: true);
        GameUIModule.Advance?.Tips.CommonTips(Common.GetString("@1106"));
    }
}
