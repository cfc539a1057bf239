/*
 * Binds the buttons of a popup to handlers that write straight to the player's saved values. Open
 * returns the live panel or instantiates the popup and adds this component, whose OnStarted
 * publishes Inst, sets the labels and binds the buttons. Closing or destroying the panel clears
 * Inst, so the next Open builds a new one.
 */
using System.Globalization;

namespace Vexmoor.Game;

/// <summary>
/// The developer's panel for trying the economy and the levels. Players never see it: <see cref="Create"/>, which
/// the settings popup calls, opens nothing; a developer's build opens it with <see cref="Open"/>.
/// </summary>
public sealed class GameMaster : Component
{
    public const string Name = "GameMaster";

    /// <summary>"More Coins" adds this many ticks of the grid's production for each one typed.</summary>
    public const int TicksPerCount = 900;

    /// <summary>
    /// Node is the button's name; its caption sits on the node of that name plus "Text", such as
    /// "CLEARText".
    /// </summary>
    private static readonly (string Node, string English)[] Labels =
    [
        ("ABTYPE", "Group Switch"), ("UNLOCK", "More Star"), ("HINTCOIN", "More Coins"), ("DIAMOND", "More Diamonds"),
        ("CLEAR", "Del Data"), ("passlevel", "Unlock Level"), ("gungrow", "Upgrade Gun"),
    ];

    public static GameMaster? Inst { get; private set; }

    public static void Create()
    {
    }

    public static GameMaster? Open() => Inst.IfExists() ?? MetaPopup.Instantiate(Name)?.Add<GameMaster>();

    public static void Close()
    {
        if (Inst.IfExists() is { } panel)
            panel.Node.Destroy();
        Inst = null;
    }

    /// <summary>The count typed for "More Coins": anything but a whole number above zero counts as one.</summary>
    public static int CoinCount(string? typed) =>
        int.TryParse(typed, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) && n > 0 ? n : 1;

    /// <summary>
    /// Swaps "a" and "b"; any other group is kept, though the label and the level templates are
    /// refreshed all the same.
    /// </summary>
    public void SwitchGroup()
    {
        string group = GameData.GetAbType();
        if (group is "a" or "b")
            GameData.SetAbType(group == "a" ? "b" : "a");
        ShowGroup();
        LevelTemplate.Reset();
    }

    public void MoreCoins()
    {
        string typed = Node.FindBelow("HINTCOINInputField")?.Get<TextField>()?.Text ?? "";
        // Typing 3 gives 3 * 900 = 2700 ticks, each worth the current base gold growth; an empty
        // or missing field gives 900.
        BigDecimal ticks = new(Invariant.Text(CoinCount(typed) * TicksPerCount));
        UserData.gold.AddValue(UserDataManager.GetNowBaseGoldGrow() * ticks, isAction: true);
    }

    public void MoreDiamonds() => UserData.diamond.AddValue(10000, isAction: true);

    public void DeleteData()
    {
        Preferences.DeleteAll();
        Preferences.Save();
    }

    /// <summary>
    /// Gives each level in the template one star and sets the playable limit one past their count:
    /// 40 levels give 41.
    /// </summary>
    public void UnlockLevels()
    {
        int count = LevelTemplate.Dic().Count;
        foreach (string key in LevelTemplate.Dic().Keys)
            GameData.SetLevelStar(Invariant.Int(key), 1);
        GameData.SetMaxPlayableLevel(count + 1);
    }

    public void UpgradeGun()
    {
        // A key that does not parse counts as 1001, so the next gun is 1002. The row count is the
        // cap: with 50 rows, 1049 rises to 1050 and 1050 stays.
        int best = int.TryParse(UserData.GetMaxGunKey(), CultureInfo.InvariantCulture, out int key) ? key : 1001;
        if (best < 1000 + GunTemplate.Dic().Count)
            UserData.maxgunkey.SetValue(Invariant.Text(best + 1), isAction: true);
    }

    protected override void OnStarted()
    {
        Inst = this;
        if (SettingReader.Language != SpokenLanguage.Chinese)
        {
            foreach ((string node, string english) in Labels)
                Node.FindBelow(node + "Text")?.Get<Label>()?.Text = english;
        }

        ShowGroup();
        Bind("ABTYPE", SwitchGroup);
        Bind("UNLOCK", () => { });
        Bind("HINTCOIN", MoreCoins);
        Bind("DIAMOND", MoreDiamonds);
        Bind("CLEAR", DeleteData);
        Bind("passlevel", UnlockLevels);
        Bind("gungrow", UpgradeGun);
        Node.FindBelow("close").AddButtonClicked(Close);
    }

    protected override void OnDestroyed()
    {
        // Only the panel that Inst names may clear it, so a late destruction cannot wipe a newer
        // panel's reference.
        if (Inst == this)
            Inst = null;
    }

    private void ShowGroup() => Node.FindBelow("type")?.Get<Label>()?.Text = GameData.GetAbType();

    private void Bind(string name, Action handler) => Node.FindBelow(name).AddButtonClicked(handler);
}
