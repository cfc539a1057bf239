namespace Vexmoor.Game;

/// <summary>
/// The shop: the gun list and the privileges, on two tabs. It is made once and then hidden and shown again, and its
/// rows live as long as it does.
/// </summary>
public sealed partial class Shop : Component
{
    public const string URL = "UI/Prefab/Shop";
    public const double GapTime = 600.0;
    public const int ShowVideoMaxGunLevel = 1008;
    public const int ShowDiamondBuyMaxGunLevel = 1006;

    public readonly Dictionary<string, ShopItem> gunlist = [];
    public string newvideokey = "";
    public int diamondkey1;
    public int diamondkey2;
    public float maxGroupY;

    public enum GunItemType
    {
        coin = 0,
        diamond = 1,
        unlock = 2,
        video = 3,
    }

    public static Shop? Inst { get => field.IfExists(); private set; }

    /// <summary>When the last shop video paid; only in memory, so a new start offers the video at once.</summary>
    public static DateTime videoCD { get; set; } = DateTime.MinValue;

    /// <summary>The shop that was made, from its making on; <see cref="Inst"/> is set only at its first frame.</summary>
    private static Shop? Made { get => field.IfExists(); set; }

    public static Shop? Create()
    {
        if (Made is { } shop)
        {
            shop.Node.IsActive = true;
            return shop;
        }

        return Made = MetaScreens.Create(URL)?.Add<Shop>();
    }

    public static void SetVisible(bool able) => Inst?.Node.IsActive = able;

    public static bool CanShowVide() =>
        Invariant.Int(UserData.GetMaxGunKey()) >= ShowVideoMaxGunLevel && (Time.Now - videoCD).TotalSeconds >= GapTime;

    public void Close() => API.UICloseEffect(Node, () =>
    {
        Home.SetBottomVisible(true);
        Node.IsActive = false;
    });

    protected override void OnEnabled()
    {
        Home.SetBottomVisible(false);
        if (gunlist.Count == 0)
            BuildGunRows();
        SetRowStates();
        if (Inst is null)
            return;

        CanBuyPrivilege();
        API.UIShowEffect(Node);
        Goto();
    }

    protected override void OnStarted()
    {
        Inst = this;
        unlock.Require<Label>().Text = Common.GetString("@1173");
        hasbuy.Require<Label>().Text = Common.GetString("@1174");
        ccclose.Require<Button>().Clicked += Close;
        gunToggle.Require<Toggle>().Changed += isOn => ShowTab(isOn, gungroup, privilegegroup);
        privilegeToggle.Require<Toggle>().Changed += isOn => ShowTab(isOn, privilegegroup, gungroup);
        BuildPrivilegeList();
        CanBuyPrivilege();
        API.UIShowEffect(Node);
        Goto();
        Run(ShowNormalGroup());
    }

    // The rows answer saved values that outlive the scene, so they must let go of them when the shop goes.
    protected override void OnDestroyed()
    {
        foreach (ShopItem item in gunlist.Values)
            item.Dispose();
        foreach (PrivilegeItem item in privilegeList.Values)
            item.Dispose();
        gunlist.Clear();
        privilegeList.Clear();
    }

    private static void ShowTab(bool isOn, Node shown, Node hidden)
    {
        if (!isOn)
            return;

        shown.IsActive = true;
        hidden.IsActive = false;
    }

    private void BuildGunRows()
    {
        foreach (GunTemplate gun in GunTemplate.Dic().Values)
            gunlist[gun.key] = new ShopItem(gunitem, gungroupcontent, gun);
    }
}
