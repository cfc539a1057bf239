/*
 * Shows the prize of a finished spin and pays it out. Turntable.AngleFinish calls Create, which
 * sets the prize and then runs Open to fill in the name, icon and button. Nothing is paid until
 * Ok, which calls Grant, reports the result and closes the popup. The prize is held in type, while
 * rewardType holds the id that the report uses for it.
 */
namespace Vexmoor.Game;

/// <summary>The prize of one spin, which is paid when the player confirms it, and only once.</summary>
public sealed class TurntableReward : Component
{
    public const string URL = "UI/Prefab/TurntableReward";

    private NodeCache? _nodes;
    private bool _isPaid;

    public Turntable.RewardType type = Turntable.RewardType.diamond20;
    /// <summary>
    /// The report id from Describe, not the number of the enum: gun is 1 in RewardType but 2 here.
    /// </summary>
    public int rewardType = 1;

    private NodeCache Nodes => _nodes ??= new NodeCache(Node);

    /// <summary>The report id, the name's text key and the icon of each prize.</summary>
    public static (int Id, string Name, string Icon) Describe(Turntable.RewardType prize) => prize switch
    {
        Turntable.RewardType.oneday => (5, "@1095", "icon_01"),
        Turntable.RewardType.gun => (2, GameData.GetGunBoxNameCode(), "icon_02"),
        Turntable.RewardType.twotimespeed => (6, GameData.GetTimeSpeedNameCode(), "icon_03"),
        Turntable.RewardType.diamond20 => (3, "@1098", "icon_04"),
        Turntable.RewardType.fhourgold => (1, "@1099", "icon_05"),
        _ => (4, GameData.GetGainBuffCode(), GameData.GetGainBuffIcon()),
    };

    /// <summary>The popup is set up as soon as its prize is known, so it is made here rather than when it is added.</summary>
    public static TurntableReward? Create(Turntable.RewardType _type)
    {
        if (MetaScreens.Create(URL) is not { } root)
            return null;

        TurntableReward popup = root.Add<TurntableReward>();
        // The prize must be set before Open, which reads it for the texts, the icon and the report
        // id.
        popup.type = _type;
        popup.Open();
        return popup;
    }

    public void Ok()
    {
        if (_isPaid)
            return;

        // Set before the payment, because the button can be tapped again while the closing effect
        // runs.
        _isPaid = true;
        (string value, string boxes) = Grant();
        // The first value tells how the spin was paid, 1 for diamonds or 2 for a video; the second
        // tells which prize it gave.
        MetaScreens.Track("spinResult", Turntable.GetRewardType, rewardType, value, boxes);
        API.UICloseEffect(Nodes["group"], Node.Destroy, Nodes["mask"].Get<Image>(), 1);
    }

    private void Open()
    {
        Common.PlaySoundEffect("Common:reward");
        (rewardType, string name, string icon) = Describe(type);
        UserData.SetMainEffect(name, icon);
        Nodes["rewardname"].Require<Label>().Text = Common.GetString(name);
        Image picture = Nodes["rewardicon"].Require<Image>();
        // Without a sprite of that name the picture keeps what the prefab gave it.
        if (MetaScreens.GameSprite(icon) is { } sprite)
        {
            picture.Sprite = sprite;
            picture.TakeNaturalSize();
        }

        Nodes["ok"].Require<Button>().Clicked += Ok;
        API.UIShowEffect(Nodes["group"], Nodes["mask"].Get<Image>(), 0);
    }

    /// <summary>Pays the prize; gives the figure and the boxes that the report carries.</summary>
    private (string Value, string Boxes) Grant()
    {
        switch (type)
        {
            case Turntable.RewardType.oneday or Turntable.RewardType.fhourgold:
                // The current gold growth times 21600 for oneday or 3600 for fhourgold: a growth
                // of 10 pays 216000 or 36000.
                BigDecimal amount = UserDataManager.GetNowBaseGoldGrow()
                    * new BigDecimal(type == Turntable.RewardType.oneday ? "21600" : "3600");
                CurrencyEffect.ShowCoin(amount);
                return (amount.GetValue(), "");
            case Turntable.RewardType.gun:
                return ("0", DropBoxes());
            case Turntable.RewardType.twotimespeed:
                UserData.AddTimeSpeed();
                return ("0", "");
            case Turntable.RewardType.diamond20:
                CurrencyEffect.ShowDiamond(20);
                MetaScreens.Track("getDiamond", 20, 2, UserData.diamond.GetValue());
                return ("0", "");
            default:
                UserData.AddTimeGain5();
                return ("0", "");
        }
    }

    private static string DropBoxes()
    {
        // The best gun's template lists the box keys, separated by commas; without a template or a
        // list, 1001 is the only key.
        string[] keys = (GunTemplate.Tem(UserData.GetMaxGunKey())?.airdroplv ?? "1001").Split(',');
        var dropped = new List<string>();
        for (int i = 0; i < GameData.GetGunBoxNumber(); i++)
        {
            // Each box is a draw of its own from the full list, so a key can come up more than
            // once, as in "1001,1002,1001".
            string key = Dice.Pick(keys);
            UserData.AddBoxInFactory(key);
            dropped.Add(key);
        }

        return string.Join(',', dropped);
    }
}
